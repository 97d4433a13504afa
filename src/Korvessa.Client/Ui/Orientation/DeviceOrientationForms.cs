/*
 * Holds the concrete forms of DeviceOrientationObjeBase, whose Join calls SetUp with the
 * detector's current form. Most act on Target, the node they are attached to, by moving or
 * measuring it; others set up a grid, restart an animation or run an action. Join can come again
 * with the same form, on enabling or after a scene load, so the two types with lastHorizontal skip
 * a repeat, while the others do their work again.
 */
namespace Korvessa.Client.Ui.Orientation;

/// <summary>Moves its parent under another node, in either form.</summary>
public class DeviceOrientationObjes(Node horizontalParent) : DeviceOrientationObjeBase
{
    /// <summary>
    /// When false, the node is not moved and the parent is not activated; a derived SetUp still
    /// does the rest of its work.
    /// </summary>
    public bool ChangeActive { get; set; } = true;

    public override void SetUp(bool horizontal)
    {
        if (!ChangeActive)
            return;
        horizontalParent.Active = true;
        Target.MoveUnder(horizontalParent);
    }
}

/// <summary>Gives a grid the measures of the form.</summary>
public sealed class DeviceOrientationGridLayout(
    Node horizontalParent,
    Grid gridLayout,
    GridLayoutSetting verticalSetting,
    GridLayoutSetting horizontalSetting
) : DeviceOrientationObjes(horizontalParent)
{
    /// <summary>
    /// Null until the first call, so that the first form is applied whichever it is.
    /// </summary>
    private bool? lastHorizontal;

    public override void SetUp(bool horizontal)
    {
        if (lastHorizontal == horizontal)
            return;
        lastHorizontal = horizontal;
        base.SetUp(horizontal);
        var setting = horizontal ? horizontalSetting : verticalSetting;
        (gridLayout.Padding, gridLayout.Columns) = (setting.Padding, setting.ConstraintCount);
        (gridLayout.ColumnSpacing, gridLayout.RowSpacing) = (setting.Spacing.X, setting.Spacing.Y);
        // Sizes the cells present now. One added later is not measured until the form changes;
        // floating children are left alone.
        foreach (var cell in gridLayout.Children.Where(cell => !cell.IsFloating))
            (cell.Width, cell.Height) = (setting.CellSize.X, setting.CellSize.Y);
    }
}

public sealed record GridLayoutSetting(Insets Padding, Vector2 CellSize, Vector2 Spacing, int ConstraintCount);

/// <summary>Moves its parent between two nodes, and remembers where it stood under each.</summary>
public sealed class DeviceOrientationObjesPositionKeep(Node verticalParent, Node horizontalParent)
    : DeviceOrientationObjeBase
{
    /// <summary>
    /// Offsets by form, true for landscape. SetUp files the present offset under the form being
    /// left, then reads that of the new one: going to landscape at (5, 0) stores it under false,
    /// and going back restores it. A form without an entry gives a zero offset.
    /// </summary>
    private readonly Dictionary<bool, Vector2> offsets = [];
    private bool? lastHorizontal;

    public override void SetUp(bool horizontal)
    {
        if (lastHorizontal == horizontal)
            return;
        (lastHorizontal, offsets[!horizontal]) = (horizontal, Target.Offset);
        (horizontalParent.Active, verticalParent.Active) = (horizontal, !horizontal);
        Target.MoveUnder(horizontal ? horizontalParent : verticalParent);
        // Set after the move, so that the remembered offset applies under the new parent.
        Target.Offset = offsets.GetValueOrDefault(horizontal);
    }
}

/// <summary>Gives its parent the offset and the size of the form.</summary>
public sealed class DeviceOrientationRectTranform(Rect portrait, Rect landscape) : DeviceOrientationObjeBase
{
    public bool ActiveAnchoredPosition { get; init; } = true;

    public bool ActiveRect { get; init; } = true;

    public override void SetUp(bool horizontal)
    {
        // Position and size are applied separately, each under its own switch.
        var rect = horizontal ? landscape : portrait;
        if (ActiveAnchoredPosition)
            Target.Offset = rect.Position;
        if (ActiveRect)
            (Target.Width, Target.Height) = (rect.Width, rect.Height);
    }
}

/// <summary>Starts an animation again on the next frame.</summary>
public sealed class DeviceOrientationAnimator(Animator horizontalAnimator, string stateName) : DeviceOrientationObjeBase
{
    public override void SetUp(bool horizontal)
    {
        // The animator's activity is checked at the time of the call, not when the delayed Play
        // runs.
        if (horizontalAnimator.ActiveInHierarchy)
            this.After(0, () => horizontalAnimator.Play(stateName));
    }
}

/// <summary>Runs an action, in either form.</summary>
public sealed class DeviceOrientationEventCall(Action setUpEvent) : DeviceOrientationObjeBase
{
    public override void SetUp(bool horizontal) => setUpEvent();
}
