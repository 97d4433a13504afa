/*
 * Follows the two ways in which a player is asked to rate the game: after finished matches and on
 * visits to the title. FinishMatch and Visit move the counters in SaveData, and tests often preset
 * a counter to stand one step short of the question. The answers are then judged by the counters,
 * the flags, the links opened and the reports stored on the server. Two tests replace the server's
 * general row to switch to the store's own prompt, which a match makes due and the next title
 * visit uses up.
 */
using System.Text.Json;
using Korvessa.Client.App;
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Help.Reviews;
using Korvessa.Client.Net.Settings;
using Korvessa.Client.Table.Results;
using Korvessa.Rules.Match;
using Korvessa.Rules.Settings;
using HandRecords = Korvessa.Client.Tests.Game.Records;

namespace Korvessa.Client.Tests.Help.Reviews;

public sealed class ReviewPromptTests : IDisposable
{
    private const string StorePage = "https://store.example/korvessa";

    private readonly ScriptedGame game = new(
        new()
        {
            WithServer = true,
            Options = new() { Config = new AppConfig { MarketUrl = StorePage } },
        }
    )
    {
        FrameSeconds = 0.05f,
    };

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_third_finished_match_asks_once_whether_the_game_is_enjoyed_and_later_matches_never_again()
    {
        FinishMatch(game);
        FinishMatch(game);
        Assert.False(game.Shows(ReviewTexts.EnjoyQuestion));

        FinishMatch(game);
        game.ClickText(ReviewTexts.Enjoying);
        game.ClickText(ReviewTexts.Later);
        // Later sets the first counter back to 0 but leaves the second at 3. Three more matches
        // give 3 and 6, and the question stays away although the first counter has reached 3
        // again.
        Assert.Equal((0, 3), (SaveData.AppRateCount, SecondRateDialog.SecondAppRateCount));

        FinishMatch(game);
        FinishMatch(game);
        FinishMatch(game);
        Assert.False(game.Shows(ReviewTexts.EnjoyQuestion));
        Assert.Equal((3, 6), (SaveData.AppRateCount, SecondRateDialog.SecondAppRateCount));
        Assert.Empty(game.OpenedLinks);
    }

    [Fact]
    public void An_unhappy_player_can_only_send_words_and_they_reach_the_makers()
    {
        game.Register();
        // Two matches are taken as played, so the one below is the third.
        SaveData.AppRateCount = 2;
        FinishMatch(game);
        game.ClickText(ReviewTexts.NotEnjoying);
        // Send stays disabled until something has been typed.
        Assert.False(game.LabelOf(CommonTexts.Send).FindAbove<Button>()!.Interactable);

        game.Type("Too slow");
        game.ClickText(CommonTexts.Send);
        game.AwaitReplies();

        Assert.True(game.Shows(ReviewTexts.ThanksMessage));
        var stored = game.Server.Transact(db =>
            db.Single<string>("SELECT content FROM reports WHERE kind = 'feedback'")
        );
        Assert.Equal("Too slow", JsonDocument.Parse(stored).RootElement.GetProperty("comment").GetString());
    }

    [Fact]
    public void The_title_asks_on_its_third_visit_and_putting_it_off_restarts_only_the_visits()
    {
        SaveData.AppRateCount = 2;
        Visit();
        Visit();
        Assert.Null(game.Find<RateDialog>());
        Visit();
        game.ClickText(ReviewTexts.Later);
        // Only the visits go back to 0; the match counter keeps the 2 it was given.
        Assert.Equal((0, 2), (SaveData.AppTitleRateCount, SaveData.AppRateCount));

        Visit();
        Visit();
        Visit();
        game.ClickText(ReviewTexts.Refuse);
        // Refusing sets the flag that also silences the match question: the next match would raise
        // the counter from 2 to 3, yet nothing is asked.
        Assert.Equal(1, SaveData.AppRateFlg);
        FinishMatch(game);
        Assert.False(game.Shows(ReviewTexts.EnjoyQuestion));
    }

    [Fact]
    public void Rating_opens_the_store_page_and_ends_every_prompt()
    {
        SaveData.AppTitleRateCount = 2;
        Visit();
        game.ClickText(ReviewTexts.TitleRate);

        Assert.Equal(StorePage, Assert.Single(game.OpenedLinks).OriginalString);
        // Rating from the title sets the flags of both prompts, so neither is left to ask.
        Assert.Equal((1, 1), (SaveData.AppRateFlg, SecondRateDialog.FirstAppRateFlg));
        Visit();
        Assert.Null(game.Find<RateDialog>());
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(2, true)]
    [InlineData(1, true)]
    public void With_the_stores_own_prompt_a_fifth_match_makes_it_due_only_in_a_good_enough_place(
        int placing,
        bool isDue
    )
    {
        // Here int3 is the match count at which the prompt falls due and int4 the lowest place
        // that still counts: 1 and 2 pass, 3 does not.
        game.Server.ReplaceMaster(
            "general",
            $$"""[{ "id": {{(int)GeneralRow.RateDialog}}, "int1": 3, "int3": 5, "int4": 2 }]"""
        );
        Visit();
        // One short of int3, so the single RateCheck below is the fifth match.
        SaveData.AppRateCount = 4;

        game.Do(() => ReviewPrompts.RateCheck(0, placing, out _));
        Assert.Equal(isDue, TitleRateDialog.DispInAppReview);

        Visit();
        // The visit turns a due prompt into the set flag and clears the due mark. The visit
        // counter stays at 0, so the title's own question does not build up beside the store's
        // prompt.
        Assert.Equal((isDue ? 1 : 0, 0), (SaveData.AppRateFlg, SaveData.AppTitleRateCount));
        Assert.False(TitleRateDialog.DispInAppReview);
        Assert.Null(game.Find<RateDialog>());
    }

    [Fact]
    public void A_store_prompt_that_one_account_made_due_is_not_shown_after_a_copy_of_another_is_restored()
    {
        game.Server.ReplaceMaster(
            "general",
            $$"""[{ "id": {{(int)GeneralRow.RateDialog}}, "int1": 3, "int3": 5, "int4": 2 }]"""
        );
        Visit();
        SaveData.AppRateCount = 4;
        game.Do(() => ReviewPrompts.RateCheck(0, 1, out _));

        // The due mark is set at this point and belongs to the old account; renewing the account
        // has to drop it before the title is visited.
        game.Do(() => game.Host.RenewAccount());
        Visit();

        Assert.False(TitleRateDialog.DispInAppReview);
        Assert.Equal(0, SaveData.AppRateFlg);
    }

    /// <summary>Plays a match that ends in a bust on its first hand, up to its final settlement.</summary>
    internal static void FinishMatch(ScriptedGame game)
    {
        // With 100 points in one seat and none in the others, a seat that pays for a win falls
        // below zero at once.
        var rules = HandRecords.Rules.With(SettingType.PointMinus, true);
        game.PlayOn(HandRecords.Complete(MatchState.Start(rules) with { PlayerPoint = [100, 0, 0, 0] }));
        new ClickingUser(game, new Random(1)).PlayUntil(() => game.Find<SeisanDialog>() is { EffectEnd: true });
        // One more frame lets what follows the end of the effect take place before the caller
        // looks.
        game.Step();
    }

    private void Visit()
    {
        // Going by way of the settings makes the title a fresh arrival, even when it is already
        // the current scene.
        game.Enter(SceneName.Setting);
        game.Enter(SceneName.Title);
        game.AwaitReplies();
    }
}
