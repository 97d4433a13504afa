using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Match;

/// <summary>
/// A hand record as a source of draws and answers, for watching, resuming or catching up. The record is read afresh
/// at every look-up, so it may grow meanwhile; its cursor is not used.
/// </summary>
public sealed class RecordedPlay(ReproductionKyokuData record)
{
    private List<ReproductionAction> Actions => record.recordReproductionList;

    /// <summary>The recorded hand at its start. The record must be playable.</summary>
    public HandFlow CreateHand(HandOptions? options = null, int renchanOyaCount = 0) =>
        new(
            MatchState.From(record) with
            {
                RenchanOyaCount = renchanOyaCount,
            },
            record.startYamaHaiOriginalIDList,
            options
        );

    /// <summary>
    /// Plays a whole hand at once, as a referee would, to check a record from elsewhere. Null unless the record is
    /// playable and every action that it holds leads on to the end of the hand.
    /// </summary>
    /// <param name="fromWall">
    /// Every draw is the wall's next tile, whatever the record names, so a record whose draws do not follow its own
    /// wall is refused: a game played by the rules never names another.
    /// </param>
    public static HandFlow? PlayThrough(
        ReproductionKyokuData record,
        HandOptions? options = null,
        bool fromWall = false
    )
    {
        if (!record.IsPlayable())
            return null;
        var play = new RecordedPlay(record);
        var hand = play.CreateHand(options);
        play.CatchUp(hand, fromWall);
        var played = hand.Table.Record.recordReproductionList;
        return hand.Result is not null && play.Actions.TrueForAll(action => played.Exists(action.Equal)) ? hand : null;
    }

    /// <summary>Some action lies at or after this step.</summary>
    public bool Reaches(int step) => Actions.Exists(action => action.paifuIndex >= step);

    /// <summary>The record has the draw, whether or not it names the tile.</summary>
    public bool Holds(HandEvent.DrawDue draw) =>
        Actions.Exists(action =>
            (action.actionType, action.playerIndex, action.paifuIndex) == (NakiType.Tsumo, draw.Seat, draw.Step)
        );

    /// <summary>The physical tile of a draw, or null when the record does not name it.</summary>
    public int? TileOf(HandEvent.DrawDue draw) =>
        Actions.Find(action =>
            (action.actionType, action.playerIndex, action.paifuIndex) == (NakiType.Tsumo, draw.Seat, draw.Step)
        )
            is { haiOriginalIDList: [var id, ..] }
            ? id
            : null;

    /// <summary>
    /// A legal answer: the recorded one, or the default where that is unusable or play has gone on without one.
    /// Null when the record ends before this decision, which is then the seat's own to make.
    /// </summary>
    public ReproductionAction? AnswerTo(Question question)
    {
        if (Actions.Find(question.Concerns) is { } recorded)
            return question.Accepts(recorded) ? recorded : question.Default;
        return question.Kind != QuestionKind.Stop && Actions.Exists(action => Follows(action, question))
            ? question.Default
            : null;
    }

    /// <summary>Plays the hand on, at once, to its end or to the first decision that the record does not hold.</summary>
    public void CatchUp(HandFlow hand) => CatchUp(hand, fromWall: false);

    private void CatchUp(HandFlow hand, bool fromWall)
    {
        do
        {
            while (hand.CanAdvance)
            {
                if (hand.Advance() is HandEvent.DrawDue draw && !fromWall && TileOf(draw) is { } id)
                    hand.ChooseDraw(id);
            }
            var answers = hand.OpenQuestions.Select(AnswerTo).OfType<ReproductionAction>();
            foreach (var answer in answers.OrderBy(answer => Actions.IndexOf(answer)))
                hand.Answer(answer);
        } while (hand.CanAdvance);
    }

    /// <summary>The ron answers to a tile, the call answers and the next draw share one step, in that order.</summary>
    private static bool Follows(ReproductionAction action, Question question) =>
        action.paifuIndex == question.Step
            ? action.actionType == NakiType.Tsumo
                || question.Kind == QuestionKind.Ron && Question.KindAnsweredBy(action.actionType) == QuestionKind.Call
            : action.paifuIndex > question.Step;
}
