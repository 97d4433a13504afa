/*
 * Gathers a readable account of one scoring run in a single buffer. WinCheck.BestScore creates it
 * only while RulesDebug is on, adds the waits of each decomposition first and then its score, if
 * it got one. Print comes once, after the loop, and sends the whole buffer to the debug log under
 * the seat's name.
 */
using System.Globalization;
using System.Text;
using Korvessa.Rules.Analysis;
using Korvessa.Rules.Wording;
using Korvessa.Rules.Yaku;

namespace Korvessa.Rules.Scoring;

/// <summary>The debug log's account of how each decomposition of a hand was scored.</summary>
internal sealed class WinTrace
{
    private readonly StringBuilder text = new();
    /// <summary>
    /// Counts only the decompositions that got a score, so a refused one leaves its wait lines
    /// without a number after them.
    /// </summary>
    private int scored;

    public static string NameOf(ISeatView seat) => $"{seat.Fan.GetName()} Player{seat.Index}";

    public void Add(MachiInfoSet waits)
    {
        // Waits of the same shape share one line.
        foreach (var shape in waits.All.GroupBy(wait => wait.MachiType).OrderBy(shape => shape.Key))
        {
            var tiles = shape.SelectMany(wait => wait.Hai).Select(tile => tile.HaiName);
            text.Append(
                CultureInfo.InvariantCulture,
                $"{RulesText.Get(MachiInfo.GetNameKey(shape.Key))} {string.Join(' ', tiles)}\n"
            );
        }
    }

    public void Add(TensuInfo score)
    {
        text.Append(CultureInfo.InvariantCulture, $"No.{++scored}\n{score.MentsuComp.Print()}");
        foreach (var line in score.FuTypeList ?? [])
            text.Append(CultureInfo.InvariantCulture, $"{line.Print()}\n");
        text.Append(CultureInfo.InvariantCulture, $"計{score.FuPoint}符\n");
        foreach (var line in score.HanTypeList)
            text.Append(CultureInfo.InvariantCulture, $"{line.Print()}\n");
        text.Append(CultureInfo.InvariantCulture, $"計{score.HanPoint}翻\n計{score.Point}点\n\n");
    }

    public void Print(ISeatView seat)
    {
        if (text.Length > 0)
            RulesDebug.Print($"{NameOf(seat)}\n{text}");
    }
}
