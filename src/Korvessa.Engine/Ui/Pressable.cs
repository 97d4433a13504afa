/*
 * Turns pointer events into one of four button states and a click. The enter, exit, down and up
 * handlers go through Change, which stores both flags before it calls ShowState, so an override
 * there can read State. A click takes its own path, from OnClick through Activate to Clicked, and
 * does not look at the flags.
 */
using Korvessa.Engine.Input;
using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Ui;

public enum PressState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>What every button does, whatever it looks like.</summary>
public class Pressable : Node, IPressHandler, IHoverHandler
{
    private bool isHovered;
    private bool isHeld;

    public event Action? Clicked;

    /// <summary>A button that is not interactable still stops the pointer, but does nothing.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    /// <summary>
    /// The order of the tests sets the priority: the flags are tracked even while not interactable,
    /// but Disabled hides them.
    /// </summary>
    public PressState State =>
        !Interactable ? PressState.Disabled
        : isHeld ? PressState.Pressed
        : isHovered ? PressState.Hovered
        : PressState.Normal;

    public virtual void OnPointerEnter(PointerEvent pointer) => Change(hovered: true, isHeld);

    /// <summary>
    /// Leaving drops the hold too, so a pointer that comes back shows Hovered until the next
    /// OnPointerDown.
    /// </summary>
    public virtual void OnPointerExit(PointerEvent pointer) => Change(hovered: false, held: false);

    public virtual void OnPointerDown(PointerEvent pointer) => Change(isHovered, held: true);

    public virtual void OnPointerUp(PointerEvent pointer) => Change(isHovered, held: false);

    public virtual void OnClick(PointerEvent pointer)
    {
        if (Interactable && ActiveInHierarchy)
            Activate();
    }

    protected virtual void Activate() => Clicked?.Invoke();

    /// <summary>Called when <see cref="State"/> may have changed.</summary>
    protected virtual void ShowState() { }

    protected override void OnEnabled() => ShowState();

    protected override void OnDisabled() => Change(hovered: false, held: false);

    private void Change(bool hovered, bool held)
    {
        (isHovered, isHeld) = (hovered, held);
        ShowState();
    }
}
