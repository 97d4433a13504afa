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
}
