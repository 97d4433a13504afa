using System.Globalization;
using System.Text;

namespace Korvessa.Protocol.Accounts;

/// <summary>Why the server refuses a name.</summary>
public enum NameFault
{
    None,

    /// <summary>It holds a separator or a marked word, or nothing but blanks.</summary>
    NotAllowed,

    /// <summary>It holds characters that show nothing or that turn the text around.</summary>
    Hidden,

    /// <summary>It reads, once folded, as a computer seat or a player without a name.</summary>
    Imitates,
}

/// <summary>
/// What a player may be called. The client asks <see cref="IsAllowed"/> before it sends a name; the server decides by
/// <see cref="FaultOf"/>, and says why in its refusal.
/// </summary>
public static class PlayerName
{
    /// <summary>In UTF-16 units, as a text field counts them.</summary>
    public const int MaxLength = 16;

    /// <summary>The separators of the text formats, and the words that mark a computer's or an absent seat.</summary>
    private static readonly string[] Forbidden =
    [
        .. "_^,#$\u2182\u2187'\"=%\n\t".Select(separator => separator.ToString()),
        "離席",
        "復帰",
        "CPU",
        "cpu",
        "代走",
    ];

    private static readonly string[] Blanks =
    [
        " \u001D\u001C\u001C",
        .. "\v \u2000\u2001\u2002\u2003\u2004\u2005\u2006\u2007\u2008\u2009\u200A\u202F\u205F\u3000\u3164".Select(
            blank => blank.ToString()
        ),
    ];

    /// <summary>
    /// What the computer seats are called, and the unnamed player in each language of the game: no name may fold to one
    /// of them, nor hold the word that marks a computer.
    /// </summary>
    private static readonly string[] Reserved = ["Player", "プレイヤー", "玩家", "名無し"];

    private const string ComputerWord = "CPU";

    /// <summary>Characters that show nothing, though they are letters by their category.</summary>
    private static readonly int[] Invisible = [0x034F, 0x115F, 0x1160, 0x17B4, 0x17B5, 0x2800, 0x3164, 0xFFA0];

    private static readonly Dictionary<NameFault, string> Errors = new()
    {
        [NameFault.NotAllowed] = "name not allowed",
        [NameFault.Hidden] = "name holds hidden characters",
        [NameFault.Imitates] = "name imitates a computer or an unnamed player",
    };

    /// <summary>True when the text holds nothing forbidden and is not all blank. Its length is not judged.</summary>
    public static bool IsAllowed(string name) =>
        !Forbidden.Any(name.Contains) && Blanks.Aggregate(name, (rest, blank) => rest.Replace(blank, "")).Length > 0;

    public static NameFault FaultOf(string name)
    {
        if (!IsAllowed(name))
            return NameFault.NotAllowed;
        if (HasHidden(name))
            return NameFault.Hidden;
        var folded = Fold(name);
        return
            folded.Contains(Fold(ComputerWord), StringComparison.Ordinal)
            || Reserved.Any(reserved => Fold(reserved) == folded)
            ? NameFault.Imitates
            : NameFault.None;
    }

    /// <summary>The error text with which the server refuses a name for this fault.</summary>
    public static string ErrorOf(NameFault fault) => Errors[fault];

    /// <summary>The fault that a refusal names; null for any other error.</summary>
    public static NameFault? FaultIn(string? error) =>
        Errors.FirstOrDefault(entry => entry.Value == error) is { Value: not null } found ? found.Key : null;

    /// <summary>A broken surrogate reads as the replacement character.</summary>
    private static bool HasHidden(string name) =>
        name.EnumerateRunes()
            .Any(rune =>
                rune == Rune.ReplacementChar
                || Invisible.Contains(rune.Value)
                || Rune.GetUnicodeCategory(rune)
                    is UnicodeCategory.Control
                        or UnicodeCategory.Format
                        or UnicodeCategory.LineSeparator
                        or UnicodeCategory.ParagraphSeparator
                        or UnicodeCategory.PrivateUse
                        or UnicodeCategory.OtherNotAssigned
            );

    /// <summary>The name as it reads: compatibility forms made plain, in lower case, without blanks.</summary>
    private static string Fold(string name)
    {
        var plain = name.Normalize(NormalizationForm.FormKC).ToLowerInvariant();
        plain = Blanks.Aggregate(plain, (rest, blank) => rest.Replace(blank, ""));
        return string.Concat(plain.Where(character => !char.IsWhiteSpace(character)));
    }
}
