using System.Numerics;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Input;
using Korvessa.Engine.Routines;
using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Ui;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>A window onto content that is longer than it, moved by the wheel or by dragging and flinging.</summary>
public class ScrollView : Node, IDragHandler, IWheelHandler, IPressHandler, IScrollsContent
{
    private const float WheelStep = 72;
    private const float Friction = 2.5f;
    private const float Spring = 16;
    private const float SlowestGlide = 12;
    private const float ThumbBreadth = 3;

    /// <summary>How far content fades out into the backdrop at an end that hides more of it.</summary>
    private const float FadeLength = 32;

    private readonly Image thumb = new(new Box(Color.White.WithAlpha(0.28f), ThumbBreadth / 2));
    private readonly Image startFade = Fade(Anchor.TopEdge);
    private readonly Image endFade = Fade(Anchor.BottomEdge);
    private Color? fadedInto;
    private float position;
    private float? target;
    private float draggedThisFrame;

    /// <param name="content">What scrolls, and takes what is added; by default a column or a row.</param>
    public ScrollView(Node? content = null, Axis axis = Axis.Vertical)
    {
        (Axis, Clips, Grow) = (axis, true, 1);
        Content = AddPart(content ?? (axis == Axis.Vertical ? new Column() : new Row()));
        (thumb.IsFloating, thumb.Margin) = (true, 2);
        thumb.Anchor = axis == Axis.Vertical ? Anchor.TopRight : Anchor.BottomLeft;
        AddPart(startFade);
        AddPart(endFade);
        AddPart(thumb);
    }

    /// <summary>Raised with the new <see cref="Position"/>.</summary>
    public event Action<float>? Scrolled;

    public Node Content { get; }

    public Axis Axis { get; }

    public bool ShowsThumb { get; set; } = true;

    /// <summary>
    /// What lies behind the view, into which a list fades where it goes on past an edge, so that no row is seen cut
    /// off. Left unset, it is the nearest opaque background around the view, or else the stage's backdrop.
    /// </summary>
    public Color? FadeColor { get; set; }

    /// <summary>Content lies before the view, behind a fade.</summary>
    public bool FadesStart => startFade.Active;

    /// <summary>Content lies past the view, behind a fade.</summary>
    public bool FadesEnd => endFade.Active;

    public bool IsDragging { get; private set; }

    /// <summary>Units a second, positive towards the end.</summary>
    public float Velocity { get; set; }

    /// <summary>
    /// How much of the content lies before the view. Setting it jumps there and stops any motion; any place past the start
    /// lays the stage out first, to know where the content ends.
    /// </summary>
    public float Position
    {
        get => position;
        set
        {
            (Velocity, target) = (0, null);
            if (value <= 0)
            {
                MoveTo(0);
                return;
            }

            Stage.Layout();
            MoveTo(ActiveInHierarchy ? Math.Clamp(value, 0, MaxPosition) : Math.Max(0, value));
        }
    }

    public float ViewLength => Along(Size - Padding.Total);

    public float MaxPosition => Math.Max(0, Along(Content.Size + Content.Margin.Total) - ViewLength);

    protected override Node Slot => Content;

    private float Overshoot => position - Math.Clamp(position, 0, MaxPosition);

    public void GlideTo(float destination) => (Velocity, target) = (0, destination);

    /// <summary>Jumps so that a node of the content is in the middle of the view, as far as the ends allow.</summary>
    public void Reveal(Node node)
    {
        Stage.Layout();
        Position = Along(Content.ToLocal(node.CanvasRect.Center)) - ViewLength / 2;
    }

    public virtual bool AcceptsDrag(PointerEvent pointer)
    {
        var moved = Vector2.Abs(pointer.Position - pointer.PressPosition);
        return MaxPosition > 0 && Along(moved) >= moved.Length() / 2;
    }

    public virtual void OnPointerDown(PointerEvent pointer) => Velocity = 0;

    public virtual void OnDragStart(PointerEvent pointer) => (IsDragging, Velocity, target) = (true, 0, null);

    public virtual void OnDrag(PointerEvent pointer)
    {
        var step = -Along(pointer.Delta) / (1 + Math.Abs(Overshoot) / 16);
        draggedThisFrame += step;
        MoveTo(position + step);
    }

