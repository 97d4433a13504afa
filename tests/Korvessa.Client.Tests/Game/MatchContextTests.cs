using Korvessa.Client.Game;
using Korvessa.Client.Game.Match;
using Korvessa.Client.Game.Replays;
using Korvessa.Client.Game.Resuming;
using Korvessa.Client.Help.Tutorials;
using Korvessa.Client.Online.Friends;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;

namespace Korvessa.Client.Tests.Game;

public sealed class MatchContextTests : IDisposable
{
    private const int OnlineSeat = 2;
    private const int WatchedSeat = 1;

    private readonly ScriptedGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>The tournament's count of limit hands that a match leaves behind.</summary>
    private const int Mangans = 2;

    /// <summary>What the table's switches say during a match of each kind.</summary>
    /// <param name="Modes">
    /// Online, tutorial, waiting game, friend room, computer only, diary, catching up, a replay of an own online hand,
    /// the record played rather than written, and watched rather than caught up with.
    /// </param>
    /// <param name="Mangans">The tournament's count, which goes on from the last match unless the match brings its own.</param>
    public sealed record Views(string Modes, int UserIndex, int Mangans);

    private static readonly Dictionary<MatchKind, Views> Expected = new()
    {
        [MatchKind.Computer] = new("....CD....", 0, Mangans),
        [MatchKind.Resume] = new("......R.P.", 0, 0),
        [MatchKind.Tutorial] = new(".T......PV", 0, Mangans),
        [MatchKind.Replay] = new(".......NPV", WatchedSeat, Mangans),
        [MatchKind.Ranked] = new("O....D....", OnlineSeat, 0),
        [MatchKind.FriendRoom] = new("O..F......", OnlineSeat, 0),
        [MatchKind.WaitingGame] = new("..W.......", 0, Mangans),
    };

