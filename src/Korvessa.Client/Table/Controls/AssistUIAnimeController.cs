namespace Korvessa.Client.Table.Controls;

/// <summary>The row of assist chips, and the button that slides open a panel explaining them.</summary>
public sealed class AssistUIAnimeController : Row
{
    private const float Slide = 24;

    private readonly Button opener;

    /// <param name="extras">Switches that are only in the panel.</param>
    public AssistUIAnimeController(IReadOnlyList<AssistContent> assists, params IEnumerable<AssistContent> extras)
        : base(spacing: 5)
    {
        opener = Add(new Button(Glyphs.ChevronUp, Change) { Name = "Assists", Width = 36 });
        Add(assists.Select(assist => assist.CreateChip()));
        Panel.Add(assists.Concat(extras).Select(assist => assist.CreateRow()));
    }

    /// <summary>Its owner puts it where there is room.</summary>
    public ListCard Panel { get; } = new() { Active = false, BlocksPointer = true };

    public bool IsUIOpen { get; private set; }

    public bool IsAnimation { get; private set; }

    /// <summary>Opens or closes the panel, unless it is still moving.</summary>
    public void Change()
    {
        if (IsAnimation || !ActiveInHierarchy)
            return;
        (IsUIOpen, IsAnimation) = (!IsUIOpen, true);
        this.Tween(Theme.EaseSeconds, t => Pose(IsUIOpen ? t : 1 - t), Ease.Out, realTime: true, AnimationFinish);
    }

    /// <summary>Puts the panel away at once.</summary>
    public void Dismiss()
    {
        StopAllRoutines();
        (IsUIOpen, IsAnimation) = (false, false);
        Pose(0);
    }

    protected override void OnDisabled() => Dismiss();

    private void AnimationFinish() => IsAnimation = false;

    private void Pose(float openness)
    {
        (Panel.Active, Panel.Alpha, Panel.Offset) = (openness > 0, openness, new(0, Slide * (1 - openness)));
        opener.Icon = IsUIOpen ? Glyphs.ChevronDown : Glyphs.ChevronUp;
    }
}
