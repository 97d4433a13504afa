/*
 * Runs the given action on a click and shows under its caption either a note or the coin fee,
 * never both. Show sets the changing parts from an EntryCost and the lock, so it can be called
 * again at each update.
 */
namespace Korvessa.Client.Online.Lobby.Home;

/// <summary>The button that enters a ranked match, with what the entry costs under its caption.</summary>
public sealed class PlayButton : Control
{
    private static readonly TextStyle Note = Theme.Strong with { Size = 13, Color = Theme.Ink };

    private readonly CaptionLabel note = new(default, Note) { Align = Align.Center, Wraps = false };
    private readonly CoinLabel fee = new(Note);
    private readonly Image padlock = Glyphs.Lock.Show(20, Theme.Ink);

    public PlayButton(Action onClick)
        : base(onClick)
    {
        Style = Theme.Golden with { Radius = 12 };
        var caption = new Row(6) { padlock, new CaptionLabel(LobbyTexts.Play, Note with { Size = 20 }) };
        var face = Add(new Column(-2) { caption, note, fee });
        face.Justify = caption.Justify = Align.Center;
    }

    /// <param name="cost">Null when there is no room to enter.</param>
    internal void Show(EntryCost? cost, bool isLocked)
    {
        (Interactable, padlock.Active) = (!isLocked, isLocked);
        // The first match wins: a lock hides the price, and free play comes before daily tickets.
        // With a fee of 300 and 2 daily tickets the note tells of 2 free entries; with no tickets
        // the caption stays empty, which lets the fee show instead.
        note.Caption = cost switch
        {
            _ when isLocked => LobbyTexts.NotOpen,
            null => Caption.Plain(" - "),
            { IsFree: true } => LobbyTexts.Free,
            { DailyTickets: > 0 } => Caption.Format(LobbyTexts.FreeToday, cost.DailyTickets),
            _ => default(Caption),
        };
        (note.Active, fee.Active, fee.Amount) = (note.Text.Length > 0, note.Text.Length == 0, cost?.Fee ?? 0);
    }
}
