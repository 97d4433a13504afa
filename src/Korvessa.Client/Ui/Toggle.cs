/*
 * Holds the on/off state in Switch and gives it two looks. A click reaches Activate, which flips
 * IsOn and then raises Changed, while an assignment only sets the state and calls ShowState.
 * Toggle reads IsOn at each update and slides its knob towards it; Chip instead recolours itself
 * in ShowState.
 */
namespace Korvessa.Client.Ui;

/// <summary>A control that is on or off. Only a click raises <see cref="Changed"/>; setting it from code does not.</summary>
public abstract class Switch : Control
{
    private bool isOn;

    /// <summary>
    /// Writes the field and not the property, because the setter would call ShowState before a
    /// derived constructor has run, when Chip has no Label yet.
    /// </summary>
    protected Switch(bool isOn, Action<bool>? changed) => (this.isOn, Changed) = (isOn, changed);

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            isOn = value;
            ShowState();
        }
    }

    protected override void Activate()
    {
        // Flipped before the base call and the event, so handlers already see the new state.
        IsOn = !IsOn;
        base.Activate();
        Changed?.Invoke(IsOn);
    }
}

/// <summary>A sliding switch.</summary>
public sealed class Toggle : Switch
{
    private static readonly Box Off = new(Theme.Line, 15);
    private static readonly Box On = Theme.GoldFace(15);
    private static readonly Box Knob = new(Theme.Ivory, 12)
    {
        Shadow = new Shadow(Color.Black.WithAlpha(0.35f), 2, Y: 1),
    };

    /// <summary>
    /// How far the knob has come, from 0 for off to 1 for on.
    /// </summary>
    private float slid;

    public Toggle(bool isOn = false, Action<bool>? changed = null)
        : base(isOn, changed) => (Width, Height) = (52, Theme.Target);

    /// <summary>
    /// A toggle that begins as on is drawn so at once, without sliding.
    /// </summary>
    protected override void OnStart() => slid = IsOn ? 1 : 0;

    /// <summary>
    /// Moves at a steady rate that covers the whole way in 0.12 seconds: a frame of 0.03 seconds
    /// adds or takes 0.25.
    /// </summary>
    protected override void OnUpdate() => slid = Math.Clamp(slid + (IsOn ? 1 : -1) * Clock.RealDelta / 0.12f, 0, 1);

    protected override void Draw(Canvas canvas)
    {
        var track = LocalRect.Centered(new Vector2(52, 30));
        canvas.Draw(Off, track);
        // The gold track is laid over the plain one and fades in as the knob slides.
        canvas.Draw(On, track, Color.White.WithAlpha(slid));
        // The knob is 24 wide with 3 to spare at each end of the 52 track, which leaves 52 - 24 -
        // 6 = 22 to travel.
        var knob = new Rect(track.X + 3 + 22 * Ease.InOut(slid), track.Y + 3, 24, 24);
        canvas.Draw(
            Knob,
            knob.Inflate(
                State switch
                {
                    PressState.Hovered => 1,
                    PressState.Pressed => -1,
                    _ => 0,
                }
            )
        );
    }
}

/// <summary>A pill with a caption that lights up in gold while it is on.</summary>
public sealed class Chip : Switch
{
    private static readonly ButtonStyle Off = new(Theme.Panel, Theme.Panel, Theme.Line, Theme.Mist) { Radius = 22 };
    private static readonly Color Lit = Color.Hex(0x33351F);
    /// <summary>
    /// Uses Lit, which must therefore be declared above it.
    /// </summary>
    private static readonly ButtonStyle On = new(Lit, Lit, Theme.Gold, Theme.Gold) { Radius = 22 };

    public Chip(Caption caption, bool isOn = false, Action<bool>? changed = null)
        : base(isOn, changed)
    {
        Label = AddPart(new CaptionLabel(caption, Theme.Muted) { Align = Align.Center, Wraps = false });
        (MinHeight, Padding) = (36, (14, 0));
    }

    public CaptionLabel Label { get; }

    protected override void ShowState()
    {
        base.ShowState();
        // The face depends on the press state as well as on IsOn; the writing only on IsOn.
        var look = IsOn ? On : Off;
        (Background, Label.Color) = (look.FaceFor(State), look.Writing);
    }
}
