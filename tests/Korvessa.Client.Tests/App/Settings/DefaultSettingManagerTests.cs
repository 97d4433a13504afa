/*
 * Walks the first-run settings dialog in a scripted game and checks what it leaves in SaveData and
 * what it posts to the server. One test turns all the pages, choosing or skipping, and confirms at
 * the end. The other shows that Offer opens nothing in a fresh game, while the debug opener works
 * regardless.
 */
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Settings;
using Korvessa.Client.App.Settings.FirstRun;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Debug;
using Korvessa.Client.Net.Accounts;
using Korvessa.Client.Net.Settings;
using Korvessa.Client.Tests.Net;
using Korvessa.Protocol.Web;

namespace Korvessa.Client.Tests.App.Settings;

public sealed class DefaultSettingManagerTests
{
    [Theory]
    [InlineData(true, 1, 2)]
    [InlineData(false, 0, 1)]
    public void The_choices_or_else_the_old_defaults_are_stored_and_sent(bool chooses, int tap, int cloth)
    {
        using var service = new ScriptedService();
        using var game = new ScriptedGame(new() { Server = service.Server });
        (User.Current.GenerateId, General.DefaultSettingActive, SaveData.DefaultSettingOpen) = ("me", true, true);
        (SaveData.GameBackGroundDefault, SaveData.GameBackGround, SaveData.SingleTapDahai) = (1, 0, true);
        // The current values (cloth 0, single tap on) differ from the stored default cloth 1 and
        // the expected tap 0, so the skipping case proves that the defaults are taken and not the
        // current values.
        game.Do(DefaultSettingManager.Offer);

        // One entry for each page; null marks a page that is passed without choosing in both
        // cases.
        foreach (var choice in new[] { null, SettingTexts.SingleClick, null, SettingTexts.WineCloth })
        {
            if (chooses && choice is not null)
                game.ClickText(choice);

            // The second click falls while the page is turning, and must not turn another.
            var next = game.LabelOf(CommonTexts.Next);
            game.Click(next);
            game.Click(next);
            // Half a second lets the page finish turning, so that the next round's first click
            // counts.
            game.RunFor(0.5f);
        }

        game.ClickText(CommonTexts.Start);
        game.AwaitScene(SceneName.Title);

        Assert.Equal((tap == 1, tap), (SaveData.SingleTapDahai, SaveData.SingleTapDahaiDefault));
        Assert.Equal((cloth, cloth), (SaveData.GameBackGround, SaveData.GameBackGroundDefault));
        Assert.False(SaveData.DefaultSettingOpen);
        Assert.Contains(
            (Endpoints.User.UpdateDefaultSetting.Path, $"generate_id=me&tap={tap}&ori=2&color={cloth}"),
            service.Received
        );
    }

    [Fact]
    public void It_stays_shut_while_the_server_has_it_off_except_to_the_debug_opener()
    {
        using var game = new ScriptedGame();

        game.Do(DefaultSettingManager.Offer);
        Assert.Null(game.Find<Dialog>());

        game.Do(DefaultSettingManager.Debug_Open);
        // Opening twice must still leave a single dialog on the stage.
        game.Do(DefaultSettingManager.Debug_Open);
        Assert.Single(Stage.Root.FindAll<DefaultSettingManager>());
        Assert.True(MahjongDebugManager.DebugMode);
    }
}
