using Korvessa.Client.Game.Seats;
using Korvessa.Client.Online.Matches;
using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Tests.Online.Matches;

public sealed class ActionInboxTests : IDisposable
{
    private readonly ScriptedGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>The user's first turn is open; the server has told of what follows.</summary>
    [Theory]
    [InlineData("nothing", false)]
    [InlineData("another seat, same step", false)]
    [InlineData("the user's discard", true)]
    [InlineData("a later step", true)]
    public void A_question_is_settled_once_the_server_tells_its_answer_or_goes_past_it(string told, bool settled)
    {
        var table = new StagedSeat(game, "123m456p23s55z777z", "9m", new RecordingSeatLink()).PlayOn();
        var question = Assert.Single(table.Hand.OpenQuestions);
        var inbox = new ActionInbox();

        ReproductionAction? action = told switch
        {
            "another seat, same step" => new(1, NakiType.RonPass, question.Step),
            "the user's discard" => question.Discard(table.Seat.DrawnTile!),
            "a later step" => new(1, NakiType.Tsumo, question.Step + 1),
            _ => null,
        };
        if (action is not null)
            inbox.Add(action);

        Assert.Equal(settled, inbox.HasAnswered(question));
    }

    /// <summary>
    /// A table that cannot see the other seats asks each of them at every discard, so a pass a frame would leave it
    /// ever further behind the server. Passes go together; an action that shows something still waits a frame.
    /// </summary>
    [Fact]
    public void Each_frame_hands_over_the_waiting_passes_together_and_at_most_one_other_action()
    {
        var inbox = new ActionInbox();
        List<ReproductionAction> handed = [];
        foreach (var seat in new[] { 1, 2, 3 })
        {
            inbox.Await(new(10, seat, [NakiType.Ron, NakiType.RonPass], handed.Add));
            inbox.Await(new(10, seat, [NakiType.Pon, NakiType.AfterNakiPass], handed.Add));
        }
        ReproductionAction[] told =
        [
            new(1, NakiType.RonPass, 10),
            new(2, NakiType.RonPass, 10),
            new(3, NakiType.RonPass, 10),
            new(1, NakiType.AfterNakiPass, 10),
            new(2, NakiType.Pon, [40, 41, 42], 10),
            new(3, NakiType.AfterNakiPass, 10),
        ];
        foreach (var action in told)
            inbox.Add(action);

        List<string> frames = [];
        while (inbox.DeliverOne(currentStep: 10) is not null)
        {
            frames.Add(string.Join(" ", handed.Select(action => $"{action.playerIndex}{action.actionType}")));
            handed.Clear();
        }

        Assert.Equal(["1RonPass 2RonPass 3RonPass 1AfterNakiPass 2Pon", "3AfterNakiPass"], frames);
    }

    /// <summary>
    /// Behind the server, the table finds the answers to its questions already waiting. Each answers as it is asked, so
    /// that the rounds of questions put to every unseen seat cost no frames; the next delivery still reports it, so that
    /// the table knows how far it has come. An action of another seat or step leaves the question waiting.
    /// </summary>
    [Theory]
    [InlineData(2, NakiType.RonPass, 10, true)]
    [InlineData(2, NakiType.Pon, 10, true)]
    [InlineData(2, NakiType.AfterNakiPass, 10, true)]
    [InlineData(3, NakiType.AfterNakiPass, 10, false)]
    [InlineData(2, NakiType.AfterNakiPass, 11, false)]
    public void An_action_that_has_already_come_answers_its_question_as_it_is_asked(
        int seat,
        NakiType told,
        int step,
        bool atOnce
    )
    {
        var inbox = new ActionInbox();
        inbox.Add(new(seat, told, told == NakiType.Pon ? [40, 41, 42] : [], step));
        ReproductionAction? handed = null;
        var types = told == NakiType.RonPass ? Relay.RonActionType : Relay.AfterNakiActionType;

        using var wait = inbox.Await(new(10, 2, types, action => handed = action));

        Assert.Equal(atOnce, handed is not null);
        Assert.Equal(atOnce ? 0 : 1, inbox.ActionReceiverStock.Count);
        Assert.Equal(10, inbox.GetActionReceiverStockPaifuMax);
        Assert.Equal(atOnce ? handed : null, inbox.DeliverOne(currentStep: 10));
        Assert.Null(inbox.DeliverOne(currentStep: 10));
    }
}
