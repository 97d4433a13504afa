using Korvessa.Rules.Analysis;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Table.Controls;

/// <summary>Everything that the user plays with, laid out on the table: questions over the hand, switches under it.</summary>
public sealed class SeatControls : Column
{
    /// <summary>How far the controls may pile up beyond their band of cloth, as the assist panel does.</summary>
    private const float Headroom = 480;
    private const float GaugeHeight = 20;

    /// <summary>The room for a prompt and its buttons, which the assist panel leaves free.</summary>
    private const float AnswerHeight = 100;

    /// <summary>A waits panel wider than this leaves no room for the prompt.</summary>
    private const float WidestWaitsBesidePrompt = 270;

    private readonly Node overlay;
    private readonly HandStripChoice strip;
    private readonly CaptionLabel shanten = new(default, Theme.Muted) { Active = false, Wraps = false };
    private readonly Node promptPlace = new() { Grow = 1 };
    private int? shownShanten;
    private Dialog? agariDome;

    public SeatControls(
        TableView view,
        ITableView table,
        ISeatView seat,
        ITehaiTouchListener touches,
        IReadOnlyList<AssistContent> assists,
        HandStripChoice strip,
        Func<bool> gaugeMayShow
    )
        : base(spacing: 6)
    {
        (IsFloating, Justify, Margin, overlay) = (true, Align.End, (0, -Headroom, 0, 0), view.Overlay);
        this.strip = strip;
        foreach (var tile in view.Hand.Views)
            HaiTouch.Attach(tile, touches);

        NakiButton = new NakiButton(type => Chosen?.Invoke(type));
        Hider = new NakiHider(NakiButton);
        ReachCancel = new ReachCancelButton(() => ReachCancelled?.Invoke());
        MeldChoice = new MentsuSelectManager(
            view.Hand,
            new HaiMarks(table.Dora).Of,
            () => MeldChoiceCancelled?.Invoke()
        );
        Waits = new ReachInfoDialog(table, seat) { Anchor = Anchor.BottomLeft };
        Strip = new PlayerTehaiScroller(view.Hand, touches) { Active = false };
        Assists = new AssistUIAnimeController(
            assists,
            new AssistContent(
                ControlTexts.HandStrip,
                ControlTexts.HandStripHelp,
                () => strip.IsShown,
                () => strip.IsShown ^= true
            )
        );
        Gauge = new LifeTimeGauge(gaugeMayShow)
        {
            IsFloating = true,
            Anchor = Anchor.TopEdge,
            Height = GaugeHeight,
            Offset = new(0, -GaugeHeight + 2),
        };

        promptPlace.Add(Prompt);
        var promptRow = new Row(6) { Waits, promptPlace, Hider.HideButton };
        promptRow.Justify = Align.Fill;
        (Assists.Panel.IsFloating, Assists.Panel.Anchor) = (true, Anchor.BottomEdge);
        Assists.Panel.Margin = (0, 0, 0, AnswerHeight);
        Add([promptRow, MeldChoice, Hider, ReachCancel, Strip, Assists.Panel]);
        view.Actions.Add(this);
        view.AssistBar.Add([new Row(5) { Assists, new Spacer(), shanten, WaitsButton }, Gauge]);
    }

    /// <summary>A call button was pressed.</summary>
    public event Action<NakiType>? Chosen;
    public event Action? ReachCancelled;
    public event Action? MeldChoiceCancelled;

    public QuestionPrompt Prompt { get; } = new() { Anchor = Anchor.BottomRight };
    public NakiButton NakiButton { get; }
    public NakiHider Hider { get; }
    public ReachCancelButton ReachCancel { get; }
    public MentsuSelectManager MeldChoice { get; }
    public ReachInfoDialog Waits { get; }
    public Chip WaitsButton { get; } = new(ControlTexts.Waits) { Active = false, Anchor = Anchor.MiddleBand };
    public PlayerTehaiScroller Strip { get; }
    public AssistUIAnimeController Assists { get; }
    public LifeTimeGauge Gauge { get; }

    public bool ShowsAssists
    {
        get => Assists.Active;
        set => Assists.Active = value;
    }

    /// <summary>Shows how many tiles the hand is from ready; null hides it.</summary>
    public void ShowShanten(int? count)
    {
        if (count == shownShanten)
            return;
        (shownShanten, shanten.Active) = (count, count is not null);
        shanten.Caption = count switch
        {
            ShantenUtil.Agari => ControlTexts.Complete,
            ShantenUtil.Tenpai => ControlTexts.Tenpai,
            _ => Caption.Format(ControlTexts.Shanten, count),
        };
    }

    /// <summary>Asks the dealer who has won the last hand whether to end the match.</summary>
    /// <param name="place">The user's place, 0 being first.</param>
    public void AskAgariDome(int place, Action<bool> stop)
    {
        var dialog = agariDome = overlay.Add(new Dialog(ControlTexts.AgariDomeTitle));
        dialog.Add(Dialog.Message(Caption.Format(ControlTexts.AgariDomeQuestion, NumberText.Place(place + 1))));
        dialog.Add(
            new ButtonRow
            {
                new Button(ControlTexts.AgariDomeNo, () => stop(false)),
                new Button(ControlTexts.AgariDomeYes, () => stop(true)) { Style = Theme.Primary },
            }
        );
        dialog.Open();
    }

    /// <summary>Puts away whatever was there to answer a question.</summary>
    public void CloseQuestion()
    {
        NakiButton.Off();
        Hider.IsFolded = false;
        MeldChoice.Close();
        ReachCancel.Active = false;
        agariDome?.Close();
    }

    protected override void OnLateUpdate()
    {
        Hider.Refresh();
        Strip.Active = strip.IsShown && ShowsAssists && !MeldChoice.Active;
        promptPlace.Active = !Hider.IsFolded && (!Waits.IsOpen || Waits.Measure(Size).X <= WidestWaitsBesidePrompt);
    }
}
