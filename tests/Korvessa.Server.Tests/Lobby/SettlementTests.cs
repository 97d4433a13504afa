/*
 * Settles matches through inherited helpers and checks what that does to coins, rate, grade,
 * ranking and profile. A test registers its players, settles one or more matches for them and then
 * reads the outcome back; the order of those calls matters, because each match builds on what the
 * earlier ones booked. Configure registers the hook field as the ladder hook of the running
 * server, so a test can assign a delegate that acts while a match is being settled. Play runs
 * hands to their end for the test that counts wins and losses.
 */
using Korvessa.Protocol.Economy;
using Korvessa.Protocol.Progression;
using Korvessa.Rules;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;
using Korvessa.Server.Hosting;
using Korvessa.Server.Lobby;
using Korvessa.Server.Matches;
using Korvessa.Server.Storage;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.DependencyInjection.Extensions;

namespace Korvessa.Server.Tests.Lobby;

public sealed class SettlementTests : LadderTest
{
    /// <summary>
    /// Field initializers run before the base constructor, so the hook exists whenever Configure is
    /// called. xUnit builds a new instance for each test, so a delegate set in one does not reach
    /// another.
    /// </summary>
    private readonly Hook hook = new();

    [Theory]
    [InlineData(GameType.Tonpu, 40)]
    [InlineData(GameType.Hanchan, 80)]
    [InlineData(GameType.SanmaHanchan, 70)]
    public async Task A_win_shows_alike_in_the_result_the_lobby_the_ranking_and_the_profile(
        GameType gameType,
        int prize
    )
    {
        var aki = await Server.RegisterAsync("Aki");

        var result = await PlayAsync(aki, place: 1, score: 41300, gameType);
        // What is read below has to have outlived the running server; figures held only in its
        // memory would be gone.
        Server.Restart();

        Assert.Equal((prize, prize, 100), (result.coin, result.getCoin, result.fCoin));
        Assert.True(result is { rate: 1530, prevGrade: 0, grade: 1, rank: 1, tensu: 41300, name: "Aki" });
        var lobby = await LobbyAsync(aki);
        // The prize and the 100 of fCoin are reported apart but land in one balance: 40 + 100 =
        // 140 after the Tonpu match.
        Assert.Equal(prize + 100, lobby.coin);
        Assert.All(
            Enum.GetValues<GameType>(),
            type =>
                Assert.Equal(type == gameType ? (1530, 1) : (1500, 0), (lobby.Get(type)!.rate, lobby.Get(type)!.grade))
        );
        var row = Assert.Single((await RankingAsync(aki, gameType: gameType)).rankingDtoList!);
        Assert.True(row is { name: "Aki", rate: 1530, grade: 1, kyoku: 1, total_tensu: 41300 });
        Assert.True(
            await ProfileAsync(aki, gameType: gameType) is { rate: 1530, grade: 1, total_kyoku: 1, total_tensu: 41300 }
        );
        // The extra 100 came with the first match; a second win brings none.
        Assert.Equal(0, (await PlayAsync(aki, place: 1)).fCoin);
    }

    /// <summary>
    /// The rows walk through the grade's edges. A win at grade 9 with 299 points rises to grade 10
    /// with 301. A fourth place costs nothing at grade 7 with 125, costs one point but no grade at
    /// grade 10 with 301, and drops grade 11 with 361 to grade 10 with 357. At grade 19 points
    /// still grow, from 1400 to 1404, but the grade stays.
    /// </summary>
    [Theory]
    // Against three computers of 1500, a higher rate gains less and loses more.
    [InlineData(1500, 0, 0, 3, -10, 0, 1, 2)]
    [InlineData(1820, 9, 299, 1, 24, 10, 301, 0)]
    [InlineData(1180, 7, 125, 4, -24, 7, 125, 25)]
    [InlineData(1500, 10, 301, 4, -30, 10, 300, 60)]
    [InlineData(1500, 11, 361, 4, -30, 10, 357, 73)]
    [InlineData(1500, 19, 1400, 1, 30, 19, 1404, 0)]
    public async Task Rate_and_grade_move_by_the_place(
        int rate,
        int grade,
        int points,
        int place,
        int rateChange,
        int newGrade,
        int newPoints,
        int toRise
    )
    {
        var aki = await Server.RegisterAsync("Aki");
        await RateAsync(aki, rate, grade, points);

        var result = await PlayAsync(aki, place);

        Assert.Equal(
            (rateChange, newGrade, newPoints, toRise),
            (result.getRate, result.grade, result.gradePoint, result.needGradePoint)
        );
        // The reported change must cover the whole move, also when the grade changes with it.
        Assert.Equal(newPoints, result.prevGradePoint + result.getGradePoint);
    }

