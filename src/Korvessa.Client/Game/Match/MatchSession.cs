using System.Text;
using Korvessa.Client.Game.Replays;
using Korvessa.Client.Game.Resuming;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Settings;

namespace Korvessa.Client.Game.Match;

/// <summary>
/// What a match has come to as it is played: one for each match, dropped when the next one starts or the player signs
/// out. A resumed match begins from the counters of the one it goes on with.
/// </summary>
public sealed class MatchSession(MatchContext context)
{
    public MatchContext Context { get; } = context;

    /// <summary>The match as of the current deal, or of the next once a hand has ended. Null before the first deal.</summary>
    public MatchState? Progress { get; private set; }

    /// <summary>The rules of the current deal; the default ones before the first.</summary>
    public RuleValues Rules => Progress?.Rules ?? RuleValues.Default;

    /// <summary>The match's counters that a save carries.</summary>
    public MatchTally Tally { get; private set; } = new();

    /// <summary>The save format that this match is kept in.</summary>
    public int RestartHalfwayVer { get; private set; } = RestartHalfwayData.NewestVer;

    /// <summary>
    /// The record being played or written: the one the match was started from, then each hand's own once it is played
    /// live. One that is played may grow meanwhile.
    /// </summary>
    public ReproductionKyokuData Record { get; private set; } = context.Record ?? new();

    /// <summary>The pause between the table's steps, in seconds; shorter in fast mode.</summary>
    public float Pace { get; private set; } = MahjongManager.TimeIntervalDefault;

    /// <summary>The user's seat; online each hand tells it again.</summary>
    public int UserIndex { get; private set; } = context.UserIndex;

    /// <summary>The current hand is, or was, replayed at speed up to where it had been interrupted.</summary>
    public bool CatchesUp { get; private set; } = context.Kind == MatchKind.Resume;

    /// <summary>The ad banner may show during the current online hand.</summary>
    public bool MayShowBanner { get; private set; }

    /// <summary>A trace of the current hand, for defect reports. Each deal starts a new one.</summary>
    public StringBuilder Trace { get; private set; } = new();

    /// <summary>The player has left the match: its kind no longer counts, though what it came to stays readable.</summary>
    public bool IsOver { get; private set; }

    /// <summary>The kind of the match while it is played; none once the player has left it.</summary>
    public MatchKind? Kind => IsOver ? null : Context.Kind;

    /// <summary>The hub plays the other seats.</summary>
    public bool IsOnline => Kind is MatchKind.Ranked or MatchKind.FriendRoom;

    public bool IsFriendRoom => Kind == MatchKind.FriendRoom;

    public bool IsTutorial => Kind == MatchKind.Tutorial;

    /// <summary>A game against the computer while an online match is being searched for.</summary>
    public bool IsWaitingGame => Kind == MatchKind.WaitingGame;

    /// <summary>A hand that starts now is first played from the record: a replay's, a lesson's, or one caught up with.</summary>
    public bool ReplaysNextHand => Context.Kind is MatchKind.Replay or MatchKind.Tutorial || CatchesUp;

    /// <summary>The hand on the table, or the last one; none while the next is being dealt.</summary>
    internal HandDirector? Hand { get; private set; }

    /// <summary>Whether the record is being played or written, as the hand on the table has it.</summary>
    public ReproductionManageType Mode =>
        Hand?.Mode ?? (ReplaysNextHand ? ReproductionManageType.Play : ReproductionManageType.Record);

    /// <summary>The record is being played rather than written.</summary>
    public bool IsPlaying => Mode == ReproductionManageType.Play;

    /// <summary>A stored record is being watched, a lesson's included, rather than caught up with.</summary>
    public bool IsWatched => IsPlaying && !CatchesUp;

    /// <summary>The plain offline match, played live.</summary>
    public bool IsComputerOnly => !IsOnline && !IsWaitingGame && !IsTutorial && !IsPlaying;

    /// <summary>The play diary counts this game.</summary>
    public bool CountsForDiary => !IsPlaying && !IsWaitingGame && !IsFriendRoom && !IsTutorial;

    /// <summary>Lessons, and the featured records that ask for it, show nobody's name.</summary>
    public bool HidesNames => IsTutorial || IsWatched && Context.Origin.HidesNames;

    /// <summary>The tournament's counts go on from the last match; only its count of hands starts again.</summary>
    public void CarryOn(MatchTally last) => Tally = last with { KyokuBattleCount = 0 };

    /// <summary>The match comes to this deal, whatever it had come to.</summary>
    public void MoveTo(MatchState deal) => Progress = deal;

    /// <summary>The match goes on from the hand just played, unless another deal has been set up meanwhile.</summary>
    public void GoOn(MatchState played, MatchState next)
    {
        if (ReferenceEquals(Progress, played))
            Progress = next;
    }

    /// <summary>Goes on with the counters of a saved match. An old save lacks the limit hands, which stay as they are.</summary>
    public void GoOnFrom(RestartHalfwayData save)
    {
        if (Progress is { } progress)
            Progress = progress with { RenchanOyaCount = save.RenchanOyaCount };
        var isOld = save.Ver <= RestartHalfwayData.FirstVer;
        Tally = isOld ? save.Tally.WithLimitCountsOf(Tally) : save.Tally;
        RestartHalfwayVer = isOld ? save.Ver : RestartHalfwayData.NewestVer;
    }

    /// <summary>
    /// An online hand as the server sends it: its seat, its record, which it is first caught up with if it has begun,
    /// and a deal at the usual pace with counters of its own.
    /// </summary>
    public void DealOnline(ReproductionKyokuData record, int userIndex, bool mayShowBanner)
    {
        (Progress, Record, UserIndex) = (MatchState.From(record), record, userIndex);
        (Hand, Pace) = (null, MahjongManager.TimeIntervalDefault);
        (Tally, RestartHalfwayVer) = (new MatchTally(), RestartHalfwayData.NewestVer);
        CatchesUp = record.recordReproductionList.Count > 0;
        MayShowBanner = mayShowBanner;
    }

    /// <summary>Counts a settled hand of the user's seat.</summary>
    public void Count(HandResult result, SeatState seat) => Tally = Tally.After(result, seat);

    public void SetPace(float seconds) => Pace = seconds;

    /// <summary>From here on the hand on the table is played live, and written into its own record.</summary>
    public void RecordInto(ReproductionKyokuData record)
    {
        Record = record;
        Hand?.PlayLive();
    }

    /// <summary>Drops the record, for one that is no longer wanted.</summary>
    public void DropRecord() => Record = new();

    /// <summary>The next hand is played live from its deal.</summary>
    public void StopCatchingUp() => CatchesUp = false;

    /// <summary>Clears the table for a new deal, whose trace starts anew.</summary>
    internal void ClearHand()
    {
        Hand = null;
        Trace = new();
    }

    internal void Lay(HandDirector hand) => Hand = hand;

    /// <summary>Adds a line to the hand's trace.</summary>
    public void AddTrace(string line) => Trace.Append(line).Append('\n');

    /// <summary>Marks the match as left. Leaving for the title also ends the catching up.</summary>
    public void End(bool catchingUpToo)
    {
        IsOver = true;
        if (catchingUpToo)
            CatchesUp = false;
    }
}
