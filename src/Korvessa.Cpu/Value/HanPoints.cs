using System.Collections.Immutable;
using Korvessa.Rules;

namespace Korvessa.Cpu.Value;

/// <summary>The brain's rough exchange rate from han to points.</summary>
internal static class HanPoints
{
    public const float DealerFactor = 1.5f;

    // csharpier-ignore
    private static readonly ImmutableArray<int> HanToPointLowest =
        [0, 1000, 1600, 3200, 6400, 8000, 12000, 12000, 16000, 16000, 16000, 24000, 24000, 32000];

    /// <summary>The least that it expects a win of so many han to pay a seat of this wind.</summary>
    public static float GetHanToPointLowest(int han, Fan fan) =>
        HanToPointLowest[Math.Clamp(han, 0, HanToPointLowest.Length - 1)] * (fan == Fan.Ton ? DealerFactor : 1);
}
