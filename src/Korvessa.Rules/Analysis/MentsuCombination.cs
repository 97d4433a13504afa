using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Analysis;

/// <summary>
/// A reading: one way to split a hand into complete groups, candidates and leftovers. It owns its three
/// lists, but shares the groups and tiles in them with the other readings of the same search.
/// </summary>
public sealed class MentsuCombination(List<IMentsu> mentsuList, List<IMentsu> mentsuKouhoList, List<IHai> amari)
{
    /// <summary>A winning hand has this many groups besides its pair.</summary>
    internal const int GroupsToWin = 4;

    /// <summary>Sequences, triplets and quads, called melds included.</summary>
    public List<IMentsu> MentsuList { get; } = mentsuList;

    /// <summary>Pairs and partial sequences.</summary>
    public List<IMentsu> MentsuKouhoList { get; } = mentsuKouhoList;

    /// <summary>The tiles that are in no group or candidate.</summary>
    public List<IHai> Amari { get; } = amari;

    /// <summary>How many useful exchanges this reading is from ready: 0 is ready, -1 complete.</summary>
    public int GetShanten()
    {
        var hasPair = false;
        foreach (var candidate in MentsuKouhoList)
            hasPair |= candidate is Toitsu;
        var shanten = ShantenOf(MentsuList.Count, MentsuKouhoList.Count, hasPair);
        return shanten == 0 && WaitsOnlyOnFifthCopy() ? 1 : shanten;
    }

    public List<IHai> GetAllHai() =>
        [.. MentsuList.Concat(MentsuKouhoList).SelectMany(group => group.HaiList), .. Amari];

    /// <summary>Debug text: groups, candidates and leftovers under a heading each.</summary>
    public string Print() =>
        $"面子\n{Lines(MentsuList)}\n面子候補（搭子or対子）\n{Lines(MentsuKouhoList)}\n余り\n{Names(Amari)}";

    public override string ToString() =>
        $"{string.Join(' ', MentsuList)}|{string.Join(' ', MentsuKouhoList)}|{HaiNotation.Print(Amari)}";

    /// <summary>Candidates beyond the groups still missing are worthless, but for one pair to serve as the head.</summary>
    internal static int ShantenOf(int groups, int candidates, bool hasPair) =>
        groups + candidates <= GroupsToWin
            ? 2 * (GroupsToWin - groups) - candidates
            : GroupsToWin - groups - (hasPair ? 1 : 0);

    /// <summary>The best that a reading with this many complete groups can be, whatever its candidates.</summary>
    internal static int LeastShantenWith(int groups) => GroupsToWin - groups - 1;

    /// <summary>Whether the tile is the fourth copy of one of the triplets, and so can never become a pair.</summary>
    internal bool IsFourthCopy(IHai hai)
    {
        // Asked of every reading of every hand that the computer weighs, so it makes no delegate.
        foreach (var group in MentsuList)
        {
            if (group is Kotsu && group.IdentifierHai.Id == hai.Id)
                return true;
        }
        return false;
    }

    private bool WaitsOnlyOnFifthCopy() =>
        MentsuKouhoList switch
        {
            [] => MentsuList.Count == GroupsToWin && Amari.Count is 1 or 2 && AreAllFourthCopies(Amari),
            [Toitsu a, Toitsu b] => MentsuList.Count == GroupsToWin - 1 && a.IdentifierHai.Id == b.IdentifierHai.Id,
            _ => false,
        };

    private bool AreAllFourthCopies(List<IHai> tiles)
    {
        foreach (var hai in tiles)
        {
            if (!IsFourthCopy(hai))
                return false;
        }
        return true;
    }

    private static string Lines(List<IMentsu> groups) =>
        string.Concat(groups.Select(group => Names(group.HaiList) + "\n"));

    private static string Names(List<IHai> tiles) => string.Concat(tiles.Select(hai => hai.HaiName));
}
