using Korvessa.Rules.Scoring;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Match;

/// <summary>One seat's win, as it was paid.</summary>
/// <param name="Tensu">The hand's score. For a self-draw its points are the sum of the shares.</param>
/// <param name="Tsumibou">What the counter sticks added.</param>
/// <param name="Kyotaku">The riichi stakes that the seat picked up.</param>
public sealed record Win(int Seat, AgariType AgariType, IHai Hai, TensuInfo Tensu, int Tsumibou, int Kyotaku)
{
    /// <summary>The whole change to the seat's score.</summary>
    public int Gain => Tensu.Point + Tsumibou + Kyotaku;
}
