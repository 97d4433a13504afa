/*
 * Sets up a monthly tournament for a game under test. State builds the tournament and Hold puts it
 * in the static OnlineAccount.Current, where it stays after Dispose. Answer sets what the service
 * replies to ranking requests, for instance a list from Ranking, and Requests reads back the forms
 * that were posted. Call Answer before the game asks, since a path without an answer gets a 404.
 * Each instance starts a loopback server that runs until Dispose.
 */
using Korvessa.Client.Online;
using Korvessa.Client.Online.Tournament;
using Korvessa.Engine.Routines;
using Korvessa.Protocol.Progression;
using Korvessa.Protocol.Rankings;
using Korvessa.Protocol.Tournament;
using Korvessa.Protocol.Web;
using Korvessa.Testing.Servers;
using static Korvessa.Protocol.Tournament.GetsureiKaiRankingJson;

namespace Korvessa.Testing.Scripted;

/// <summary>
/// A monthly tournament put in place by hand, since no reply brings its state: the state itself, and a scripted web
/// service that answers its rankings.
/// </summary>
public sealed class StagedTournament : IDisposable
{
    /// <summary>The running event of both game lengths: June 2030.</summary>
    public const int EventId = 156;

    public const int KyokuMin = 5;

    /// <summary>
    /// Ranking takes these by index and starts over after the tenth, so row 11 is Kaede again. Wide
    /// text, an empty name and one with markup all appear within the first eight rows.
    /// </summary>
    private static readonly string[] Players =
    [
        "Kaede",
        "嶺上開花の使い手",
        "Mr. Wide WWWWWWW",
        "小籠包",
        "Noor",
        "",
        "ひなた",
        "<b>Tobias</b>",
        "雀聖",
        "Ivy",
    ];

    public StagedTournament() => Service = new ScriptedService();

    /// <summary>Give its server to the game: <c>new ScriptedGame(new() { Server = tournament.Service.Server })</c>.</summary>
    public ScriptedService Service { get; }

    /// <summary>
    /// The fields ending in Han get the same values as their partners, so one call describes both
    /// game lengths alike.
    /// </summary>
    public static GetsureiKaiJson State(
        int eventId = EventId,
        OnlineRankingType pickUp = OnlineRankingType.TotalTensu,
        int lc = 0
    )
    {
        var state = new GetsureiKaiJson
        {
            eventId = eventId,
            restTime = TimeSpan.FromDays(9),
            kyokuMin = KyokuMin,
            pt = (int)pickUp,
            lpt = (int)OnlineRankingType.Top,
            lc = lc,
            eventIdHan = eventId,
            restTimeHan = TimeSpan.FromDays(9),
            kyokuMinHan = KyokuMin,
            ptHan = (int)pickUp,
            lptHan = (int)OnlineRankingType.Top,
        };
        // Init gets the real clock, not the standing one of the server behind Service.
        state.Init(Clock.Real);
        return state;
    }

    /// <summary>Holds the state in the game, as a reply would.</summary>
    public static void Hold(GetsureiKaiJson state) => OnlineAccount.Current.Tournament = state;

    /// <summary>A ranking of <paramref name="count"/> players, with the player at <paramref name="myRank"/>.</summary>
    public static GetsureiKaiRankingJson Ranking(int count, int myRank, int myKyoku = 12, bool withRewards = false)
    {
        // Rows come out in rank order, as totalTensu falls by 13,150 a row. Nothing is clamped: up
        // to 14 rows every figure stays at zero or above, but the fifteenth has kyoku -2 and
        // totalTensu -1,700. The icon is 38 - (i * 3 % 36), so it runs from 38 down to 5 and
        // repeats every 12 rows.
        List<RankingDto> rows =
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => new RankingDto
                {
                    userId = 100 + i,
                    name = Players[i % Players.Length],
                    icon = 38 - i * 3 % 36,
                    kyoku = 40 - i * 3,
                    totalTensu = 182_400 - i * 13_150,
                    rankAverage = 1.9f + i * 0.13f,
                    total_top = 18 - i,
                    winning = 6 - i / 2,
                    average_top = 0.45f - i * 0.03f,
                    average_rentai = 0.7f - i * 0.03f,
                    average_tensu = 31_200 - i * 600,
                    average_hora = 7_100 - i * 150,
                    total_mangan = 9 - i / 2,
                }),
        ];
        // Ranks count from 1: myRank 3 of 10 copies rows[2], with totalTensu 156,100. A rank
        // outside the list, such as 0, copies an empty row's defaults, yet myRank is still sent as
        // given. The player's kyoku comes from myKyoku and not from the row, so it can be set
        // above or below KyokuMin at any rank.
        var own = myRank >= 1 && myRank <= count ? rows[myRank - 1] : new RankingDto();
        var ranking = new GetsureiKaiRankingJson
        {
            rankingDtoList = rows,
            myRankingDto = new()
            {
                kyoku = myKyoku,
                totalTensu = own.totalTensu,
                total_top = own.total_top,
                rankAverage = own.rankAverage,
                average_tensu = own.average_tensu,
            },
            myRank = myRank,
        };
        // The initializer above leaves pr alone, so this relies on the new ranking having created
        // it.
        if (withRewards)
            ranking.pr!.prl =
            [
                new()
                {
                    r = 1,
                    rt = RewardType.Coin,
                    rn = 3000,
                },
                new()
                {
                    r = 3,
                    rt = RewardType.Coin,
                    rn = 1500,
                },
                new()
                {
                    r = 10,
                    rt = RewardType.Coin,
                    rn = 500,
                },
            ];
        return ranking;
    }

    /// <summary>What the next ranking request is answered with; null for a failure.</summary>
    public void Answer(GetsureiKaiRankingJson? ranking)
    {
        // The answer is not used up: it serves every later request until another call replaces it.
        // A ranking is encoded here, so changing the object afterwards has no effect on the reply.
        var endpoint = Endpoints.TVGetsureiKai.GetGetsureiKaiRankingFromEventIdAndType;
        if (ranking is null)
            Service.Answer(endpoint, 500, []);
        else
            Service.Answer(endpoint, ranking);
    }

    /// <summary>The forms of the ranking requests received, oldest first.</summary>
    public List<string> Requests =>
        [
            .. Service
                .Received.Where(request =>
                    request.Path.EndsWith("GetGetsureiKaiRankingFromEventIdAndType", StringComparison.Ordinal)
                )
                .Select(request => request.Form),
        ];

    public void Dispose() => Service.Dispose();
}
