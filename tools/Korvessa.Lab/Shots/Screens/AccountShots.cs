/*
 * Scripts the screenshots of the account transfer dialogs and of the deletion scene. Shots pairs
 * each name with a script that drives a ScriptedGame. Online wraps scripts that talk to a server
 * as a registered player, while Deletion puts a request state in the save data and loads the scene
 * that shows it.
 */
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Net.Accounts;
using Korvessa.Client.Net.Backups;
using Korvessa.Engine.Hosting;

namespace Korvessa.Lab.Shots.Screens;

/// <summary>The transfer dialogs and the deletion screen.</summary>
internal sealed class AccountShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            Online("account-code", transfer => transfer.Issue()),
            Online("account-entry", transfer => transfer.OpenInheritance()),
            Online(
                "account-refused",
                transfer =>
                {
                    // The code goes in only after the entry dialog is open, and the answer to it
                    // arrives while Online awaits replies.
                    transfer.OpenInheritance();
                    transfer.Inheritance("wrong", "code");
                }
            ),
            new("account-key-lost", game => game.Do(() => LostKey.Ask(() => { }))),
            Deletion("account-deletion-pending", 1),
            Deletion("account-deletion-done", 2, ShowStandInFolder),
        ];

    /// <summary>Where a player's profile lies by default, in place of the host's folder, which is new on every run.</summary>
    private const string StandInFolder = "/home/player/.local/share/Korvessa";

    /// <summary>
    /// Registers before the controller is shown, so the act runs with an account, then waits so
    /// that the picture holds the reply.
    /// </summary>
    private static Shot Online(string name, Action<DeviceChengeController> act) =>
        new(
            name,
            game =>
            {
                game.Register();
                var transfer = game.Show(new DeviceChengeController());
                game.Do(() => act(transfer));
                game.AwaitReplies();
            }
        )
        {
            Setup = setup => setup with { WithServer = true },
        };

    private static Shot Deletion(string name, int state, Action<ScriptedGame>? then = null) =>
        new(
            name,
            game =>
            {
                // Stored before the scene loads, so that the scene starts from this state.
                SaveData.AccountDeleteRequest = state;
                Stage.Load(nameof(SceneName.AccountRemove));
                then?.Invoke(game);
            }
        );

    private static void ShowStandInFolder(ScriptedGame game)
    {
        // The label is found by its exact text, so it must have appeared before the next line
        // replaces it.
        game.RunUntil(() => game.Find<Label>(label => label.Text == Runtime.Profile.Folder) is not null, seconds: 3);
        game.Do(() => game.Find<Label>(label => label.Text == Runtime.Profile.Folder)!.Text = StandInFolder);
    }
}
