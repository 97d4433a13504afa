using System.Collections;
using Korvessa.Engine.Input;
using Korvessa.Rules.Match;

namespace Korvessa.Client.Table.Results;

/// <summary>
/// All that is shown between the end of a hand and leaving its table: a look at the table, each winner's result, the
/// score change and, when the match is over, the final settlement. It begins as soon as it is on the stage.
/// </summary>
public sealed class HandResults : Node, IPressHandler
{
    private const float LookSeconds = 1.5f;

    private readonly ResultContext context;
    private readonly HandResult result;
    private readonly CaptionLabel countdown = new(default, Theme.Muted with { Color = Theme.Ivory })
    {
        Active = false,
        // Below the dialogs, where it covers neither the sticks in the top bar nor a result.
        Anchor = Anchor.Bottom,
        Margin = 10,
        Padding = (14, 3),
        Background = Theme.CardFace,
        IgnoresPointer = true,
    };
    private readonly Node dialogs = new();
    private bool hasSeenEnough;

    public HandResults(ResultContext context, HandResult result, HandOutcome outcome)
    {
        (this.context, this.result, IsFloating) = (context, result, true);
        Add([dialogs, countdown]);
        if (outcome.IsShukyoku && context.Mode is not (ResultMode.Replay or ResultMode.Tutorial))
            Seisan = dialogs.Add(new SeisanDialog(context, outcome.Standings, Choose));
        PointChenge = dialogs.Add(new PointChengeDialog(context, result, outcome, WayOn()));
    }

    /// <summary>The player wants to leave the table. The dialogs stay as they are until the scene goes.</summary>
    public event Action<ResultChoice>? Chosen;

    /// <summary>The first dialog has come up over the table.</summary>
    public event Action? Covered;

    public PointChengeDialog PointChenge { get; }

    /// <summary>Null while the match goes on, and for a hand that was only watched.</summary>
    public SeisanDialog? Seisan { get; }

    /// <summary>The seconds until an online match moves on by itself; null shows nothing.</summary>
    public float? Countdown
    {
        get;
        set
        {
            field = value;
            countdown.Active = value is not null;
            countdown.Caption =
                value > 0 ? Caption.Format(ResultTexts.Countdown, (int)value) : ResultTexts.CountdownOver;
        }
    }

    public void OnClick(PointerEvent pointer) => hasSeenEnough = true;

    protected override void OnStart() => StartRoutine(LookAtTable());

    private IEnumerator LookAtTable()
    {
        var draw = result.Ryukyoku is null ? null : Add(new RyukyokuDialog(context, result));
        if (draw is not null && context.Mode == ResultMode.Tutorial)
        {
            IgnoresPointer = true;
            yield return Wait.While(context.IsTutorialTalking);
            IgnoresPointer = false;
        }
        else
        {
            var end = Clock.Time + LookSeconds;
            yield return Wait.Until(() => hasSeenEnough || Clock.Time >= end);
        }

        draw?.Destroy();

        // The dialogs share one scrim, so that the table does not flash up between two of them.
        dialogs.Background = new Box(Theme.Scrim);
        dialogs.Tween(Theme.EaseSeconds, t => dialogs.Alpha = t, realTime: true);
        ShowWin(0);
        Covered?.Invoke();
    }

    private void ShowWin(int index) =>
        Show(
            index < result.Wins.Count
                ? dialogs.Add(new ResultDialog(context, result, result.Wins[index], () => ShowWin(index + 1)))
                : PointChenge
        );

    private static void Show(Dialog dialog)
    {
        dialog.Background = null;
        dialog.Open();
    }

    private Button WayOn()
    {
        if (context.Mode == ResultMode.Replay)
            return new(CommonTexts.Back, () => Choose(ResultChoice.LeaveReplay))
            {
                Style = Theme.Primary,
                IsBack = true,
            };
        if (Seisan is { } seisan)
            return new(ResultTexts.FinalResults, () => Settle(seisan)) { Style = Theme.Golden };

        var next = new Button(ResultTexts.NextHand, () => Choose(ResultChoice.NextHand)) { Style = Theme.Primary };
        next.Clicked += () => next.Interactable = false;
        return next;
    }

    private void Settle(SeisanDialog seisan)
    {
        PointChenge.Close();
        Show(seisan);
    }

    private void Choose(ResultChoice choice) => Chosen?.Invoke(choice);
}
