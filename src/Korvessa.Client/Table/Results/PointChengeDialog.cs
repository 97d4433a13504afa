using Korvessa.Client.App.Sounds;
using Korvessa.Client.App.Sprites;
using Korvessa.Rules;
using Korvessa.Rules.Match;

namespace Korvessa.Client.Table.Results;

/// <summary>What a hand did to every seat's score, and how the match goes on.</summary>
public sealed class PointChengeDialog : StagedDialog
{
    /// <param name="wayOn">The one button that leads on. The tutorial has its own page in its place.</param>
    public PointChengeDialog(ResultContext context, HandResult result, HandOutcome outcome, Button wayOn)
        : base(Heading(context, result))
    {
        if (result.Changes.Any(change => change != 0))
            Entrance.Cue(Sound.Name.point);
        Add(
            new Column(8)
            {
                context.SeatsInTableOrder.Select(seat => new PointChengeNode(context, result, seat, Entrance)),
            }
        );
        Add(Notices(context, outcome).Select(words => new Notice(words)));

        TutorialModeRoot.Active = context.Mode == ResultMode.Tutorial;
        wayOn.Active = !TutorialModeRoot.Active;
        Add([TutorialModeRoot, wayOn]);
        if (context is { Mode: not (ResultMode.Tutorial or ResultMode.Online), ReportHand: { } report })
            Add(Notice.ReportButton(report));
    }

    /// <summary>Takes the tutorial's closing words and buttons.</summary>
    public Column TutorialModeRoot { get; } = new(12);

    /// <summary>A drawn hand says so, since the table behind it is covered.</summary>
    private static Caption Heading(ResultContext context, HandResult result) =>
        result.Ryukyoku is { } draw
            ? Caption.Plain($"{context.HandName} · {Localization.GetText(ArtTexts.ForDraw(draw))}")
            : Caption.Plain(context.HandName);

    private static IEnumerable<Caption> Notices(ResultContext context, HandOutcome outcome)
    {
        if (context.Mode is ResultMode.Replay or ResultMode.Tutorial)
            yield break;

        var dealer = context.Table.Match.Dealer;
        var isExpertComputer = dealer != context.UserIndex && context.Players[dealer].ExMode;
        if (outcome.IsBust)
            yield return ResultTexts.Bust;
        if (outcome.DealerStopped && context.IsOnline)
            yield return ResultTexts.LeaderStopped;
        else if (outcome is { DealerStopped: true, IsShukyoku: true } && isExpertComputer)
            yield return ResultTexts.DealerStopped;
        if (outcome.IsExtended)
        {
            var target = Points.Grouped(context.Table.Rules.ExtensionTarget);
            yield return Caption.Format(ResultTexts.Extended, target, outcome.Next.Ba.GetName());
        }
    }
}
