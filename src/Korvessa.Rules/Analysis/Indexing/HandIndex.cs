using System.Text;
using Korvessa.Rules.Tiles;
using Korvessa.Rules.Wording;

namespace Korvessa.Rules.Analysis.Indexing;

/// <summary>
/// A hand's shape as digits, for the debug tools: how many tiles of each kind, with a 0 between kinds that are
/// not consecutive. It forgets suits and numbers, so 123m55p and 789s11z are both 11102.
/// </summary>
public static class HandIndex
{
    private const int SuitLength = 9;
    private const int FirstWind = (int)HaiName.Ton;

    public static string TeHaiToIndex(IEnumerable<IHai> haiList)
    {
        var index = new StringBuilder();
        var previous = HaiId.Invalid;
        foreach (var (id, count) in HaiUtility.Sort(haiList).CountBy(hai => hai.Id))
        {
            if (index.Length > 0 && id != previous + 1)
                index.Append('0');
            index.Append(count);
            previous = id;
        }
        return index.ToString();
    }

    /// <summary>A hand of prototypes in the given shape, out of all 34 kinds. Anything but digits is skipped.</summary>
    public static List<IHai> IndexToTeHai(string indexString)
    {
        foreach (var stray in indexString.Where(letter => !char.IsAsciiDigit(letter)))
            RulesDebug.Print($"sippai {stray}");

        var digits = string.Concat(indexString.Where(char.IsAsciiDigit));
        List<IHai> hand = [];
        for (int i = 0, kind = 0; i < digits.Length; i++)
        {
            if (digits[i] == '0')
                kind = KindAfterGap(kind, digits.AsSpan(i + 1));
            else
                hand.AddRange(Enumerable.Repeat(HaiKindTable.FourPlayer.HaiTypeList[kind++], digits[i] - '0'));
        }
        return hand;
    }

    /// <summary>By <see cref="HaiType"/>, the counts of the numbers 1 to 9 less outer zeros; null for a suit not held.</summary>
    public static string?[] TehaiKeyVert(IEnumerable<IHai> allHai)
    {
        var keys = new string?[Enum.GetValues<HaiType>().Length];
        foreach (var suit in allHai.GroupBy(hai => hai.HaiType))
        {
            var counts = Enumerable.Range(1, SuitLength).Select(number => suit.Count(hai => hai.Number == number));
            keys[(int)suit.Key] = string.Concat(counts).Trim('0');
        }
        return keys;
    }

    /// <summary>Stays in the suit if the next run fits there, and otherwise starts the next suit.</summary>
    private static int KindAfterGap(int kind, ReadOnlySpan<char> following)
    {
        if (kind > FirstWind)
            return kind + 1;
        var run = following.IndexOf('0') is >= 0 and var gap ? gap + 1 : following.Length;
        var place = kind % SuitLength;
        return place + run < SuitLength - 1 ? kind + 2 : kind - place + SuitLength;
    }
}
