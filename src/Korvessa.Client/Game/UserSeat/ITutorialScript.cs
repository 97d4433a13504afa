using Korvessa.Rules.Match;
using Korvessa.Rules.Records;

namespace Korvessa.Client.Game.UserSeat;

/// <summary>A lesson, as the user's seat sees it: a recorded hand that pauses for pages, and leaves some moves to the user.</summary>
public interface ITutorialScript
{
    /// <summary>The scripted discard is selected and made by itself. Otherwise the user has to tap it.</summary>
    bool AutoSetDahai { get; }

    /// <summary>The options after a draw wait for the user to press the scripted button.</summary>
    bool NotCallNakiBeforeFinish { get; }

    /// <summary>The next lesson is being loaded, so this one makes no more moves.</summary>
    bool NextTutorialGoing { get; }

    /// <summary>The legal answer that the lesson wants.</summary>
    ReproductionAction AnswerTo(Question question);

    /// <summary>A page of the question's step waits for the user to make the move themselves.</summary>
    bool AsksUser(Question question) => false;

    /// <summary>A page is still to open at the step, so the question waits for nothing else first.</summary>
    bool HasPageAt(int step) => false;

    /// <summary>Asked every frame: a page for this step is open, or has just been opened.</summary>
    bool FlowWait(int step);
}
