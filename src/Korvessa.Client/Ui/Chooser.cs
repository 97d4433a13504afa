namespace Korvessa.Client.Ui;

/// <summary>
/// A choice of one among several captions. Only the player raises <see cref="Changed"/>; setting
/// <see cref="Selected"/> from code does not.
/// </summary>
public abstract class Chooser : Node
{
    private int selected;

    protected Chooser(IEnumerable<Caption> options, int selected, Action<int>? changed) =>
        (Options, this.selected, Changed) = ([.. options], selected, changed);

    public event Action<int>? Changed;

    public IReadOnlyList<Caption> Options { get; protected set; }

    /// <summary>The index of the chosen option; -1 for none.</summary>
    public int Selected
    {
        get => selected;
        set
        {
            selected = value;
            ShowSelection();
        }
    }

    public bool Interactable
    {
        get => !IgnoresPointer;
        set => (IgnoresPointer, Alpha) = (!value, value ? 1 : 0.4f);
    }

    protected Caption SelectedCaption => Options.ElementAtOrDefault(selected);

    protected void Choose(int index)
    {
        if (index == selected)
            return;
        Selected = index;
        Changed?.Invoke(index);
    }

    protected abstract void ShowSelection();
}
