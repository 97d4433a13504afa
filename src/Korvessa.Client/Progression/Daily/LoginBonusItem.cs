using Korvessa.Client.App.Sprites;
using Korvessa.Protocol.Progression;

namespace Korvessa.Client.Progression.Daily;

/// <summary>One day of the login calendar: greyed once it has passed, marked in gold when it is today.</summary>
public sealed class LoginBonusItem : Column
{
    private static readonly Color Past = Color.Hex(0x6B7785);

    public LoginBonusItem(int id, int diff, int volume)
        : base(spacing: 2)
    {
        (Grow, Padding, MinHeight) = (1, (2, 6), 84);
        IsToday = diff == 0;
        var tint = diff < 0 ? Past : Color.White;
        Background = IsToday ? Theme.ChosenFace : new Box(Theme.Night, 10) { Stroke = Theme.Line };
        Add([
            new CaptionLabel(Caption.Format(DailyTexts.Day, id), Theme.Small)
            {
                Align = Align.Center,
                Color =
                    IsToday ? Theme.Gold
                    : diff < 0 ? Past
                    : Theme.Mist,
            },
            new Image(SpriteManager.GetRewardItemSprite(RewardType.Coin))
            {
                Height = 30,
                Anchor = Anchor.Center,
                Tint = tint,
            },
            new Label(NumberText.Amount(volume), Theme.Strong with { Size = 13 })
            {
                Align = Align.Center,
                Wraps = false,
                Color = diff < 0 ? Past : Theme.Ivory,
            },
        ]);
    }

    public bool IsToday { get; }

    /// <summary>"x" and the number, as the calendar writes an amount.</summary>
}
