using System.ComponentModel;
using System.Diagnostics;

namespace Korvessa.Engine.Hosting;

/// <summary>
/// The one way to open a link. Links may come from a server, so only absolute http, https and mailto addresses get
/// as far as <paramref name="launch"/>, which says whether it could open them.
/// </summary>
public sealed class LinkOpener(Func<Uri, bool> launch)
{
    /// <summary>Opens links in the user's browser or mail program.</summary>
    public static LinkOpener ForDesktop() => new(LaunchOnDesktop);

    /// <summary>Whether <see cref="Open"/> would try this link.</summary>
    public static bool IsAllowed(string? link) => Parse(link) is not null;

    /// <summary>False when the link is refused or nothing on this machine can open it.</summary>
    public bool Open(string? link) => Parse(link) is { } uri && launch(uri);

    private static Uri? Parse(string? link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto" ? uri : null;

    private static bool LaunchOnDesktop(Uri uri)
    {
        var start =
            OperatingSystem.IsWindows() ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler"])
            : OperatingSystem.IsMacOS() ? new ProcessStartInfo("open")
            : new ProcessStartInfo("xdg-open");
        start.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            using var process = Process.Start(start);
            return process is not null;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
