/*
 * Stages the records scene with its graph, statistics and TV panels, both empty and filled. Each
 * helper first puts its data where the panel reads it, as local graph entries, database rows or
 * uploaded wins, and then calls OpenRecords, which goes through the title. The panels load on
 * opening, so data added later would not show. OpenTv takes the filling step as an argument, so
 * one path serves empty and filled lists.
 */
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Title;
using Korvessa.Client.Net;
using Korvessa.Client.Records;
using Korvessa.Client.Records.Figures;
using Korvessa.Client.Records.Graph;
using Korvessa.Client.Records.Tv;
using Korvessa.Protocol.Wire;
using Korvessa.Rules.Match;
using Korvessa.Rules.Statistics;
using Korvessa.Rules.Yaku;

namespace Korvessa.Lab.Shots.Screens;

/// <summary>
/// Shot names are given in full here, since Served passes them on without a prefix.
/// </summary>
internal sealed class RecordShots : IShotSet
{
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
                    // Registers the player as OpenStatistics does but writes no counts, so the
                    // panel has a known player with nothing to show.
                    game.Register();
                    OpenRecords(game, RecordPanel.Statistics);
                }
            ),
            Served("records-statistics", OpenStatistics),
            Served("records-tv-empty", game => OpenTv(game, TvTabType.highPoint)),
            Served("records-tv", game => OpenTv(game, TvTabType.highPoint, Upload)),
            Served("records-tv-yaku", game => OpenTv(game, TvTabType.yaku, Upload)),
            Served("records-tv-yaku-long-name", game => OpenTv(game, TvTabType.yaku, UploadTwicePureDoubleSequence)),
            Served("records-tv-online-empty", game => OpenTv(game, TvTabType.online)),
            Served("records-tv-online", game => OpenTv(game, TvTabType.online, KeepOnlineHands)),
            Served(
                "records-tv-watch",
                game =>
                {
                    OpenTv(game, TvTabType.highPoint, Upload);
                    // Relies on Upload having supplied at least one row; an empty list would fail
                    // at the index.
                    game.Click(game.Find<PaifuTvManager>()!.Rows[0]);
                }
            ),
            Served(
                "records-tv-watch-yaku",
                game =>
                {
                    OpenTv(game, TvTabType.yaku, UploadTwicePureDoubleSequence);
                    // Takes the first active row, because the list may also hold rows that are not
                    // showing.
                    game.Click(game.Find<PaifuTvManager>()!.Rows.First(row => row.Active));
                }
            ),
        ];

    /// <summary>
    /// Every tab that OpenTv is asked for needs an entry, or the lookup throws when the tab has to
    /// be pressed.
    /// </summary>
    private static readonly Dictionary<TvTabType, string> TabNames = new()
    {
        [TvTabType.highPoint] = TvTexts.HighPoint,
        [TvTabType.yaku] = TvTexts.Yaku,
        [TvTabType.online] = TvTexts.Online,
    };

    private static Shot Served(string name, Action<ScriptedGame> arrange) =>
        new(name, arrange) { Setup = setup => setup with { WithServer = true } };

    /// <summary>Goes from the title to the records scene, as a player does, with online play open.</summary>
    private static void OpenRecords(ScriptedGame game, RecordPanel panel)
    {
        // Opening a panel changes the scene, and that takes time, so the helper returns only once
        // the records scene has arrived.
        game.Enter(SceneName.Title);
        game.Do(() => RecordScreen.Open(panel));
        game.AwaitScene(SceneName.Record);
    }

    /// <summary>The graph of a player who has read its help, after matches that ended in these places.</summary>
    private static void OpenGraph(ScriptedGame game, int[] places)
    {
        // Scores rise with each match and drop with a worse place. The first match, place 1, gives
        // 12000 + 0 - 2100 = 9900; the second, place 3, gives 12000 + 4700 - 6300 = 10400. An
        // empty array adds nothing, which makes the empty graph.
        foreach (var (index, place) in places.Index())
            new RecordGrapthData(0, place, 12000 + index * 4700 - place * 2100).AddData();
        OpenRecords(game, RecordPanel.Graph);
        // Closes the help that lies over the graph. The shot records-graph-first-visit calls
        // OpenRecords alone and so keeps it.
        game.ClickText(CommonTexts.Close);
    }

    private static void OpenStatistics(ScriptedGame game)
    {
        game.Register();
        // The figures have to agree with each other, as the panel sets them side by side: 12 + 5
        // matches equal the 6 + 5 + 4 + 2 places, 17 in all. Entries for single yaku and limits
        // are addressed as a start value plus an offset.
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
        // Writes the totals straight into the table, so no matches need playing. The statement
        // names no columns, so its values must follow the table's own column order. Wait blocks
        // until the transaction is done, before the panel asks for the counts.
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

    /// <summary>
    /// Registers, then fills, then opens, so the list finds its data on the first load.
    /// </summary>
    private static void OpenTv(ScriptedGame game, TvTabType tab, Action<ScriptedGame>? fill = null)
    {
        game.Register();
        fill?.Invoke(game);
        OpenRecords(game, RecordPanel.Tv);
        // The selected tab is held in a static, so it is pressed only when another one is showing.
        if (tab != PaifuTvManager.TVTabType)
            game.ClickText(TabNames[tab]);
        game.AwaitReplies();
        // The pattern fails on null as well, so this waits both for the manager to appear and for
        // its rows to be filled.
        game.RunUntil(() => game.Find<PaifuTvManager>() is { IsFilling: false });
    }

    private static void Upload(ScriptedGame game)
    {
        foreach (var record in FeaturedWins.Two)
            game.Do(() => FeaturedWins.Offer(record));
        game.AwaitReplies();
    }

    /// <summary>
    /// A win with the yaku of the longest English name, twice pure double sequence, listed under that yaku alone rather
    /// than under all simples, which comes first.
    /// </summary>
    private static void UploadTwicePureDoubleSequence(ScriptedGame game)
    {
        // The hand is 223344m and 667788p with a lone 5s. The first four draws do not help, and
        // the fifth, another 5s, completes the pair.
        var won = FeaturedWins.Played(
            "223344m667788p5s",
            "1z 9m 9p 9s 5s",
            wins: 1,
            MatchState.Start(FeaturedWins.Rules)
        );
        game.Do(() => FeaturedWins.Offer(won));
        game.AwaitReplies();
        // Runs after the replies are in, because the server must have listed the win under its
        // yaku before the other rows can be deleted. It clears every other yaku in the table, not
        // only those of this win.
        game.Server.Running.Database.TransactAsync(db =>
                db.Execute("DELETE FROM picked_yaku WHERE yaku <> @yaku", new { yaku = (int)YakuName.Ryanpeiko })
            )
            .Wait();
    }

    /// <summary>The player's own online hands, as the server keeps them after a match: the player sits in seat 0.</summary>
    private static void KeepOnlineHands(ScriptedGame game)
    {
        var hands = FeaturedWins.Two.Select((record, index) => (record, index)).ToList();
        game.Server.Running.Database.TransactAsync(db =>
            {
                foreach (var (record, index) in hands)
                {
                    // The new row's id is returned because the player's link to the hand, written
                    // next, needs it. Times count back from the database's clock: 3 hours for the
                    // first hand and 23 for the second, so they sort in a fixed order.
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
                    // Ties the hand to the player and seat 0; without this row it would belong to
                    // nobody's list.
                    db.Execute("INSERT INTO online_hand_players VALUES (@id, 1, 0)", new { id });
                }
            })
            .Wait();
    }
}
