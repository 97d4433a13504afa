/*
 * Checks the help window with its rules and yaku tabs, the example hands drawn on the yaku pages,
 * and the list of questions. Some tests walk through the screens by clicks and keys; others build
 * HelpYakuModel and HelpHaiModel directly from text to see how faulty entries are read and logged.
 * Rows lists the entries visible in the open tab, Open turns to one yaku page by its text key, and
 * Poses reads how its tiles lie. An example hand is laid out over several frames, so a page is
 * read after some game time has passed.
 */
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Settings;
using Korvessa.Client.App.Title;
using Korvessa.Client.Help;
using Korvessa.Client.Help.Faq;
using Korvessa.Client.Help.Yaku;
using Korvessa.Client.Table;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Input;
using Korvessa.Rules.Tiles;
using Korvessa.Rules.Wording;

namespace Korvessa.Client.Tests.Help;

public sealed class HelpManagerTests : IDisposable
{
    private readonly ScriptedGame game = new(new() { WithServer = true });

    [Fact]
    public void The_title_link_opens_the_rules_and_the_pages_turn_round_in_both_tabs()
    {
        game.Launch();
        game.AwaitScene(SceneName.Title);
        game.ClickText(CommonTexts.Help);
        var help = game.Find<HelpManager>()!;
        Assert.True(HelpManager.IsOpen);
        Assert.Equal(11, Rows().Count);

        game.Click(Rows()[0]);
        Assert.Equal("1/11", help.PageLabel);
        TurnBack();
        // The label counts from one and nowPage from zero; turning back from the first page leads
        // to the last.
        Assert.Equal(("11/11", 10), (help.PageLabel, help.nowPage));

        game.ClickText(HelpTexts.YakuTab);
        // Changing tabs closes the open page, so the rows of the new tab can be counted and
        // clicked.
        Assert.False(help.IsInnerOpen);
        Assert.Equal(61, Rows().Count);
        // An entry's text holds its parts between split characters, and the row shows the first of
        // them.
        Assert.Equal(Localization.GetText(HelpYakuExamples.KeyOf(0)).Split(HelpYakuModel.splitChar)[0], Rows()[0].Text);

        game.Click(Rows()[0]);
        TurnBack();
        Assert.Equal("61/61", help.PageLabel);
        game.Click(help.FindAll<Button>().Single(button => button.Icon == Glyphs.Forward));
        Assert.Equal(("1/61", 0), (help.PageLabel, help.nowPage));

        // The first Escape closes the page and the second the window, which is gone after one more
        // step.
        game.Press(Key.Escape);
        Assert.False(help.IsInnerOpen);
        game.Press(Key.Escape);
        game.Step();
        Assert.Null(game.Find<HelpManager>());
        Assert.False(HelpManager.IsOpen);

        // Two buttons carry the back icon, so the window's own BackButton is left out to find the
        // one that turns pages.
        void TurnBack() =>
            game.Click(
                help.FindAll<Button>().Single(button => button.Icon == Glyphs.Back && button != help.BackButton)
            );
    }

    [Fact]
    public void Settings_lead_to_help_and_to_the_questions()
    {
        game.Enter(SceneName.Setting);
        game.ClickText(SettingTexts.General);
        game.ScrollAndClick(CommonTexts.Help);
        Assert.NotNull(game.Find<HelpManager>());
        game.Press(Key.Escape);
        // The window has to be gone before the settings beneath it can be scrolled and clicked
        // again.
        game.Step();

        game.ScrollAndClick(TitleTexts.Faq);
        Assert.Equal(7, game.Find<FAQManager>()!.Items.Count);
    }

    [Fact]
    public void An_example_hand_is_laid_out_a_column_a_frame_as_the_table_lays_its_tiles()
    {
        HelpManager help = null!;
        game.Do(() => help = HelpManager.OpenTypeYaku());
        game.Step();

        var page = Open(help, 899);
        // The gap before a group is no tile of its own here but padding on the left of the column.
        Assert.Equal(HelpHaiNodeRoot.GapPadding, page.Columns[0].Padding.Left);
        Assert.Equal([HaiPose.FaceDown, HaiPose.FaceUp, HaiPose.FaceUp], Poses(page).Take(3));

        page = Open(help, 912);
        Assert.Equal(11, page.Columns.Count);
        // Face up at both ends and face down between is how a closed kan lies.
        Assert.Equal([HaiPose.FaceUp, HaiPose.FaceDown, HaiPose.FaceDown, HaiPose.FaceUp], Poses(page).Take(4));
        // The last column holds two sideways tiles, one laid on the other as in an added kan, so
        // there can be fewer columns than tiles.
        Assert.Equal(
            [
                [HaiPose.FaceUp],
                [HaiPose.FaceUp],
                [HaiPose.Sideways, HaiPose.Sideways],
            ],
            page.Columns.TakeLast(3).Select(column => column.Tiles.Select(tile => tile.Pose).ToArray())
        );

        // A 0 in the notation is a red five. The first column is left out of the comparison.
        page = Open(help, 940);
        Assert.Equal(
            "5z406m505p067s44z",
            HaiNotation.Print(page.Columns.Skip(1).SelectMany(column => column.Tiles).Select(tile => tile.Hai!))
        );
    }

