using Korvessa.Engine.Input;

namespace Korvessa.Client.Ui;

/// <summary>A pencil that starts the editing of a text field.</summary>
public sealed class InputFieldButton(TextInput inputField) : Button(Glyphs.Edit)
{
    public override void OnPointerDown(PointerEvent pointer)
    {
        if (Interactable)
            inputField.Focus();
        base.OnPointerDown(pointer);
    }
}