    [Fact]
    public async Task The_profile_counts_the_players_own_hands_and_streaks()
    {
        var (aki, ben) = (await Server.RegisterAsync("Aki"), await Server.RegisterAsync("Ben"));
        // Seen from seat 0: it discards 5m and wins thirteen orphans on the next seat's 1m, then
        // deals 1m into the same hand at seat 1, then declares riichi with 9p and wins nothing.
        // That gives one win, one deal-in and one riichi.
        FinishedHand[] hands =
        [
            Play(new FixedWall(RuleValues.DefaultOnline).Hand(0, "19m19p19s1234567z").Draws("5m 1m"), NakiType.Ron),
            Play(new FixedWall(RuleValues.DefaultOnline).Hand(1, "19m19p19s1234567z").Draws("1m"), NakiType.Ron),
            Play(new FixedWall(RuleValues.DefaultOnline).Hand(0, "123m456p789s11z23p").Draws("9p"), NakiType.Reach),
        ];

        await PlayAsync(aki, 1, 40000);
        await PlayAsync(aki, 1, 40000);
        await SettleAsync(await SeatAsync(aki, 2, 30000), hands);
        await PlayAsync(aki, 1, 50000);

        var profile = await ProfileAsync(ben, aki.AccountId);
        // The count of 3 is the hands given to the second place, not the four matches.
        Assert.Equal(
            (3, 1, 1, 1),
            (profile.total_battle_count, profile.total_hora, profile.total_hoju, profile.total_reach)
        );
        // The one win is a yakuman and does not count as a mangan as well; being the sole win, its
        // points are also the average.
        Assert.Equal(
            (1, 0, (float)hands[0].Result.Wins[0].Tensu.Point),
            (profile.total_yakuman, profile.total_mangan, profile.average_hora)
        );
        // The places are 1, 1, 2, 1. The longest streak is therefore 2 although there are three
        // wins, the average rank is 5 / 4 = 1.25, and the average score is 160000 / 4 = 40000.
        Assert.Equal(
            (2, 0.75f, 1f, 1.25f, 40000f),
            (
                profile.max_winning,
                profile.average_top,
                profile.average_rentai,
                profile.average_rank,
                profile.average_tensu
            )
        );
    }

    [Fact]
    public async Task A_friend_match_books_nothing()
    {
        var aki = await Server.RegisterAsync("Aki");

        // First place and absence are combined so that neither may leave a trace: no coins, no
        // change of rate, and the player is still admitted afterwards.
        Assert.Null(await SettleAsync(await SeatAsync(aki, place: 1, isRanked: false) with { WasAbsent = true }));

        Assert.True(await LobbyAsync(aki) is { coin: 0, rate: 1500, kyoku: 0 });
        Assert.NotNull(await AdmitAsync(aki));
    }

    [Fact]
    public async Task What_a_hook_adds_is_reported_once_and_its_failure_undoes_the_match()
    {
        var aki = await Server.RegisterAsync("Aki");
        hook.Settled = match =>
        {
            // The gain grows with the streak, 10 for the first win and 20 for the second, and the
            // lobby adds them up to one entry of 30.
            match.PassGains.Add(new() { type = BattlePassRateGetType.Winning, get_rate = 10 * match.Streak });
            match.LoginBonus = new CoinJson { loginCount = 4 };
        };

        await PlayAsync(aki, 1);
        Assert.Equal(4, (await PlayAsync(aki, 1)).coinJson!.loginCount);

        // Reading the lobby also uses the gains up, which is why the next reading finds none.
        var before = await LobbyAsync(aki);
        Assert.True(before.battlePassGetRates is [{ type: BattlePassRateGetType.Winning, get_rate: 30 }]);

        // The hook runs within the settling, so its exception must take the coins, rate and hand
        // count of this match back with it.
        hook.Settled = _ => throw new InvalidOperationException();
        await Assert.ThrowsAsync<InvalidOperationException>(() => PlayAsync(aki, 1));
        var after = await LobbyAsync(aki);
        Assert.Empty(after.battlePassGetRates!);
        Assert.Equal((before.coin, before.rate, before.kyoku), (after.coin, after.rate, after.kyoku));
    }

    /// <summary>
    /// Other ladder hooks are removed first, so that this one alone is called.
    /// </summary>
    protected override ServerOptions Configure(ServerOptions options) =>
        options with
        {
            ReplaceServices = services => services.RemoveAll<ILadderHook>().AddSingleton<ILadderHook>(hook),
        };

    /// <summary>Plays a hand in which every seat discards what it draws, and one kind of offer is taken once.</summary>
    private static FinishedHand Play(FixedWall wall, NakiType taken)
    {
        var hand = new HandFlow(MatchState.Start(RuleValues.DefaultOnline), wall.Build(), new HandOptions());
        // Cleared by the first offer taken; later offers of the same kind get the default answer.
        var isDue = true;
        for (hand.AdvanceToQuestion(); hand.Outcome is null; hand.AdvanceToQuestion())
        {
            var question = hand.OpenQuestions[0];
            var takes = isDue && question.Offers.Contains(taken);
            isDue &= !takes;
            hand.Answer(takes ? question.Take(taken) : question.Default);
        }
        return new(hand.Table, hand.Result!);
    }

    private sealed class Hook : ILadderHook
    {
        public Action<SettledMatch>? Settled { get; set; }

        public void MatchSettled(Transaction db, SettledMatch match) => Settled?.Invoke(match);
    }
}
