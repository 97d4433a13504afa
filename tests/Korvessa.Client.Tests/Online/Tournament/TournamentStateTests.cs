/*
 * Checks the tournament's state and figures without opening the ranking page. The event tests
 * follow one state object from raw reply fields, through Init on a clock, to the separate events
 * that Get returns for the two game lengths. Others cover which rankings an event offers, the form
 * sent for a finished match, and how ranking values are computed and written. Tests that use the
 * static manager or the formatting start a ScriptedGame first, while the pure data tests need
 * none.
 */
using Korvessa.Client.Online.Rankings;
using Korvessa.Client.Online.Tournament;
using Korvessa.Protocol.Rankings;
using Korvessa.Protocol.Tournament;
using Korvessa.Protocol.Web;
using static Korvessa.Protocol.Rankings.OnlineRankingType;

namespace Korvessa.Client.Tests.Online.Tournament;

public sealed class TournamentStateTests
{
    [Fact]
    public void Each_game_length_gets_its_own_event_which_ends_on_the_apps_clock()
    {
        var clock = new AppClock { Seconds = 100 };
        var state = new GetsureiKaiJson
        {
            eventId = 156,
            restTime = TimeSpan.FromMinutes(90),
            kyokuMin = 5,
            sale = new() { restTime = TimeSpan.FromMinutes(30) },
            eventIdHan = 157,
            restTimeHan = TimeSpan.FromMinutes(90),
            kyokuMinHan = 8,
            saleHan = new() { restTime = TimeSpan.FromHours(2) },
        };
        // Points that the reply did not bring start at -1, which keeps them apart from a real
        // zero. Until Init has run, Get returns null.
        Assert.Equal((-1, -1, -1, -1), (state.pt, state.lpt, state.ptHan, state.lptHan));
        Assert.Null(state.Get(true));

        state.Init(clock);
        // Init ran at 100 seconds, so an event of 90 minutes ends at 100 + 5400 = 5500. At 5600
        // the rest time is -100: it goes below zero and is not cut off there.
        clock.Seconds = 5600;

        var (tofu, hanchan) = (state.Get(true)!, state.Get(false)!);
        Assert.Equal((156, 5, -1), (tofu.eventId, tofu.kyokuMin, tofu.pt));
        Assert.Equal((157, 8), (hanchan.eventId, hanchan.kyokuMin));
        Assert.Equal((5500, -100), (tofu.endTime, tofu.GetRestTime()));
        // A sale never outlasts its event.
        Assert.Equal((1900, 5500), (state.sale!.endTime, state.saleHan!.endTime));
    }

    /// <summary>
    /// Ids run one ahead of the event numbers, so id 10 is the ninth event and id 11 the tenth.
    /// Null means that no state is held, which counts as unchanged.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(10, false)]
    [InlineData(11, true)]
    public void The_later_rankings_came_with_the_tenth_event(int? eventId, bool changed)
    {
        using var game = new ScriptedGame();
        if (eventId is { } id)
            StagedTournament.Hold(StagedTournament.State(id));

        Assert.Equal(changed, GetsureiKaiManager.RankingChenged());
    }

