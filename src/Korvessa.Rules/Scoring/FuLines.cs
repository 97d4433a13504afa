/*
 * Turns a winning hand already split into groups into the list of fu lines that FuType.GetFu
 * totals and rounds. The yaku must be known beforehand, since pinfu and seven pairs return a set
 * list at once. Other hands start from the base 20 and gather lines for the win, groups, pair and
 * wait.
 */
using Korvessa.Rules.Analysis;
using Korvessa.Rules.Tiles;
using Korvessa.Rules.Yaku;

namespace Korvessa.Rules.Scoring;

/// <summary>Counts a hand's fu, the small points that its han then double.</summary>
internal static class FuLines
{
    private static readonly FuType Base = new(ScoreTexts.BaseFu, 20);
    private static readonly FuType ClosedRon = new(ScoreTexts.ClosedRonFu, 10);
    private static readonly FuType OpenRonWithoutFu = new(ScoreTexts.OpenRonFu, 10);
    private static readonly FuType PinfuTsumo = new(ScoreTexts.PinfuTsumoFu, 20) { FixedFu = true };
    /// <summary>
    /// GetFu checks FixedFu on the first line only, so such a line is returned alone; it keeps this
    /// 25 from being rounded to tens.
    /// </summary>
    private static readonly FuType SevenPairs = new(YakuTexts.Chitoitsu, 25) { FixedFu = true };

    private static readonly MachiType[] NarrowWaits = [MachiType.Tanki, MachiType.Penchan, MachiType.Kanchan];

    public static List<FuType> GetFuType(
        WinClaim claim,
        MentsuComp hand,
        List<HanYakuBase> yakuList,
        MachiInfoSet waits
    )
    {
        // A pinfu ron totals 20 + 10 = 30, while a pinfu tsumo stays at 20 because the usual 2 for
        // the draw is never added.
        if (yakuList.Exists(yaku => yaku.YakuName == YakuName.Pinfu))
            return claim.IsRon ? [Base, ClosedRon] : [PinfuTsumo];
        if (yakuList.Exists(yaku => yaku.YakuName == YakuName.Chitoitsu))
            return [SevenPairs];

        List<FuType> lines = [Base];
        if (claim.IsTsumo)
            lines.Add(new(ScoreTexts.TsumoFu, 2) { Hai = [hand.Last] });
        else if (claim.Menzen)
            lines.Add(ClosedRon);
        foreach (var group in hand.AllMentsu)
        {
            if (group is Kotsu or Kantsu)
                lines.Add(GroupLine(group));
        }
        if (hand.Janto is { } pair)
            AddPair(lines, pair, claim);
        if (WaitLine(waits) is { } wait)
            lines.Add(wait);
        // A tsumo or closed ron has added a line by now, so a lone base line means an open ron
        // with no other fu, which this lifts from 20 to 30.
        if (lines.Count == 1)
            lines.Add(OpenRonWithoutFu);
        return lines;
    }

    private static FuType GroupLine(IMentsu group)
    {
        // Quads must be matched before the IsOpen test, or a concealed one would score as a
        // triplet. A triplet that Decompositions.OpenRonGroup marked open gets 2 here, not 4.
        var (key, fu) = group switch
        {
            Kantsu { NakiType: NakiType.AnKan } => (ScoreTexts.ClosedQuadFu, 16),
            Kantsu => (ScoreTexts.OpenQuadFu, 8),
            { IsOpen: false } => (ScoreTexts.ClosedTripletFu, 4),
            _ => (ScoreTexts.OpenTripletFu, 2),
        };
        // Terminals and honours double the value: a concealed quad of them gives 32, an open
        // triplet 4.
        return group.IdentifierHai.IsYaochu()
            ? new(key, fu * 2) { TileWordKey = ScoreTexts.YaochuTiles, Mentsu = [group] }
            : new(key, fu) { TileWordKey = ScoreTexts.SimpleTiles, Mentsu = [group] };
    }

    /// <summary>A wind that is both the seat's and the round's earns both lines.</summary>
    private static void AddPair(List<FuType> lines, Toitsu pair, WinClaim claim)
    {
        var tile = pair.IdentifierHai;
        if (tile.IsWind(claim.Seat.Fan))
            lines.Add(new(ScoreTexts.SeatWindPairFu, 2) { Mentsu = [pair] });
        if (tile.IsWind(claim.Table.Ba))
            lines.Add(new(ScoreTexts.RoundWindPairFu, 2) { Mentsu = [pair] });
        if (tile.HaiType == HaiType.Sangen)
            lines.Add(new(ScoreTexts.DragonPairFu, 2) { Mentsu = [pair] });
    }

    /// <summary>
    /// Returns at the first narrow wait in the order of NarrowWaits, so a hand that fits several
    /// still earns 2 once.
    /// </summary>
    private static FuType? WaitLine(MachiInfoSet waits)
    {
        foreach (var type in NarrowWaits)
        {
            if (waits.Has(type))
                return new(MachiInfo.GetNameKey(type), 2)
                {
                    Mentsu = [.. waits[type].Select(wait => wait.MachiMentsu).OfType<IMentsu>()],
                };
        }
        return null;
    }
}
