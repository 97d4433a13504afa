using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Yakuman;

/// <summary>Nine gates: 1112345678999 of one suit and any other tile of that suit, in a closed hand.</summary>
public sealed class Churenpohtoh(MentsuComp hand, RuleValues rules) : YakuManBase(hand, YakuManName.Churenpohtoh)
{
    private static ReadOnlySpan<int> Gates => [3, 1, 1, 1, 1, 1, 1, 1, 3];

    protected override YakuManName? DoubleForm =>
        rules.IsOn(SettingType.WYakuman_JunseiChurenpohtoh) && ExtraNumber() == Hand.Last.Number
            ? YakuManName.JunseiChinrohtoh
            : null;

    protected override bool JudgeMatch() => ExtraNumber() is not null;

    /// <summary>The number of the one tile beyond the nine gates, or null when the hand does not hold them.</summary>
    private int? ExtraNumber()
    {
        if (
            Hand.KantsuCount > 0
            || Hand.Janto is not { } pair
            || Groups.CountOf(pair.IdentifierHai.HaiType) < Groups.Count
        )
            return null;

        Span<int> missing = [.. Gates];
        foreach (var tile in Hand.AllHai)
            missing[tile.Number - 1]--;
        return missing.ContainsAnyExcept(0, -1) ? null : missing.IndexOf(-1) + 1;
    }
}
