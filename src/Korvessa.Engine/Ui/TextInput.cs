/*
 * Edits one line of text through a caret index and a flag that selects all or nothing. Typing,
 * pasting, erasing and cancelling run through Edit, which compares the text before and after and
 * raises Changed at most once; typed characters first pass Insert, one rune at a time.
 * Keyboard.Focus decides whether the field is being edited, and Focus must store the text before
 * editing starts so that Escape can restore it. Drawing, scrolling and clicking share WidthTo,
 * which measures the text up to an index.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Input;
using Korvessa.Engine.Routines;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Text;

namespace Korvessa.Engine.Ui;

/// <summary>Asked before a character goes into a text. Returns the character to insert, or <c>'\0'</c> to refuse it.</summary>
public delegate char CharacterValidator(string text, int index, char added);

/// <summary>One line of editable text. Enter keeps what was typed; Escape brings back what was there before.</summary>
public class TextInput(TextStyle style) : Node, ITextInput, IPressHandler
{
    private string text = "";
    private string beforeEditing = "";
    /// <summary>
    /// Counts UTF-16 units from 0 to text.Length. Whatever shortens the text must set it in the
    /// same step, or slicing up to it would throw.
    /// </summary>
    private int caret;
    private bool isAllSelected;
    private double caretMovedAt;

    /// <summary>The player changed the text.</summary>
    public event Action<string>? Changed;

    /// <summary>The player pressed Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field lost the focus, in whatever way.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Every typed or pasted character passes each of these in turn.</summary>
    public List<CharacterValidator> Validators { get; } = [];

    /// <summary>Setting it from code raises nothing and is not validated.</summary>
    public string Text
    {
        get => text;
        set => (text, caret, isAllSelected) = (value, value.Length, false);
    }

    /// <summary>Shown faintly while the field is empty.</summary>
    public string Placeholder { get; set; } = "";

    /// <summary>The greatest length in UTF-16 units; 0 for any.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Shows dots in place of the characters, and lets nothing be copied.</summary>
    public bool IsSecret { get; set; }

    public bool Interactable { get; set; } = true;

    public Color CaretColor { get; set; } = Color.White;

    public bool IsFocused => Keyboard.Focus == this;

    /// <summary>
    /// One dot for each UTF-16 unit, not for each visible character, so that an index into the text
    /// is also valid here.
    /// </summary>
    private string Shown => IsSecret ? new string('•', text.Length) : text;

    private Rect Content => LocalRect.Deflate(Padding);

    /// <summary>How far the text is moved left to keep the caret in view.</summary>
    private float Shift => IsFocused ? Math.Max(0, WidthTo(caret) + 2 - Content.Width) : 0;

    public void Focus()
    {
        if (IsFocused || !Interactable)
            return;
        // Stored only on gaining focus; a click inside a field that is already focused returns
        // above and leaves the text for Escape as it was.
        beforeEditing = text;
        Stage.Layout();
        Keyboard.Focus = this;
        MoveCaret(text.Length);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        // Worked out before Focus, which moves the caret to the end and can thereby change Shift;
        // the press refers to the text as it was last drawn.
        var x = ToLocal(pointer.Position).X - Content.X + Shift;
        Focus();
        // The candidates are the starts of text elements and the end of the text, so a click
        // cannot put the caret inside a surrogate pair or between a letter and its accent.
        MoveCaret(StringInfo.ParseCombiningCharacters(text).Append(text.Length).MinBy(at => Math.Abs(WidthTo(at) - x)));
    }

    public void OnText(string typed) =>
        Edit(() =>
        {
            RemoveSelection();
            // Control characters are dropped one by one, so a pasted "a", line break, "b" becomes
            // "ab".
            foreach (var character in typed.EnumerateRunes().Where(character => !Rune.IsControl(character)))
                Insert(character);
        });

    public void OnKey(Key key)
    {
        switch (key)
        {
            case Key.Left or Key.Right or Key.Home or Key.End:
                MoveCaret(
                    key switch
                    {
                        Key.Left => Previous(),
                        Key.Right => Next(),
                        Key.Home => 0,
                        _ => text.Length,
                    }
                );
                break;
            case Key.Backspace or Key.Delete:
                Edit(() => Erase(forwards: key == Key.Delete));
                break;
            case Key.SelectAll:
                isAllSelected = true;
                break;
            case Key.Copy or Key.Cut when isAllSelected && !IsSecret:
                Runtime.Display.Clipboard = text;
                if (key == Key.Cut)
                    Edit(RemoveSelection);
                break;
            case Key.Paste:
                OnText(Runtime.Display.Clipboard);
                break;
            case Key.Enter:
                // Focus goes first, so a Submitted handler that focuses another field is not
                // overruled here.
                Keyboard.Focus = null;
                Submitted?.Invoke(text);
                break;
            case Key.Escape:
                // Restored while still focused and through Edit, so Changed is raised if the text
                // differs.
                Edit(() => Text = beforeEditing);
                Keyboard.Focus = null;
                break;
            case Key.Tab:
                FocusNext();
                break;
        }
    }

    public void OnFocusLost()
    {
        isAllSelected = false;
        if (!IsDestroyed)
            EditEnded?.Invoke(text);
    }

    /// <summary>
    /// Asks for no width of its own, only the height of one line, so typing does not resize the
    /// field.
    /// </summary>
    protected override Vector2 MeasureContent(Vector2 room) => new(0, style.Size * style.LineHeight);

    protected internal override void Draw(Canvas canvas)
    {
        using var clip = canvas.Clip(LocalRect.Deflate((Padding.Left - 1, 0, Padding.Right - 1, 0)));
        // With a content width of 100 and the caret at 130, Shift is 32 and the caret is drawn at
        // 98, inside the clip.
        var room = Content with { X = Content.X - Shift };
        var band = room.Centered(new Vector2(room.Width, style.Size * 1.25f));
        if (isAllSelected)
            canvas.Fill(band with { Width = WidthTo(text.Length) }, CaretColor.WithAlpha(0.3f));
        var isEmpty = text.Length == 0;
        foreach (var (line, rect) in TextBlock.Of(isEmpty ? Placeholder : Shown, style).Place(room, Anchor.Left))
            canvas.Draw(line, rect, Color.White.WithAlpha(isEmpty || !Interactable ? 0.4f : 1));
        // Visible for the first 0.6 of each second since the caret last moved, so it stays lit
        // while someone types.
        if (IsFocused && (Clock.RealTime - caretMovedAt) % 1 < 0.6)
            canvas.Fill(band with { X = room.X + WidthTo(caret), Width = 1.5f }, CaretColor);
    }

    private float WidthTo(int index) => TextBlock.Of(Shown[..index], style).Size.X;

    /// <summary>
    /// At the start nothing lies before the caret and the default, 0, keeps it there.
    /// </summary>
    private int Previous() => StringInfo.ParseCombiningCharacters(text).LastOrDefault(at => at < caret);

    private int Next() => caret + StringInfo.GetNextTextElementLength(text, caret);

    private void MoveCaret(int index) => (caret, isAllSelected, caretMovedAt) = (index, false, Clock.RealTime);

    /// <summary>
    /// Moving the caret to where it already is clears the selection and restarts the blink, even if
    /// the text stayed the same.
    /// </summary>
    private void Edit(Action change)
    {
        var before = text;
        change();
        MoveCaret(caret);
        if (text != before)
            Changed?.Invoke(text);
    }

    private void RemoveSelection()
    {
        if (isAllSelected)
            Text = "";
    }

    private void Erase(bool forwards)
    {
        // At either end the range is empty and nothing is removed. Otherwise a whole text element
        // goes, such as a letter with its combining accent.
        var (from, to) =
            isAllSelected ? (0, text.Length)
            : forwards ? (caret, Next())
            : (Previous(), caret);
        (text, caret) = (text.Remove(from, to - from), from);
    }

    /// <summary>Each half of a character beyond the basic plane is asked about, and both go in or neither does.</summary>
    private void Insert(Rune character)
    {
        Span<char> units = stackalloc char[2];
        var count = character.EncodeToUtf16(units);
        var added = "";
        for (var i = 0; i < count; i++)
        {
            var unit = units[i];
            foreach (var validate in Validators)
            {
                // Each validator gets what the one before it returned, and sees the text with the
                // units accepted so far. Returning here leaves the text untouched.
                if ((unit = validate(text.Insert(caret, added), caret + added.Length, unit)) == '\0')
                    return;
            }

            added += unit;
        }

        // A rune that does not fit is dropped whole: with a limit of 5 and 4 units present, an
        // emoji of two units is refused, yet a following "a" still goes in.
        if (CharacterLimit == 0 || text.Length + added.Length <= CharacterLimit)
            (text, caret) = (text.Insert(caret, added), caret + added.Length);
    }

    private void FocusNext()
    {
        // Only fields that a pointer could hit at their centre count, which skips covered ones.
        // After the last it wraps to the first.
        var fields = Stage.Root.FindAll<TextInput>().Where(field => Pointer.HitTest(field.CanvasRect.Center) == field);
        (fields.SkipWhile(field => field != this).Skip(1).FirstOrDefault() ?? fields.FirstOrDefault())?.Focus();
    }
}
