using Korvessa.Client.Game.Replays;
using Korvessa.Client.Game.Resuming;
using Korvessa.Client.Online.Friends;
using Korvessa.Protocol.Web;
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

    /// <summary>A friend room's own rules, and how many of its seats the computer takes.</summary>
    public FriendGameSettingData? FriendRules { get; init; }

    public int? ComputerSeats { get; init; }

    /// <summary>The lesson that a tutorial plays.</summary>
    public LessonStart? Lesson { get; init; }

    /// <summary>The server of an online match.</summary>
    public Url? Server { get; init; }

    /// <summary>Whether the hub plays the other seats.</summary>
    public bool IsOnline => Kind is MatchKind.Ranked or MatchKind.FriendRoom;
}

/// <summary>Which lesson a tutorial plays.</summary>
/// <param name="Id">Its place in the list of lessons.</param>
/// <param name="ReturnsToSettings">Whether it was opened from the settings, to which leaving goes back.</param>
public sealed record LessonStart(int Id, bool ReturnsToSettings);
