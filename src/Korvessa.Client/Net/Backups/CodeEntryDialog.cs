/*
 * Collects a transfer code's name and password and hands both to the submit callback. Submitting
 * doesn't close the dialog: DeviceChengeController does that once the account has been taken over,
 * so the typed text survives a refusal.
 */
using Korvessa.Client.Net.Accounts;

namespace Korvessa.Client.Net.Backups;

/// <summary>Asks for a transfer code. It stays open behind a refusal, so that a slip can be put right.</summary>
public sealed class CodeEntryDialog : Dialog
{
    private const int LongestCode = 32;

    private readonly TextField device = new(Caption.Plain("XXXX-XXXX")) { CharacterLimit = LongestCode };
    private readonly TextField serial = new(Caption.Plain("XXXX-XXXX-XXXX")) { CharacterLimit = LongestCode };

    /// <param name="submit">Takes the code's name and password.</param>
    public CodeEntryDialog(Action<string, string> submit)
        : base(AccountTexts.EnterCode)
    {
        var transfer = new Button(AccountTexts.Transfer, Submit) { Style = Theme.Primary, Interactable = false };
        Add([
            Message(AccountTexts.EntryHelp),
            new Column(6) { new CaptionLabel(AccountTexts.CodeName, Theme.Muted), device },
            new Column(6) { new CaptionLabel(AccountTexts.CodePassword, Theme.Muted), serial },
            new CaptionLabel(AccountTexts.EntryWarning, Theme.Muted with { Color = Theme.Loss })
            {
                Align = Align.Center,
            },
            new ButtonRow { BackButton(CommonTexts.Cancel), transfer },
        ]);
        device.Changed += Refresh;
        serial.Changed += Refresh;
        // Enter in the first field moves on to the second, and Enter there submits.
        device.Submitted += _ => serial.Focus();
        serial.Submitted += _ => Submit();
        Closed += Destroy;

        // Runs on a change to either field, so clearing one disables the button again.
        void Refresh(string _) => transfer.Interactable = device.Text.Length > 0 && serial.Text.Length > 0;

        // Enter gets here even while the button is disabled, so a field may be empty;
        // DeviceChengeController.Inheritance ignores such a call.
        void Submit() => submit(device.Text, serial.Text);
    }

    protected override void OnStart() => device.Focus();
}
