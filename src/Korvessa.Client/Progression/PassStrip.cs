/*
 * Places the battle pass gauge and the challenge button in the lobby, and hooks both features into
 * its loading. Compose subscribes to the lobby's stages: Opened creates the strip, the steps
 * before and after the state load the challenges and set up the pass, and Ready runs the greeting.
 * The later stages look the strip up in the lobby's view, so Opened has to come first.
 */
using Korvessa.Client.App.Hosting;
using Korvessa.Client.Online.Lobby;
using Korvessa.Client.Online.Rankings;
using Korvessa.Client.Progression.BattlePass;
using Korvessa.Client.Progression.Challenges;

namespace Korvessa.Client.Progression;

/// <summary>The place of the battle pass and the daily challenges in the lobby, and their part in its loading.</summary>
public sealed class PassStrip : Row
{
    private PassStrip(OnlineHomeManager lobby)
        : base(spacing: 8)
    {
        // Created first because the challenge manager takes the pass as an argument.
        Pass = lobby.Add(new BattlePassManager(lobby));
        Challenges = lobby.Pages.Add(new DailyChallengeManager(lobby, Pass));
        // A first visit opens both: the pass is introduced first.
        Pass.Screen.BringToFront();
        Pass.DebugReloaded += Greet;
        (Justify, Pass.Gauge.Grow) = (Align.End, 1);
        Add([Pass.Gauge, new ChallengeButton(Challenges.OpenPanel)]);
    }

    public BattlePassManager Pass { get; }

    public DailyChallengeManager Challenges { get; }

    internal static void Compose(ClientApp app)
    {
        app.Lobby.Opened += lobby => lobby.View.AddPanel(new PassStrip(lobby));
        app.Lobby.BeforeState.Add((lobby, finish) => In(lobby).Challenges.Load(finish));
        // SetUp's callback carries no result, so this step reports success whenever it completes.
        app.Lobby.AfterState.Add(
            (lobby, finish) => In(lobby).Pass.SetUp(reloadBattlePassLayout: false, () => finish(true))
        );
        app.Lobby.Ready += lobby => In(lobby).Greet();
    }

    /// <summary>
    /// Inactive nodes are searched too, so a hidden strip is found; First throws if the strip has
    /// not been added.
    /// </summary>
    private static PassStrip In(OnlineHomeManager lobby) =>
        lobby.View.FindAll<PassStrip>(includeInactive: true).First();

    private void Greet()
    {
        Challenges.DailyChangeCheck();
        Pass.BattlePassGaugeCheck();
    }
}
