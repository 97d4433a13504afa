using Korvessa.Cpu.Decisions;
using Korvessa.Cpu.Levels;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;

namespace Korvessa.Cpu;

/// <summary>Answers the questions put to one computer seat during one hand.</summary>
public sealed class CpuPlayer(IMatchTableView table, AIParameters parameters, Random random)
{
    public AIParameters Parameters => parameters;

    /// <summary>
    /// Starts thinking about an open question. The result is always a legal answer. Options are passed or taken,
    /// never answered with a discard, so the discard (also that of a riichi) comes as a question of its own.
    /// </summary>
    public Thinking<ReproductionAction> Answer(Question question, CpuOptions? options = null)
    {
        options ??= CpuOptions.Default;
        var brain = new MahjongAI(table, question.Seat, parameters, random, options);
        var habits = new Habits(table.Players[question.Seat], options);
        return question.Kind switch
        {
            QuestionKind.Discard => brain.DahaiSelectThink(habits.Discards(question)).Select(question.Discard),
            QuestionKind.Ron => Thinking<ReproductionAction>.Of(question.Take(NakiType.Ron)),
            QuestionKind.Stop => Thinking<ReproductionAction>.Of(question.Take(StopOrPlayOn(question.Place))),
            _ => brain.NakiSelect(question.Hai!, habits.Offers(question)).Select(choice => ToAction(question, choice)),
        };
    }

    private static ReproductionAction ToAction(Question question, CallChoice choice) =>
        choice switch
        {
            { Type: NakiType.AfterNakiPass } => question.Pass(),
            { Meld: { } meld } => question.Take(choice.Type, meld),
            _ => question.Take(choice.Type),
        };

    /// <summary>A dealer who wins the last hand may end the match. An expert plays on until it is first.</summary>
    private NakiType StopOrPlayOn(int place) =>
        place == 0 || !parameters.UsesExRules ? NakiType.AgaridomeYes : NakiType.AgaridomeNo;
}