    public virtual void OnDragEnd(PointerEvent pointer) => IsDragging = false;

    public virtual bool OnWheel(float notches)
    {
        if (MaxPosition <= 0)
            return false;
        GlideTo(Math.Clamp((target ?? position) - notches * WheelStep, 0, MaxPosition));
        return true;
    }

    protected internal override void OnUpdate()
    {
        Stage.Layout();
        var seconds = Clock.RealDelta;
        if (IsDragging && seconds > 0)
            Velocity = float.Lerp(Velocity, draggedThisFrame / seconds, Math.Min(1, seconds * 20));
        else if (!IsDragging)
            Glide(seconds);
        draggedThisFrame = 0;
    }

    protected internal override void OnLateUpdate()
    {
        UpdateFades();
        thumb.Active = ShowsThumb && MaxPosition > 1;
        if (!thumb.Active)
            return;
        var track = Along(Size - thumb.Margin.Total);
        var length = Math.Max(24, track * ViewLength / (ViewLength + MaxPosition));
        (thumb.Width, thumb.Height) = Axis == Axis.Vertical ? (ThumbBreadth, length) : (length, ThumbBreadth);
        thumb.Offset = Unit * (track - length) * Math.Clamp(position / MaxPosition, 0, 1);
    }

    protected override void OnDisabled() => (IsDragging, Velocity) = (false, 0);

    protected override Vector2 MeasureContent(Vector2 room) => Vector2.Min(room, Content.Measure(Unbounded(room)));

    protected override void ArrangeContent(Rect content)
    {
        var size = content.Size;
        size[(int)Axis] = Math.Max(Along(size), Along(Content.Measure(Unbounded(size))));
        Content.Arrange(new Rect(content.Position, size));
    }

    protected float Along(Vector2 vector) => vector[(int)Axis];

    private Vector2 Unit => Axis == Axis.Vertical ? Vector2.UnitY : Vector2.UnitX;

    private Vector2 Unbounded(Vector2 room)
    {
        room[(int)Axis] = float.PositiveInfinity;
        return room;
    }

    private static Image Fade(Anchor edge) =>
        new(new Box(Color.Clear))
        {
            Active = false,
            IsFloating = true,
            IgnoresPointer = true,
            Anchor = edge,
            Height = FadeLength,
        };

    private void UpdateFades()
    {
        Color? color = Axis == Axis.Vertical ? FadeColor ?? Backdrop() : null;
        startFade.Active = color is not null && position > 1;
        endFade.Active = color is not null && position < MaxPosition - 1;
        if (color is not { } into || into == fadedInto)
            return;
        fadedInto = into;
        startFade.Sprite = new Box(into) { FillBelow = into.WithAlpha(0) };
        endFade.Sprite = new Box(into.WithAlpha(0)) { FillBelow = into };
    }

    /// <summary>The colour of the nearest background that nothing shows through, at its lower end.</summary>
    private Color Backdrop()
    {
        for (var node = (Node?)this; node is not null; node = node.Parent)
        {
            if (node.Background is Box { Fill.A: >= 0.99f } box && (box.FillBelow ?? box.Fill) is { A: >= 0.99f } below)
                return below;
        }
        return Stage.Backdrop;
    }

    private void Glide(float seconds)
    {
        if (Overshoot != 0)
            (Velocity, target) = (0, target ?? position);
        if (target is { } wanted)
        {
            var end = Math.Clamp(wanted, 0, MaxPosition);
            var next = float.Lerp(end, position, MathF.Exp(-Spring * seconds));
            if (Math.Abs(next - end) < 0.3f)
                (next, target) = (end, null);
            MoveTo(next);
        }
        else if (Velocity != 0)
        {
            MoveTo(Math.Clamp(position + Velocity * seconds, -WheelStep / 2, MaxPosition + WheelStep / 2));
            Velocity = Math.Abs(Velocity) < SlowestGlide ? 0 : Velocity * MathF.Exp(-Friction * seconds);
        }
    }

    private void MoveTo(float next)
    {
        if (next == position)
            return;
        position = next;
        Content.Offset = -Unit * next;
        Scrolled?.Invoke(next);
    }
}
