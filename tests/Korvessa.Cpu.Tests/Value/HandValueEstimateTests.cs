/*
 * Stages a hand on a table, runs the point estimate of the computer player over it and compares
 * what it finds with known figures. The tests go through Estimate, which derives the tile
 * groupings, tile counts and shanten from the staged player's hand and melds and hands them to
 * GetPointCareless. The values of single yaku are read from the debug text of that call, the
 * totals from its result.
 */
using Korvessa.Cpu.Attack;
using Korvessa.Cpu.Value;
using Korvessa.Rules.Analysis;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;

namespace Korvessa.Cpu.Tests.Value;

public class HandValueEstimateTests
{
    // Nothing is left to draw in these, so that only the tiles held count.
    [Theory]
    [InlineData("234m234p234s678s55p", "", "sanshokuDojunV⇒2", "tanyaoV⇒1")]
    [InlineData("234m234p678s55p", "234s", "pinfuV⇒0", "tanyaoV⇒1")]
    [InlineData("123456789m23p99s", "", "ittsuV⇒2", "pinfuV⇒0.6493816")] // 1000^(15/16) / 1000
    [InlineData("456789m23p99s", "123m", "ittsuV⇒1", "ittuMax⇒9")]
    [InlineData("112233m112233p55z", "", "ryanpeiV⇒3", "chantaV⇒2")]
    [InlineData("111m111p111s22z55z", "", "sanankouV⇒2", "sanshokuDoukokuV⇒2")]
    [InlineData("123m111z222z777z99m", "", "honitsuV⇒3", "jikazeV⇒1")]
    [InlineData("111m999m111p99p22z", "", "toitoiV⇒1.2210803", "jikazeV⇒0.1")] // 13/14 and 2/3 of the way
    public void EachYakuIsValuedByHowNearItIs(string hand, string chi, string first, string second)
    {
        // Kuitan is on so that an open hand of simples still scores tanyao: the row that melds
        // 234s expects tanyaoV to be 1.
        var table = new StagedTable(RuleValues.Default.With(SettingType.Kuitan, true)).Holding(hand);
        if (chi != "")
            table.Melded(NakiType.Chi, chi);
        List<string> lines = [];

        Estimate(table, debug: text => lines.AddRange(text.Split('\n')));

        foreach (var expected in new[] { first, second })
        {
            // The arrow stays in the name, so "ittsuV⇒2" looks for a line that begins with
            // "ittsuV⇒", and a longer name with the same start can't match. Single then fails when
            // the line is missing or comes twice.
            var name = expected[..(expected.IndexOf('⇒') + 1)];
            Assert.Equal(
                Number(expected),
                Number(lines.Single(line => line.StartsWith(name, StringComparison.Ordinal))),
                1e-4
            );
        }

        static double Number(string line) =>
            double.Parse(line.Split('⇒')[1], System.Globalization.CultureInfo.InvariantCulture);
    }

    [Theory]
    [InlineData("555666777z11m23p", HoraTargetMode.mentsu4, 1000, 1000)]
    [InlineData("111m222p333s444s5z", HoraTargetMode.mentsu4, 1000, 1000)]
    [InlineData("19m19p19s1234567z", HoraTargetMode.kokushimuso, 0, 0)]
    [InlineData("123456789m11122z", HoraTargetMode.mentsu4, 6.3, 7)] // half flush, straight, round wind and some promise
    [InlineData("1199m2255p3388s11z", HoraTargetMode.chitoitsu, 2, 2.1)]
    public void TheValuesCombineAsTheYakuDo(string hand, HoraTargetMode target, double least, double most) =>
        Assert.InRange(Estimate(new StagedTable().Holding(hand), target).HanPoint, least, most);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DoraAreNoYakuAndNorAreOpenSimplesWithoutKuitan(bool kuitan)
    {
        var table = new StagedTable(RuleValues.Default.With(SettingType.Kuitan, kuitan));
        // Three 6p in the hand make three dora and the red five, written 0 in 340m, makes the
        // fourth. The tiles are all simples and 234p is open, so kuitan alone decides whether
        // there is a yaku.
        table.Holding("340m666p678s22s").Melded(NakiType.Chi, "234p").Dora = HaiNotation.Parse("6p");

        var estimate = Estimate(table);

        Assert.Equal(4, estimate.DoraV);
        Assert.Equal(kuitan, estimate.YakuHan >= 1);
    }

    private static GetPointCarelessResult Estimate(
        StagedTable table,
        HoraTargetMode target = HoraTargetMode.mentsu4,
        Action<string>? debug = null
    )
    {
        var (hand, melds) = (table.Me.Hand, table.Me.Melds);
        // Groupings, shanten and counts must come from the same hand, or the estimate would weigh
        // tiles that the player doesn't hold. The array of zeros leaves no copy of any tile to
        // draw, although the total says 60.
        return HandValueEstimate.GetPointCareless(
            new(table.Me, table),
            ShantenUtil.GetAllMentsuPaturn(hand, melds, CombSearchType.Light),
            new(HaiUtility.CreateIDCount(hand), new int[HaiId.TableLength], UnseenTotal: 60),
            ShantenUtil.GetBestShantenAll(hand, melds),
            target,
            table.Me.IsMenzen(),
            isReached: false,
            debug
        );
    }
}
