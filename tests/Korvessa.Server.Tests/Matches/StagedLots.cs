using Korvessa.Rules.Match;
using Korvessa.Rules.Settings;
using Korvessa.Server.Matches;

namespace Korvessa.Server.Tests.Matches;

/// <summary>Seats the members in the order of their ids, lets the first deal, and takes walls from the test.</summary>
public sealed class StagedLots : Lots
{
    /// <summary>Null deals seeded walls.</summary>
    public Func<FixedWall, FixedWall>? Stack { get; set; }

    /// <summary>Changes the match before its first deal.</summary>
    public Func<MatchState, MatchState> Opening { get; set; } = match => match;

    public override Random NewRandom() => new(7);

    public override void Seat<T>(T[] members, Random random) { }

    public override MatchState Start(RuleValues rules, Random random) => Opening(MatchState.Start(rules));

    /// <summary>The wall of the latest deal, which only the referee holds.</summary>
    public IReadOnlyList<int> LastWall { get; private set; } = [];

    public override IReadOnlyList<int> Wall(MatchState match, Random random) =>
        LastWall = Stack?.Invoke(new FixedWall(match.Rules)).Build() ?? base.Wall(match, random);
}
