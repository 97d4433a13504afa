/*
 * Plays staged hands in which a discard can be called, and checks who gets it, what is offered and
 * what is recorded. A StagedHand is given the rules, the seats' tiles and the coming draws; Take,
 * Decline and Discard script single answers, and the Until methods run on to a question, passing
 * offers that the test left open. The results are read from the table, from the events and from
 * Steps, which lists seat, action and step number.
 */
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;
using static Korvessa.Rules.Tests.Match.StagedHand;
using static Korvessa.Rules.Tiles.NakiType;

namespace Korvessa.Rules.Tests.Match;

public class CallTests
{
    /// <summary>
    /// On a 3p from seat 0, seat 1 can chi with 45p or with 40p, where 0p is the red five, and seat
    /// 2 can pon with 33p. Seat 3 has nothing to call with.
    /// </summary>
    private const string ChiAndPonOnThreePin = "? 19m4506p19s12345z 19m339p19s123457z 19m19p258s123457z";

    /// <summary>The tiles as they lie, a sideways one in brackets.</summary>
    private static string Laid(IMentsu meld) =>
        string.Concat(meld.HaiList.Select(hai => hai.IsNaki ? $"[{hai}]" : hai.ToString()));

    [Fact]
    public void PonBeatsChiWhicheverIsSaidFirst()
    {
        var hand = new StagedHand(With(SettingType.Akadora), ChiAndPonOnThreePin, "3p");

        // Seat 1 speaks first and would also be next in turn, yet the pon has to win.
        hand.Take(1, Chi).Take(2, Pon).Discard(2, "9p").UntilTurnOf(3);

        Assert.Empty(hand.Table.Seats[1].Melds);
        // The place of the sideways tile shows who discarded it: last for the seat before the
        // caller, in the middle for the seat across, and first for the seat after.
        Assert.Equal("3p[3p]3p", Laid(hand.Table.Seats[2].Melds.Single()));
        Assert.Empty(hand.Table.Seats[0].River);
        Assert.Equal([1, 0, 1, 1], hand.Table.Seats.Select(seat => seat.TurnCount));
        // The losing chi stays in the record, at the same step 2 as the pon that beat it.
        Assert.Equal("0 Tsumo 0, 0 Dahai 1, 1 Chi 2, 2 Pon 2, 2 Dahai 4, 3 Tsumo 5", hand.Steps);
    }

    [Fact]
    public void PassesAreRecordedAtTheStepOfTheNextDraw()
    {
        var hand = new StagedHand(RuleValues.Default, ChiAndPonOnThreePin, "3p");

        // Only seat 2 declines explicitly. Running on to the next turn passes seat 1's chi, and
        // both passes carry step 2, the step of the draw that follows.
        hand.Decline(2, Pon).UntilTurnOf(1);

        Assert.Equal("0 Tsumo 0, 0 Dahai 1, 2 AfterNakiPass 2, 1 AfterNakiPass 2, 1 Tsumo 2", hand.Steps);
    }

    [Theory]
    [InlineData(true, "6p", false)]
    [InlineData(true, "5p", true)]
    [InlineData(false, "6p", true)]
    public void AChiUsesTheChosenFiveAndBansTheSwappedKind(bool kuikae, string discard, bool isLegal)
    {
        var rules = With(SettingType.Akadora).With(SettingType.Kuikae, kuikae);
        var hand = new StagedHand(rules, ChiAndPonOnThreePin, "3p");
        var call = hand.UntilOffered(1, Chi);
        Assert.Equal(["345p", "340p"], call.Candidates(Chi).Select(meld => meld.ToString()));

        // Candidate 1 is 340p, so 5p and 6p stay in the hand. 4p and the red five could have taken
        // 6p as well as 3p, which makes 6p the swapped kind.
        var turn = hand.Answer(call.Take(Chi, call.Candidates(Chi)[1])).UntilTurnOf(1);

        var seat = hand.Table.Seats[1];
        var tile = seat.Hand.Single(hai => hai.ToString() == discard);
        Assert.Equal("0p4p[3p]", Laid(seat.Melds.Single()));
        Assert.Equal(isLegal, !tile.IsFixed);
        // A refused answer leaves the question open, so the run to seat 2's turn below works in
        // the banned case too.
        Assert.Equal(isLegal, hand.Flow.Answer(turn.Discard(tile)));
        hand.UntilTurnOf(2);
        Assert.DoesNotContain(seat.Hand, hai => hai.IsFixed);
    }

