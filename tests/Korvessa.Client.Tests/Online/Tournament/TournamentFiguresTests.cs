/*
 * Checks the figures on the tournament's result panel, record lines and player profile. Most tests
 * show a node in a ScriptedGame and read its labels back through Texts, whose order some of them
 * rely on. The test of the dashes calls the formatting methods directly instead.
 */
using Korvessa.Client.Online.Rankings;
using Korvessa.Client.Online.Tournament;
using Korvessa.Engine.Ui;
using Korvessa.Protocol.Tournament;

namespace Korvessa.Client.Tests.Online.Tournament;

public sealed class TournamentFiguresTests
{
    [Fact]
    public void The_result_panel_shows_the_servers_figures_once_it_is_shown_with_them()
    {
        using var game = new ScriptedGame();
        // Gets no Json, so that the last assertion can show that a panel without figures names no
        // place.
        var idle = game.Show(new GetsureiKaiStatisticsManager(seisanDialog: null));
        var panel = new GetsureiKaiStatisticsManager(seisanDialog: null)
        {
            Json = new()
            {
                m_rank = 2.345f,
                m_tensu = 312.9f,
                a_rank = 2.5f,
                a_tensu = -120.7f,
            },
        };
        game.Show(panel);
        game.RunFor(0.1f);

        // The rank is rounded to two decimals, 2.345 to 2.35, while points lose their fraction
        // towards zero: 312.9 gives 312 and -120.7 gives -120, not -121.
        string[] shown = ["2.35", "312<size=18> pts</size>", "-120<size=18> pts</size>"];
        Assert.All(shown, text => Assert.Contains(text, Texts(panel)));
        Assert.DoesNotContain(Texts(idle), text => text.Contains("place", StringComparison.Ordinal));
    }

    [Fact]
    public void Record_lines_alternate_and_fill_only_the_figures_they_have()
    {
        using var game = new ScriptedGame();
        var lines = Enumerable.Range(0, 3).Select(_ => new GetsureiKaiRecordNode(columns: 3)).ToList();
        foreach (var (i, line) in lines.Index())
            line.SetUp(i, "Kaede", Theme.Gold, ["12", "3"]);

        Assert.Equal([1, 0.078431375f, 1], lines.Select(line => line.BackColor.A));
        // Two figures for three columns: the third label stays, with an empty text.
        Assert.Equal(["Kaede", "12", "3", ""], Texts(lines[0]));
    }

    [Fact]
    public void A_figure_without_anything_to_divide_by_is_a_dash()
    {
        using var game = new ScriptedGame();

        // The eight expected texts are pieced together from two sets of arguments: places 0 to 3
        // and 6 to 7 come from all zeros, places 4 and 5 from a call that has something to divide
        // by.
        Assert.Equal(
            [" - ", " - ", " - ", " - ", "50.00<size=18>%</size>", "0.00<size=18>%</size>", " - ", " - "],
            GetsureiKaiUserProfileDialog
                .GetProfileFormatString(0, 0, 0, 0, 0, 0, 0, 0, 0)[..4]
                .Concat(GetsureiKaiUserProfileDialog.GetProfileFormatString(9, 3, 1, 1, 4, 2, 0, 0, 0)[4..6])
                .Concat(GetsureiKaiUserProfileDialog.GetProfileFormatString(0, 0, 0, 0, 0, 0, 0, 0, 0)[6..])
        );
        // Nothing out of five is a real share and shows as zero; the dash is kept for a zero
        // divisor.
        Assert.Equal("0.00<size=18>%</size>", RankingFormat.GetPerText(0, 5));
    }

    [Fact]
    public void A_profile_shows_eighteen_figures_from_the_row_and_the_totals()
    {
        using var game = new ScriptedGame();
        var profile = game.Show(new GetsureiKaiUserProfileDialog());
        var record = new UserGetsureiKaiJson
        {
            rate = 1650,
            userGetsureiKai = new()
            {
                total_kyoku = 40,
                total_top = 10,
                total_second = 12,
                total_rank = 98,
                total_tensu = 1_000_039,
                total_battle_count = 300,
                total_hora = 70,
                total_reach = 60,
                total_hora_tensu = 1_500_000,
                max_winning = 3,
                total_baiman = 2,
            },
        };

        // The figures are set before the dialog opens, and no node is needed for that.
        game.Do(() => profile.SetInfo(record, node: null, isUser: true));
        profile.Open();
        game.RunFor(0.3f);

        // The second label of each node holds its value, so a label added before it would break
        // this reading.
        var values = profile.FindAll<GetsureiKaiUserProfileNode>().Select(node => Texts(node)[1]);
        // The eighteen values follow the order of the nodes. 1,000,039 / 40 is cut to 25,000, and
        // 1,500,000 / 300 gives 5,000.
        Assert.Equal(
            "2.45|40|55.00%|25.00%|23.33%|0.00%|20.00%|1,000,039 pts|10|25,000 pts|5,000 pts|3|0|0|2|0|0|0",
            string.Join('|', values).Replace("<size=18>", "").Replace("</size>", "")
        );
        Assert.Contains("1650", Texts(profile));
    }

    private static List<string> Texts(Korvessa.Engine.Scenes.Node node) =>
        [.. node.FindAll<Label>().Select(label => label.Text)];
}
