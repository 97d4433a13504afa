/*
 * Checks one line of text on each update and shows the first problem it finds beside the field's
 * caption. FriendGameDialog owns two of these and reads IsValid before it saves or submits their
 * text.
 */
using Korvessa.Client.Help.Names;
using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Hub;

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

    /// <summary>The text must be as long as a new room's passphrase.</summary>
    public bool MustBeLong { get; set; }

    /// <summary>
    /// Uses the same two tests as the warning in OnUpdate, so a new test must go into both, or the
    /// page would refuse a text without saying why.
    /// </summary>
    public bool IsValid => NameChengeDialog.BanNameCheck(Text) && IsLongEnough;

    private bool IsLongEnough => !MustBeLong || Passphrases.IsLongEnough(Text);

    /// <summary>
    /// The first match wins: an empty text, then a refused one, then a short one. An empty caption
    /// clears the warning.
    /// </summary>
    protected override void OnUpdate() =>
        warning.Caption =
            Text.Length == 0 ? FriendTexts.NotEntered
            : !NameChengeDialog.BanNameCheck(Text) ? FriendTexts.NotAllowed
            : IsLongEnough ? ""
            : Caption.Format(FriendTexts.TooShort, Passphrases.Shortest);
}