    public static TheoryData<MatchKind> Kinds => [.. Enum.GetValues<MatchKind>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_match_shows_its_own_kind_whatever_kind_came_before_it(MatchKind next)
    {
        // Before any match the switches read as they always have.
        Assert.Equal(new Views("......R.P.", 0, 0), Read());
        MahjongManager.Initialize();
        Play();

        foreach (var previous in Enum.GetValues<MatchKind>())
        {
            AssertFresh(Start(previous));
            Assert.Equal(Expected[previous], Read());
            Play();
            AssertFresh(Start(next));
            Assert.True(Expected[next] == Read(), $"{next} after {previous}: {Read()}");
            Play();
        }
    }

    [Fact]
    public void A_lesson_after_a_replay_after_an_online_hand_sees_nothing_of_them()
    {
        game.Do(() =>
        {
            MahjongManager.Start(MatchContext.Online());
            MahjongManager.InitializeOnline(Records.Ready().After(3), OnlineSeat);
            MahjongManager.Trace("online");
        });
        var origin = new ReplayOrigin { IsOnlineTab = true, HidesNames = true };
        var replay = game.OpenTable(() =>
            MahjongManager.Start(MatchContext.Replay(Records.Ready().After(40), WatchedSeat, origin))
        );
        game.ClickText(GameTexts.SpeedMedium);
        game.RunUntil(() => replay.GetPaifuIndex() > 2, seconds: 20);
        Assert.Equal((true, 0.35f), (ReproductionManager.TVMode(), MahjongManager.TimeInterval));

        game.Do(() => TutorialManager.TutorialStart(1, callSettingMode: true));
        game.RunUntil<TutorialManager>(seconds: 10);
        var lesson = game.Find<MahjongManager>()!;

        Assert.Equal((1, true), (TutorialManager.TutorialID, TutorialManager.CallSettingMode));
        Assert.Equal((0, 0), (MahjongManager.UserIndex, lesson.User.Index));
        Assert.Equal(new ReplayOrigin(), ReproductionManager.Origin);
        Assert.Equal(MahjongManager.TimeIntervalDefault, MahjongManager.TimeInterval);
        Assert.Equal(
            (true, true, false, false),
            (
                ReproductionManager.IsPlaying,
                ReproductionManager.TVMode(),
                MahjongManager.RestartHalfwayMode,
                MahjongManager.OnlineBanner
            )
        );
        ReproductionManager.LoadReproductionData(TutorialManager.TutorialReproductionData[1], out var own);
        var played = ReproductionManager.Data;
        Assert.Equal(own.startYamaHaiOriginalIDList, played.startYamaHaiOriginalIDList);
        Assert.Equal(own.recordReproductionList.Count, played.recordReproductionList.Count);
        Assert.DoesNotContain("online", MahjongManager.DebugSendString.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_restored_account_goes_on_from_nothing_of_the_last_accounts_match()
    {
        MahjongManager.Initialize();
        Play();
        Assert.Equal(Mangans, MahjongManager.Tally.GetsureiKaiManganCount);

        game.Host.RenewAccount();
        Assert.Equal(new Views("......R.P.", 0, 0), Read());
        Assert.Empty(ReproductionManager.Data.recordReproductionList);

        // The tournament's counts go on from one match to the next, but not from one account to another.
        MahjongManager.Initialize();
        Assert.Equal(new Views("....CD....", 0, 0), Read());
    }

    [Fact]
    public void A_table_goes_on_as_the_match_it_was_dealt_for_when_another_is_started_under_it()
    {
        // The computer in seat 1 is the first to decide; the user sits last.
        var director = game.PlayOn(Records.Dealt(Records.FirstHand with { StartUserBa = 3 }, wall => wall));
        var dealtFor = MahjongManager.Session!;

        // The lobby starts an online match before the deal, while this table is still shown.
        game.Do(() => MahjongManager.Start(MatchContext.Online()));
        game.RunUntil(() => director.AllPlayer[1].State.Discards.Count > 0, seconds: 10);

        // The computer decides as in the match that the table was dealt for, and the table's notices go to its trace.
        Assert.Same(dealtFor, director.ThisMatch);
        Assert.NotSame(dealtFor, MahjongManager.Session);
        game.Do(() => director.View.Notices.SetUp("a line of the first match", duplicateAllow: true));
        Assert.Contains("a line of the first match", dealtFor.Trace.ToString(), StringComparison.Ordinal);
        Assert.Empty(MahjongManager.DebugSendString.ToString());
    }

    /// <summary>Starts a match of the kind, and gives the record that it was started from, if any.</summary>
    private static ReproductionKyokuData? Start(MatchKind kind)
    {
        var record = Records.Ready();
        switch (kind)
        {
            case MatchKind.Computer:
                MahjongManager.Initialize();
                return null;
            case MatchKind.Resume:
                MahjongManager.Start(MatchContext.Resume(record, new RestartHalfwayData("")));
                break;
            case MatchKind.Tutorial:
                MahjongManager.InitializeTutorialMode(record);
                break;
            case MatchKind.Replay:
                var origin = new ReplayOrigin { IsOnlineTab = true };
                MahjongManager.Start(MatchContext.Replay(record, WatchedSeat, origin));
                break;
            case MatchKind.WaitingGame:
                MahjongManager.InitializeOnlineMatchingWait();
                return null;
            default:
                // The lobby starts the match; each hand then comes from the server.
                var friendRules = kind == MatchKind.FriendRoom ? new FriendGameSettingData() : null;
                MahjongManager.Start(MatchContext.Online(friendRules));
                MahjongManager.InitializeOnline(record, OnlineSeat);
                break;
        }
        return record;
    }

    /// <summary>
    /// What a match leaves behind as it is played: another pace, counted hands, the save format of an old save that it
    /// resumed, a trace, and a record of its own.
    /// </summary>
    private static void Play()
    {
        var session = MahjongManager.Session!;
        session.SetPace(0.5f);
        session.GoOnFrom(
            new("")
            {
                Tally = new MatchTally { KyokuBattleCount = 5, GetsureiKaiManganCount = Mangans },
            }
        );
        // An old save keeps the limit hands that the match has counted.
        session.GoOnFrom(
            new("")
            {
                Tally = new MatchTally { KyokuBattleCount = 5 },
                Ver = RestartHalfwayData.FirstVer,
            }
        );
        MahjongManager.Trace("a line of the last match");
        session.RecordInto(Records.Complete());
    }

    /// <summary>
    /// The match starts at the usual pace, with no hands counted, saves in the newest format, has no trace, and plays its
    /// own record or none.
    /// </summary>
    private static void AssertFresh(ReproductionKyokuData? given)
    {
        Assert.Equal(
            (MahjongManager.TimeIntervalDefault, 0, RestartHalfwayData.NewestVer, ""),
            (
                MahjongManager.TimeInterval,
                MahjongManager.Tally.KyokuBattleCount,
                MahjongManager.RestartHalfwayVer,
                MahjongManager.DebugSendString.ToString()
            )
        );
        if (given is null)
            Assert.Empty(ReproductionManager.Data.startYamaHaiOriginalIDList);
        else
            Assert.Same(given, ReproductionManager.Data);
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
            ReproductionManager.IsPlaying,
            ReproductionManager.TVMode(),
        ];
        var letters = string.Concat(modes.Select((on, i) => on ? "OTWFCDRNPV"[i] : '.'));
        return new(letters, MahjongManager.UserIndex, MahjongManager.Tally.GetsureiKaiManganCount);
    }
}
