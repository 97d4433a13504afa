using Korvessa.Cpu;
using Korvessa.Cpu.Levels;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;

namespace Korvessa.Server.Matches.Play;

/// <summary>
/// Plays for computer members and absent players during one hand. An answer is a whole move: passing the options or
/// declaring riichi is applied here, and the discard that follows is returned, so that the two are published together.
/// </summary>
internal sealed class Deputy(HandFlow hand, int level, Random random)
{
    private readonly CpuPlayer[] brains =
    [
        .. hand.Table.Seats.Select(_ => new CpuPlayer(
            hand.Table,
            AIParameterTable.Default.GetAIParaMeters(level),
            random
        )),
    ];

    public ReproductionAction PlayAsComputer(Question question) => Complete(Think(question));

    /// <summary>
    /// Takes a win, and otherwise only discards. The player gets their hand back with no call, kan or riichi that they
    /// did not choose, and a table that has gone on to the discard by itself can still follow. A selected riichi tile
    /// goes out as a plain discard: the player may have taken the riichi back after the connection was lost.
    /// </summary>
    public ReproductionAction StandIn(Pending pending) =>
        pending.Question switch
        {
            { Kind: QuestionKind.Ron } question => question.Take(NakiType.Ron),
            var question when question.Offers.Contains(NakiType.TsumoAgari) && !pending.HasPassed => question.Take(
                NakiType.TsumoAgari
            ),
            var question when pending.Preview is { actionType: NakiType.Reach, haiOriginalIDList: [var selected] } =>
                question.Discard(question.Discards.First(hai => hai.OriginalID == selected)),
            _ when !pending.IsOwnTurn || pending.Preview is not null => pending.Fallback,
            { Kind: QuestionKind.Options } question => Complete(question.Pass()),
            var question => Think(question),
        };

    private ReproductionAction Think(Question question) =>
        question is { Kind: QuestionKind.Discard, IsForced: true }
            ? question.Default
            : brains[question.Seat].Answer(question).Drain();

    private ReproductionAction Complete(ReproductionAction answer)
    {
        if (answer is not { actionType: NakiType.BeforeNakiPass or NakiType.Reach, haiOriginalIDList: [] })
            return answer;
        hand.Answer(answer);
        hand.AdvanceToQuestion();
        return Think(hand.OpenQuestions.Single());
    }
}
