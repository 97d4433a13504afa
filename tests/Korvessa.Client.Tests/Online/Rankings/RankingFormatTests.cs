/*
 * Checks how ranks, profile figures and shares of games turn into the text and the choices of the
 * ranking pages. The tests call the formatting code directly, with a ScriptedGame running where
 * the wording depends on the client.
 */
using Korvessa.Client.Online.Rankings;
using Korvessa.Protocol.Rankings;
using Korvessa.Rules.Wording;

namespace Korvessa.Client.Tests.Online.Rankings;

public sealed class RankingFormatTests
{
    [Theory]
    [InlineData(LANGUAGE.English, "- 1st 2nd 3rd 4th 11th 12th 13th 21st 102nd 111th")]
    [InlineData(LANGUAGE.Chinese, "- 第1名 第2名 第3名 第4名 第11名 第12名 第13名 第21名 第102名 第111名")]
    public void Ranks_take_the_languages_ending(LANGUAGE language, string expected)
    {
        // GetRankString is given no language, so the game has to be started in it first.
        using var game = new ScriptedGame(new() { Language = language });
        int[] ranks = [0, 1, 2, 3, 4, 11, 12, 13, 21, 102, 111];

        Assert.Equal(expected, string.Join(' ', ranks.Select(RankingFormat.GetRankString).Select(Plain)));
    }

    [Fact]
    public void A_profile_works_out_missing_averages_from_the_totals()
    {
        using var game = new ScriptedGame();

        var figures = ProfileFigure.Of(
            new()
            {
                total_kyoku = 40,
                total_top = 10,
                total_second = 12,
                total_rank = 98,
                total_tensu = 1_000_039,
                total_battle_count = 300,
                total_hora = 70,
                total_reach = 60,
                average_hora = 5234.9f,
                max_winning = 3,
                total_baiman = 2,
            }
        );

        // The averages come from the totals: 98 / 40 is 2.45, (10 + 12) / 40 is 55% and 70 / 300
        // is 23.33%. Points are cut, not rounded: 1,000,039 / 40 shows as 25,000 and the given
        // average of 5234.9 as 5,234.
        Assert.Equal(
            "2.45|40|55.00%|25.00%|23.33%|0.00%|20.00%|1,000,039 pts|10|25,000 pts|5,234 pts|3|0|0|2|0|0|0",
            string.Join('|', figures.Select(figure => Plain(figure.Value)))
        );
        // With every total at zero, a plain division would give NaN.
        Assert.DoesNotContain(ProfileFigure.Of(new()), figure => figure.IsActive || figure.Value.Contains("NaN"));
    }

    [Theory]
    [InlineData(0.004f, false)]
    [InlineData(0.01f, true)]
    public void A_share_of_games_is_listed_from_one_percent(float share, bool isListed) =>
        Assert.Equal(
            isListed,
            new OnlineRankingJson.RankingDto { average_top = share }.CheckEffective(OnlineRankingType.AverageTop)
        );

    private static string Plain(string markup) =>
        markup.Replace("<size=16>", "").Replace("<size=18>", "").Replace("</size>", "");
}
