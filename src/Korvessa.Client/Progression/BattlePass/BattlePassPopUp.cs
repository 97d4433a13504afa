/*
 * Shows one gain as a row of icon, cause and points, and animates it. BattlePassPopUpController
 * creates it when its turn comes, places it over the gauge, waits for Play and then destroys it,
 * so an instance is played once.
 */
using Korvessa.Client.App.Sprites;
using Korvessa.Protocol.Progression;
using static System.FormattableString;

namespace Korvessa.Client.Progression.BattlePass;

/// <summary>One cause of pass points, which pops up over the gauge and shrinks into it.</summary>
public sealed class BattlePassPopUp : Row
{
    private const float Seconds = 1.2f;

    public BattlePassPopUp(BattlePassRateGetDto value)
        : base(spacing: 10)
    {
        (Height, Padding, Background) = (48, (10, 0, 18, 0), Theme.DialogFace);
        Add([
            new Image(SpriteManager.GetRewardItemSprite(RewardType.BattlePassRate))
            {
                Width = 34,
                Height = 34,
                Anchor = Anchor.Center,
            },
            new CaptionLabel(CauseOf(value.type), Theme.Strong),
            new Label(Invariant($"TP:{value.get_rate}"), Theme.Score with { Size = 20 }),
        ]);
    }

    public Routine Play() =>
        this.Tween(
            Seconds,
            t =>
            {
                // Of the 1.2 seconds, the first fifth (0.24 s) brings the row in, and the last
                // quarter, from 0.9 s, takes it out. At the end arrived and gone are both 1, which
                // leaves the scale at 0.6 and the alpha at 0.
                var (arrived, gone) = (Ease.Between(0, 0.2f, t), Ease.In(Ease.Between(0.75f, 1, t)));
                (Scale, Alpha) = (new Vector2(Ease.OutBack(arrived) - 0.4f * gone), arrived - gone);
            }
        );

    /// <summary>A developer's gain has a negative type, and tries the captions out at random.</summary>
    private static string CauseOf(BattlePassRateGetType type) =>
        (
            type < 0 ? (BattlePassRateGetType)Runtime.Random.Next(Enum.GetValues<BattlePassRateGetType>().Length) : type
        ) switch
        {
            BattlePassRateGetType.Winning => PassTexts.ForStreak,
            BattlePassRateGetType.Win => PassTexts.ForWinning,
            _ => PassTexts.ForPlaying,
        };
}
