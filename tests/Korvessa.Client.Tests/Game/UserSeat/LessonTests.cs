/*
 * Plays a hand under a tutorial script, which either makes the moves itself or accepts from the
 * user just those it has planned. RiichiLesson supplies the planned answer to each question and
 * can hold the play at a step; Start hands it to the seat before PlayOn raises the first question.
 */
using Korvessa.Client.App.Sprites;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Game.UserSeat;
using Korvessa.Client.Table.Controls;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Tests.Game.UserSeat;

public sealed class LessonTests : IDisposable
{
    private readonly ScriptedGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_script_plays_by_itself_but_waits_for_its_pages()
    {
        var lesson = new RiichiLesson { AutoSetDahai = true, HoldsAt = 1 };
        var table = Start(lesson);
        Assert.Empty(table.Moves);
        Assert.True(game.Shows(ArtTexts.Reach));
        Assert.False(game.Shows(ControlTexts.AutoAgari));

        // No step equals null, so the hold ends and the next PlayOn runs through: riichi on 1s
        // leaves 34s, and the next seat's 2s wins.
        lesson.HoldsAt = null;
        Assert.Equal([NakiType.Reach, NakiType.Ron], table.PlayOn().Moves.Select(move => move.actionType));
    }

    [Fact]
    public void Moves_left_to_the_user_are_accepted_only_as_scripted()
    {
        SaveData.SingleTapDahai = true;
        var table = Start(new RiichiLesson { NotCallNakiBeforeFinish = true });
        table.Press(ControlTexts.Pass).Discard("1m");
        Assert.Empty(table.Moves);

        game.Click(table.User.ScriptedTarget!);
        // 4s would also keep the hand ready, waiting on 2s, but the script planned 1s, so it is
        // refused.
        table.PlayOn().Discard("4s");
        // The target is read afresh for every click, because it moves on as steps are accepted.
        game.Click(table.User.ScriptedTarget!);
        Assert.True(table.User.GetDaHaiSelectState());

        game.Click(table.User.ScriptedTarget!);
        Assert.False(table.User.GetDaHaiSelectState());
        Assert.Equal("1s", table.PlayOn().Discards);
    }

    private StagedSeat Start(RiichiLesson lesson) =>
        new StagedSeat(game, "123m456p13s55z777z", "4s 2s") { Tutorial = lesson }.PlayOn();

    /// <summary>Riichi with the first tile that allows it, and ron.</summary>
    private sealed class RiichiLesson : ITutorialScript
    {
        public bool AutoSetDahai { get; init; }
        public bool NotCallNakiBeforeFinish { get; init; }
        public bool NextTutorialGoing => false;
        public int? HoldsAt { get; set; }

        /// <summary>
        /// Any question but a ron must offer a riichi discard, or the index fails; the staged draws
        /// see to that.
        /// </summary>
        public ReproductionAction AnswerTo(Question question) =>
            question.Kind == QuestionKind.Ron
                ? question.Take(NakiType.Ron)
                : question.DiscardWithReach(question.ReachDiscards[0]);

        public bool FlowWait(int step) => step == HoldsAt;
    }
}
