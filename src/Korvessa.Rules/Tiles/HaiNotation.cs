using System.Text;

namespace Korvessa.Rules.Tiles;

/// <summary>
/// Tiles as text, like <c>234m067p11z</c>: digits followed by their suit (m, p, s), 0 for a red five, and
/// 1z to 7z for east, south, west, north, white, green and red.
/// </summary>
public static class HaiNotation
{
    private const string SuitLetters = "mpszz";
    private const int WindCount = 4;

    /// <summary>
    /// The tiles in the order written, each a different physical tile. Use one <see cref="HaiBox"/> when
    /// several texts must not share tiles.
    /// </summary>
    /// <exception cref="FormatException">The text is malformed or asks for a fifth copy.</exception>
    public static List<IHai> Parse(string text) => new HaiBox().Take(text);

    public static string Print(IHai hai) => Print([hai]);

    /// <summary>The tiles in the order given.</summary>
    public static string Print(IEnumerable<IHai> haiList)
    {
        var text = new StringBuilder();
        foreach (var hai in haiList)
        {
            var suit = SuitLetters[(int)hai.HaiType];
            if (text.Length > 0 && text[^1] == suit)
                text.Length--;
            var number = hai.HaiType == HaiType.Sangen ? hai.Number + WindCount : hai.Number;
            text.Append(hai.IsAka ? 0 : number).Append(suit);
        }
        return text.ToString();
    }

    /// <summary>The kinds in the order written, as tiles without a physical id and in any number. Blanks are ignored.</summary>
    /// <exception cref="FormatException">The text is malformed.</exception>
    public static List<IHai> ParseKinds(string text)
    {
        List<IHai> tiles = [];
        List<int> digits = [];
        foreach (var letter in text.Where(letter => letter != ' '))
        {
            if (char.IsAsciiDigit(letter))
            {
                digits.Add(letter - '0');
                continue;
            }
            if (digits.Count == 0)
                throw new FormatException($"Expected a digit in place of '{letter}' in \"{text}\".");
            tiles.AddRange(digits.Select(digit => Kind(digit, letter)));
            digits.Clear();
        }
        return digits.Count == 0 ? tiles : throw new FormatException($"\"{text}\" does not end with a suit.");
    }

    private static HaiData Kind(int digit, char suit) =>
        (suit, digit) switch
        {
            ('m' or 'p' or 's', _) => new((HaiType)SuitLetters.IndexOf(suit), digit == 0 ? 5 : digit, aka: digit == 0),
            ('z', >= 1 and <= WindCount) => new(HaiType.FanPai, digit),
            ('z', > WindCount and <= 7) => new(HaiType.Sangen, digit - WindCount),
            _ => throw new FormatException($"There is no tile {digit}{suit}."),
        };
}
