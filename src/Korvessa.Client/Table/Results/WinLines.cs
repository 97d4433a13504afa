using Korvessa.Rules.Match;
using Korvessa.Rules.Scoring;

namespace Korvessa.Client.Table.Results;

/// <summary>The words for a win, in the current language: what the hand scored for, and what came on top.</summary>
internal sealed class WinLines(Win win, int honba)
{
    private TensuInfo Tensu => win.Tensu;

    /// <summary>A hand of yakuman lines, which has no han or fu to count.</summary>
    public bool IsYakuman => Tensu.HanTypeList.Any(line => line.Point < 0);

    public string FuAndHan =>
        IsYakuman ? "" : $"{Tensu.FuPoint}{Localization.GetText(ScoreTexts.FuUnit)}  {Han(Tensu.HanPoint)}";

    public string ShareText
    {
        get
        {
            string[] words =
            [
                .. Yaku().Select(line => line.Name),
                Tensu.ManganType.GetName(),
                Points.Grouped(Tensu.Point) + Points.Unit,
            ];
            return string.Join(' ', words.Where(word => word.Length > 0));
        }
    }

    /// <summary>Each yaku, then dora of every kind as one line.</summary>
    public IEnumerable<(string Name, string Value)> Yaku()
    {
        foreach (var line in Tensu.HanTypeList.Where(line => line.DoraType == DoraType.None))
            yield return (line.Name, Han(line.Point));

        var dora = HanType.GetHan(Tensu.HanTypeList.Where(line => line.DoraType != DoraType.None));
        if (dora > 0)
            yield return (new HanType(DoraType.Dora, dora).Name.TrimEnd(), Han(dora));
    }

    public IEnumerable<(string Name, string Value)> Bonuses()
    {
        if (win.Kyotaku > 0)
            yield return Bonus(ResultTexts.RiichiSticks, win.Kyotaku / TableState.ReachStake, win.Kyotaku);
        if (win.Tsumibou > 0)
            yield return Bonus(ResultTexts.Counters, honba, win.Tsumibou);
    }

    private static (string, string) Bonus(string key, int count, int points) =>
        (Localization.Format(key, count), Points.Signed(points) + Points.Unit);

    private static string Han(int han) =>
        han switch
        {
            HanType.YakumanHan => ManganType.Yakuman.GetName(),
            HanType.DoubleYakumanHan => ManganType.DoubleYakuman.GetName(),
            _ => $"{han}{Localization.GetText(ScoreTexts.HanUnit)}",
        };
}
