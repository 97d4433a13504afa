using System.Collections;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Game.UserSeat;

/// <summary>One question of a lesson. It has one right answer, which the user gives or the lesson gives for them.</summary>
internal sealed class LessonGuide(ITutorialScript script, Question question)
{
    /// <summary>A riichi is shown as the user would make it: the declaration first, and the tile at the next question.</summary>
    public ReproductionAction Answer { get; } =
        script.AnswerTo(question) is var scripted && scripted.actionType == NakiType.Reach && !question.IsReachDeclared
            ? question.Take(NakiType.Reach)
            : scripted;

    /// <summary>The tile that is to be discarded, if that is the answer.</summary>
    public IHai? Discard =>
        question.Discards.FirstOrDefault(hai => Answer.haiOriginalIDList.SequenceEqual([hai.OriginalID]) && IsDiscard);

    private bool IsDiscard => Answer.actionType is NakiType.Dahai or NakiType.Reach;

    /// <summary>The user makes this move: the lesson neither picks the tile nor answers for them.</summary>
    public bool IsLeftToTheUser =>
        question.Kind switch
        {
            QuestionKind.Options => script.NotCallNakiBeforeFinish,
            QuestionKind.Discard => !script.AutoSetDahai,
            _ => false,
        };

    /// <summary>Any copy of the scripted tile will do, since the user cannot tell them apart.</summary>
    public bool Allows(IHai discard) => Discard?.Id == discard.Id;

    public bool Allows(NakiType button) => button == Answer.actionType;

    /// <summary>Waits for the pages of this step, and then answers unless they have left that to the user.</summary>
    public IEnumerator Play(float pause, DiscardPicker picker, Action<ReproductionAction> answer)
    {
        if (Discard is not null && script.AutoSetDahai && !script.AsksUser(question))
            picker.SetDahai(Discard);
        else
            picker.Clear();

        // A page opens at once, so that nothing can be pressed before it has said what to press.
        if (pause > 0 && question.Kind != QuestionKind.Ron && !script.HasPageAt(question.Step))
            yield return Wait.RealSeconds(pause);
        yield return Wait.While(() => script.FlowWait(question.Step));
        if (!script.NextTutorialGoing && !IsLeftToTheUser)
            answer(Answer);
    }
}
