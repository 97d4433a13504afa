/*
 * Lays out one level as premium rewards, a rail with the level's number, and free rewards. The
 * constructor works out from the season whether the level is reached and which state each reward
 * is in, and hands claim on to the cells. Both properties are fixed at construction, so a later
 * claim or a level gained needs a new row.
 */
using Korvessa.Protocol.Progression;
using static System.FormattableString;

namespace Korvessa.Client.Progression.BattlePass;

/// <summary>One level of the ladder, on a rail that is golden as far as the player has come.</summary>
public sealed class BattlePassRewardLevelNode : Row
{
    public const float RowHeight = 100;
    public const float RailWidth = 64;

    private const float BadgeSize = 38;

    /// <param name="rewards">All of one level. The row stays empty unless they are on two tracks.</param>
    public BattlePassRewardLevelNode(
        BattlePassJson season,
        List<BattlePassRewardDto> rewards,
        Action<BattlePassRewardDto> claim
    )
    {
        // The list must hold at least one reward, as the level's number is read from the first.
        var level = rewards[0].get_level;
        (Height, IsReached) = (RowHeight, season.GetNowLevel()?.battlepass_level >= level);
        // The higher paid value comes first, so the premium track goes in before the rail. With
        // one track, or more than two paid values, the constructor ends here: the height and
        // IsReached are set, and HasClaimable stays false.
        if (
            rewards.GroupBy(reward => reward.paid).OrderByDescending(track => track.Key).ToList()
            is not [var premium, var basic]
        )
            return;
        HasClaimable = IsReached && !rewards.TrueForAll(season.IsClaimed);
        Add([Track(premium), Rail(level), Track(basic)]);

        Row Track(IEnumerable<BattlePassRewardDto> track)
        {
            var cells = new Row(6) { Grow = 1, Padding = (0, 8) };
            cells.Add(
                track.Select(reward => new BattlePassRewardNode(
                    reward,
                    StateOf(reward),
                    claim,
                    isAlone: track.Count() == 1
                ))
            );
            return cells;
        }

        // The claim is asked about first, so a claimed reward counts as acquired even if its level
        // is not reached.
        RewardState StateOf(BattlePassRewardDto reward) =>
            season.IsClaimed(reward) ? RewardState.Acquired
            : IsReached ? RewardState.Complete
            : RewardState.Unachieved;
    }

    public bool IsReached { get; }

    public bool HasClaimable { get; }

    private Node Rail(int level)
    {
        var rail = new Node { Width = RailWidth };
        rail.Add([
            new Node
            {
                Width = 4,
                Anchor = new(Align.Center, Align.Fill),
                Background = new Box(IsReached ? Theme.Gold : Theme.Line),
            },
            new Label(Invariant($"{level}"), Theme.Strong with { Color = IsReached ? Theme.Ink : Theme.Mist })
            {
                Width = BadgeSize,
                Height = BadgeSize,
                Anchor = Anchor.Center,
                Align = Align.Center,
                Background = IsReached
                    ? Theme.GoldFace(BadgeSize / 2)
                    : new Box(Theme.Panel, BadgeSize / 2) { Stroke = Theme.Line },
            },
        ]);
        return rail;
    }
}
