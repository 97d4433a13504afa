/*
 * Stages the whole table at several depths of a hand, for the pictures here and for the effects in
 * TableEffectShots. Played does the main work: it starts a match in mid-course, deals from a
 * seeded wall and lets the seats play until seat 0 draws. Late, Online and Open set their SaveData
 * values or rules first, call Played, and then change the view of the table it returns. The
 * crowded and kan tables come from TableScenes instead, once for each viewer.
 */
using Korvessa.Client.App.Storage;
using Korvessa.Client.Table.Results;
using Korvessa.Protocol.Hub;
using Korvessa.Rules;
using Korvessa.Rules.Match;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;

namespace Korvessa.Lab.Shots.Screens;

/// <summary>The table by itself, from the deal to the fullest it gets.</summary>
internal sealed class TableShots : IShotSet
{
    /// <summary>
    /// Seat indexes of a four-player table; the three-player shot does not go through them.
    /// </summary>
    private static readonly int[] Seats = [0, 1, 2, 3];

    public IEnumerable<Shot> Shots =>
        [
            new("table-early", game => Played(game, StagedTable.Rules, seed: 3, tilesLeft: 58)),
            new("table-late", Late),
            new("table-online", Online) { SettleSeconds = 1.2f },
            new("table-open", Open),
            new(
                "table-three",
                game => Played(game, StagedTable.Rules.With(SettingType.Sanma, true), seed: 5, tilesLeft: 20)
            ),
            .. Seats.Select(viewer => new Shot($"table-crowded-{viewer}", game => TableScenes.Crowded(game, viewer))),
            .. Seats.Select(viewer => new Shot($"table-kans-{viewer}", game => TableScenes.Kans(game, viewer))),
        ];

    /// <summary>A hand in which all seats build, some call and the others riichi, stopped at a draw of the viewer's.</summary>
    internal static StagedTable Played(ScriptedGame game, RuleValues rules, int seed, int tilesLeft, int honba = 1)
    {
        // The points add up to 100,000 for four players. The slice keeps one entry per player, so
        // a three-player match gets the first three.
        var match = MatchState.Start(rules) with
        {
            Ba = Fan.Nan,
            Kyoku = 2,
            Honba = honba,
            StartUserBa = 1,
            PlayerPoint = [.. new[] { 27000, 23400, 31900, 17700 }[..rules.PlayerCount]],
        };
        // The seed fixes the wall, so the same tiles fall in each run and in each language.
        var table = new StagedTable(game, match, WallOrder.Shuffled(rules, new Random(seed))) { Builds = true };
        var seats = table.Hand.Table.Seats;
        // Any seat may riichi. Seat 1 never calls, and integer division caps the melds at one for
        // seat 0 and two for seats 2 and 3. Kans and wins are turned down, so a win cannot cut the
        // hand short.
        table.Takes = (question, offer) =>
            offer == NakiType.Reach
            || offer is NakiType.Pon or NakiType.Chi
                && question.Seat != 1
                && seats[question.Seat].Melds.Count < 1 + question.Seat / 2
                && table.Hand.Table.Turn < 56;
        // Turn counts down, and calls shift whose draw comes when, so an exact match could be
        // missed. If seat 0 draws at 60 and then at 56, a limit of 58 stops at 56.
        table.PlayTo<HandEvent.Drew>(drew => drew.Seat == 0 && table.Hand.Table.Turn <= tilesLeft);
        return table;
    }

    private static void Late(ScriptedGame game)
    {
        SaveData.DoraMark = SaveData.TsumoGiriMark = SaveData.NakiHaiStayKawa = SaveData.SelectHaiMark = true;
        var table = Played(game, StagedTable.Rules, seed: 3, tilesLeft: 8);
        var chosen = table.View.Hand.HaiList[4];
        game.Do(() => table.View.Hand.SetDaHai(chosen));
        table.View.Selection.Select(chosen.Hai!);
    }

    private static void Online(ScriptedGame game)
    {
        SaveData.GameBackGround = 1;
        var table = Played(game, StagedTable.Rules, seed: 8, tilesLeft: 24);
        string[] names = ["Aoi", "Marguerite", "月見うどん大盛りです", "Ren"];
        // The figures are derived from the seat so that no two plates look alike: seat 2 gets icon
        // 22, degree 22 and grade 12.
        foreach (var seat in Seats)
            table
                .View.PlateOf(seat)
                .SetUp(
                    new SeatProfile(names[seat])
                    {
                        Icon = 9 * seat + 4,
                        Degree = 11 * seat,
                        Grade = 5 * seat + 2,
                        Paid = seat == 1,
                    }
                );
        // Play goes on from where Played stopped, so the marked tile is a discard that really lies
        // on the table.
        var discard = table.PlayTo<HandEvent.Discarded>(discarded => discarded.Seat == 3);
        game.Do(() => table.View.PlateOf(3).OnlineUserStateChenge(ConnectType.Disconnect, activeRuder: false));
        table.View.AttentionStart(discard.Hai);
    }

    private static void Open(ScriptedGame game)
    {
        SaveData.GameBackGround = 2;
        var table = Played(
            game,
            StagedTable.Rules.With(SettingType.HanShibari, true),
            seed: 11,
            tilesLeft: 30,
            honba: 5
        );
        foreach (var seat in Seats)
            table.View.TeHaiOpen(seat, true);
    }
}
