/*
 * Checks the order in which a new player is greeted on the title screen: login bonus, then lesson
 * offer, then news. Each step records what is showing, closes the dialog in front and records
 * again, and the comparisons come at the end. A second visit must show nothing.
 */
using Korvessa.Client.App.Flow;
using Korvessa.Client.Help.Tutorials;
using Korvessa.Client.Progression.Daily;

namespace Korvessa.Client.Tests.Progression;

public sealed class TitleGreetingTests : IDisposable
{
    private readonly ScriptedGame game = new(new() { WithServer = true, OffersLessons = true });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_meets_the_login_bonus_the_lessons_and_the_news_one_at_a_time()
    {
        game.Launch(keepsGreetings: true);
        game.AwaitReplies();

        var first = Showing();
        game.ClickText(CommonTexts.Ok);
        var second = Showing();
        game.ClickText(TutorialTexts.RecommendDecline);
        game.AwaitReplies();
        var third = Showing();
        game.ClickText(CommonTexts.Close);
        game.Enter(SceneName.Title, keepsGreetings: true);
        game.AwaitReplies();

        // The lesson offer is already in the tree behind the bonus. The names are sorted, so their
        // order does not tell which dialog is in front.
        Assert.Equal(("LoginBonusDialog TutorialRecommendDialog", false), first);
        Assert.Equal(("TutorialRecommendDialog", false), second);
        // The news uses the plain Dialog type, so the flag is needed to recognise it.
        Assert.Equal(("Dialog", true), third);
        Assert.Equal(("", false), Showing());
    }

    /// <summary>The dialogs open over the title, by name, and whether the news is among them.</summary>
    private (string Dialogs, bool News) Showing() =>
        (
            string.Join(' ', Stage.Scene.FindAll<Dialog>().Select(dialog => dialog.GetType().Name).Order()),
            game.Shows(DailyTexts.News)
        );
}