    [Fact]
    public void An_entry_without_its_five_parts_is_logged_and_shown_empty()
    {
        // This text has four parts where five are needed. The whole entry is then left empty,
        // tiles included, and not filled as far as it goes.
        var entry = new HelpYakuModel("平和^ピンフ^1翻^門前のみ" + HelpYakuExamples.PiecesOf(4));

        Assert.Equal(("", "", 0), (entry.kanjiName, entry.des, entry.helpHaiModelList.Count));
        Assert.Contains(
            game.LogEntries,
            log => log.Level == LogLevel.Warning && log.Message.Contains("平和", StringComparison.Ordinal)
        );
        // Thirteen tiles, the gap, and the winning tile.
        Assert.Equal(
            15,
            new HelpYakuModel("平和^ピンフ^1翻^不可^説明" + HelpYakuExamples.PiecesOf(4)).helpHaiModelList.Count
        );
    }

    [Fact]
    public void A_malformed_tile_is_logged_and_drawn_with_what_could_be_read()
    {
        var tile = new HelpHaiModel("x,1");

        // The unreadable id becomes 0, the "1" is still read as naki, and the missing third part
        // counts as false.
        Assert.Equal((0, true, false), (tile.id, tile.naki, tile.reverse));
        Assert.Equal(2, game.LogEntries.Count(log => log.Level == LogLevel.Warning));
        // A fourth part does not disturb the id. 91 is a red tile, while 90, checked next, is not.
        Assert.Equal((91, true), (new HelpHaiModel("91,0,0,7").id, new HelpHaiModel("91,0,0").Hai!.IsAka));
        Assert.False(new HelpHaiModel("90,0,0").Hai!.IsAka);
    }

    [Fact]
    public void Every_dictionary_text_has_its_five_parts_in_every_language()
    {
        // Collects every faulty pair of key and language, a missing text included, so a failure
        // names all of them at once.
        var faulty =
            from language in Enum.GetValues<LANGUAGE>()
            from entry in Enumerable.Range(0, HelpYakuExamples.Count)
            let text = Localization.Table.Find(HelpYakuExamples.KeyOf(entry), language)
            where text is null || text.Split(HelpYakuModel.splitChar).Length != 5
            select $"{HelpYakuExamples.KeyOf(entry)} {language}";
        Assert.Empty(faulty);
    }

    [Fact]
    public void A_category_keeps_its_questions_as_they_were_left_and_a_second_showing_has_one_set()
    {
        FAQManager faq = null!;
        game.Do(() => faq = FAQManager.Show());
        game.Step();
        var rules = faq.Items[2];
        // 799 is the label of the category and 802 that of a question in it, whose answer is 803.
        game.Click(game.LabelOf("799"));
        game.Click(game.LabelOf("802"));
        Assert.True(game.Shows("803"));
        game.Click(game.LabelOf("799"));
        // A folded answer may still be found by its text, so it counts as hidden when it is not
        // active in the hierarchy. LabelOf is reached just when the text was found.
        Assert.False(game.Shows("803") && game.LabelOf("803").ActiveInHierarchy);
        game.Click(game.LabelOf("799"));
        // Folding the category closed none of its questions: the second is still open.
        Assert.Equal([false, true, false], rules.Questions.Select(question => question.isOpen));

        faq.Active = false;
        faq.Active = true;
        game.Step();
        // Showing the list again must not add a second set, which would make fourteen, and it
        // starts with every category folded.
        Assert.Equal(7, faq.FindAll<FAQItem>().Count);
        Assert.All(faq.Items, item => Assert.False(item.isOpen));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Rows of the other tab are filtered out by being inactive, so the count fits the open tab.
    /// </summary>
    private List<HelpContentNode> Rows() =>
        [.. game.Find<HelpManager>()!.FindAll<HelpContentNode>().Where(row => row.ActiveInHierarchy)];

    /// <summary>
    /// Rows stand in key order from FirstKey, so the key's distance from it is the index. An open
    /// page is closed first, and half a second lets every column be laid, one a frame.
    /// </summary>
    private HelpYakuModelNode Open(HelpManager help, int key)
    {
        game.Do(() =>
        {
            help.CloseInnerHelp();
            help.NodeSelect(help.FindAll<HelpContentNode>()[key - HelpYakuExamples.FirstKey]);
        });
        game.RunFor(0.5f);
        return help.YakuPage;
    }

    private static IEnumerable<HaiPose> Poses(HelpYakuModelNode page) =>
        page.Columns.SelectMany(column => column.Tiles).Select(tile => tile.Pose);
}
