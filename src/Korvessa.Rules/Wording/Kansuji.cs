namespace Korvessa.Rules.Wording;

/// <summary>Numbers in kanji numerals.</summary>
public static class Kansuji
{
    private const string Digits = "零一二三四五六七八九";

    private static readonly (int Size, char Name)[] Myriads = [(100_000_000, '億'), (10_000, '万')];
    private static readonly (int Size, char Name)[] Units = [(1000, '千'), (100, '百'), (10, '十')];

    /// <summary>12345 is 一万二千三百四十五. A negative number has no numeral.</summary>
    public static string Of(int number) =>
        number switch
        {
            < 0 => "",
            0 => "零",
            _ => Spell(number),
        };

    private static string Spell(int number)
    {
        foreach (var (size, name) in Myriads)
        {
            if (number >= size)
                return Spell(number / size) + name + Spell(number % size);
        }

        // Below a myriad a leading one is not written: 十, not 一十.
        foreach (var (size, name) in Units)
        {
            if (number >= size)
                return (number / size == 1 ? "" : Spell(number / size)) + name + Spell(number % size);
        }

        return number == 0 ? "" : Digits[number].ToString();
    }
}
