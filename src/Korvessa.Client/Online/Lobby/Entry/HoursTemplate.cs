namespace Korvessa.Client.Online.Lobby.Entry;

/// <summary>
/// A label that tells the next opening hours. Of its pieces, separated by '$', one that begins with S, E or D is a date
/// pattern for the start, the end or the day; any other stands as it is.
/// </summary>
internal static class HoursTemplate
{
    public static string Fill(string template, DateTime now, TimeSpan start, TimeSpan end)
    {
        var day = end < now.TimeOfDay ? now.AddDays(1) : now;
        return string.Concat(
            template
                .Split('$')
                .Select(piece =>
                    piece switch
                    {
                        ['S', .. var pattern] => TimeText(day, start, pattern),
                        ['E', .. var pattern] => TimeText(day, end, pattern),
                        ['D', .. var pattern] => Format(() => day, pattern),
                        _ => piece,
                    }
                )
        );
    }

    // A pattern of one letter, such as H, needs the '%' to be read as a custom one.
    private static string? TimeText(DateTime day, TimeSpan time, string pattern) =>
        Format(() => day.Date + time, pattern) ?? Format(() => day.Date + time, '%' + pattern);

    private static string? Format(Func<DateTime> moment, string pattern)
    {
        try
        {
            return moment().ToString(pattern, Runtime.Culture);
        }
        catch (Exception error) when (error is FormatException or ArgumentOutOfRangeException)
        {
            return null;
        }
    }
}
