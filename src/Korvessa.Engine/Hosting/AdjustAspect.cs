using System.Numerics;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Hosting;

/// <summary>Letterboxing: the canvas is never stretched, whatever the shape of the window.</summary>
public static class AdjustAspect
{
    /// <summary>The largest centred rectangle of the canvas's shape in a window of this size, in pixels.</summary>
    public static Rect Adjust(int windowWidth, int windowHeight)
    {
        var fitted = new Rect(0, 0, Math.Max(windowWidth, 1), Math.Max(windowHeight, 1)).Fit(Stage.Size);
        return new Rect(Vector2.Round(fitted.Position), fitted.Size);
    }
}
