using Korvessa.Client.Help.Names;
using Korvessa.Protocol.Accounts;

namespace Korvessa.Client.Online.Friends;

/// <summary>A room's name or passphrase, with what is wrong with it beside its caption.</summary>
internal sealed class FriendField : Column
{
    private readonly TextField input = [];
    private readonly CaptionLabel warning = new(default, Theme.Small with { Color = Theme.Loss })
    {
        Align = Align.End,
        Grow = 1,
    };

    public FriendField(Caption caption)
        : base(spacing: 6)
    {
        var refusedCharacter = new EmojiOutEffect();
        input.Add(new ValidateInputText { CharacterLimit = PlayerName.MaxLength, EmojiOutAction = refusedCharacter });
        Add([new Row(8) { new CaptionLabel(caption), warning }, input, refusedCharacter]);
    }

    public string Text
    {
        get => input.Text;
        set => input.Text = value;
    }

    public bool IsValid => NameChengeDialog.BanNameCheck(Text);

    protected override void OnUpdate() =>
        warning.Caption =
            Text.Length == 0 ? FriendTexts.NotEntered
            : IsValid ? ""
            : FriendTexts.NotAllowed;
}
