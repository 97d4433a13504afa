using Korvessa.Client.Game.Replays;
using Korvessa.Client.Game.Resuming;
using Korvessa.Client.Online.Friends;
using Korvessa.Rules.Records;
using Korvessa.Rules.Settings;

namespace Korvessa.Client.Game.Match;

/// <summary>
/// What kind of match is running, and what it was started with. Whoever starts a match makes one, and it does not
/// change until the next match; what changes as the match goes on is in its <see cref="MatchSession"/>.
/// </summary>
public sealed record MatchContext
{
    public required MatchKind Kind { get; init; }

    /// <summary>The rules as the match starts. Online, each hand's record brings them again.</summary>
    public RuleValues? Rules { get; init; }

    /// <summary>The user's seat: 0 against the computer, the watched seat of a replay. Online each hand tells it.</summary>
    public int UserIndex { get; init; }

    /// <summary>Where a replayed record came from: its name plates, its sharing, and where leaving goes.</summary>
    public ReplayOrigin Origin { get; init; } = new();

    /// <summary>The record that a replay, a lesson or a resumed match starts from.</summary>
    public ReproductionKyokuData? Record { get; init; }

    /// <summary>The counters of the interrupted match that a resume goes on with.</summary>
    public RestartHalfwayData? Save { get; init; }

    /// <summary>A friend room's own rules.</summary>
    public FriendGameSettingData? FriendRules { get; init; }

    /// <summary>The lesson that a tutorial plays.</summary>
    public LessonStart? Lesson { get; init; }

    /// <summary>Whether the hub plays the other seats.</summary>
    public bool IsOnline => Kind is MatchKind.Ranked or MatchKind.FriendRoom;

    /// <summary>A new match against the computer.</summary>
    public static MatchContext Computer(RuleValues rules) => new() { Kind = MatchKind.Computer, Rules = rules };

    /// <summary>A match against the computer while the lobby looks for an online table.</summary>
    public static MatchContext WaitingGame(RuleValues rules) => new() { Kind = MatchKind.WaitingGame, Rules = rules };

    /// <summary>A record watched from one seat, 0 unless told.</summary>
    public static MatchContext Replay(ReproductionKyokuData record, int userIndex = 0, ReplayOrigin? origin = null) =>
        new()
        {
            Kind = MatchKind.Replay,
            Record = record,
            UserIndex = userIndex,
            Origin = origin ?? new(),
        };

    /// <summary>A lesson played from its record.</summary>
    public static MatchContext Tutorial(ReproductionKyokuData record, LessonStart? lesson = null) =>
        new()
        {
            Kind = MatchKind.Tutorial,
            Record = record,
            Lesson = lesson,
        };

    /// <summary>The saved match against the computer, caught up with from its record.</summary>
    public static MatchContext Resume(ReproductionKyokuData record, RestartHalfwayData save) =>
        new()
        {
            Kind = MatchKind.Resume,
            Record = record,
            Save = save,
        };

    /// <summary>A match on the hub: in a friend room under its rules, else a ranked one.</summary>
    public static MatchContext Online(FriendGameSettingData? friendRules = null) =>
        new() { Kind = friendRules is null ? MatchKind.Ranked : MatchKind.FriendRoom, FriendRules = friendRules };
}

/// <summary>Which lesson a tutorial plays.</summary>
/// <param name="Id">Its place in the list of lessons.</param>
/// <param name="ReturnsToSettings">Whether it was opened from the settings, to which leaving goes back.</param>
public sealed record LessonStart(int Id, bool ReturnsToSettings);
