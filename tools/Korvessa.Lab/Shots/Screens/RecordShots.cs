using Korvessa.Client.App.Title;
using Korvessa.Client.Net;
using Korvessa.Client.Records;
using Korvessa.Client.Records.Figures;
using Korvessa.Client.Records.Graph;
using Korvessa.Client.Records.Tv;
using Korvessa.Protocol.Web;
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
            new("records-graph-empty", game => Open(game, RecordTexts.Graph, new RecordGrapthManager())),
            new("records-graph", OpenGraph),
            Served(
                "records-statistics-empty",
                game =>
                {
                    game.Register();
                    Open(game, RecordTexts.Statistics, new RecordManager());
                    game.AwaitReplies();
                }
            ),
            Served("records-statistics", OpenStatistics),
            Served("records-tv-empty", game => OpenTv(game, TvTabType.highPoint)),
            Served("records-tv", game => OpenTv(game, TvTabType.highPoint, Upload)),
            Served("records-tv-yaku", game => OpenTv(game, TvTabType.yaku, Upload)),
            Served(
                "records-tv-watch",
                game =>
                {
                    OpenTv(game, TvTabType.highPoint, Upload);
                    game.Click(game.Find<PaifuTvManager>()!.Rows[0]);
                }
            ),
        ];

    /// <summary>A yakuman on the deal, and a small tsumo after one go round the table.</summary>
    private static IEnumerable<ReproductionKyokuData> Wins =>
        [Played("234m456p678s23s55p", "4s", wins: 1), Played("234m456p678s23s55p", "1z 9m 9p 9s 4s", wins: 2)];

    private static Shot Served(string name, Action<ScriptedGame> arrange) =>
        new(name, arrange) { Setup = setup => setup with { WithServer = true } };

    private static void Open(ScriptedGame game, string title, Node panel) =>
        game.Show(new Page(title, () => { }) { panel });

    private static void OpenGraph(ScriptedGame game)
    {
        int[] places = [1, 3, 2, 4, 1, 2, 2, 1, 3, 1, 2];
        foreach (var (index, place) in places.Index())
            new RecordGrapthData(0, place, 12000 + index * 4700 - place * 2100).AddData();
        Open(game, RecordTexts.Graph, new RecordGrapthManager());
        game.RunFor(2);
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
        Open(game, RecordTexts.Statistics, new RecordManager());
        game.AwaitReplies();
    }

    private static void OpenTv(ScriptedGame game, TvTabType tab, Action<ScriptedGame>? fill = null)
    {
        game.Register();
        fill?.Invoke(game);
        PaifuTvManager.TVTabType = tab;
        Open(game, TitleTexts.RecordTv, new PaifuTvManager());
        game.AwaitReplies();
    }

    private static void Upload(ScriptedGame game)
    {
        foreach (var record in Wins)
            game.Do(() => Endpoints.TVPicup.InsertPaifu.Post(["", 13, record.GetStringFormat(true), 0, "1", "0", 0]));
        game.AwaitReplies();
    }

    private static ReproductionKyokuData Played(string tiles, string draws, int wins)
    {
        var wall = new FixedWall(Rules).Hand(0, tiles).Draws(draws).Build();
        var hand = new RecordedPlay(MatchState.Start(Rules).CreateRecord(wall)).CreateHand();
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
