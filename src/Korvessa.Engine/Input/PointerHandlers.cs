namespace Korvessa.Engine.Input;

/// <summary>
/// A node that the pointer can hit. An event goes to the topmost such node under the pointer or, if that does not
/// handle it, to the nearest ancestor that does.
/// </summary>
public interface IPointerTarget;

public interface IPressHandler : IPointerTarget
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>The press is over: released anywhere, or taken over by another node's drag.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Pressed and released on this node, with no drag in between.</summary>
    void OnClick(PointerEvent pointer) { }
}

/// <summary>Told when the pointer comes over it or a descendant, and again just before every press.</summary>
public interface IHoverHandler : IPointerTarget
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }
}

public interface IDragHandler : IPointerTarget
{
    /// <summary>Asked once the press has moved past the threshold. Declining leaves the drag to an ancestor.</summary>
    bool AcceptsDrag(PointerEvent pointer) => true;

    void OnDragStart(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

public interface IWheelHandler : IPointerTarget
{
    /// <param name="notches">Positive towards the start of a list.</param>
    /// <returns>False to leave the turn to an ancestor.</returns>
    bool OnWheel(float notches);
}
