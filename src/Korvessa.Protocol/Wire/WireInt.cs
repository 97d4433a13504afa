using System.Globalization;

namespace Korvessa.Protocol.Wire;

/// <summary>Numbers inside the wire's text forms.</summary>
public static class WireInt
{
    /// <summary>The signed decimal integer that a text holds, or null.</summary>
    public static int? Parse(string? text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null;
}
