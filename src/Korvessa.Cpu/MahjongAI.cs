using Korvessa.Cpu.Attack;
using Korvessa.Cpu.Decisions;
using Korvessa.Cpu.Defence;
using Korvessa.Cpu.Levels;
using Korvessa.Rules.Match;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Tiles;

namespace Korvessa.Cpu;

/// <summary>
/// The brain, as one seat uses it: each judgement by itself. <see cref="CpuPlayer"/> puts them together to answer
/// the table. It changes nothing but the hand's state in its <see cref="AIParameters"/>.
/// </summary>
public sealed class MahjongAI(
    IMatchTableView table,
    int seatIndex,
    AIParameters parameters,
    Random random,
    CpuOptions? options = null
)
{
    /// <summary>Whether to attack, to fold, or to attack with an eye on danger, as the seat's discards do.</summary>
    public AITargetState IsStateHora(int nowShanten) => Stance.Choose(Look(), nowShanten, parameters.UsesExRules);

    /// <summary>Chooses a discard.</summary>
    /// <param name="discardable">The tiles that may go; by default, those that are not locked.</param>
    public Thinking<IHai> DahaiSelectThink(IReadOnlyList<IHai>? discardable = null)
    {
        var situation = Look();
        discardable ??= [.. situation.Seat.GetAllTeHai().Where(hai => !hai.IsFixed)];
        return new DiscardDecision(situation, discardable).Start();
    }

    /// <summary>Takes one of the offers that follow a draw or another seat's discard, or passes.</summary>
    /// <param name="last">The tile drawn or discarded.</param>
    public Thinking<CallChoice> NakiSelect(IHai last, IReadOnlyList<CallOffer> offers) =>
        new CallDecision(Look(), last, offers).Start();

    /// <summary>Rates the unlocked tiles of the hand and <paramref name="last"/> as discards, best first.</summary>
    public Thinking<List<DahaiThinkResult>> DahaiThink(int nowShanten, IHai? last, bool menzen) =>
        new AttackEvaluation(Look(), nowShanten, last, menzen).Rank();

    /// <summary>The danger of each kind id, read from the table by rules of thumb. Lower is safer.</summary>
    public float[] DefiniteDahaiSearch() => DangerTable.Read(Look());

    /// <summary>How often each kind id is a wait when the opponents are dealt random ready hands.</summary>
    public Thinking<float[]> MentsuModelGuess(int simulationMax) => new WaitSimulation(Look()).Run(simulationMax);

    private Situation Look() => new(table, table.Players[seatIndex], parameters, random, options ?? CpuOptions.Default);
}
