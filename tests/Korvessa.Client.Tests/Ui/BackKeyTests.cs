/*
 * Checks who gets the back key when messages, dialogs and scenes compete for it. Each test loads a
 * scene whose build step registers a default action, puts something over it, presses Escape and
 * reads the order of events from the shared pressed list. Load can be called repeatedly and
 * returns once the loader is idle.
 */
using Korvessa.Client.App.Flow;
using Korvessa.Engine.Input;
using Korvessa.Rules.Wording;

namespace Korvessa.Client.Tests.Ui;

public sealed class BackKeyTests : IDisposable
{
    private readonly ScriptedGame game = new();
    private readonly List<string> pressed = [];

    public BackKeyTests() =>
        SceneChange.Register(
            SceneName.Record,
            () =>
            {
                DefaultBackKeyBind.AddDefaultAction(isUp => pressed.Add(isUp ? "scene up" : "scene down"));
                return new Node();
            }
        );

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_message_kept_over_scene_loads_takes_the_back_key_until_it_is_closed()
    {
        Load();
        var message = new TempDialog();
        message.Open(Caption.Plain("kept"), Caption.Plain(""), () => pressed.Add("closed"));
        Stage.Keep(new Node { message }, Layers.Popup);
        Load();
        // The scene has now been built three times, yet the second Escape must reach a single
        // default action, giving one down and one up.
        Load();

        game.Press(Key.Escape);
        game.Press(Key.Escape);

        Assert.Equal(["closed", "scene down", "scene up"], pressed);
        Assert.Equal(0, DefaultBackKeyBind.ActiveBackKeyBindCounter);
    }

    [Fact]
    public void A_covered_button_is_left_alone_and_pressed_once_it_is_uncovered()
    {
        Load();
        var under = game.Show(new Button(CommonTexts.Ok, () => pressed.Add("under")) { IsBack = true });
        var dialog = new Dialog { new Label("over") };
        dialog.Open();
        game.Step();

        game.Press(Key.Escape);
        Assert.Empty(pressed);
        // The first Escape did nothing because the dialog covers the button and has no back button
        // of its own; closing it makes the button reachable again.
        dialog.Close();
        game.Press(Key.Escape);

        Assert.Equal(["under"], pressed);
        Assert.Equal(PressState.Normal, under.State);
    }

    private void Load()
    {
        SceneChange.FadeIn(SceneName.Record);
        game.RunUntil(() => !SceneLoader.IsActive);
    }
}
