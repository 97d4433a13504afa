using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Title;
using Korvessa.Client.Net;
using Korvessa.Client.Records;
using Korvessa.Client.Records.Figures;
using Korvessa.Client.Records.Graph;
using Korvessa.Client.Records.Tv;
using Korvessa.Client.Records.Uploads;
using Korvessa.Protocol.Web;
using Korvessa.Protocol.Wire;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Statistics;
using Korvessa.Rules.Tiles;

namespace Korvessa.Lab.Shots.Screens;

internal sealed class RecordShots : IShotSet
{
    private static readonly RuleValues Rules = RuleValues.Default.With(SettingType.BattleType, 1);

    public IEnumerable<Shot> Shots =>
        [
            Served("records-graph-first-visit", game => OpenRecords(game, RecordPanel.Graph)),
            Served("records-graph-empty", game => OpenGraph(game, places: [])),
            Served("records-graph", game => OpenGraph(game, places: [1, 3, 2, 4, 1, 2, 2, 1, 3, 1, 2])) with
            {
                SettleSeconds = 2,
            },
            Served("records-graph-one", game => OpenGraph(game, places: [2])) with
            {
                SettleSeconds = 1,
            },
            Served(
                "records-statistics-empty",
                game =>
                {
                    game.Register();
                    OpenRecords(game, RecordPanel.Statistics);
                }
            ),
            Served("records-statistics", OpenStatistics),
            Served("records-tv-empty", game => OpenTv(game, TvTabType.highPoint)),
            Served("records-tv", game => OpenTv(game, TvTabType.highPoint, Upload)),
            Served("records-tv-yaku", game => OpenTv(game, TvTabType.yaku, Upload)),
            Served("records-tv-online-empty", game => OpenTv(game, TvTabType.online)),
            Served("records-tv-online", game => OpenTv(game, TvTabType.online, KeepOnlineHands)),
            Served(
                "records-tv-watch",
                game =>
                {
                    OpenTv(game, TvTabType.highPoint, Upload);
                    game.Click(game.Find<PaifuTvManager>()!.Rows[0]);
                }
            ),
        ];

    private static readonly Dictionary<TvTabType, string> TabNames = new()
    {
        [TvTabType.highPoint] = TvTexts.HighPoint,
        [TvTabType.yaku] = TvTexts.Yaku,
        [TvTabType.online] = TvTexts.Online,
    };

    /// <summary>
    /// A yakuman on the deal of the first hand, and a small tsumo after one go round the table, later in the match when
    /// the player is behind.
    /// </summary>
    private static IEnumerable<ReproductionKyokuData> Wins =>
        [
            Played("234m456p678s23s55p", "4s", wins: 1, MatchState.Start(Rules)),
            Played(
                "234m456p678s23s55p",
                "1z 9m 9p 9s 4s",
                wins: 2,
                MatchState.Start(Rules) with
                {
                    Kyoku = 3,
                    Honba = 1,
                    StartUserBa = 2,
                    PlayerPoint = [21300, 33800, 18900, 26000],
                }
            ),
        ];

    private static Shot Served(string name, Action<ScriptedGame> arrange) =>
        new(name, arrange) { Setup = setup => setup with { WithServer = true } };

    /// <summary>Goes from the title to the records scene, as a player does, with online play open.</summary>
    private static void OpenRecords(ScriptedGame game, RecordPanel panel)
    {
        game.Enter(SceneName.Title);
        game.Do(() => RecordScreen.Open(panel));
        game.AwaitScene(SceneName.Record);
    }

    /// <summary>The graph of a player who has read its help, after matches that ended in these places.</summary>
    private static void OpenGraph(ScriptedGame game, int[] places)
    {
        foreach (var (index, place) in places.Index())
            new RecordGrapthData(0, place, 12000 + index * 4700 - place * 2100).AddData();
        OpenRecords(game, RecordPanel.Graph);
        game.ClickText(CommonTexts.Close);
    }

