using Korvessa.Client.Game.Replays;
using Korvessa.Client.Game.UserSeat;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;

namespace Korvessa.Client.Game;

/// <summary>The lesson whose record the table is replaying. Its pages hold every seat's decisions.</summary>
public interface ITutorialGuide : ITutorialScript
{
    /// <summary>Some page is showing.</summary>
    bool IsTalking { get; }

    ReproductionAction ITutorialScript.AnswerTo(Question question) =>
        new RecordedPlay(ReproductionManager.Data).AnswerTo(question) ?? question.Default;
}
