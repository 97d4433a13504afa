/*
 * Checks what the dialog of a won hand shows: its yaku rows, dora badges, fu page, share text and
 * celebration. Open stops as soon as the dialog appears, while its rows are still landing; Landed
 * plays on until they are down. Tests about the animation need the first, and tests about the
 * finished page the second.
 */
using Korvessa.Client.Table.Results;
using static Korvessa.Testing.Scripted.StagedResults;

namespace Korvessa.Client.Tests.Table.Results;

public sealed class ResultDialogTests : IDisposable
{
    private readonly ScriptedGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Yaku_land_one_by_one_and_a_click_brings_the_rest()
    {
        var dialog = Open(Crowded);
        var rows = dialog.FindAll<ResultNode>();

        // Stops in the middle of the animation: the second row has begun to show, the third has
        // not, and the total is still withheld.
        game.RunUntil(() => rows[1].Alpha > 0);
        Assert.Equal(0, rows[2].Alpha);
        Assert.DoesNotContain("24,000", game.Texts);

        game.Click(rows[0]);
        Assert.All(rows, row => Assert.Equal(1, row.Alpha));
        Assert.Contains("24,000", game.Texts);
    }

    [Fact]
    public void Dora_of_all_kinds_make_one_row_and_the_won_hands_sticks_follow()
    {
        var dialog = Landed(KazoeYakuman);

        Assert.Equal(["Dora 4: 4 han", "Riichi sticks × 3: +3,000 pts", "Honba × 3: +900 pts"], Rows(dialog)[^3..]);
        Assert.Contains("20 fu  13 han", game.Texts);
        // Four dora on four different tile groups, added up in the one row "Dora 4".
        Assert.Equal([1, 1, 1, 1], Badges(dialog));
        Assert.Contains("61,900", game.Texts);
    }

    [Fact]
    public void Three_players_have_counters_of_a_thousand() =>
        Assert.Equal("Honba × 1: +1,000 pts", Rows(Landed(ThreePlayers))[^1]);

    [Fact]
    public void A_winner_without_riichi_sees_and_counts_no_ura_dora()
    {
        // An ura indicator is supplied on purpose. It must be neither shown nor counted, which
        // leaves the single ordinary dora.
        var dialog = Landed(Baiman with { Ura = "1p" });

        Assert.False(game.Shows(ResultTexts.Ura));
        Assert.Equal([1], Badges(dialog));
    }

    [Fact]
    public void The_share_text_names_yaku_limit_and_points_but_no_sticks()
    {
        Assert.Equal("Double Riichi Fully Concealed Hand South Dora Mangan 8,000 pts", Open(Mangan).GetShareText());
        // The class name is needed because a bare Open means this class's own method.
        Assert.Equal("White Dragon 1,300 pts", Open(StagedResults.Open).GetShareText());
    }

    [Fact]
    public void The_page_button_turns_to_the_fu_and_back_without_moving()
    {
        var dialog = Landed(StagedResults.Open);
        // The place is remembered as a point, and both clicks go there. The second one works only
        // if the button has not moved.
        var button = game.Find<Label>(label => label.Text == "Fu breakdown")!.CanvasRect.Center;

        game.Click(button);
        Assert.Empty(Rows(dialog));
        Assert.Equal(
            [0, 3, 3, 2, 3],
            dialog.FindAll<ResultFuInfoNode>().Select(row => row.FindAll<ResultMentsuNode>().Count)
        );

        game.Click(button);
        Assert.Equal(["White Dragon: 1 han"], Rows(dialog));
    }

    /// <summary>
    /// Attributes take only constants, so hands are passed by property name and looked up by
    /// reflection.
    /// </summary>
    [Theory]
    [InlineData(nameof(ThirteenOrphans), true)]
    [InlineData(nameof(KazoeYakuman), true)]
    [InlineData(nameof(DoubleYakuman), false)] // an opponent's
    [InlineData(nameof(Crowded), false)]
    public void Only_the_users_yakuman_is_celebrated(string hand, bool isCelebrated)
    {
        var dialog = Open((StagedResult)typeof(StagedResults).GetProperty(hand)!.GetValue(null)!);

        // The click brings the rows down at once. Next must then be reachable even with the gold
        // falling.
        game.Click(dialog.Card);

        Assert.Equal(isCelebrated, game.Find<GoldShower>() is not null);
        Assert.True(game.CanReach(game.Find<Label>(label => label.Text == "Next")!));
    }

    private static List<string> Rows(ResultDialog dialog) =>
        [
            .. dialog
                .FindAll<ResultNode>()
                .Select(row => string.Join(": ", row.FindAll<Label>().Select(label => label.Text))),
        ];

    /// <summary>
    /// Columns without dora are dropped, so the result lists only the badges on view.
    /// </summary>
    private static IEnumerable<int> Badges(ResultDialog dialog) =>
        dialog.FindAll<ResultMentsuNodeRoot>().Select(column => column.DoraCount).Where(count => count > 0);

    /// <summary>
    /// Clears the scene first, because a test may open two hands and the search must not find the
    /// earlier dialog.
    /// </summary>
    private ResultDialog Open(StagedResult hand)
    {
        game.Do(Stage.Scene.DestroyChildren);
        hand.ShowIn(game);
        return game.RunUntil<ResultDialog>();
    }

    private ResultDialog Landed(StagedResult hand)
    {
        var dialog = Open(hand);
        // Long enough for the rows to land by themselves, without the click that would hurry them.
        game.RunFor(6);
        return dialog;
    }
}
