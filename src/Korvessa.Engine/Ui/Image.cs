using System.Numerics;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Ui;

public enum ImageFit
{
    /// <summary>All of the sprite, in its own proportions.</summary>
    Contain,

    /// <summary>The sprite in its own proportions, cropped so that it fills the node.</summary>
    Cover,
    Stretch,
}

/// <summary>Shows a sprite. Given only a width or only a height, it takes the other from the sprite.</summary>
public class Image(Sprite? sprite = null) : Node
{
    public Sprite? Sprite
    {
        get;
        set
        {
            if (field?.Size != value?.Size)
                InvalidateLayout();
            field = value;
        }
    } = sprite;

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    public ImageFit Fit { get; set; }

    /// <summary>How much of the sprite is shown, from its left edge: 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    private bool IsStretched => Fit == ImageFit.Stretch || Sprite is { IsSliced: true };

    protected override Vector2 MeasureContent(Vector2 room)
    {
        if (Sprite is null || IsStretched)
            return Vector2.Max(Vector2.Min(Sprite?.Size ?? Vector2.Zero, room), base.MeasureContent(room));
        var fit = Math.Min(room.X / Sprite.Size.X, room.Y / Sprite.Size.Y);
        return Sprite.Size * (Width is null && Height is null ? Math.Min(1, fit) : fit);
    }

    protected internal override void Draw(Canvas canvas)
    {
        if (Sprite is null)
            return;
        var room = LocalRect.Deflate(Padding);
        var rect =
            IsStretched ? room
            : Fit == ImageFit.Cover ? room.Cover(Sprite.Size)
            : room.Fit(Sprite.Size);
        if (FillAmount >= 1 && Fit != ImageFit.Cover)
        {
            canvas.Draw(Sprite, rect, Tint);
            return;
        }

        var shown = rect.Intersect(room);
        using (canvas.Clip(shown with { Width = shown.Width * Math.Clamp(FillAmount, 0, 1) }))
            canvas.Draw(Sprite, rect, Tint);
    }
}
