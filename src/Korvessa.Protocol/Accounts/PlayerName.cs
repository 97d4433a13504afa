namespace Korvessa.Protocol.Accounts;

/// <summary>What a player may be called. The client asks before it sends a name, and the server asks again.</summary>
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

    /// <summary>True when the text holds nothing forbidden and is not all blank. Its length is not judged.</summary>
    public static bool IsAllowed(string name) =>
        !Forbidden.Any(name.Contains) && Blanks.Aggregate(name, (rest, blank) => rest.Replace(blank, "")).Length > 0;
}
