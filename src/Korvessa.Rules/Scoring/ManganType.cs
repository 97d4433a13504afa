namespace Korvessa.Rules.Scoring;

/// <summary>The limit tiers: fixed values that take over from the han and fu formula in big hands.</summary>
public enum ManganType
{
    None,
    Mangan,
    Haneman,
    BaiMan,
    SanBaiMan,

    /// <summary>Thirteen han or more from ordinary yaku and dora.</summary>
    KazoeYakuman,
    Yakuman,
    DoubleYakuman,
}
