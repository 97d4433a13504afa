using Korvessa.Rules.Analysis;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Wording;
using Korvessa.Rules.Yaku;

namespace Korvessa.Rules.Tests.Scoring;

/// <summary>These tests plug into the process-wide text and debug sinks, so nothing else may run meanwhile.</summary>
[CollectionDefinition(nameof(ScoreWordingTests), DisableParallelization = true)]
[Collection(nameof(ScoreWordingTests))]
public sealed class ScoreWordingTests : IDisposable
{
    private static readonly Claim Win = new("123m456p79s11s222z 8s") { Dora = "2z" };

    public void Dispose() => (RulesText.Source, RulesDebug.Sink) = (null, null);

    [Fact]
    public void AScoreIsWordedInTheLanguageOfTheMoment()
    {
        var score = Win.Score;
        foreach (var language in new[] { "en", "ja" })
        {
            RulesText.Source = new Tagged(language);
            string Text(string key) => $"<{language}{key}>";

            Assert.Equal(Text(ScoreTexts.Mangan), score.ManganType.GetName());
            Assert.Equal(Text(MachiTexts.Ryanmen), MachiInfo.GetName(MachiType.Ryanmen));
            Assert.Equal(
                [
                    $"{Text(WindTexts.Nan)} 1{Text(ScoreTexts.HanUnit)}",
                    $"{Text(ScoreTexts.Dora)}3 3{Text(ScoreTexts.HanUnit)}",
                ],
                score.HanTypeList.Select(line => line.Print())
            );
            Assert.Equal(
                $"Closed {Text(ScoreTexts.YaochuTiles)} 8{Text(ScoreTexts.FuUnit)}",
                score.FuTypeList![2].Print()
            );
        }
    }

    [Fact]
    public void EveryYakuHasANameOfItsOwnAndOtherValuesHaveNone()
    {
        string[] names =
        [
            .. Enum.GetValues<YakuName>().Select(yaku => yaku.GetName()),
            .. Enum.GetValues<YakuManName>().Select(yaku => yaku.GetName()),
        ];

        Assert.Distinct(names);
        Assert.DoesNotContain("", names);
        Assert.Equal(
            ["", "", ""],
            [((YakuName)33).GetName(), ((YakuName)33).GetNameKana(), ((YakuManName)20).GetName()]
        );
    }

    [Fact]
    public void TheDebugLogShowsHowAHandWasScoredOrWhyNot()
    {
        List<string> lines = [];
        RulesDebug.Sink = lines.Add;

        Win.Check(out _);
        (Win with { Discards = "8s" }).Check(out _);

        Assert.Collection(
            lines,
            scored => Assert.Contains("計4翻\n計8000点", scored),
            refused => Assert.EndsWith("フリテン S8", refused)
        );
    }

    private sealed class Tagged(string tag) : ITextSource
    {
        public LANGUAGE Language => LANGUAGE.English;

        public string GetText(string key) => key == ScoreTexts.ClosedTripletFu ? "Closed {0}" : $"<{tag}{key}>";
    }
}
