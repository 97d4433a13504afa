/*
 * Builds the closing page of a match and reports the button pressed through the choose callback.
 * The constructor queues everything on the inherited Entrance timeline: the rows, a rest, then the
 * buttons together with EndReveal. EndReveal runs EnableAction, decides on the connection warning,
 * sets EffectEnd and raises Revealed, in that order. Skipping the entrance runs it too, so
 * listeners are still told.
 */
using Korvessa.Client.App.Sounds;
using Korvessa.Rules.Match;
using static Korvessa.Client.App.Storage.Preferences;

namespace Korvessa.Client.Table.Results;

/// <summary>The final settlement: the seats in finishing order, one after another, and then the ways to leave.</summary>
public sealed class SeisanDialog : StagedDialog
{
    public const string WifiDisconnectWarningDialogViewedKey = "wifiDisconnectWarningDialogViewedKey";

    private const float EffectInterval = 0.1f;
    private const float RestSeconds = 0.3f;

    private readonly ResultContext context;
    private readonly Action<ResultChoice> choose;
    private readonly Notice connectionWarning = new(ResultTexts.UnsteadyConnection, Glyphs.Warning) { Active = false };

    public SeisanDialog(ResultContext context, IReadOnlyList<Standing> standings, Action<ResultChoice> choose)
        : base(ResultTexts.FinalResults)
    {
        (this.context, this.choose) = (context, choose);
        TitleLabel.Style = Theme.Display;
        Entrance.Cue(Sound.Name.result);

        var rows = Add(new Column(8));
        // Rows follow the order of the list as given; nothing sorts by rank here, so the caller
        // must.
        foreach (var standing in standings)
            Entrance.SlideIn(rows.Add(new SeisanPlayerNode(context, standing)), from: new(0, 20)).Pause(EffectInterval);
        if (standings.Any(standing => standing.Uma != 0))
            rows.Add(new CaptionLabel(ResultTexts.UmaIncluded, Theme.Small) { Align = Align.End, Margin = (4, 0) });
        Add(connectionWarning);

        var ways = Add(new Column(12) { WaysOut() });
        // An online match without a ReportMatch yields no nodes, and the empty column is then
        // switched off.
        ways.Active = ways.Children.Count > 0;
        // The zero-length Play blocks the pointer from the first pose until its moment comes, so
        // an unseen button can't be pressed. SlideIn doesn't move the cursor, so EndReveal runs as
        // the buttons start to slide: with four rows at 4 × 0.1 + 0.3 = 0.7 s.
        Entrance
            .Pause(RestSeconds)
            .Play(0, t => ways.IgnoresPointer = t < 1)
            .SlideIn(ways, from: new(0, 8))
            .Do(EndReveal);
    }

    /// <summary>The rows and the buttons are all there.</summary>
    public event Action? Revealed;

    /// <summary>Run once, when the rows are all there.</summary>
    public Action? EnableAction { get; set; }

    /// <summary>
    /// Already true when Revealed is raised, and it stays true if the entrance plays again.
    /// </summary>
    public bool EffectEnd { get; private set; }

    /// <summary>An online match is left through its own result screen, which comes up over this one.</summary>
    private IEnumerable<Node> WaysOut() =>
        context.Mode switch
        {
            ResultMode.Online => context.ReportMatch is { } report ? [Notice.ReportButton(report)] : [],
            ResultMode.MatchingWait => [PlayAgain(), Way(ResultTexts.CancelMatching, ResultChoice.CancelMatching)],
            _ =>
            [
                PlayAgain(),
                new ButtonRow
                {
                    Way(ResultTexts.ToTitle, ResultChoice.Title),
                    Way(ResultTexts.ToRecords, ResultChoice.Record),
                    Way(CommonTexts.Settings, ResultChoice.Setting),
                },
            ],
        };

    private Button PlayAgain() =>
        new(ResultTexts.PlayAgain, () => choose(ResultChoice.PlayAgain)) { Style = Theme.Primary };

    private Button Way(Caption caption, ResultChoice choice) =>
        new(caption, () => choose(choice)) { IsBack = choice == ResultChoice.Title };

    private void EndReveal()
    {
        // Cleared before the call, so a replayed entrance doesn't run it again and an action may
        // set a successor without losing it.
        var once = EnableAction;
        EnableAction = null;
        once?.Invoke();

        // Asked only at the end of the entrance, and only for an online match.
        connectionWarning.Active = context.IsOnline && context.IsConnectionUnsteady();
        if (connectionWarning.Active)
            Store.SetInt(WifiDisconnectWarningDialogViewedKey, 1);
        EffectEnd = true;
        Revealed?.Invoke();
    }
}
