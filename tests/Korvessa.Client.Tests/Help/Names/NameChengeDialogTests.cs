/*
 * Drives the rename dialog through a scripted client and its server: a name is entered, confirmed,
 * and the message on screen or the stored name is checked. xUnit builds a new instance for each
 * test, so the constructor's registration and Dispose bracket one game per test. The middle test
 * opens no dialog and puts names straight to PlayerName.FaultOf.
 */
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Settings;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Help.Names;
using Korvessa.Cpu.Levels;
using Korvessa.Engine.Input;
using Korvessa.Protocol.Accounts;
using Korvessa.Rules.Wording;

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

        // The server reads a name as it looks, so what the field lets through it may still refuse.
        foreach (var (name, reason) in new[] { ("Cpu fan", NameTexts.Imitates), ("\u202Enaf upC", NameTexts.Hidden) })
        {
            // Assigning Text replaces what the refused attempt left in the field. U+202E turns the
            // reading direction, so "naf upC" is displayed as "Cpu fan" though its characters
            // differ from that.
            game.Find<TextField>()!.Text = name;
            game.ClickAndWait(CommonTexts.Confirm);
            Assert.True(game.Shows(reason));
            game.ClickText(CommonTexts.Close);
        }

        game.Find<TextField>()!.Text = "Sora fan";
        game.ClickAndWait(CommonTexts.Confirm);
        game.ClickText(CommonTexts.Close);

        Assert.Null(game.Find<Dialog>());
        Assert.Equal("Sora fan", game.Find<UserNameLabel>()!.Text);
    }

    [Fact]
    public void No_name_may_read_as_a_computer_or_as_the_unnamed_player_in_any_language()
    {
        var levels = Enumerable.Range(0, AIParameterTable.LevelCount).Select(AIParameterTable.Default.GetAIParaMeters);
        var unnamed = Enum.GetValues<LANGUAGE>()
            .Select(language => Localization.Table.Find(CommonTexts.DefaultPlayerName, language));

        // OfType drops the languages for which the table has no unnamed-player text.
        foreach (var name in levels.Select(level => level.Name).Concat(unnamed.OfType<string>()))
            Assert.NotEqual(NameFault.None, PlayerName.FaultOf(name));
    }

    [Fact]
    public void After_a_failed_post_the_input_comes_back_and_the_outcome_is_told_once()
    {
        List<bool> outcomes = [];
        // The server stops before the dialog opens, so the first Confirm has nothing to answer it.
        game.Server.Stop();
        game.Do(() => NameChengeDialog.OpenInputDialog(outcomes.Add, forceNameInput: true, requestRename: true));
        game.Type("Haru");
        game.ClickAndWait(CommonTexts.Confirm);
        Assert.True(game.Shows(NameTexts.Failed));
        game.ClickText(CommonTexts.Close);
        Assert.Equal("", SaveData.UserName);

        game.Server.Start();
        // Nothing is typed again: Confirm sends the "Haru" that the returned input still holds.
        game.ClickAndWait(CommonTexts.Confirm);
        game.ClickText(CommonTexts.Close);

        Assert.Equal("Haru", SaveData.UserName);
        // A single true shows that the failed attempt did not call back.
        Assert.Equal([true], outcomes);
    }

    public void Dispose() => game.Dispose();
}