    [Theory]
    [InlineData("3456p", Denial.ChiKuikae)]
    [InlineData("3459p", null)]
    public void AChiThatWouldLeaveOnlyBannedTilesIsDenied(string lastFour, Denial? denial)
    {
        var hand = new StagedHand(With(SettingType.Kuikae), $"? {lastFour}112233z789s", "1z 2z 3z 4z 4z 6p");
        // Three pons and three discards leave seat 1 with only the last four tiles. Calling 6p
        // with 45p bans 3p and 6p: from 3456p nothing legal remains, from 3459p the 9p does.
        hand.Take(1, Pon).Discard(1, "7s").Take(1, Pon).Discard(1, "8s").Take(1, Pon).Discard(1, "9s");

        // 6p also completes 3456p as 345p and a pair, so a ron question is skipped to reach the
        // one that could offer the chi.
        var next = hand.Until(question => question is { Seat: 1, Kind: not QuestionKind.Ron });

        Assert.Equal(denial is null, next.Offers.Contains(Chi));
        Assert.Equal(denial, hand.Events.OfType<HandEvent.Denied>().SingleOrDefault()?.Reason);
    }

    [Fact]
    public void ThreePlayersNeverChi()
    {
        var hand = new StagedHand(With(SettingType.Sanma), "? 19m3345p19s12345z", "3p");

        Assert.Equal([Pon], hand.UntilOffered(1, Pon).Offers);
        // A three-player wall has 108 tiles. Less 39 dealt, 14 kept back and the first draw, 54
        // remain.
        Assert.Equal(54, hand.Table.Turn);
    }

    [Fact]
    public void EachKanTurnsADoraAndDrawsFromTheFront()
    {
        var hand = new StagedHand(RuleValues.Default, "? 111m9999p55z1234z 147s", "1m 8s 7s 5z 5z");

        hand.Take(1, DaiMinKan).Take(1, AnKan).UntilDrawn(1, "7s");
        Assert.Equal("0 Tsumo 0, 0 Dahai 1, 1 DaiMinKan 2, 1 Tsumo 4, 1 AnKan 5, 1 Tsumo 6", hand.Steps);
        // The tile drawn after the second kan is held apart from the hand, so 7s is missing here.
        Assert.Equal("8s123455z", HaiNotation.Print(hand.Table.Seats[1].Hand));

        hand.Take(1, Pon).Discard(1, "1z").UntilTurnOf(2);
        // One indicator is turned at the start and one more for each of the two kans.
        Assert.Equal(3, hand.Table.DoraIndicators.Count);
        Assert.Equal(3, hand.Table.UraDora!.Count);
        Assert.Equal(["1m1m1m[1m]", "9p9p9p9p", "[5z]5z5z"], hand.Table.Seats[1].Melds.Select(Laid));
    }

    /// <summary>
    /// 111m beside 1122z is a fixed triplet, so its kan keeps the wait on 1z and 2z. 1112m waits on
    /// 2m and 3m, and a kan would lose the 3m.
    /// </summary>
    [Theory]
    [InlineData("111m234p567s1122z", true)]
    [InlineData("1112m234p567s111z", false)]
    [InlineData("11123m234p567s11z", false)]
    public void AKanInRiichiMustLeaveTheWaitAlone(string tiles, bool isOffered)
    {
        var hand = new StagedHand(RuleValues.Default, tiles, "9s ? ? ? 1m");

        var question = hand.Reach(0).UntilDrawn(0, "1m");

        Assert.Equal(isOffered, question.Offers.Contains(AnKan));
        Assert.True(question.IsForced);
        Assert.Equal([question.Hai!], question.Discards);
    }

    [Fact]
    public void OnlyALegalAnswerFromTheSeatAskedChangesAnything()
    {
        var hand = new StagedHand(RuleValues.Default, ChiAndPonOnThreePin, "3p");
        var call = hand.UntilOffered(2, Pon);
        var ids = call.Take(Pon).haiOriginalIDList;
        var otherTile = hand.Table.Seats[2].Hand[0].OriginalID;
        var before = hand.Steps;

        // The wrong answers vary seat, step, tiles and action in turn, including a tile named
        // twice, a missing tile list and values outside the known seats and actions.
        ReproductionAction[] illegal =
        [
            new(3, Pon, ids, 2),
            new(1, Pon, ids, 2),
            new(2, Pon, ids, 1),
            new(2, Pon, [ids[0], ids[1], otherTile], 2),
            new(2, Pon, [ids[0], ids[1], ids[1]], 2),
            new(2, Pon, 2),
            new(2, DaiMinKan, ids, 2),
            new(2, Ron, [ids[0]], 2),
            new(2, Dahai, [otherTile], 2),
            new(2, Tsumo, [otherTile], 2),
            new(9, (NakiType)99, 2),
        ];

        // Answer serves as the predicate here, so this line submits the answers one after another
        // and fails on the first that is accepted.
        Assert.DoesNotContain(illegal, hand.Flow.Answer);
        Assert.Equal(before, hand.Steps);
        Assert.True(hand.Flow.Answer(call.Take(Pon)));
        Assert.False(hand.Flow.Answer(call.Pass()));
        Assert.Throws<InvalidOperationException>(hand.Flow.Advance);
    }
}
