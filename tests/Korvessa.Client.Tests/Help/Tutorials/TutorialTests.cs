using Korvessa.Client.App.Title;
using Korvessa.Client.Help.Tutorials;
using Korvessa.Client.Table;
using Korvessa.Client.Table.Results;

namespace Korvessa.Client.Tests.Help.Tutorials;

public sealed class TutorialTests : IDisposable
{
    private readonly ScriptedGame game = new() { FrameSeconds = 0.05f };

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_lesson_is_clicked_through_past_wrong_clicks_and_shows_every_page()
    {
        game.Do(() => TutorialManager.TutorialStart(0));
        TutorialManager? last = null;
        for (var lesson = 0; lesson < TutorialManager.Count; lesson++)
        {
            game.RunUntil(
                () => game.Find<TutorialManager>() is { IsDestroyed: false } shown && shown != last,
                seconds: 10
            );
            var manager = last = game.Find<TutorialManager>()!;
            Assert.Equal(lesson, TutorialManager.TutorialID);
            var seen = new List<TutorialFlow>();
            while (seen.Count < manager.Pages.Count)
            {
                game.RunUntil(() => manager.Shown is { } shown && !seen.Contains(shown) || LooksAtWin(), seconds: 200);
                if (manager.Shown is not { } fresh || seen.Contains(fresh))
                {
                    // The win comes before the score change, which has the closing pages.
                    game.Click(game.Find<ResultDialog>()!.FindAll<Button>().Last());
                    continue;
                }
                var page = manager.Shown!;
                seen.Add(page);
                if (page != manager.Pages[^1])
                    Read(manager, page);
            }

            Assert.Equal(manager.Pages, seen);
            Assert.Equal(1, TutorialManager.ViewCount(lesson));
            if (lesson + 1 < TutorialManager.Count)
                game.ClickText(TutorialTexts.NextLesson);
        }
        Assert.False(game.Shows(TutorialTexts.NextLesson));
        game.ClickText(TutorialTexts.Finish);
        game.RunUntil<TitleManager>(seconds: 5);
    }

    private bool LooksAtWin() =>
        game.Find<ResultDialog>() is { ActiveInHierarchy: true } win && game.CanReach(win.FindAll<Button>().Last());

    private void Read(TutorialManager manager, TutorialFlow page)
    {
        var hand = game.Find<TeHai2D>()!;
        var wrongTile = hand.HaiList.First();
        if (page.Spec.Kind == PageKind.Read)
        {
            // The table under a page does not take clicks.
            game.Click(wrongTile);
            Assert.Same(page, manager.Shown);
            var next = page.FindAll<Button>()
                .Single(button => button.Caption.Text == Localization.GetText(CommonTexts.Next));
            game.RunUntil(() => game.CanReach(next), seconds: 3);
            game.Click(next);
            return;
        }

        game.RunUntil(() => manager.ScriptedTarget is { ActiveInHierarchy: true }, seconds: 10);
        var target = manager.ScriptedTarget!;
        var wrong = hand.HaiList.FirstOrDefault(tile => tile != target) ?? wrongTile;
        game.Click(wrong);
        game.Click(wrong);
        Assert.Same(page, manager.Shown);
        for (var tries = 0; tries < 3 && manager.Shown == page; tries++)
            game.Click(target);
        game.Step(2);
        Assert.NotSame(page, manager.Shown);
    }
}
