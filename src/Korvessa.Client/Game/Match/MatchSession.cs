using System.Text;
using Korvessa.Client.Game.Replays;
using Korvessa.Client.Game.Resuming;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;

namespace Korvessa.Client.Game.Match;

/// <summary>
/// What a match has come to as it is played: one for each match, dropped when the next one starts or the player signs
/// out. A resumed match begins from the counters of the one it goes on with.
/// </summary>
public sealed class MatchSession(MatchContext context)
{
    public MatchContext Context { get; } = context;

    /// <summary>The match as of the current deal, or of the next once a hand has ended. Null before the first deal.</summary>
    public MatchState? Progress { get; set; }

    /// <summary>The match's counters that a save carries.</summary>
    public MatchTally Tally { get; set; } = new();

    /// <summary>The save format that this match is kept in.</summary>
    public int RestartHalfwayVer { get; set; } = RestartHalfwayData.NewestVer;

    /// <summary>
    /// The record being played or written: the one the match was started from, then each hand's own once it is played
    /// live. One that is played may grow meanwhile.
    /// </summary>
    public ReproductionKyokuData Record { get; set; } = context.Record ?? new();

    /// <summary>The pause between the table's steps, in seconds; shorter in fast mode.</summary>
    public float Pace { get; set; } = MahjongManager.TimeIntervalDefault;

    /// <summary>The user's seat; online each hand tells it again.</summary>
    public int UserIndex { get; set; } = context.UserIndex;

    /// <summary>The current hand is, or was, replayed at speed up to where it had been interrupted.</summary>
    public bool CatchesUp { get; set; } = context.Kind == MatchKind.Resume;

    /// <summary>The ad banner may show during the current online hand.</summary>
    public bool MayShowBanner { get; set; }

    /// <summary>A trace of the current hand, for defect reports. Each deal starts a new one.</summary>
    public StringBuilder Trace { get; private set; } = new();

    /// <summary>The player has left the match: its kind no longer counts, though what it came to stays readable.</summary>
    public bool IsOver { get; private set; }

    /// <summary>A hand that starts now is first played from the record: a replay's, a lesson's, or one caught up with.</summary>
    public bool ReplaysNextHand => Context.Kind is MatchKind.Replay or MatchKind.Tutorial || CatchesUp;

    /// <summary>The hand on the table, or the last one; none while the next is being dealt.</summary>
    internal HandDirector? Hand { get; set; }

    /// <summary>Whether the record is being played or written, as the hand on the table has it.</summary>
    public ReproductionManageType Mode =>
        Hand?.Mode ?? (ReplaysNextHand ? ReproductionManageType.Play : ReproductionManageType.Record);

    /// <summary>Begins the trace of a new deal.</summary>
    public void RenewTrace() => Trace = new();

    /// <summary>Marks the match as left. Leaving for the title also ends the catching up.</summary>
    public void End(bool catchingUpToo)
    {
        IsOver = true;
        if (catchingUpToo)
            CatchesUp = false;
    }
}
