namespace Korvessa.Cpu.Value;

/// <summary>What an unfinished hand is expected to be worth.</summary>
/// <param name="HanPoint">The han of the finished hand, dora included, or <see cref="Yakuman"/>.</param>
/// <param name="DoraV">The part of it that comes from dora.</param>
public readonly record struct GetPointCarelessResult(float HanPoint, float DoraV)
{
    public const float Yakuman = 1000;

    /// <summary>Below 1, the hand has no yaku to count on.</summary>
    public float YakuHan => HanPoint - DoraV;

    public int RoundedHan => (int)MathF.Round(HanPoint);
}
