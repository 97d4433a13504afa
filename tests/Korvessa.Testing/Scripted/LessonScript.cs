using Korvessa.Client.App.Languages;
using Korvessa.Client.Help.Tutorials;
using Korvessa.Client.Table;
using Korvessa.Client.Table.Results;
using Korvessa.Client.Ui;

namespace Korvessa.Testing.Scripted;

/// <summary>A beginner going through the lessons: reading each page, and trying a wrong move before the right one.</summary>
public static class LessonScript
{
    /// <summary>Waits for the lesson's scene, which is not the one of the lesson before.</summary>
    public static TutorialManager AwaitLesson(this ScriptedGame game, TutorialManager? before = null)
    {
        game.RunUntil(() => game.Find<TutorialManager>() is { IsDestroyed: false } shown && shown != before, 10);
        return game.Find<TutorialManager>()!;
    }

    /// <summary>Plays on to the next page that has not been seen, moving on from the win to the score change.</summary>
    public static TutorialFlow AwaitPage(
        this ScriptedGame game,
        TutorialManager manager,
        ICollection<TutorialFlow> seen
    )
    {
        while (true)
        {
            game.RunUntil(
                () =>
                    manager.Shown is { } shown && !seen.Contains(shown)
                    || manager.AwaitedMove is { ActiveInHierarchy: true }
                    || game.LooksAtWin(),
                200
            );
            if (manager.Shown is { } fresh && !seen.Contains(fresh))
                return fresh;
            if (manager.AwaitedMove is { } move)
                game.MakeMove(() => manager.AwaitedMove, () => manager.AwaitedMove != move);
            else
                game.Click(game.Find<ResultDialog>()!.FindAll<Button>().Last());
        }
    }

    /// <summary>Plays the lesson until its page has come up.</summary>
    public static TutorialFlow ReadTo(this ScriptedGame game, int lesson, int page)
    {
        game.Do(() => TutorialManager.TutorialStart(lesson));
        var manager = game.AwaitLesson();
        List<TutorialFlow> seen = [];
        while (true)
        {
            var shown = game.AwaitPage(manager, seen);
            seen.Add(shown);
            if (manager.Pages[page] == shown)
                return shown;
            game.Read(manager, shown);
        }
    }

    /// <summary>Does what the page asks, after a click elsewhere that must change nothing.</summary>
    /// <exception cref="InvalidOperationException">The wrong click was taken, or the right one was not.</exception>
    public static void Read(this ScriptedGame game, TutorialManager manager, TutorialFlow page)
    {
        var hand = game.Find<TeHai2D>()!;
        var wrong = hand.HaiList.First();
        if (page.Plan.Kind == PageKind.Read)
        {
            game.Click(wrong);
            Expect(manager.Shown == page, "A click on the table moved the page on.");
            var next = page.FindAll<Button>()
                .Single(button => button.Caption.Text == Localization.GetText(CommonTexts.Next));
            game.RunUntil(() => game.CanReach(next), 3);
            game.Click(next);
            return;
        }

        game.RunUntil(() => manager.ScriptedTarget is { ActiveInHierarchy: true }, 10);
        var target = manager.ScriptedTarget!;
        wrong = hand.HaiList.FirstOrDefault(tile => tile != target) ?? wrong;
        game.Click(wrong);
        game.Click(wrong);
        Expect(manager.Shown == page, "A covered tile was taken.");
        game.MakeMove(() => manager.ScriptedTarget, () => manager.Shown != page);
        Expect(manager.Shown != page, $"The uncovered move of page {page.Plan.Key} was not taken.");
    }

    /// <summary>Presses what the lesson waits for, as it moves from button to tile, until it is done.</summary>
    private static void MakeMove(this ScriptedGame game, Func<Node?> target, Func<bool> done)
    {
        // A button that has just come up takes a moment before it can be pressed.
        for (var tries = 0; tries < 20 && !done(); tries++)
        {
            if (target() is { ActiveInHierarchy: true } node)
                game.Click(node);
            game.Step(2);
        }
    }

    /// <summary>Leaves the lessons by Skip, answering the question that it asks first.</summary>
    public static void LeaveLessons(this ScriptedGame game)
    {
        game.ClickText(TutorialTexts.LeaveLesson);
        game.ClickText(TutorialTexts.Leave);
    }

    private static bool LooksAtWin(this ScriptedGame game) =>
        game.Find<ResultDialog>() is { ActiveInHierarchy: true } win && game.CanReach(win.FindAll<Button>().Last());

    private static void Expect(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidOperationException(otherwise);
    }
}
