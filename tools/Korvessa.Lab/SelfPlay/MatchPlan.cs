using Korvessa.Cpu.Levels;
using Korvessa.Rules.Settings;

namespace Korvessa.Lab.SelfPlay;

/// <summary>Who plays one match under which rules. It follows from the seed, so a fault can be played again alone.</summary>
/// <param name="Entrants">For each seat, its player's position in the list of levels.</param>
/// <param name="Levels">For each seat, its level from 0.</param>
internal sealed record MatchPlan(int Seed, RuleValues Rules, AIParameterTable Brains, int[] Entrants, int[] Levels)
{
    /// <param name="levels">From 1. A table of three leaves a fourth out.</param>
    /// <param name="players">Null for four or, under random rules, either number.</param>
    /// <param name="exMode">The brain's ex mode on, as the game's own server sets it.</param>
    public static MatchPlan Create(int seed, int[] levels, int? players, bool randomRules, bool exMode = false)
    {
        var random = new Random(~seed);
        var (rules, brains) = (RuleValues.Default, AIParameterTable.Default);
        if (randomRules)
        {
            rules = RuleValues.FromIndices([.. SettingManagerBase.All.Select(rule => random.Next(rule.Values.Length))]);
            brains = brains with { UseExMode = random.Next(2) == 0, AIUsuallyChenged = random.Next(2) == 0 };
        }
        if (exMode)
            brains = brains with { UseExMode = true };
        if (players is not null)
            rules = rules.With(SettingType.Sanma, players == 3);

        var count = rules.PlayerCount;
        int[] entrants = [.. Enumerable.Range(0, count).Select(seat => (int)(((uint)seed + seat) % count))];
        int[] seatLevels = [.. entrants.Select(entrant => levels[entrant] - 1)];
        foreach (var (seat, level) in seatLevels.Index())
            rules = rules.With(SettingType.Player0_CPULevel + seat, level);
        return new(seed, rules, brains, entrants, seatLevels);
    }
}
