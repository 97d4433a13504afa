/*
 * Turns the reason for a service stop into a title, an icon and advice, with quitting as the one
 * button; after a failed login it also shows the configured server.
 */
using Korvessa.Client.App.Download;
using Korvessa.Client.Net;

namespace Korvessa.Client.App.Title;

/// <summary>Says why the game cannot be played, and what would help. It cannot be closed.</summary>
public sealed class ServiceStopDialog : Dialog
{
    /// <summary>
    /// Reasons other than Ended and LoginFailed get the asset failure texts, so a new ServiceStop
    /// value needs its own arm here.
    /// </summary>
    public ServiceStopDialog(ServiceStop reason)
    {
        (Caption title, Caption advice) = reason switch
        {
            ServiceStop.Ended => (TitleTexts.ServiceEnded, TitleTexts.ServiceEndedMessage),
            ServiceStop.LoginFailed => (
                TitleTexts.Unreachable,
                GameApp.Options.IsServerBuiltIn ? TitleTexts.BuiltInUnreachableAdvice : TitleTexts.UnreachableAdvice
            ),
            _ => (TitleTexts.AssetsFailed, TitleTexts.AssetsFailedAdvice),
        };
        Title = title;
        Card.Insert(0, (reason == ServiceStop.Ended ? Glyphs.Info : Glyphs.Warning).Show(40, Theme.Gold));
        Add([
            reason == ServiceStop.LoginFailed ? ServerAddress() : null,
            Message(advice),
            new Button(TitleTexts.Quit, Runtime.Quit) { Style = Theme.Primary },
        ]);
    }

    /// <summary>
    /// Null when the domain is missing or no absolute URI, as TryCreate then returns false.
    /// Authority drops scheme and path, and shows the port only if it isn't the scheme's default,
    /// as 443 is for https.
    /// </summary>
    private static Label? ServerAddress() =>
        Uri.TryCreate(WebService.Url?.Web.Domain, UriKind.Absolute, out var server)
            ? new Label(server.Authority, Theme.Muted)
            {
                Align = Align.Center,
                Padding = 10,
                Background = Theme.Well,
            }
            : null;
}
