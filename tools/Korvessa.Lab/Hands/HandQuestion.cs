/*
 * Puts a hand to the rules, either for its shanten or for the score of a win. In each kind of
 * question Evaluate and Answer go through the same private method, so the timed work is the rule
 * call behind the written answer, without the cost of shaping it.
 */
using Korvessa.Rules.Analysis;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Tiles;
using Korvessa.Rules.Yaku;

namespace Korvessa.Lab.Hands;

/// <summary>A parsed line, ready to be put to the rules any number of times.</summary>
internal abstract class HandQuestion
{
    /// <summary>Does the work that is timed.</summary>
    public abstract void Evaluate();

    /// <summary>The answer, in the shape in which it is written.</summary>
    public abstract object Answer();

    public sealed class Shanten(ISeatView seat) : HandQuestion
    {
        public override void Evaluate() => Count();

        public override object Answer() => new { shanten = Count() };

        private int Count() => ShantenUtil.GetBestShantenAll(seat.Hand, seat.Melds);
    }

    public sealed class Win(ISeatView seat, ITableView table, IHai last, AgariType agariType) : HandQuestion
    {
        public override void Evaluate() => Check(out _);

        /// <summary>
        /// No score means no win. If the rules then give no refusal either, the tiles simply do not
        /// form a winning hand, which is written as "NotComplete".
        /// </summary>
        public override object Answer() =>
            Check(out var refusal) is { } score
                ? new
                {
                    han = score.HanPoint,
                    fu = score.FuPoint,
                    points = score.Point,
                    yakuman = score.YakumanScore > 0,
                    yaku = score.MatchiYakuList.Select(NameOf),
                }
                : new { refused = refusal == WinRefusal.None ? "NotComplete" : refusal.ToString() };

        private TensuInfo? Check(out WinRefusal refusal) =>
            MahjongUtil.IsHora(seat.Hand, last, seat, table, agariType, seat.IsMenzen(), out refusal);

        /// <summary>
        /// The class name is the output, so renaming a yaku class changes what readers of the
        /// answers see.
        /// </summary>
        private static string NameOf(YakuBase yaku) => yaku.GetType().Name;
    }
}
