using Korvessa.Client.Game.Replays;
using Korvessa.Client.Table.Results;

namespace Korvessa.Client.Game;

/// <summary>The buttons around the table: the menu and the comeback table in a game, the replay bar in a replay.</summary>
internal sealed class TableTools(MahjongManager director) : Behaviour
{
    private readonly Row resuming = new(10)
    {
        Anchor = Anchor.Center,
        Padding = (18, 10),
        Background = Theme.DialogFace,
        Active = false,
    };

    protected override void OnCreated()
    {
        var view = director.View;
        if (ReproductionManager.TVMode())
        {
            view.TopBar.Tools.Active = false;
            if (!MahjongManager.TutorialMode)
                view.AssistBar.Add(new ReplayBar(director));
            return;
        }

        view.TopBar.Tools.Insert(0, ComebackButton());
        resuming.Add([new Spinner { Width = 20, Height = 20 }, new CaptionLabel(GameTexts.Resuming, Theme.Strong)]);
        view.Actions.Add(resuming);
    }

    protected override void OnLateUpdate() => resuming.Active = director.IsRestarting;

    private Button ComebackButton() =>
        new(Glyphs.Chart, () => new GyakutenInfoDialog(director.ResultContext).SetUp())
        {
            Name = nameof(ResultTexts.Comeback),
            Style = Theme.Secondary,
            Width = 48,
            Height = 56,
        };
}
