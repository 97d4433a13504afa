using System.Globalization;

namespace Korvessa.Client.App.Platforms;

/// <summary>Version texts such as "3.2.10".</summary>
public static class ApplicationExtensions
{
    /// <summary>The answer of <see cref="CompareVersion"/> when it meets a part that is not a number.</summary>
    public const int NotAVersion = -2;

    /// <summary>This build's version.</summary>
    public static string Version { get; } = typeof(ApplicationExtensions).Assembly.GetName().Version!.ToString(3);

    /// <summary>1 when <paramref name="target"/> is newer, -1 when it is older, else 0. "1.2" is older than "1.2.0".</summary>
    public static int CompareVersion(string? target, string? compare)
    {
        var (ours, theirs) = (PartsOf(target), PartsOf(compare));
        foreach (var (our, their) in ours.Zip(theirs))
        {
            if (
                !int.TryParse(our, CultureInfo.InvariantCulture, out var left)
                || !int.TryParse(their, CultureInfo.InvariantCulture, out var right)
            )
                return NotAVersion;
            if (left != right)
                return left > right ? 1 : -1;
        }
        return Math.Sign(ours.Length - theirs.Length);
    }

    private static string[] PartsOf(string? version) => string.IsNullOrEmpty(version) ? [] : version.Split('.');
}
