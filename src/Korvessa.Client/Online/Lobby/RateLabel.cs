/*
 * Lays out an icon and a number side by side, with no sprite or text until Show sets both.
 */
using Korvessa.Client.App.Sprites;
using Korvessa.Rules;

namespace Korvessa.Client.Online.Lobby;

/// <summary>A rate beside the mark of its game type.</summary>
internal sealed class RateLabel : Row
{
    private readonly Image mark;
    private readonly Label number;

    public RateLabel(float textSize)
        : base(spacing: 4)
    {
        Justify = Align.Center;
        mark = Add(new Image { Width = textSize + 4, Height = textSize + 4 });
        number = Add(new Label("", Theme.Score with { Size = textSize }) { Wraps = false });
    }

    /// <summary>
    /// Returns the label itself, so that a caller can create, fill and add it in one expression.
    /// </summary>
    public RateLabel Show(GameType gameType, int rate)
    {
        (mark.Sprite, number.Text) = (SpriteManager.GetRateIcon(gameType), NumberText.Rate(rate));
        return this;
    }
}
