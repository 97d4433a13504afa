/*
 * Computes a button's background box from its colours and press state, shading the fill if there
 * is one and laying a faint veil otherwise.
 */
namespace Korvessa.Client.Ui;

/// <summary>The colours of a button. Its hovered and pressed faces follow from them.</summary>
public sealed record ButtonStyle(Color Top, Color Bottom, Color Edge, Color Writing)
{
    public float Radius { get; init; } = 10;

    public Box FaceFor(PressState state)
    {
        // With a fully transparent top, Bottom and Edge are ignored and white shows at 7% when
        // hovered, 13% when pressed and 0 at rest.
        if (Top.A == 0)
            return new Box(
                Color.White.WithAlpha(
                    state switch
                    {
                        PressState.Hovered => 0.07f,
                        PressState.Pressed => 0.13f,
                        _ => 0,
                    }
                ),
                Radius
            );
        // An amount of 0 leaves the colours unchanged at rest, whichever target is named.
        var (towards, amount) = state switch
        {
            PressState.Hovered => (Color.White, 0.09f),
            PressState.Pressed => (Color.Black, 0.18f),
            _ => (Color.White, 0),
        };
        return new Box(Color.Lerp(Top, towards, amount), Radius)
        {
            FillBelow = Color.Lerp(Bottom, towards, amount),
            Stroke = Color.Lerp(Edge, towards, amount),
        };
    }
}
