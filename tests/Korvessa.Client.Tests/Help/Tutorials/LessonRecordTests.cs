/*
 * Replays the record of each lesson without the client's screens and compares the hand with a
 * short written description. A record is parsed and its header checked, then RecordedPlay creates
 * the hand, which is advanced to the deal and caught up to its end. Moves and End turn the
 * finished hand into the strings given in the test data. Kind and KindName translate tile ids for
 * them. A changed lesson record therefore needs its data row changed with it.
 */
using Korvessa.Client.Help.Tutorials;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Tests.Help.Tutorials;

/// <summary>Each lesson's record, replayed through the match core, is the hand that its pages tell of.</summary>
public sealed class LessonRecordTests
{
    [Theory]
    // lesson, user's wind, points, daburon kuitan kuikae furiten-riichi, starting hand, the user's moves, the end
    [InlineData(0, 3, 27000, "0110", "345689m136777p8s", "17 discards of the drawn tile", "draw after 139")]
    [InlineData(1, 3, 29000, "1000", "345m33367p55s177z", "Reach 1z 15, Ron 8p 26", "ron by 0")]
    [InlineData(
        2,
        0,
        29000,
        "1000",
        "22m348899p46s777z",
        "Pon 2m 6, Chi 5p 15, DaiMinKan 7z 20, Ron 8p 72",
        "ron by 0"
    )]
    [InlineData(3, 1, 29000, "1000", "1237m11789p234s7z", "Reach 7z 19, TsumoAgari 4m 27", "tsumo by 0")]
    [InlineData(4, 3, 29000, "1000", "6m11122233349s4z", "Reach 6m 15, Ron 9s 38", "ron by 0")]
    [InlineData(
        5,
        3,
        27000,
        "0111",
        "3559m3p499s23467z",
        "BeforeNakiPass 87, 95, 103, 111, 119, 127",
        "draw after 139"
    )]
    [InlineData(6, 0, 27000, "0111", "11368m39p12467s1z", "Reach 3m 41, TsumoAgari 5s 49", "tsumo by 0")]
    public void A_lessons_record_plays_the_hand_of_its_pages(
        int lesson,
        int wind,
        int points,
        string switches,
        string hand,
        string moves,
        string end
    )
    {
        var text = TutorialManager.TutorialReproductionData[lesson];
        // The short form: ten fields, and the rules as exactly the record's hundred setting values.
        Assert.Equal(
            (10, SettingManagerBase.ReproductionSettingTypeLength),
            (text.Split('_').Length, text.Split('_')[7].Split('^').Length)
        );
        var record = new ReproductionKyokuData();
        // SetStringFormat returns a code, and 0 stands for a text that was read.
        Assert.Equal(0, record.SetStringFormat(text));
        // Single fails unless the seats start with equal points, so one number can describe them.
        Assert.Equal((wind, points), (record.startUserBa, record.playerPoint.Distinct().Single()));
        SettingType[] slots = [SettingType.Daburon, SettingType.Kuitan, SettingType.Kuikae, SettingType.FuritenReach];
        // The digits follow the order of slots: "0110" means Daburon off, Kuitan on, Kuikae on and
        // FuritenReach off.
        Assert.Equal(switches, string.Concat(slots.Select(slot => record.settingValues[(int)slot])));
        // 136 different ids make a full wall of 34 kinds with four copies, none of them repeated.
        Assert.Equal(136, record.startYamaHaiOriginalIDList.Distinct().Count());

        var flow = new RecordedPlay(record).CreateHand();
        // Advancing once reaches the deal, so the starting hand can be read before recorded moves
        // alter it.
        flow.Advance();
        Assert.Equal(hand, HaiNotation.Print(flow.Table.Seats[0].Hand.OrderBy(hai => hai.Id)));
        // The rest of the record is played into the same flow, which the checks below need in its
        // finished state.
        new RecordedPlay(record).CatchUp(flow);

        Assert.NotNull(flow.Outcome);
        Assert.Equal(moves, Moves(flow.Table.Record, lesson == 0));
        Assert.Equal(end, End(flow));
        if (lesson == 2)
        {
            // The data row lists the user's moves only, so the calls of two other seats in this
            // lesson are checked here by seat and index.
            var calls = flow.Table.Record.recordReproductionList.Where(action =>
                action is { actionType: NakiType.Chi, playerIndex: > 0 }
            );
            Assert.Equal([(1, 24), (2, 43)], calls.Select(action => (action.playerIndex, action.paifuIndex)));
        }
        // Equal counts show that the replay neither stopped early nor added actions of its own.
        Assert.Equal(record.recordReproductionList.Count, flow.Table.Record.recordReproductionList.Count);
    }

