/*
 * Passes each drag step and wheel turn on to a list of ancestor scroll views after handling it
 * itself. SnapScrollRectInitialize fills that list from the tree; before that call, or after
 * SnapScrollRectClear, only this view moves. The list is a snapshot, so gather it again once the
 * view has a new parent.
 */
using Korvessa.Engine.Input;

namespace Korvessa.Client.Ui.Scrolls;

/// <summary>A list that can pass its gestures on to the scroll views around it, so that one drag moves them all.</summary>
public sealed class LinkScrollRect(Node? content = null, Axis axis = Axis.Vertical) : ScrollView(content, axis)
{
    private List<ScrollView> targetScrollRect = [];

    public void SnapScrollRectInitialize()
    {
        // Skip(1) drops this view itself; kept in the list, it would call its own handlers without
        // end.
        targetScrollRect = [.. this.SelfAndAncestors().Skip(1).OfType<ScrollView>()];
        Log.Info($"value count{targetScrollRect.Count}");
    }

    public void SnapScrollRectClear()
    {
        targetScrollRect = [];
        Log.Info("clear");
    }

    public override bool AcceptsDrag(PointerEvent pointer) => true;

    public override void OnDragStart(PointerEvent pointer)
    {
        base.OnDragStart(pointer);
        targetScrollRect.ForEach(target => target.OnDragStart(pointer));
    }

    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        targetScrollRect.ForEach(target => target.OnDrag(pointer));
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        base.OnDragEnd(pointer);
        targetScrollRect.ForEach(target => target.OnDragEnd(pointer));
    }

    public override bool OnWheel(float notches)
    {
        base.OnWheel(notches);
        targetScrollRect.ForEach(target => target.OnWheel(notches));
        // Claims the wheel whatever the base and the targets answered, even with an empty list.
        return true;
    }
}