    [Fact]
    public void A_half_game_result_goes_to_its_event_and_a_refusal_is_heard_as_a_failure()
    {
        using var tournament = new StagedTournament();
        using var game = new ScriptedGame(new() { Server = tournament.Service.Server });
        var state = StagedTournament.State();
        // Gives the half game an id of its own, so that eventId=150 in the form proves which of
        // the two events was picked.
        state.eventIdHan = 150;
        // Without Init, Get would return null and there would be no event to send the result to.
        state.Init(Korvessa.Engine.Routines.Clock.Real);
        StagedTournament.Hold(state);
        tournament.Service.Answer(
            Endpoints.TVGetsureiKai.SetGetsureiKaiRank,
            new OneKyokuRankJson { error = "closed" }
        );
        List<object?> heard = [];

        game.Do(() =>
            GetsureiKaiManager.SetGetsureiKaiRank(
                ok => heard.Add(ok),
                2,
                0,
                3,
                1,
                2,
                startKyoku: false,
                useTicket: true,
                tofuMode: false,
                battleCount: 9,
                second: 1,
                gamePlayTime: 1500,
                tensu: 31200,
                horaTensu: 12000,
                mangan: 1,
                haneman: 0,
                baiman: 0,
                sanbaiman: 0,
                kazoeyakuman: 0,
                yakuman: 0,
                reply => heard.Add(reply)
            )
        );
        game.AwaitReplies();

        // The refusal reaches both callbacks, once each: the first hears false and the last gets
        // null instead of the reply with the error.
        Assert.Equal([false, null], heard);
        // The five leading numbers of the call become rank, top, hora, hoju and reach, in that
        // order. Flags are written as 0 or 1, and tofuMode false becomes hanchan=1 at the end.
        Assert.EndsWith(
            "eventId=150&rank=2&top=0&hora=3&hoju=1&reach=2&startKyoku=0&useTicket=1&ver=3.3.0&platform=6"
                + "&battleCount=9&second=1&playTime=1500&tensu=31200&horaTensu=12000"
                + "&mangan=1&haneman=0&baiman=0&sanbaiman=0&kazoeyakuman=0&yakuman=0&hanchan=1",
            Assert.Single(tournament.Service.Received).Form
        );
    }

    /// <summary>
    /// Counts and point totals drop their fraction, so 3.7 gives 3 and 182400.9 gives 182,400.
    /// Averages are rounded to two decimals, so 2.456 gives 2.46.
    /// </summary>
    [Theory]
    [InlineData(Top, 3.7f, "3")]
    [InlineData(AverageRank, 2.456f, "2.46")]
    [InlineData(AverageTop, 25f, "25.00<size=18>%</size>")]
    [InlineData(TotalTensu, 182400.9f, "182,400<size=18> pts</size>")]
    public void A_tournament_value_is_written_with_its_unit(OnlineRankingType type, float point, string text)
    {
        using var game = new ScriptedGame();

        Assert.Equal(text, type.GetText(point));
    }

    [Fact]
    public void The_totals_stand_in_for_the_averages_that_a_row_lacks()
    {
        var row = new GetsureiKaiRankingJson.RankingDto { kyoku = 3, total_top = 2 };
        var totals = new UserGetsureiKaiJson.TblUserGetsureiKaiDto { total_kyoku = 40, total_top = 10 };

        // The row has no average, so it comes from the totals: 10 of 40 is 25 percent. The number
        // of games is also taken from the totals, 40 and not 3, but the row's own 2 wins for Top.
        Assert.Equal(25, row.GetPoint(AverageTop, totals));
        Assert.Equal(40, row.GetPoint(Taisen, totals));
        Assert.Equal(2, row.GetPoint(Top, totals));
        // Totals without any games must give 0, not the result of dividing by zero. With games,
        // the average rank is 10 / 4 = 2.5.
        Assert.Equal(0, row.GetPoint(AverageTensu, new UserGetsureiKaiJson.TblUserGetsureiKaiDto()));
        Assert.Equal(
            (0f, 2.5f),
            (
                new UserGetsureiKaiJson.TblUserGetsureiKaiDto().GetRankAverage(),
                new UserGetsureiKaiJson.TblUserGetsureiKaiDto { rank = 10, kyoku = 4 }.GetRankAverage()
            )
        );
        Assert.True(new GetsureiKaiRankingJson.RankingDto { rankAverage = 1.2f }.CheckEffective(AverageRank));
        Assert.Equal(7, new GetsureiKaiRankingJson.RankingDto { totalTensu = 7 }.GetPoint(TotalTensu));
        // An average of 0.004 would be written as 0.00, and it does not count as a value.
        Assert.False(new GetsureiKaiRankingJson.RankingDto { average_top = 0.004f }.CheckEffective(AverageTop));
    }

    /// <summary>
    /// A clock that moves when Seconds is set. TimeProvider works out elapsed time from the
    /// timestamp and its frequency, so overriding these two is enough for code that measures that
    /// way; its UTC time is still the system's.
    /// </summary>
    private sealed class AppClock : TimeProvider
    {
        public double Seconds { get; set; }

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => (long)(Seconds * TimeSpan.TicksPerSecond);
    }
}
