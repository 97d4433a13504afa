/*
 * Opens a notice with a single button; Show is the way in, as the constructor is private.
 */
namespace Korvessa.Client.Online.Lobby.Entry;

/// <summary>Tells why online play is closed. With an address, its button opens that too.</summary>
public sealed class OnlineMaintenanceDialog : Dialog
{
    private OnlineMaintenanceDialog(Caption text, string? url)
        : base(CommonTexts.Notice)
    {
        // Only the first address counts: "a,b" gives "a", while null or "" leaves the plain close
        // button.
        var address = url?.Split(',')[0] ?? "";
        var button =
            address.Length == 0
                ? BackButton(CommonTexts.Close)
                : BackButton(EntryTexts.Update, () => Runtime.Links.Open(address));
        Add([Message(text), button]);
        Closed += Destroy;
    }

    public static void Show(string? text, string? url = null) =>
        new OnlineMaintenanceDialog(string.IsNullOrEmpty(text) ? EntryTexts.Closed : Caption.Plain(text), url).Open();
}
