using Korvessa.Protocol.Progression;
using static System.FormattableString;

namespace Korvessa.Client.Progression.BattlePass;

/// <summary>What the gauge shows for a total of pass points.</summary>
/// <param name="Level">The level that is being worked towards; past the ladder's end, its top level.</param>
/// <param name="NextReward">The first reward of the next level.</param>
public sealed record GaugeReading(
    GaugeState State,
    string Level,
    string Progress,
    float Fill,
    RewardType? NextReward = null
)
{
    /// <summary>Whether more points would move the gauge.</summary>
    public bool CanRise { get; private init; }

    public static GaugeReading Of(BattlePassJson season, float points)
    {
        var now = season.GetNowLevel((int)points);
        var top = season.Levels.Where(level => level.additional < 1).MaxBy(level => level.reach_rate) ?? now;
        if (now.battlepass_level == season.Levels.Max(level => (int?)level.battlepass_level))
            return new(GaugeState.AllComplete, Invariant($"{top.battlepass_level}"), "MAX", 1);
        if (season.Levels.FirstOrDefault(level => level.battlepass_level == now.battlepass_level + 1) is not { } next)
            return new(GaugeState.ProgressNormal, "-", "-", 0);

        var isOver = now.additional > 0 || next.additional > 0;
        // A gain from the season before can put the start of a run below zero.
        var (gathered, span) = (Math.Max(0, points - now.reach_rate), next.reach_rate - now.reach_rate);
        return new(
            isOver ? GaugeState.OverNormal : GaugeState.ProgressNormal,
            Invariant($"{(isOver ? top : next).battlepass_level}"),
            NumberText.Whole((int)gathered) + "/" + NumberText.Whole(span),
            gathered / Math.Max(1, span),
            season.Rewards.FirstOrDefault(reward => reward.get_level == next.battlepass_level)?.item_type
        )
        {
            CanRise = true,
        };
    }
}

/// <summary>On the ladder, in the bonus levels past it, or past those too.</summary>
public enum GaugeState
{
    ProgressNormal,
    OverNormal,
    AllComplete,
}
