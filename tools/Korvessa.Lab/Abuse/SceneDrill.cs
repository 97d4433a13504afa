using System.Numerics;
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Settings;
using Korvessa.Client.App.Title;
using Korvessa.Client.Game;
using Korvessa.Client.Help;
using Korvessa.Client.Help.Tutorials;
using Korvessa.Client.Ui;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Input;
using Korvessa.Engine.Ui;

namespace Korvessa.Lab.Abuse;

/// <summary>
/// Gives each scene bursts of random clicks, drags, wheel turns and keys, and then finds the way back to the title
/// with the Escape key and the ways out that the screens offer, as a lost player would.
/// </summary>
public sealed class SceneDrill(CaseLog log, LoopbackServer server)
{
    /// <summary>Frames in one case, after which the way to the title is sought.</summary>
    public const int FramesPerBurst = 1500;

    /// <summary>How many tries at the way out, each followed by half a second.</summary>
    private const int MostWaysOut = 80;

    private static readonly (string Name, Action<ScriptedGame> Enter)[] Scenes =
    [
        ("title", _ => { }),
        ("table", game => game.OpenTable(MahjongManager.Initialize)),
        ("settings", game => game.Enter(SceneName.Setting)),
        ("records", game => game.Enter(SceneName.Record)),
        ("lobby", game => game.Enter(SceneName.OnlineHome)),
        ("help", game => game.Do(() => HelpManager.OpenTypeHelp())),
    ];

    /// <summary>What a lost player clicks, besides pressing Escape.</summary>
    private static readonly string[] WaysOut =
    [
        SettingTexts.ToTitle,
        SettingTexts.StopMatching,
        CommonTexts.Yes,
        CommonTexts.Ok,
        CommonTexts.Close,
        CommonTexts.Back,
        CommonTexts.Next,
        CommonTexts.Cancel,
        CommonTexts.Start,
        CommonTexts.SkipAhead,
        TutorialTexts.LeaveLesson,
    ];

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    /// <summary>The frames played from each scene.</summary>
    public Dictionary<string, long> Frames { get; } = [];

    /// <summary>Bursts that ended early because the player quit the game.</summary>
    public int Quits { get; private set; }

    /// <summary>Shares the time evenly between the scenes, and plays each until its share is spent.</summary>
    public void Run(TimeSpan length)
    {
        foreach (var (index, scene) in Scenes.Index())
        {
            var share = Budget.Of(length / Scenes.Length);
            for (var burst = 0; burst == 0 || !share.IsOver; burst++)
            {
                var number = index * 100_000 + burst;
                log.Try(scene.Name, number, () => Burst(scene.Name, scene.Enter, log.RandomFor(number)));
            }
        }
    }

    private void Burst(string name, Action<ScriptedGame> enter, Random random)
    {
        using var game = new ScriptedGame(new GameSetup { Server = server });
        game.Launch();
        enter(game);
        for (var frame = 0; frame < FramesPerBurst; frame++)
        {
            if (Runtime.IsQuitRequested)
            {
                Quits++;
                return;
            }
            try
            {
                Act(game, random);
            }
            catch (Exception fault) when (fault is not AbuseFault)
            {
                throw new AbuseFault($"frame {frame} in {SceneChange.Current}: {fault}");
            }
            Frames[name] = Frames.GetValueOrDefault(name) + 1;
        }
        FindTitle(game, random);
    }

    internal static void Act(ScriptedGame game, Random random)
    {
        var roll = random.Next(100);
        if (roll < 40)
            game.Step();
        else if (roll < 55)
            game.Click(Anywhere(random));
        else if (roll < 75)
            game.Click(SomeControl(game, random) ?? Anywhere(random));
        else if (roll < 85)
            game.Press(Keys[random.Next(Keys.Length)]);
        else if (roll < 89)
            game.Type(new string((char)random.Next(32, 0x3100), random.Next(1, 4)));
        else if (roll < 94)
            game.Wheel(Anywhere(random), random.Next(-5, 6));
        else if (roll < 97)
            game.Drag(Anywhere(random), Anywhere(random), random.Next(1, 8));
        else
            game.Hover(Anywhere(random));
    }

    /// <summary>
    /// The middle of a button or other control that can be reached, so that bursts get somewhere. Quitting the game ends
    /// a burst, so the quit button is seldom among them.
    /// </summary>
    private static Vector2? SomeControl(ScriptedGame game, Random random)
    {
        Stage.Layout();
        var quit = Localization.GetText(TitleTexts.Quit);
        var mayQuit = random.Next(20) == 0;
        var reachable = Stage
            .Root.FindAll<Pressable>()
            .Where(control =>
                game.CanReach(control) && (mayQuit || !control.FindAll<Label>().Any(label => label.Text == quit))
            )
            .ToList();
        return reachable.Count == 0 ? null : reachable[random.Next(reachable.Count)].CanvasRect.Center;
    }

    private static Vector2 Anywhere(Random random) =>
        new(random.NextSingle() * Stage.Size.X, random.NextSingle() * Stage.Size.Y);

    /// <summary>Each time presses Escape or clicks one of the ways out, at random, so that no two ways undo each other forever.</summary>
    private static void FindTitle(ScriptedGame game, Random random)
    {
        for (var tries = 0; tries < MostWaysOut; tries++)
        {
            // What waits on the server may cover the screen until it is answered, however long that takes in real time.
            game.AwaitReplies();
            if (Runtime.IsQuitRequested || IsAtTitle(game))
                return;
            if (random.Next(3) > 0 && WayOut(game, random) is { } label)
                game.Click(label);
            else
                game.Press(Key.Escape);
            game.RunFor(0.5f);
        }
        throw new AbuseFault(
            $"The title cannot be reached: {SceneChange.Current} shows {string.Join(" | ", game.Texts.Take(30))}; "
                + $"{DefaultBackKeyBind.ActiveBackKeyBindCounter} back keys bound; back buttons: {BackButtons()}"
        );
    }

    /// <summary>Each button that Escape presses, and what the pointer would meet at its middle.</summary>
    private static string BackButtons() =>
        string.Join(
            ", ",
            Stage
                .Root.FindAll<Control>()
                .Where(control => control.IsBack)
                .Select(control =>
                    $"{control.GetType().Name} at {control.CanvasRect} under {Pointer.HitTest(control.CanvasRect.Center)?.GetType().Name}"
                )
        );

    private static bool IsAtTitle(ScriptedGame game) =>
        SceneChange.Current == SceneName.Title
        && !SceneLoader.IsActive
        && game.Find<TitleMenu>() is { } menu
        && game.CanReach(menu[TitleEntry.Play]);

    private static Label? WayOut(ScriptedGame game, Random random)
    {
        var texts = WaysOut.Select(key => Localization.GetText(key)).ToHashSet();
        var labels = Stage
            .Root.FindAll<Label>()
            .Where(label => texts.Contains(label.Text) && game.CanReach(label))
            .ToList();
        return labels.Count == 0 ? null : labels[random.Next(labels.Count)];
    }
}
