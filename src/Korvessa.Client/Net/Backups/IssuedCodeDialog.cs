/*
 * Lays out a freshly issued transfer code as two rows, name and password, each with its own copy
 * button, above the time at which it expires. The values live only in this dialog's labels and
 * click handlers, and closing the dialog destroys it.
 */
using Korvessa.Client.Net.Accounts;
using Korvessa.Protocol.Accounts;

namespace Korvessa.Client.Net.Backups;

/// <summary>Shows a transfer code, large enough to copy by hand. The game keeps it nowhere else.</summary>
public sealed class IssuedCodeDialog : Dialog
{
    private static readonly TextStyle CodeStyle = Theme.Score with { Size = 24, Tracking = 0.06f };

    public IssuedCodeDialog(DeviceChangeJson code)
        : base(AccountTexts.IssuedTitle)
    {
        Add([
            Message(AccountTexts.IssuedHelp),
            CodeRow(AccountTexts.CodeName, code.name ?? ""),
            CodeRow(AccountTexts.CodePassword, code.password ?? ""),
            new CaptionLabel(Caption.Format(AccountTexts.ValidUntil, code.expirationDatetime)) { Align = Align.Center },
            new CaptionLabel(AccountTexts.KeepCodeSecret, Theme.Muted) { Align = Align.Center },
            BackButton(CommonTexts.Close),
        ]);
        Closed += Destroy;
    }

    /// <summary>
    /// The label and the clipboard get the same string, so what is pasted matches what is shown.
    /// </summary>
    private static Row CodeRow(Caption caption, string value)
    {
        var copy = new Button(Glyphs.Copy);
        // The check mark confirms the copy for 1.5 seconds, then the copy icon returns.
        copy.Clicked += () =>
        {
            (Runtime.Display.Clipboard, copy.Icon) = (value, Glyphs.Check);
            copy.After(1.5f, () => copy.Icon = Glyphs.Copy);
        };
        // Without wrapping, a code stays on one line and can't be misread as two.
        var words = new Column(2)
        {
            new CaptionLabel(caption, Theme.Small),
            new Label(value, CodeStyle) { Wraps = false },
        };
        var row = new Row(8) { words, copy };
        (words.Grow, row.Background, row.Padding) = (1, Theme.Well, (16, 10, 8, 10));
        return row;
    }
}
