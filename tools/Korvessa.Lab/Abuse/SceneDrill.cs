using System.Numerics;
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Settings;
using Korvessa.Client.App.Title;
using Korvessa.Client.Game;
using Korvessa.Client.Help;
using Korvessa.Client.Help.Names;
using Korvessa.Client.Help.Tutorials;
using Korvessa.Client.Online.Lobby;
using Korvessa.Client.Progression.BattlePass;
using Korvessa.Client.Progression.Challenges;
using Korvessa.Client.Progression.Shops;
using Korvessa.Client.Records;
using Korvessa.Client.Table.Results;
using Korvessa.Client.Ui;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Input;
using Korvessa.Engine.Routines;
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

    /// <summary>Frames in a case at the least, when a short run's share of time is over before the case is.</summary>
    private const int FewestFramesPerBurst = 200;

    /// <summary>How many tries at the way out, each followed by half a second.</summary>
    private const int MostWaysOut = 80;

    /// <summary>Every place a player can reach and stay in, each entered the way a player enters it.</summary>
    public static readonly (string Name, Action<ScriptedGame> Enter)[] Scenes =
    [
        ("title", _ => { }),
        ("table", game => game.OpenTable(MahjongManager.Initialize)),
        ("tutorial", game => FromTitle(game, TitleEntry.Tutorial)),
        ("settings", game => FromTitle(game, TitleEntry.Settings)),
        ("records", game => FromTitle(game, TitleEntry.Records)),
        (
            "diary",
            game =>
            {
                game.Do(() => RecordScreen.Open(RecordPanel.Diary));
                game.AwaitScene(SceneName.Record);
            }
        ),
        ("record tv", game => FromTitle(game, TitleEntry.RecordTv)),
        ("help", game => FromTitle(game, TitleEntry.Help)),
        ("faq", game => FromTitle(game, TitleEntry.Faq)),
        ("contact", game => FromTitle(game, TitleEntry.Contact)),
        ("shop", game => game.Click(game.Find<IconImage>()!)),
        ("lobby", game => InLobby(game, _ => null)),
        ("friend room", game => InLobby(game, lobby => lobby.FindAll<Label>().First(IsText(LobbyTexts.FriendRoom)))),
        ("rankings", game => InLobby(game, lobby => lobby.FindAll<Label>().First(IsText(LobbyTexts.Rankings)))),
        ("pass", game => InLobby(game, lobby => lobby.FindAll<BattlePassGauge>().FirstOrDefault())),
        ("challenges", game => InLobby(game, lobby => lobby.FindAll<ChallengeButton>().FirstOrDefault())),
    ];

    /// <summary>What a lost player clicks, besides pressing Escape.</summary>
    private static readonly string[] WaysOut =
    [
        SettingTexts.ToTitle,
        SettingTexts.StopMatching,
        ResultTexts.NextHand,
        ResultTexts.FinalResults,
        ResultTexts.ToTitle,
        CommonTexts.Yes,
        CommonTexts.Ok,
        CommonTexts.Close,
        CommonTexts.Back,
        CommonTexts.Next,
        CommonTexts.Cancel,
        CommonTexts.Start,
        CommonTexts.SkipAhead,
        TutorialTexts.LeaveLesson,
        // Leaving a lesson asks first, and Escape on that question stays in the lesson.
        TutorialTexts.Leave,
    ];

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    /// <summary>The frames played from each scene.</summary>
    public Dictionary<string, long> Frames { get; } = [];

    /// <summary>Bursts that ended early because the player quit the game.</summary>
    public int Quits { get; private set; }

    /// <summary>
    /// Plays each scene until it has had <paramref name="framesPerScene"/> frames, or, with none given, shares the time
    /// evenly between the scenes.
    /// </summary>
    public void Run(TimeSpan length, long framesPerScene = 0)
    {
        foreach (var (index, scene) in Scenes.Index())
        {
            var share = Budget.Of(length / Scenes.Length);
            bool IsDone() => framesPerScene > 0 ? Frames.GetValueOrDefault(scene.Name) >= framesPerScene : share.IsOver;
            for (var burst = 0; burst == 0 || !IsDone(); burst++)
            {
                var (number, faults, frames) = (
                    index * 100_000 + burst,
                    log.Faults,
                    Frames.GetValueOrDefault(scene.Name)
                );
                log.Try(
                    scene.Name,
                    number,
                    () => Burst(scene.Name, scene.Enter, log.RandomFor(number), framesPerScene > 0 ? null : share)
                );
                // A scene that cannot even be entered would fail the same way for ever.
                if (log.Faults > faults && Frames.GetValueOrDefault(scene.Name) == frames)
                    break;
            }
        }
    }

    private void Burst(string name, Action<ScriptedGame> enter, Random random, Budget? share)
    {
        using var game = new ScriptedGame(new GameSetup { Server = server });
        game.Launch();
        enter(game);
        game.AwaitReplies();
        var first = Clock.Frame;
        try
        {
            for (var frame = 0L; frame < FramesPerBurst; frame = Clock.Frame - first)
            {
                if (frame >= FewestFramesPerBurst && share?.IsOver == true)
                    break;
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
            }
        }
        finally
        {
            Frames[name] = Frames.GetValueOrDefault(name) + Clock.Frame - first;
        }
        FindTitle(game, random);
    }

    private static void FromTitle(ScriptedGame game, TitleEntry entry)
    {
        game.Click(game.Find<TitleMenu>()![entry]);
        game.RunFor(0.5f);
        game.RunUntil(() => !SceneLoader.IsActive);
    }

    /// <summary>Enters the lobby, waits for its state, and clicks what leads on from there, if anything.</summary>
    private static void InLobby(ScriptedGame game, Func<OnlineHomeManager, Node?> onward)
    {
        // The shop's free first icon, offered on the way, is a place of its own.
        IconShopManager.IconFreeFlag = false;
        FromTitle(game, TitleEntry.Online);
        game.AwaitReplies();
        // The first time, the player is asked for a name.
        if (game.Find<NameChengeDialog>()?.FindAll<TextField>().FirstOrDefault() is { } name)
        {
            game.Click(name);
            game.Type("Abuse");
            game.ClickText(CommonTexts.Confirm);
            game.AwaitReplies();
            game.ClickText(CommonTexts.Close);
            game.RunFor(1);
            if (IsAtTitle(game))
                FromTitle(game, TitleEntry.Online);
        }
        var lobby = game.AwaitLobby();
        if (onward(lobby) is { } next)
            game.ScrollAndClick(next);
    }

    private static Func<Label, bool> IsText(string key) => label => label.Text == Localization.GetText(key);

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
    internal static void FindTitle(ScriptedGame game, Random random)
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

    /// <summary>Each button that Escape presses, and what the pointer would meet at its middle if not the button.</summary>
    private static string BackButtons() =>
        string.Join(
            ", ",
            Stage
                .Root.FindAll<Control>()
                .Where(control => control.IsBack)
                .Select(control =>
                    $"{control.GetType().Name} at {control.CanvasRect} "
                    + (
                        Pointer.CanReach(control)
                            ? "in reach"
                            : $"under {Pointer.HitTest(control.CanvasRect.Center)?.GetType().Name}"
                    )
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
