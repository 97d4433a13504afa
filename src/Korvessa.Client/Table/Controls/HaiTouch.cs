using Korvessa.Engine.Input;

namespace Korvessa.Client.Table.Controls;

/// <summary>Covers a tile of the hand, or its copy in the strip, and reports the pointer on whatever tile that shows.</summary>
public sealed class HaiTouch : Node, IPressHandler, IHoverHandler
{
    private const float PressedScale = 0.94f;

    private readonly Hai2D view;
    private readonly ITehaiTouchListener listener;
    private readonly bool scroll;

    private HaiTouch(Hai2D view, ITehaiTouchListener listener, bool scroll) =>
        (this.view, this.listener, this.scroll, IsFloating) = (view, listener, scroll, true);

    public static void Attach(Hai2D view, ITehaiTouchListener listener, bool scroll = false) =>
        view.Add(new HaiTouch(view, listener, scroll));

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (view.Hai is { } hai)
            listener.OnPointerEnterTehai(hai);
    }

    public void OnPointerExit(PointerEvent pointer) => listener.PointerExitTehai();

    public void OnPointerDown(PointerEvent pointer)
    {
        if (view.Hai is not { } hai)
            return;
        ShowPressed(!hai.IsFixed);
        listener.PointerDownTehai(hai);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        ShowPressed(false);
        if (view.Hai is { } hai)
            listener.PointerUpTehai(hai, !pointer.IsDragging && pointer.Hovered.Contains(this), scroll);
    }

    /// <summary>A dealt tile falls into place unseen, and must not be selected by a pointer that it passes.</summary>
    protected override void OnLateUpdate() => IgnoresPointer = view.Alpha < 1;

    protected override void OnEnabled() => IgnoresPointer = true;

    protected override void OnDisabled() => ShowPressed(false);

    /// <summary>The picture gives way, but not the area under the pointer: a press on the very edge must still count.</summary>
    private void ShowPressed(bool pressed)
    {
        var scale = pressed ? PressedScale : 1;
        (view.Scale, Scale) = (new(scale), new(1 / scale));
    }
}
