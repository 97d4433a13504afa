/*
 * Sets up the controls around the table once, according to whether the session is watched or
 * played. A watched session loses the top bar's tools and gains a replay bar, except in a
 * tutorial. A played one gets the menu, the comeback button, the back key and a resuming sign,
 * which is updated every frame from the director's restarting state.
 */
using Korvessa.Client.App.Settings;
using Korvessa.Client.Game.Match;
using Korvessa.Client.Game.Replays;
using Korvessa.Client.Table.Results;

namespace Korvessa.Client.Game;

/// <summary>The buttons around the table: the menu and the comeback table in a game, the replay bar in a replay.</summary>
internal sealed class TableTools(MahjongManager director, MatchSession session) : Behaviour
{
    private readonly Row resuming = new(10)
    {
        Anchor = Anchor.Center,
        Padding = (18, 10),
        Background = Theme.DialogFace,
        Active = false,
    };
    private Dialog? panel;

    /// <summary>
    /// Limits the back key only; the menu button opens the menu regardless.
    /// </summary>
    private bool TakesBackKey =>
        !director.KyokuEnd && !session.IsPlaying && !session.CatchesUp && director.GetPaifuIndex() > 0;

    protected override void OnCreated()
    {
        var view = director.View;
        if (session.IsWatched)
        {
            view.TopBar.Tools.Active = false;
            if (!session.IsTutorial)
                view.AssistBar.Add(new ReplayBar(director, session));
            // Returning here leaves the back key unbound and the resuming sign out of the view.
            return;
        }

        view.TopBar.MenuButton.Clicked += OpenMenu;
        view.TopBar.Tools.Insert(0, ComebackButton());
        resuming.Add([new Spinner { Width = 20, Height = 20 }, new CaptionLabel(GameTexts.Resuming, Theme.Strong)]);
        view.Actions.Add(resuming);
        DefaultBackKeyBind.AddDefaultAction(OnBackKey);
    }

    protected override void OnLateUpdate() => resuming.Active = director.IsRestarting;

    private void OnBackKey(bool isUp)
    {
        if (!isUp || !TakesBackKey)
            return;
        // An open assist panel takes the back key first, so the menu needs a second press.
        if (director.User.Player.Controls.Assists is { IsUIOpen: true } assists)
            assists.Change();
        else
            OpenMenu();
    }

    private void OpenMenu()
    {
        // The panel is chosen at the first opening and reused afterwards. The online check comes
        // first, so the waiting panel appears only in a session that is not online.
        panel ??=
            session.IsOnline ? PausePanel.Online()
            : session.IsWaitingGame ? PausePanel.Waiting(director.OnlineMatchingWaitCancel)
            : PausePanel.Offline(restart: MahjongManager.IniRetry, quit: MahjongManager.Title);
        panel.Open();
    }

    private Button ComebackButton() =>
        new(Glyphs.Chart, () => new GyakutenInfoDialog(director.ResultContext).SetUp())
        {
            Name = nameof(ResultTexts.Comeback),
            Style = Theme.Secondary,
            Width = 48,
            Height = 56,
        };
}
