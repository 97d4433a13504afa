using Korvessa.Engine.Graphics;

namespace Korvessa.Engine.Text;

public enum FontFace
{
    Sans,
    SansBold,
    SerifBold,
}

/// <summary>How a text looks. <paramref name="Size"/> is the height of its em in canvas units.</summary>
public sealed record TextStyle(float Size, Color Color, FontFace Face = FontFace.Sans)
{
    public static readonly TextStyle Default = new(16, Color.White);

    /// <summary>When set, the letters fade from <see cref="Color"/> at their top to this at their foot.</summary>
    public Color? ColorBelow { get; init; }

    public Color OutlineColor { get; init; }

    public float OutlineWidth { get; init; }

    public Shadow? Shadow { get; init; }

    /// <summary>Extra room after each letter, in ems.</summary>
    public float Tracking { get; init; }

    /// <summary>The height of a line, in ems.</summary>
    public float LineHeight { get; init; } = 1.35f;
}
