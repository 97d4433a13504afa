/*
 * Builds a fixed help page: the constructor fills the dialog with three rows from Point and a
 * closing button, and BattlePassManager.OpenHelp shows a new one each time.
 */
using Korvessa.Client.App.Sprites;
using Korvessa.Protocol.Progression;

namespace Korvessa.Client.Progression.BattlePass;

/// <summary>The battle pass in three pictures.</summary>
public sealed class BattlePassHelpDialog : Dialog
{
    public BattlePassHelpDialog()
        : base(PassTexts.Title) =>
        Add([
            Point(RewardType.BattlePassRate, PassTexts.HelpPoints),
            Point(RewardType.Coin, PassTexts.HelpRewards),
            Point(RewardType.FreeTimeTicket, PassTexts.HelpSeason),
            new Button(CommonTexts.Ok, Close) { IsBack = true, Style = Theme.Golden },
        ]);

    /// <summary>
    /// A reward's Picture asks for otherType: true as well, so coins and tickets look the same here
    /// as on the ladder.
    /// </summary>
    private static Row Point(RewardType picture, Caption words) =>
        new(14)
        {
            new Image(SpriteManager.GetRewardItemSprite(picture, otherType: true))
            {
                Width = 56,
                Height = 56,
                Anchor = Anchor.Center,
            },
            new CaptionLabel(words) { Grow = 1 },
        };
}
