using System.Text;

namespace Korvessa.Engine.Text;

/// <summary>
/// Breaks a paragraph at spaces, and between Japanese or Chinese characters where their custom allows, never leaving
/// one such character alone on the last line.
/// </summary>
internal static class LineBreaker
{
    private const string NeverFirst =
        "、。，．・：；？！ー〜～…‥）」』】〕〉》］｝％々ゝゞぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ”’,.:;?!)]}%";
    private const string NeverLast = "（「『【〔〈《［｛“‘([{";

    /// <summary>Adds the paragraph's lines to <paramref name="lines"/>.</summary>
    /// <returns>Whether a word was too long for any line and had to be cut.</returns>
    public static bool Break(Letter[] letters, float width, List<Letter[]> lines)
    {
        var cutAWord = false;
        var start = 0;
        do
        {
            var end = LastThatFits(letters, start, width);
            var at = end;
            while (at > start && at < letters.Length && !MayBreak(letters, at))
                at--;
            if (at == start && end > start)
                (at, cutAWord) = (end, true);
            else if (LeavesALoneLetter(letters, at))
                at = EarlierBreak(letters, start, at);
            var shown = at;
            while (at < letters.Length && shown > start && letters[shown - 1].IsSpace)
                shown--;
            lines.Add(letters[start..shown]);
            start = at;
        } while (start < letters.Length);
        return cutAWord;
    }

    /// <summary>The end of the longest run that fits. Spaces may hang over the edge, and one letter always fits.</summary>
    private static int LastThatFits(Letter[] letters, int start, float width)
    {
        var end = start;
        for (var used = 0f; end < letters.Length; end++)
        {
            used += letters[end].Width;
            if (used > width && end > start && !letters[end].IsSpace)
                break;
        }

        return end;
    }

    /// <summary>Whether a line may end before letter <paramref name="at"/>.</summary>
    private static bool MayBreak(Letter[] letters, int at)
    {
        var (before, after) = (letters[at - 1], letters[at]);
        if (after.IsSpace || IsIn(NeverFirst, after.Character) || IsIn(NeverLast, before.Character))
            return false;
        // A number keeps its counter: 3枚, 1000点, 1.5倍.
        if (Rune.IsDigit(before.Character) && IsWide(after.Character))
            return false;
        return before.IsSpace
            || IsWide(before.Character)
            || IsWide(after.Character)
            || IsJoiner(before.Character) && Rune.IsLetter(after.Character) && at > 1 && IsWordEnd(letters[at - 2]);
    }

    /// <summary>Whether the paragraph would end in a line of one wide letter, perhaps with its full stop.</summary>
    private static bool LeavesALoneLetter(Letter[] letters, int at) =>
        letters.Length - at is 1 or 2
        && letters[at..].All(letter => IsWide(letter.Character))
        && letters[at..].Count(letter => !IsIn(NeverFirst, letter.Character)) == 1;

    /// <summary>The break before <paramref name="at"/> that leaves the line some letters, or else at itself.</summary>
    private static int EarlierBreak(Letter[] letters, int start, int at)
    {
        for (var earlier = at - 1; earlier > start + 1; earlier--)
            if (MayBreak(letters, earlier))
                return earlier;
        return at;
    }

    private static bool IsJoiner(Rune character) => character.Value is '-' or '/' or '—';

    // A hyphen only joins words: the dashes of a command-line option stay with it.
    private static bool IsWordEnd(Letter letter) => Rune.IsLetterOrDigit(letter.Character);

    private static bool IsIn(string set, Rune character) => character.IsBmp && set.Contains((char)character.Value);

    private static bool IsWide(Rune character) =>
        character.Value is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF or >= 0x20000;
}
