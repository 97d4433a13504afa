/*
 * Holds what a test says about one seat and works out nothing by itself, so related values such as
 * Point and Rank must be set to agree. The defaults describe a seat a few turns into a hand with
 * its starting points.
 */
using Korvessa.Rules;
using Korvessa.Rules.Match;
using Korvessa.Rules.Tiles;

namespace Korvessa.Cpu.Tests;

internal sealed class StagedSeat(int index) : IMatchSeatView
{
    public int Index => index;
    public Fan Fan { get; set; }
    public bool IsReached { get; set; }
    public bool ThisTurnReach { get; set; }
    public bool DoujunFuriten { get; set; }
    public int TurnCount { get; set; } = 4;
    public int Point { get; set; } = 25_000;
    public int Rank { get; set; }
    public int RankUpNeedPoint { get; set; }
    public int TopNeedPoint { get; set; }
    public IReadOnlyList<IHai> Hand { get; set; } = [];
    /// <summary>
    /// Kept apart from Hand, which does not contain it.
    /// </summary>
    public IHai? DrawnTile { get; set; }
    public IReadOnlyList<IMentsu> Melds { get; set; } = [];
    public IReadOnlyList<IHai> Discards { get; set; } = [];
    public IReadOnlyList<IHai> River { get; set; } = [];
    public IReadOnlyList<IHai> GenbutsuHai { get; set; } = [];
}