    private static void OpenStatistics(ScriptedGame game)
    {
        game.Register();
        var counts = new (RecordType Type, int Value)[]
        {
            (RecordType.toufusenCount, 12),
            (RecordType.hansousenCount, 5),
            (RecordType.kyokuCount, 161),
            (RecordType.userHoraCount, 38),
            (RecordType.userHoraPointSum, 231400),
            (RecordType.userHoraPointMan, 24000),
            (RecordType.userHoraPointMin, 1000),
            (RecordType.userHoujuKyokuCount, 21),
            (RecordType.userHoujuPointSum, 98700),
            (RecordType.userRank1Count, 6),
            (RecordType.userRank2Count, 5),
            (RecordType.userRank3Count, 4),
            (RecordType.userRank4Count, 2),
            (RecordType.userReachKyokuCount, 33),
            (RecordType.userReachJunmokuSum, 290),
            (RecordType.userHoraJunmokuSum, 412),
            (RecordType.ryukyokuCount, 19),
            (RecordType.userDoraGetSum, 41),
            (RecordType.yakuIndexStart, 24),
            (RecordType.yakuIndexStart + 7, 15),
            (RecordType.mankanIndexStart + 1, 7),
        };
        game.Server.Running.Database.TransactAsync(db =>
            {
                foreach (var (type, value) in counts)
                    db.Execute(
                        "INSERT INTO online_counts VALUES (1, 0, @type, @value)",
                        new { type = (int)type, value }
                    );
            })
            .Wait();
        OpenRecords(game, RecordPanel.Statistics);
    }

    private static void OpenTv(ScriptedGame game, TvTabType tab, Action<ScriptedGame>? fill = null)
    {
        game.Register();
        fill?.Invoke(game);
        OpenRecords(game, RecordPanel.Tv);
        if (tab != PaifuTvManager.TVTabType)
            game.ClickText(TabNames[tab]);
        game.AwaitReplies();
    }

    private static void Upload(ScriptedGame game)
    {
        // The game offers only the user's own wins.
        foreach (var record in Wins)
        {
            if (RecordedPlay.PlayThrough(record)?.Result?.WinOf(0) is { } win)
                game.Do(() => HandUploads.SendWin(record, win.Tensu));
        }
        game.AwaitReplies();
    }

    /// <summary>The player's own online hands, as the server keeps them after a match: the player sits in seat 0.</summary>
    private static void KeepOnlineHands(ScriptedGame game)
    {
        var hands = Wins.Select((record, index) => (record, index)).ToList();
        game.Server.Running.Database.TransactAsync(db =>
            {
                foreach (var (record, index) in hands)
                {
                    var id = db.Single<int>(
                        """
                        INSERT INTO online_hands (user_info, names, description, data, inserted_at)
                        VALUES ('1^6,0^0,0^0,0^0', 'Hana$Ren$Kai$Mio', @description, @data, @at) RETURNING id
                        """,
                        new
                        {
                            description = index == 0 ? "1_0" : "",
                            data = record.GetStringFormat(),
                            at = WireDate.ToText(db.Now.AddHours(-3 - 20 * index)),
                        }
                    );
                    db.Execute("INSERT INTO online_hand_players VALUES (@id, 1, 0)", new { id });
                }
            })
            .Wait();
    }

    private static ReproductionKyokuData Played(string tiles, string draws, int wins, MatchState match)
    {
        var wall = new FixedWall(Rules).Hand(0, tiles).Draws(draws).Build();
        var hand = new RecordedPlay(match.CreateRecord(wall)).CreateHand();
        for (var offered = 0; hand.Outcome is null; )
        {
            hand.AdvanceToQuestion();
            if (hand.OpenQuestions is not [var question, ..])
                continue;
            var wanted = question.Offers.Contains(NakiType.TsumoAgari) && ++offered == wins;
            hand.Answer(wanted ? question.Take(NakiType.TsumoAgari) : question.Default);
        }
        return hand.Table.Record;
    }
}