    /// <summary>
    /// Describes what seat 0 did, in one of three forms: a count of discards, a list of passes, or
    /// the calls, riichi and wins with tile and index.
    /// </summary>
    private static string Moves(ReproductionKyokuData played, bool countsDiscards)
    {
        var own = played.recordReproductionList.Where(action => action.playerIndex == 0).ToList();
        if (countsDiscards)
        {
            var drawn = own.Where(action => action.actionType == NakiType.Tsumo)
                .Select(action => action.haiOriginalIDList[0]);
            var discards = own.Where(action => action.actionType == NakiType.Dahai)
                .Select(action => action.haiOriginalIDList[0]);
            // Ids are unique to a tile, so the intersection counts the tiles that were both drawn
            // and discarded, not merely those of the same kind.
            return $"{discards.Intersect(drawn).Count()} discards of the drawn tile";
        }

        NakiType[] shown =
        [
            NakiType.Reach,
            NakiType.Ron,
            NakiType.TsumoAgari,
            NakiType.Pon,
            NakiType.Chi,
            NakiType.DaiMinKan,
        ];
        var passes = own.Where(action => action.actionType == NakiType.BeforeNakiPass).ToList();
        // A hand without a move worth showing is told by its passes, as in lesson 5:
        // "BeforeNakiPass 87, 95" and so on.
        if (!own.Exists(action => shown.Contains(action.actionType)))
            return $"BeforeNakiPass {string.Join(", ", passes.Select(action => action.paifuIndex))}";
        return string.Join(
            ", ",
            own.Where(action => shown.Contains(action.actionType))
                .Select(action => $"{action.actionType} {Called(action)} {action.paifuIndex}")
        );
    }

    /// <summary>The tile that the move is about: the discard, the winning tile, or the one taken from another seat.</summary>
    private static string Called(ReproductionAction action)
    {
        var ids = action.haiOriginalIDList;
        // For a Chi the highest kind of the run is taken: 3p 4p 5p gives 5p. The other moves are
        // named by the last id in their list.
        var id = action.actionType switch
        {
            NakiType.Chi => ids.MaxBy(Kind),
            _ => ids[^1],
        };
        return KindName(id);
    }

    /// <summary>
    /// Copies of a tile lie 34 ids apart, so 13, 47, 81 and 115 are the same kind.
    /// </summary>
    private static int Kind(int id) => id % 34;

    private static string KindName(int id)
    {
        var kind = id % 34;
        // Suited kinds run 1m 1p 1s 2m and so on: 13 gives 13 / 3 + 1 = 5 and 13 % 3 = 1, which is
        // 5p. Honours start at 27, so 27 is 1z and 33 is 7z.
        return kind >= 27 ? $"{kind - 26}z" : $"{kind / 3 + 1}{"mps"[kind % 3]}";
    }

    /// <summary>
    /// A draw is told by the highest index in the record. Otherwise exactly one win is required,
    /// and a win without a loser is a tsumo.
    /// </summary>
    private static string End(HandFlow flow)
    {
        var result = flow.Result!;
        if (result.Ryukyoku is not null)
            return $"draw after {flow.Table.Record.recordReproductionList.Max(action => action.paifuIndex)}";
        var win = Assert.Single(result.Wins);
        return $"{(result.Loser is null ? "tsumo" : "ron")} by {win.Seat}";
    }
}
