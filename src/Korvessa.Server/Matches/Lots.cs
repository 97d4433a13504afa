using Korvessa.Rules.Match;
using Korvessa.Rules.Settings;

namespace Korvessa.Server.Matches;

/// <summary>What chance decides at a table. To stage a match, register a derived class.</summary>
public class Lots
{
    /// <summary>One match's source of chance.</summary>
    public virtual Random NewRandom() => new();

    /// <summary>Puts the members, given in the order of their ids, in seat order.</summary>
    public virtual void Seat<T>(T[] members, Random random) => random.Shuffle(members);

    public virtual MatchState Start(RuleValues rules, Random random) => MatchState.Start(rules, random);

    public virtual IReadOnlyList<int> Wall(MatchState match, Random random) => WallOrder.Shuffled(match.Rules, random);
}
