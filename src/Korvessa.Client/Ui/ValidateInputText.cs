using System.Globalization;

namespace Korvessa.Client.Ui;

/// <summary>Added to a text field, keeps emoji and combining marks out of it and its text within a length.</summary>
public sealed class ValidateInputText : Behaviour
{
    private TextInput? input;

    /// <summary>The greatest length in UTF-16 units; 0 or 1 for any.</summary>
    public int CharacterLimit { get; init; } = 10;

    /// <summary>The notice that is shown when a character is refused.</summary>
    public EmojiOutEffect? EmojiOutAction { get; init; }

    public static bool CheckAction(char character) =>
        char.GetUnicodeCategory(character)
            is not (
                UnicodeCategory.NonSpacingMark
                or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.EnclosingMark
                or UnicodeCategory.Format
                or UnicodeCategory.Surrogate
                or UnicodeCategory.OtherSymbol
            );

    public static bool IsDisplayableString(string? checkString) =>
        !string.IsNullOrEmpty(checkString) && checkString.All(CheckAction);

    protected override void OnStart()
    {
        input = this.FindAbove<TextInput>();
        input?.Validators.Add(ValidateInput);
    }

    protected override void OnDestroyed() => input?.Validators.Remove(ValidateInput);

    private char ValidateInput(string text, int index, char addedChar) =>
        IsDisplayable(text, addedChar) ? addedChar : '\0';

    private bool IsDisplayable(string text, char character)
    {
        if (CharacterLimit >= 2 && text.Length >= CharacterLimit)
        {
            if (text.Length > CharacterLimit)
                input?.Text = text[..CharacterLimit];
            return false;
        }

        if (CheckAction(character))
            return true;
        EmojiOutAction?.SetEmojiOutEffect();
        return false;
    }
}

/// <summary>The line under a text field that says, for a few seconds, that a character cannot be used.</summary>
public sealed class EmojiOutEffect : CaptionLabel
{
    private const float ActiveTimeMax = 3;

    public EmojiOutEffect()
        : base(CommonTexts.CharacterRefused, Theme.Small with { Color = Theme.Loss }) => Active = false;

    public void SetEmojiOutEffect()
    {
        Active = true;
        StopAllRoutines();
        this.After(ActiveTimeMax, () => Active = false);
    }
}
