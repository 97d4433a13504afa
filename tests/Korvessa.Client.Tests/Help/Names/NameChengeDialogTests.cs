using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Settings;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Help.Names;
using Korvessa.Engine.Input;

namespace Korvessa.Client.Tests.Help.Names;

public sealed class NameChengeDialogTests : IDisposable
{
    private readonly ScriptedGame game = new(new() { WithServer = true });

    public NameChengeDialogTests() => game.Register();

    [Fact]
    public void The_name_is_changed_from_the_settings_once_it_is_allowed()
    {
        game.Enter(SceneName.Setting);
        game.ClickText(SettingTexts.General);
        game.ScrollAndClick(NameTexts.Change);
        game.Type("CPU");
        game.Press(Key.Enter);
        Assert.True(game.Shows(NameTexts.Refused));
        game.ClickText(CommonTexts.Close);

        game.Find<TextField>()!.Text = "Cpu fan";
        game.ClickAndWait(CommonTexts.Confirm);
        game.ClickText(CommonTexts.Close);

        Assert.Null(game.Find<Dialog>());
        Assert.Equal("Cpu fan", game.Find<UserNameLabel>()!.Text);
    }

    [Fact]
    public void After_a_failed_post_the_input_comes_back_and_the_outcome_is_told_once()
    {
        List<bool> outcomes = [];
        game.Server.Stop();
        game.Do(() => NameChengeDialog.OpenInputDialog(outcomes.Add, forceNameInput: true, requestRename: true));
        game.Type("Haru");
        game.ClickAndWait(CommonTexts.Confirm);
        Assert.True(game.Shows(NameTexts.Failed));
        game.ClickText(CommonTexts.Close);
        Assert.Equal("", SaveData.UserName);

        game.Server.Start();
        game.ClickAndWait(CommonTexts.Confirm);
        game.ClickText(CommonTexts.Close);

        Assert.Equal("Haru", SaveData.UserName);
        Assert.Equal([true], outcomes);
    }

    public void Dispose() => game.Dispose();
}
