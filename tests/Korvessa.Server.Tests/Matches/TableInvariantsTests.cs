/*
 * Checks that TableInvariants reports a table or an answer that breaks the rules: one test puts a
 * tile into two hands, the other passes an answer that its question did not offer. Both get a real
 * table by running HandFlow to a question from a fixed seed, so the deal is the same on every run.
 */
using Korvessa.Rules.Match;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;
using Korvessa.Testing.Checks;

namespace Korvessa.Server.Tests.Matches;

public sealed class TableInvariantsTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void The_tile_count_catches_a_tile_held_in_two_hands(bool isSanma, bool isDoubled)
    {
        var rules = RuleValues.Default.With(SettingType.Sanma, isSanma);
        var hand = new HandFlow(MatchState.Start(rules, new Random(3)), new Random(3));
        hand.AdvanceToQuestion();
        // The copy overwrites a tile of seat 1, so the number of tiles held stays right while one
        // tile is lost and another is there twice.
        if (isDoubled)
            ((List<IHai>)hand.Table.Seats[1].Hand)[4] = hand.Table.Seats[0].Hand[7];

        var fault = Record.Exception(() => TableInvariants.Check(hand.Table));

        Assert.Equal(isDoubled ? "A tile is missing, or in two places." : null, fault?.Message);
    }

    [Fact]
    public void An_answer_that_was_not_offered_is_named_in_the_fault()
    {
        var hand = new HandFlow(MatchState.Start(RuleValues.Default, new Random(3)), new Random(3));
        var question = hand.AdvanceToQuestion().OfType<HandEvent.Asked>().Last().Questions[0];
        var answer = question.Default;
        answer.actionType = NakiType.Pon;

        var fault = Assert.Throws<SelfPlayFault>(() => TableInvariants.CheckAnswer(hand.Table, question, answer));

        Assert.Equal($"{answer} was not offered.", fault.Message);
    }
}
