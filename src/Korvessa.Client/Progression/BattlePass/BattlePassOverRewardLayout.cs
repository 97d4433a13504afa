/*
 * Builds a summary card once, from the season as it stands: the constructor picks the rewards of
 * the bonus levels, groups them by kind, and has Entry turn each kept group into a column. Nothing
 * here refreshes it later, so progress made after construction needs a new card.
 */
using Korvessa.Client.App.Sprites;
using Korvessa.Protocol.Progression;
using static System.FormattableString;

namespace Korvessa.Client.Progression.BattlePass;

/// <summary>Sums up, kind by kind, what the bonus levels past the ladder give. It is hidden if they give nothing.</summary>
public sealed class BattlePassOverRewardLayout : Card
{
    public BattlePassOverRewardLayout(BattlePassJson season)
    {
        var levels = season
            .Levels.Where(level => level.additional > 0)
            .Select(level => level.battlepass_level)
            .ToHashSet();
        var rewards = season.Rewards.Where(reward => levels.Contains(reward.get_level)).ToList();
        var reached = season.GetNowLevel()?.battlepass_level ?? 0;
        // Entry has a line for either track, so a kind that only one track gives gets no column.
        var kinds = rewards
            .GroupBy(reward => reward.item_type)
            .Where(kind => kind.Any(reward => reward.IsPremium) && kind.Any(reward => !reward.IsPremium));

        (Active, Background, Margin) = (rewards.Count > 0, Theme.ChosenFace, (0, 10, 0, 0));
        Add([
            new CaptionLabel(PassTexts.BonusLevels, Theme.Score) { Align = Align.Center },
            new Row(8) { kinds.Select(kind => Entry(kind, reached)) },
            new CaptionLabel(PassTexts.BonusHint, Theme.Muted) { Align = Align.Center },
        ]);
    }

    private static Column Entry(IGrouping<RewardType, BattlePassRewardDto> kind, int reached)
    {
        // Free rewards alone count as earned. With 100 coins at each of levels 31, 32 and 33 and
        // level 32 reached, the label reads 200 over /300. The premium line shows its full sum,
        // whatever level is reached.
        var earned = Sum(reward => !reward.IsPremium && reward.get_level <= reached);
        var entry = new Column(2)
        {
            Grow = 1,
            Padding = 8,
            Background = Theme.Well,
        };
        entry.Add([
            new Image(SpriteManager.GetRewardItemSprite(kind.Key)) { Height = 48 },
            new Label(Invariant($"{earned}\n/{Sum(reward => !reward.IsPremium)}"), Theme.Strong)
            {
                Align = Align.Center,
            },
            new Label(Invariant($"+{Sum(reward => reward.IsPremium)}"), Theme.Score) { Align = Align.Center },
        ]);
        return entry;

        int Sum(Func<BattlePassRewardDto, bool> counts) => kind.Where(counts).Sum(reward => reward.item_volume);
    }
}
