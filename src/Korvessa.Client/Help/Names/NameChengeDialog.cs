using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Online;
using Korvessa.Engine.Input;
using Korvessa.Protocol.Accounts;

namespace Korvessa.Client.Help.Names;

/// <summary>Asks for the player's name. The name is kept on the device only once the server has taken it.</summary>
public sealed class NameChengeDialog : Dialog
{
    private readonly TextField nameField = new(Caption.Format(NameTexts.Placeholder, PlayerName.MaxLength));
    private readonly Action<bool>? finish;
    private readonly bool forceNameInput;

    private NameChengeDialog(Action<bool>? finish, bool forceNameInput, bool requestRename)
        : base(NameTexts.Title)
    {
        (this.finish, this.forceNameInput) = (finish, forceNameInput);
        var refusedCharacter = new EmojiOutEffect();
        nameField.Add(
            new ValidateInputText { CharacterLimit = PlayerName.MaxLength, EmojiOutAction = refusedCharacter }
        );
        nameField.Submitted += _ => NameChenge();
        var decide = new Button(CommonTexts.Confirm, NameChenge) { Style = Theme.Primary };
        Add([
            Message(requestRename ? NameTexts.RenameRequest : NameTexts.Instruction),
            new Column(6) { nameField, refusedCharacter },
            new ButtonRow
            {
                new[] { requestRename ? null : BackButton(CommonTexts.Cancel, () => Finish(false)), decide },
            },
        ]);
    }

    /// <summary>True when the text may be used as a name.</summary>
    public static bool BanNameCheck(string name) => PlayerName.IsAllowed(name);

    /// <param name="nameChangeFinishAction">Is told once whether the name was changed.</param>
    /// <param name="forceNameInput">An empty field is ignored rather than refused.</param>
    /// <param name="requestRename">The server has refused the present name, so there is no way out but a new one.</param>
    public static void OpenInputDialog(
        Action<bool>? nameChangeFinishAction = null,
        bool forceNameInput = false,
        bool requestRename = false
    ) => new NameChengeDialog(nameChangeFinishAction, forceNameInput, requestRename).Open();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        nameField.Focus();
    }

    private void NameChenge()
    {
        var name = nameField.Text;
        if (forceNameInput && name.Length == 0)
            return;
        if (!BanNameCheck(name))
        {
            Notify(NameTexts.Refused, then: nameField.Focus);
            return;
        }

        Close();
        LoadEffect.Show();
        PlayerNames.ChengeUserNameCall(
            name,
            success: _ =>
            {
                SaveData.UserName = name;
                Notify(Caption.Format(NameTexts.Changed, name), then: () => Finish(true));
            },
            failure: () => Notify(NameTexts.Failed, then: Open),
            refused: fault => Notify(ReasonOf(fault), then: Open)
        );
    }

    private static Caption ReasonOf(NameFault fault) =>
        fault switch
        {
            NameFault.Imitates => NameTexts.Imitates,
            NameFault.Hidden => NameTexts.Hidden,
            _ => NameTexts.Refused,
        };

    private void Notify(Caption words, Action then)
    {
        LoadEffect.Close();
        Keyboard.Focus = null;
        if (!IsDestroyed)
            TempDialog.Show(NameTexts.Title, words, then);
    }

    private void Finish(bool isChanged)
    {
        Destroy();
        finish?.Invoke(isChanged);
    }
}
