/*
 * Follows a finished hand from its result dialogs through the score changes to the settlement, and
 * checks which buttons each stage offers. Show stages a hand, lets a test adjust its context, and
 * collects what the player chooses in a shared list. Time moves only when a test runs the game, so
 * a stage can be looked at before, during and after its animation.
 */
using System.Globalization;
using Korvessa.Client.Table;
using Korvessa.Client.Table.Results;
using Korvessa.Engine.Hosting;
using Korvessa.Rules.Settings;
using static Korvessa.Testing.Scripted.StagedResults;

namespace Korvessa.Client.Tests.Table.Results;

public sealed class HandResultsTests : IDisposable
{
    private readonly ScriptedGame game = new();
    /// <summary>
    /// Filled by the Chosen event that Show subscribes to. Comparing the whole list also catches a
    /// choice raised twice.
    /// </summary>
    private readonly List<ResultChoice> choices = [];

    /// <summary>
    /// Only buttons that a click would reach now, so one that is hidden or covered does not count.
    /// </summary>
    private List<string> Buttons =>
        [.. Stage.Root.FindAll<Button>().Where(game.CanReach).Select(button => button.Label.Text)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_double_ron_shows_each_winner_then_the_scores_and_leads_on_once()
    {
        Show(DoubleRon);
        Assert.Empty(Buttons);

        game.RunUntil<ResultDialog>(seconds: 1.6f);
        Assert.Contains("You", game.Texts);
        game.ClickText(CommonTexts.Next);
        Assert.Contains("Renjiro", game.Texts);
        game.ClickText(CommonTexts.Next);

        // Halfway through, the loser's score must be on its way from 27,000 to 16,400. The range
        // leaves out both ends, so a number that has not started or has already landed fails.
        game.RunFor(0.5f);
        Assert.InRange(
            int.Parse(
                Rows<PointChengeNode>()[3][^1].Replace(",", "", StringComparison.Ordinal),
                CultureInfo.InvariantCulture
            ),
            16500,
            26900
        );
        game.RunFor(0.6f);
        Assert.Equal(
            [
                ["You", "Ron", "+3,600", "30,600"],
                ["Kaede", "0", "27,000"],
                ["Renjiro", "Ron", "+8,000", "35,000"],
                ["Shion", "Dealt in", "-10,600", "16,400"],
            ],
            Rows<PointChengeNode>()
        );

        // The second click must not raise the choice again.
        game.ClickText(ResultTexts.NextHand);
        game.ClickText(ResultTexts.NextHand);
        Assert.Equal([ResultChoice.NextHand], choices);
    }

    [Fact]
    public void The_rows_of_a_drawn_hand_begin_with_the_user_whatever_the_seat_under_a_word_that_it_was_drawn()
    {
        Show(Exhausted, context => context with { UserIndex = 2 });
        game.RunUntil<RyukyokuDialog>();

        game.RunUntil<PointChengeDialog>(seconds: 1.6f);

        Assert.Null(game.Find<RyukyokuDialog>());
        Assert.Equal("East 2 · Draw", game.Find<PointChengeDialog>()!.Title.Text);
        // Seat 2 comes first because it is the user's here. "You" is merely the staged name of
        // seat 0, so it turns up third.
        Assert.Equal(["Renjiro", "Shion", "You", "Kaede"], Rows<PointChengeNode>().Select(row => row[0]));
    }

    /// <summary>
    /// The connection is reported unsteady in all three modes, but only an online match may show
    /// the notice and store that it was seen.
    /// </summary>
    [Theory]
    [InlineData(ResultMode.Offline, new[] { "Play again", "Title screen", "Records", "Settings" })]
    [InlineData(ResultMode.MatchingWait, new[] { "Play again", "Stop searching" })]
    [InlineData(ResultMode.Online, new[] { "Report a problem" })]
    public void The_last_hand_leads_to_the_settlement_and_its_ways_out(ResultMode mode, string[] ways)
    {
        var reveals = 0;
        var results = Show(
            Victory with
            {
                Mode = mode,
            },
            context => context with { ReportMatch = () => { }, IsConnectionUnsteady = () => true }
        );
        // Counts how often the settlement calls back, which must be once.
        results.Seisan!.EnableAction = () => reveals++;
        game.ClickText(CommonTexts.Next);
        Assert.Equal(["Final results"], Buttons);

        game.ClickText(ResultTexts.FinalResults);
        // No way out can be clicked until the effect has ended.
        Assert.Empty(Buttons);
        game.RunUntil(() => results.Seisan.EffectEnd, seconds: 1);

        Assert.Equal(ways, Buttons);
        Assert.Equal(1, reveals);
        Assert.Equal(
            [
                ["You", "+38", "49,200"],
                ["Kaede", "+7", "37,100"],
            ],
            Rows<SeisanPlayerNode>()[..2]
        );
        Assert.Equal(mode == ResultMode.Online, game.Shows(ResultTexts.UnsteadyConnection));
        Assert.Equal(
            mode == ResultMode.Online,
            Runtime.Preferences.HasKey(SeisanDialog.WifiDisconnectWarningDialogViewedKey)
        );
    }

    /// <summary>
    /// The hand staged here would lead on to the settlement in other modes. The share control is
    /// replaced by a label holding the share text, so the text can be read off the screen.
    /// </summary>
    [Fact]
    public void A_replay_offers_sharing_and_only_the_way_back_even_at_the_end_of_a_match()
    {
        Show(
            Victory with
            {
                Mode = ResultMode.Replay,
            },
            context => context with { Share = win => new Label(win.GetShareText()) }
        );

        game.RunUntil<ResultDialog>();
        Assert.Contains(game.Texts, text => text.EndsWith("Mangan 8,000 pts", StringComparison.Ordinal));
        game.ClickText(CommonTexts.Next);
        Assert.Equal(["Back"], Buttons);
        game.ClickText(CommonTexts.Back);

        Assert.Equal([ResultChoice.LeaveReplay], choices);
    }

    [Fact]
    public void The_tutorial_holds_a_drawn_hand_while_it_talks_and_closes_with_its_own_page()
    {
        var isTalking = true;
        var results = Show(
            Exhausted with
            {
                Mode = ResultMode.Tutorial,
            },
            context => context with { IsTutorialTalking = () => isTalking, ReportHand = () => { } }
        );
        results.PointChenge.TutorialModeRoot.Add(new Button(CommonTexts.Start));

        // Far longer than the notice of a draw stays up elsewhere, so only the talking can be
        // holding it.
        game.RunFor(3);
        Assert.NotNull(game.Find<RyukyokuDialog>());
        isTalking = false;
        game.Step(2);

        // The button put into TutorialModeRoot is the only one to reach, even though a way to
        // report the hand is supplied.
        Assert.Equal(["Start"], Buttons);
    }

    [Theory]
    [InlineData(ResultMode.Online, false, ResultTexts.LeaderStopped)]
    [InlineData(ResultMode.Offline, true, ResultTexts.DealerStopped)]
    [InlineData(ResultMode.Offline, false, null)]
    public void A_dealers_stop_is_announced_online_and_for_an_expert_computer(
        ResultMode mode,
        bool exMode,
        string? notice
    )
    {
        var match = LastHand with { Rules = LastHand.Rules.With(SettingType.AgariDome, true) };
        // All four seats get the same profile, so the outcome does not depend on which of them
        // deals.
        SeatProfile[] players = [.. Enumerable.Repeat(new SeatProfile("Kaede") { ExMode = exMode }, 4)];
        Show(
            new("? ? ? 19m19p199s123456z", "7z")
            {
                Match = match,
                Mode = mode,
                Players = players,
            }
        );

        game.ClickText(CommonTexts.Next);

        // SingleOrDefault gives null when neither notice shows and throws if both do, so the two
        // are also proved exclusive.
        Assert.Equal(
            notice,
            new[] { ResultTexts.LeaderStopped, ResultTexts.DealerStopped }.SingleOrDefault(game.Shows)
        );
    }

    /// <summary>
    /// False leaves the winner's result open and true goes on to the score changes, so the
    /// countdown is tried against both layouts.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_countdown_to_the_next_hand_covers_neither_the_sticks_nor_a_result(bool isScoreChange)
    {
        var results = Show(Crowded with { Mode = ResultMode.Online });
        game.RunUntil<ResultDialog>(seconds: 1.6f);
        if (isScoreChange)
            game.ClickText(CommonTexts.Next);
        game.Do(() => results.Countdown = 12);
        game.RunFor(1);

        var countdown = game.Find<Label>(label =>
            label.Text == Localization.Format(ResultTexts.Countdown, 12)
        )!.CanvasRect;
        var covered = Stage.Root.FindAll<Tenbo>().Select(sticks => sticks.CanvasRect);
        // For a dialog only its card counts, and only while the dialog is active.
        covered = covered.Concat(Stage.Root.FindAll<Dialog>().Where(d => d.Active).Select(d => d.Card.CanvasRect));
        Assert.All(covered, rect => Assert.False(rect.Overlaps(countdown), $"{rect} lies under {countdown}"));
    }

    /// <summary>
    /// The first call has no data and must open nothing. After the scores have been shown and
    /// closed, a further call must stay closed too, so showing them uses them up.
    /// </summary>
    [Fact]
    public void A_best_score_is_shown_once_and_only_when_there_is_one()
    {
        var dialog = game.Show(new UpdateBestScoreDialog());
        game.Do(dialog.CheckAndOpen);
        Assert.False(dialog.Active);

        dialog.SetData(new("48200", "61300"));
        game.Do(dialog.CheckAndOpen);
        Assert.Contains("61300", game.Texts);

        game.ClickText(CommonTexts.Close);
        game.Do(dialog.CheckAndOpen);
        Assert.False(dialog.Active);
    }

    /// <summary>
    /// Gives one array per node with the texts of its labels. A row without a win or a loss to name
    /// has one entry fewer.
    /// </summary>
    private static List<string[]> Rows<T>()
        where T : Node =>
        [.. Stage.Root.FindAll<T>().Select(row => row.FindAll<Label>().Select(label => label.Text).ToArray())];

    /// <summary>
    /// The plug changes the context before the dialogs are built. Choices are collected from here
    /// on.
    /// </summary>
    private HandResults Show(StagedResult hand, Func<ResultContext, ResultContext>? plug = null)
    {
        var results = hand.ShowIn(game, plug);
        results.Chosen += choices.Add;
        return results;
    }
}
