/*
 * Turns the pointer's place along a rail into a value and draws the rail, its filled part and a
 * knob. A press is handled as the first step of a drag, so both go through OnDrag, the one place
 * that raises Changed.
 */
using Korvessa.Engine.Input;

namespace Korvessa.Client.Ui;

/// <summary>A value from 0 to 1, set by pressing or dragging. Setting it from code raises nothing.</summary>
public sealed class Slider : Control, IDragHandler
{
    private const float KnobRadius = 11;

    private static readonly Box Track = new(Theme.Line, 3);
    private static readonly Box Filled = Theme.GoldFace(3);
    private static readonly Box Knob = new(Theme.Ivory, KnobRadius + 1);

    public Slider(float value = 0, Action<float>? changed = null)
    {
        (Value, Changed, Height, MinWidth, ClickSound) = (value, changed, Theme.Target, 80, null);
    }

    public event Action<float>? Changed;

    public float Value
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    }

    /// <summary>
    /// Narrower than the control by a knob radius at each end, so the knob's centre can reach 0 and
    /// 1 without leaving the control.
    /// </summary>
    private Rect Rail => LocalRect.Centered(new Vector2(Size.X - KnobRadius * 2, 6));

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    /// <summary>
    /// In a control 122 wide the rail runs from 11 to 111, so a pointer at 36 gives 0.25.
    /// </summary>
    public void OnDrag(PointerEvent pointer)
    {
        var before = Value;
        if (Interactable)
            Value = (ToLocal(pointer.Position).X - Rail.X) / Rail.Width;
        // Compared after the setter has clamped, so dragging on beyond an end raises nothing more.
        if (Value != before)
            Changed?.Invoke(Value);
    }

    protected override void Draw(Canvas canvas)
    {
        var filled = Rail with { Width = Rail.Width * Value };
        canvas.Draw(Track, Rail);
        canvas.Draw(Filled, filled);
        var knob = new Rect(filled.Right, filled.Center.Y, 0, 0);
        canvas.Draw(Knob, knob.Inflate(KnobRadius + (State is PressState.Hovered or PressState.Pressed ? 1 : 0)));
    }
}
