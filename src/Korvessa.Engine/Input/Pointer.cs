/*
 * Keeps one snapshot of the pointer, replaces it as moves, presses and releases arrive, and sends
 * events to the nodes concerned. Each input refreshes the hover list by a hit test, so handlers
 * are picked from the scene as it stands. A press fixes its node and press handler; a move past
 * the threshold may hand it to a drag handler, and the release ends both. InputQueue makes these
 * calls while it dispatches a frame, after it has cleared WentDown.
 */
using System.Numerics;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Input;

/// <summary>The one pointer: finds what is under it and turns its moves and presses into events.</summary>
public static class Pointer
{
    /// <summary>
    /// Measured from the press position: a press at (0, 0) moved to (5, 5) is 7.07 away and stays a
    /// click, while (6, 6) is 8.49 away and tries a drag.
    /// </summary>
    private const float DragThreshold = 8;

    /// <summary>Where the pointer is while it is outside the window.</summary>
    internal static readonly Vector2 Away = new(-1000);

    private static PointerEvent state = new(Away);
    /// <summary>
    /// The search for a drag handler starts here, even if the pointer has since moved off the node.
    /// </summary>
    private static Node? pressedOn;
    private static IPressHandler? pressed;
    private static IDragHandler? dragged;

    public static Vector2 Position => state.Position;

    public static bool IsPressed => state.IsPressed;

    /// <summary>Whether a press began in this frame, however short it was.</summary>
    public static bool WentDown { get; internal set; }

    /// <summary>The topmost node that stops the pointer at a point of the canvas.</summary>
    public static Node? HitTest(Vector2 point)
    {
        Stage.Layout();
        return Stage.Root.LocalRect.Contains(point) ? HitTest(Stage.Root, point) : null;
    }

    /// <summary>Whether a click on the middle of the node would reach it, or the control that it is part of.</summary>
    public static bool CanReach(Node node)
    {
        Stage.Layout();
        var target = node.FindAbove<IPointerTarget>() as Node ?? node;
        // The hit may be on a child of the control, so it is enough that the control is among the
        // hit node's ancestors.
        return node.ActiveInHierarchy && HitTest(node.CanvasRect.Center)?.SelfAndAncestors().Contains(target) == true;
    }

    internal static void Reset() => (state, pressedOn, pressed, dragged) = (new PointerEvent(Away), null, null, null);

    internal static void MoveTo(Vector2 position)
    {
        state = state with { Position = position, Delta = position - state.Position };
        RefreshHover();
        if (!state.IsPressed)
            return;
        // If no node accepts the drag, IsDragging stays false and each later move past the
        // threshold asks again.
        if (!state.IsDragging && Vector2.Distance(position, state.PressPosition) >= DragThreshold)
            BeginDrag();
        Send(dragged, handler => handler.OnDrag(state));
    }

    internal static void Press()
    {
        // A second press without a release first ends the one before, so that its handler still
        // gets its OnPointerUp.
        if (state.IsPressed)
            Release();
        state = state with { IsPressed = true, PressPosition = state.Position, Delta = Vector2.Zero };
        WentDown = true;
        RefreshHover(enterAgain: true);
        pressedOn = state.Hovered is [var top, ..] ? top : null;
        // The focus goes before OnPointerDown is sent, so a handler that takes the focus there
        // keeps it.
        if (Keyboard.Focus is Node focused && !state.Hovered.Contains(focused))
            Keyboard.Focus = null;
        pressed = pressedOn?.FindAbove<IPressHandler>();
        Send(pressed, handler => handler.OnPointerDown(state));
    }

    internal static void Release()
    {
        if (!state.IsPressed)
            return;
        RefreshHover();
        state = state with { IsPressed = false };
        // Decided before OnPointerUp, whose handler may change the scene or the state.
        var isClick = !state.IsDragging && state.Hovered.OfType<IPressHandler>().FirstOrDefault() == pressed;
        Send(pressed, handler => handler.OnPointerUp(state));
        if (isClick)
            Send(pressed, handler => handler.OnClick(state));
        // IsDragging is cleared only after this, so OnDragEnd still sees it set.
        Send(dragged, handler => handler.OnDragEnd(state));
        (state, pressedOn, pressed, dragged) = (state with { IsDragging = false }, null, null, null);
    }

    internal static void Turn(float notches)
    {
        RefreshHover();
        foreach (var handler in state.Hovered.OfType<IWheelHandler>())
        {
            if (handler.OnWheel(notches))
                return;
        }
    }

    /// <summary>Sends exits and enters for what has changed under the pointer, whichever of the two moved.</summary>
    internal static void RefreshHover(bool enterAgain = false)
    {
        var before = state.Hovered;
        var top = HitTest(state.Position);
        if (!enterAgain && top == (before is [var first, ..] ? first : null))
            return;
        state = state with { Hovered = [.. top?.SelfAndAncestors() ?? []] };
        // An ancestor in both lists gets neither event: going from one button to another in the
        // same panel leaves the panel entered.
        foreach (var left in before.Except(state.Hovered).OfType<IHoverHandler>())
            Send(left, handler => handler.OnPointerExit(state));
        foreach (var entered in state.Hovered.Except(enterAgain ? [] : before).OfType<IHoverHandler>())
            Send(entered, handler => handler.OnPointerEnter(state));
    }

    private static void BeginDrag()
    {
        dragged = pressedOn?.SelfAndAncestors().OfType<IDragHandler>().FirstOrDefault(node => node.AcceptsDrag(state));
        if (dragged is null)
            return;
        state = state with { IsDragging = true };
        // A node that handles both press and drag keeps its press until the release; any other
        // press handler is let go now and gets no click.
        if (!ReferenceEquals(pressed, dragged))
        {
            Send(pressed, handler => handler.OnPointerUp(state));
            pressed = null;
        }

        Send(dragged, handler => handler.OnDragStart(state));
    }

    private static Node? HitTest(Node node, Vector2 inParent)
    {
        if (!node.Active || node.IgnoresPointer || !Matrix3x2.Invert(node.LocalTransform, out var toLocal))
            return null;
        var point = Vector2.Transform(inParent, toLocal);
        var inside = node.LocalRect.Contains(point);
        // Without clipping, the search goes on, as children may reach outside their parent.
        if (node.Clips && !inside)
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], point) is { } hit)
                return hit;
        }

        // Null for a node that neither blocks nor is a target lets the search go on to the
        // siblings behind it.
        return inside && (node.BlocksPointer || node is IPointerTarget) ? node : null;
    }

    private static void Send<T>(T? handler, Action<T> callback)
        where T : class, IPointerTarget
    {
        // Checked at each send, because an earlier handler may have disabled this node.
        if (handler is Node { ActiveInHierarchy: true })
            Log.Guard(handler, callback);
    }
}
