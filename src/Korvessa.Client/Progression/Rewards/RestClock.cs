using static System.FormattableString;

namespace Korvessa.Client.Progression.Rewards;

/// <summary>How a countdown to the next challenge day or the next video reads.</summary>
public static class RestClock
{
    /// <summary>"hh:mm:ss" of whole seconds; the hours, like the rest, wrap at 60.</summary>
    public static string Text(double seconds)
    {
        var left = (long)seconds;
        return Invariant($"{left / 3600 % 60:00}:{left / 60 % 60:00}:{left % 60:00}");
    }
}
