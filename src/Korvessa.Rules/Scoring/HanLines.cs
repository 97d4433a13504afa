/*
 * Builds the han lines of a winning hand: one for each yaku in the order given, then the dora
 * lines, which local functions append to the same list after counting matches among the hand's
 * tiles.
 */
using Korvessa.Rules.Tiles;
using Korvessa.Rules.Yaku;

namespace Korvessa.Rules.Scoring;

/// <summary>Counts a hand's han: its yaku, then each kind of dora.</summary>
internal static class HanLines
{
    public static List<HanType> GetHanType(WinClaim claim, MentsuComp hand, List<HanYakuBase> yakuList)
    {
        var lines = yakuList.ConvertAll(yaku => new HanType(yaku, yaku.GetHan(claim.Menzen)));
        var tiles = hand.AllHai;
        AddIndicated(claim.Table.Dora, DoraType.Dora, DoraType.KanDora);
        // A computer player's estimate skips ura dora even for a seat in riichi.
        if (claim.Seat.IsReached && !claim.Simulation && claim.Table.UraDora is { } uraDora)
            AddIndicated(uraDora, DoraType.Uradora, DoraType.KanUraDora);
        if (claim.Table.Rules.Akadora)
            Add(DoraType.Akadora, tiles.Count(tile => tile.IsAka));
        return lines;

        void AddIndicated(IReadOnlyList<IHai> dora, DoraType ofTheHand, DoraType ofKans)
        {
            Add(ofTheHand, dora.Take(1).Sum(CopiesHeld));
            // A kind listed twice counts twice: two held copies then give 4 han.
            Add(ofKans, dora.Skip(1).Sum(CopiesHeld));
        }

        int CopiesHeld(IHai kind) => tiles.Count(tile => tile.Id == kind.Id);

        void Add(DoraType type, int count)
        {
            // A dora kind that the hand doesn't hold gets no line.
            if (count > 0)
                lines.Add(new(type, count));
        }
    }
}
