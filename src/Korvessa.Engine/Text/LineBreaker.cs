using System.Text;

namespace Korvessa.Engine.Text;

/// <summary>Breaks a paragraph at spaces, and between Japanese or Chinese characters where their custom allows.</summary>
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
        return before.IsSpace
            || IsWide(before.Character)
            || IsWide(after.Character)
            || IsJoiner(before.Character) && Rune.IsLetter(after.Character) && at > 1 && IsWordEnd(letters[at - 2]);
    }

    private static bool IsJoiner(Rune character) => character.Value is '-' or '/' or '—';

    // A hyphen only joins words: the dashes of a command-line option stay with it.
    private static bool IsWordEnd(Letter letter) => Rune.IsLetterOrDigit(letter.Character);

    private static bool IsIn(string set, Rune character) => character.IsBmp && set.Contains((char)character.Value);

    private static bool IsWide(Rune character) =>
        character.Value is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF or >= 0x20000;
}
