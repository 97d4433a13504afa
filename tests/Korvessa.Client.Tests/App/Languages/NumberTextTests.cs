/*
 * Checks how numbers are written in each language: grouped thousands, places, counted units, signs
 * and word forms that depend on a count. Each test opens a ScriptedGame in the language under
 * test, because most of the formatting calls read the current language instead of taking it as an
 * argument. The expected texts are packed into one string per language and split or joined for the
 * comparison.
 */
using Korvessa.Client.App.Languages;
using Korvessa.Client.Online.Rankings;
using Korvessa.Client.Progression.Challenges;
using Korvessa.Protocol.Progression;
using Korvessa.Protocol.Rankings;
using Korvessa.Rules.Wording;

namespace Korvessa.Client.Tests.App.Languages;

public sealed class NumberTextTests
{
    /// <summary>
    /// The units stand in the order of the written array: points, games, hands, streak, times,
    /// place. English has only the first, so " pts|||||" splits into " pts" and five empty strings.
    /// The ranks include 11 to 13, which take "th" in English although 21 and 102 take "st" and
    /// "nd".
    /// </summary>
    [Theory]
    [InlineData(LANGUAGE.Japanese, "1位 2位 3位 4位 11位 12位 13位 21位 102位 1,111位", "点|戦|局|連勝|回|位")]
    [InlineData(LANGUAGE.English, "1st 2nd 3rd 4th 11th 12th 13th 21st 102nd 1,111th", " pts|||||")]
    [InlineData(
        LANGUAGE.Chinese,
        "第1名 第2名 第3名 第4名 第11名 第12名 第13名 第21名 第102名 第1,111名",
        "点|场|局|连胜|次|位"
    )]
    [InlineData(
        LANGUAGE.Taiwanese,
        "第1名 第2名 第3名 第4名 第11名 第12名 第13名 第21名 第102名 第1,111名",
        "點|場|局|連勝|次|位"
    )]
    public void Numbers_group_thousands_and_places_and_counts_take_each_languages_words(
        LANGUAGE language,
        string places,
        string units
    )
    {
        using var game = new ScriptedGame(new() { Language = language });
        int[] ranks = [1, 2, 3, 4, 11, 12, 13, 21, 102, 1111];
        string[] written =
        [
            NumberText.Points(1_105_800),
            NumberText.Count(1234, CommonTexts.GamesUnit),
            NumberText.Count(56, CommonTexts.HandsUnit),
            NumberText.Count(3, CommonTexts.StreakUnit),
            NumberText.Count(2, CommonTexts.TimesUnit),
            NumberText.WithUnit(NumberText.TwoDecimals(2.333f), Localization.GetText(CommonTexts.PlaceUnit)),
        ];

        Assert.Equal(places, string.Join(' ', ranks.Select(NumberText.Place)));
        var unit = units.Split('|');
        Assert.Equal(
            [$"1,105,800{unit[0]}", $"1,234{unit[1]}", $"56{unit[2]}", $"3{unit[3]}", $"2{unit[4]}", $"2.33{unit[5]}"],
            written
        );
        // A positive number gets a plus sign, but zero stands bare.
        Assert.Equal(
            "×1,000 -8,000 +12,000 0",
            string.Join(
                ' ',
                NumberText.Amount(1000),
                NumberText.Signed(-8000),
                NumberText.Signed(12000),
                NumberText.Signed(0)
            )
        );
    }

    [Fact]
    public void Ranking_figures_set_only_their_units_in_small_type()
    {
        using var game = new ScriptedGame(new() { Language = LANGUAGE.Chinese });

        // The formatter is applied to the words on either side of the number and not to the number
        // itself.
        Assert.Equal(
            "<size=18>第</size>2<size=18>名</size>",
            NumberText.Place(2, LANGUAGE.Chinese, RankingFormat.GetSizeText)
        );
        // The fraction is cut off, not rounded: 12.7 is shown as 12.
        Assert.Equal("12<size=18>连胜</size>", OnlineRankingType.Rensho.GetText(12.7f));
        Assert.Equal("1,500<size=18>场</size>", OnlineRankingType.Taisen.GetText(1500));
    }

    /// <summary>
    /// In English a count of 1 selects "match" or "time" and other counts the plural, while
    /// Japanese has one form for both. The last goal passes a long, so the choice must not depend
    /// on the count being an int.
    /// </summary>
    [Theory]
    [InlineData(LANGUAGE.English, "Play 1 match|Play 3 matches|Finish 1st 1 time in a row|Finish 1st 2 times in a row")]
    [InlineData(LANGUAGE.Japanese, "1回対局する|3回対局する|1回連続で1位をとる|2回連続で1位をとる")]
    public void A_count_chooses_its_word_where_the_language_has_one(LANGUAGE language, string goals)
    {
        using var game = new ScriptedGame(new() { Language = language });

        Assert.Equal<string[]>(
            goals.Split('|'),
            [
                Localization.Format(ChallengeTexts.Goal(DailyChallengeType.PlayCount), 1),
                Localization.Format(ChallengeTexts.Goal(DailyChallengeType.PlayCount), 3),
                Localization.Format(ChallengeTexts.Goal(DailyChallengeType.RenshoCount), 1),
                Localization.Format(ChallengeTexts.Goal(DailyChallengeType.RenshoCount), 2L),
            ]
        );
    }
}
