using Korvessa.Client.Game;
using Korvessa.Client.Game.Match;
using Korvessa.Client.Game.Replays;
using Korvessa.Client.Game.Resuming;
using Korvessa.Client.Online.Friends;

namespace Korvessa.Client.Tests.Game;

public sealed class MatchContextTests : IDisposable
{
    private const int OnlineSeat = 2;
    private const int WatchedSeat = 1;

    private readonly ScriptedGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>What the table's switches say during a match of each kind.</summary>
    /// <param name="Modes">
    /// Online, tutorial, waiting game, friend room, computer only, diary, catching up, and a replay of an own online hand.
    /// </param>
    public sealed record Views(string Modes, int UserIndex);

    private static readonly Dictionary<MatchKind, Views> Expected = new()
    {
        [MatchKind.Computer] = new("....CD..", 0),
        [MatchKind.Resume] = new("......R.", 0),
        [MatchKind.Tutorial] = new(".T......", 0),
        [MatchKind.Replay] = new(".......N", WatchedSeat),
        [MatchKind.Ranked] = new("O....D..", OnlineSeat),
        [MatchKind.FriendRoom] = new("O..F....", OnlineSeat),
        [MatchKind.WaitingGame] = new("..W.....", 0),
    };

    public static TheoryData<MatchKind> Kinds => [.. Enum.GetValues<MatchKind>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_match_shows_its_own_kind_whatever_kind_came_before_it(MatchKind next)
    {
        // Before any match the switches read as they always have.
        Assert.Equal(new Views("......R.", 0), Read());

        foreach (var previous in Enum.GetValues<MatchKind>())
        {
            Start(previous);
            Assert.Equal(Expected[previous], Read());
            Start(next);
            Assert.True(Expected[next] == Read(), $"{next} after {previous}: {Read()}");
        }
    }

    private static void Start(MatchKind kind)
    {
        switch (kind)
        {
            case MatchKind.Computer:
                MahjongManager.Initialize();
                break;
            case MatchKind.Resume:
                MahjongManager.Start(MatchContext.Resume(Records.Ready(), new RestartHalfwayData("")));
                break;
            case MatchKind.Tutorial:
                MahjongManager.InitializeTutorialMode(Records.Ready());
                break;
            case MatchKind.Replay:
                var origin = new ReplayOrigin { IsOnlineTab = true };
                MahjongManager.Start(MatchContext.Replay(Records.Ready(), WatchedSeat, origin));
                break;
            case MatchKind.WaitingGame:
                MahjongManager.InitializeOnlineMatchingWait();
                break;
            default:
                // The lobby starts the match; each hand then comes from the server.
                var friendRules = kind == MatchKind.FriendRoom ? new FriendGameSettingData() : null;
                MahjongManager.Start(MatchContext.Online(friendRules, computerSeats: 1));
                MahjongManager.InitializeOnline(Records.Ready(), OnlineSeat);
                break;
        }
    }

    private static Views Read()
    {
        bool[] modes =
        [
            MahjongManager.OnlineMode,
            MahjongManager.TutorialMode,
            MahjongManager.OnlineMatchingWaitMode,
            MahjongManager.FriendOnlineMode,
            MahjongManager.OnlyCPUMode,
            MahjongManager.DiarySaveActive,
            MahjongManager.RestartHalfwayMode,
            ReproductionManager.Origin.IsOnlineTab,
        ];
        return new(string.Concat(modes.Select((on, i) => on ? "OTWFCDRN"[i] : '.')), MahjongManager.UserIndex);
    }
}
