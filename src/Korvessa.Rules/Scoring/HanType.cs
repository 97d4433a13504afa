using Korvessa.Rules.Wording;
using Korvessa.Rules.Yaku;

namespace Korvessa.Rules.Scoring;

/// <summary>One han line of a score: a yaku, a yakuman or one kind of dora.</summary>
public sealed class HanType
{
    public const int YakumanHan = -1;
    public const int DoubleYakumanHan = -2;

    public HanType(YakuBase yaku, int point) => (Yaku, Point) = (yaku, point);

    public HanType(DoraType doraType, int count) => (DoraType, Point) = (doraType, count);

    /// <summary>Null on a dora line.</summary>
    public YakuBase? Yaku { get; }

    public DoraType DoraType { get; }

    /// <summary>The han, or <see cref="YakumanHan"/> or <see cref="DoubleYakumanHan"/>.</summary>
    public int Point { get; }

    /// <summary>The name in the current language. That of several dora ends in their count.</summary>
    public string Name => Yaku?.Text ?? (Point == 1 ? DoraType.GetName() : $"{DoraType.GetName()}{Point}");

    public static HanType Of(YakuManBase yakuman) =>
        new(yakuman, yakuman.IsDoubleYakuman ? DoubleYakumanHan : YakumanHan);

    public static int GetHan(IEnumerable<HanType> lines) => lines.Sum(line => line.Point);

    public string Print() =>
        Point switch
        {
            YakumanHan => $"{Name} {ManganType.Yakuman.GetName()}",
            DoubleYakumanHan => $"{Name} {ManganType.DoubleYakuman.GetName()}",
            _ => $"{Name} {Point}{RulesText.Get(ScoreTexts.HanUnit)}",
        };
}
