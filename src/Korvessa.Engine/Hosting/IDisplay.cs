using System.Numerics;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Hosting;

/// <summary>What the game may ask of the window, or of what stands in for it.</summary>
public interface IDisplay
{
    /// <summary>The size in pixels of the area that shows the canvas.</summary>
    (int Width, int Height) Size { get; }

    string Clipboard { get; set; }

    /// <summary>The stage as it is now, at <see cref="Size"/>.</summary>
    Picture Capture();

    /// <summary>Opens the input method beside a rectangle of the canvas; null closes it.</summary>
    void SetTextInputArea(Rect? area);

    /// <summary>
    /// Paints a sprite ahead, away from the frames, for where it will be drawn upright at <paramref name="size"/> in
    /// canvas units or as the texture of a mesh of that texture size, so that its first showing costs no frame.
    /// </summary>
    void Prepare(Sprite sprite, Vector2 size) { }

    /// <summary>
    /// Paints ahead, away from the frames, the pictures that <paramref name="node"/> and all below it show where they lie
    /// now, drawn as if they and the nodes above them were opaque. The task ends when all are ready, so that a node kept
    /// clear until then costs no frame the painting of its pictures when it is shown.
    /// </summary>
    Task Prepare(Node node) => Task.CompletedTask;
}

/// <summary>No window at all. Its pictures are blank.</summary>
public sealed class NoDisplay : IDisplay
{
    public (int Width, int Height) Size => (450, 800);

    public string Clipboard { get; set; } = "";

    public Picture Capture() => new(Size.Width, Size.Height, new byte[Size.Width * Size.Height * 4]);

    public void SetTextInputArea(Rect? area) { }
}
