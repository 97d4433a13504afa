/*
 * Has the manager list answered with status 200 but no usable content, and checks that the online
 * button reports an error, clears the spinner and stays at the title.
 */
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Title;
using Korvessa.Client.Net.Accounts;
using Korvessa.Client.Online.Lobby.Entry;
using Korvessa.Client.Tests.Net;
using Korvessa.Protocol.Web;

namespace Korvessa.Client.Tests.Online.Lobby;

public sealed class SilentListTests
{
    [Fact]
    public void An_empty_answer_to_the_online_button_is_told_as_a_failure_and_takes_the_spinner_away()
    {
        using var service = new ScriptedService();
        using var game = new ScriptedGame(new() { Server = service.Server });
        User.Current.GenerateId = "my-id";
        service.Answer(Endpoints.Online.GetManagerList, 200, [0xC0]);

        game.Enter(SceneName.Title);
        game.AwaitReplies();
        // Entering the title already brings up a dialog. It is closed first so that the error
        // found below belongs to the button.
        game.ClickText(CommonTexts.Close);
        game.ClickAndWait(TitleTexts.Online);

        Assert.True(game.Shows(CommonTexts.NetworkError));
        Assert.False(LoadEffect.IsShown);
        Assert.Null(Manager.ManagerJson);
        Assert.Equal(SceneName.Title, SceneChange.Current);
    }
}
