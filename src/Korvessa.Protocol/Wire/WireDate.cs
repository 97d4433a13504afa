using System.Globalization;

namespace Korvessa.Protocol.Wire;

/// <summary>Dates travel as text.</summary>
public static class WireDate
{
    /// <summary>The form that the server writes: UTC, so that it sorts as plain text and reads in any zone.</summary>
    public static string ToText(DateTimeOffset moment) => moment.ToString("u", CultureInfo.InvariantCulture);

    /// <summary>The local time that a text names, or null if it names none. A text without a zone is local.</summary>
    public static DateTime? Parse(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date) ? date : null;
}
