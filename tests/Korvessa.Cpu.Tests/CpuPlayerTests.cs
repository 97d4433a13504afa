/*
 * Plays hands through HandFlow and checks what CpuPlayer answers. NextQuestion advances a hand to
 * its next open question, a CpuPlayer answers from the table, and submitting that answer lets the
 * hand go on. Some tests play seeded random hands to the end; the others deal a FixedWall, let
 * PlayUntil give default answers up to the wanted question, and compare the answers under
 * different options or levels. Reshuffled builds a second table that agrees with the first in what
 * one seat can see, to show that an answer does not rest on hidden tiles.
 */
using Korvessa.Cpu.Levels;
using Korvessa.Rules;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;
using static Korvessa.Cpu.Tests.StagedTable;

namespace Korvessa.Cpu.Tests;

public class CpuPlayerTests
{
    [Theory]
    [InlineData(1, false, false, false)]
    [InlineData(2, true, true, false)]
    [InlineData(3, true, false, true)]
    [InlineData(4, false, true, true)]
    public void EveryAnswerIsLegalAndReshufflingTheHiddenTilesChangesNone(int seed, bool ex, bool changed, bool sanma)
    {
        var random = new Random(seed);
        var match = MatchState.Start(RuleValues.Default.With(SettingType.Sanma, sanma).With(SettingType.Uradora, true));
        HashSet<NakiType> notYetSeen = [NakiType.Reach, NakiType.Pon];

        // At least three hands are played, and more until both a riichi and a pon have been
        // chosen, so the comparison is known to have covered those decisions.
        for (var hands = 0; hands < 3 || notYetSeen.Count > 0; hands++)
        {
            Assert.True(hands < 30, $"Nobody ever chose {string.Join(" or ", notYetSeen)}.");
            var hand = new HandFlow(match, random);
            // Parameters carry state such as Ori from one question to the next. The blind player
            // therefore needs its own set, or the first answer would already have changed what the
            // second one starts from.
            var (minds, twins) = (Levels(), Levels());
            while (NextQuestion(hand) is { } question)
            {
                // Both players get a Random with the same seed, so a difference between their
                // answers can come only from the tiles or the parameters.
                var luck = random.Next();
                var reshuffled = Reshuffled(hand.Table, question.Seat, random);
                var answer = new CpuPlayer(hand.Table, minds[question.Seat], new(luck)).Answer(question).Drain();
                var blind = new CpuPlayer(reshuffled, twins[question.Seat], new(luck)).Answer(question).Drain();

                Assert.Equal(answer.ToString(), blind.ToString());
                Assert.True(hand.Answer(answer), $"{answer} is no answer to {question}");
                notYetSeen.Remove(answer.actionType);
            }
        }

        AIParameters[] Levels() =>
            [Level(3, ex, changed), Level(2, ex, changed), Level(3, ex, changed), Level(1, ex, changed)];
    }

    /// <summary>
    /// Seat 0 draws the fourth 5z and discards it by default, and seat 1 calls pon with two of its
    /// three. The hand left is 123m456p789s5z9p: dropping 5z waits on 9p, while dropping 9p waits
    /// on a 5z that no longer exists. The swap is thus the better discard, and only the option can
    /// hold the player back.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ItDoesNotSwapCallEvenWhereTheTableAllowsIt(bool avoids)
    {
        var rules = RuleValues.Default.With(SettingType.Kuikae, false);
        var hand = Deal(rules, new FixedWall(rules).Hand(1, "123m456p789s555z9p").Draws("5z"));
        hand.Answer(PlayUntil(hand, question => question is { Seat: 1, Kind: QuestionKind.Call }).Take(NakiType.Pon));
        var discard = PlayUntil(hand, question => question.Kind == QuestionKind.Discard);
        // The third 5z is the one honour left in the hand. Single also proves that the table
        // offers it as a discard.
        var swap = discard.Discard(discard.Discards.Single(hai => hai.IsJihai()));

        Assert.Equal(!avoids, Ask(hand, discard, new() { AvoidsKuikae = avoids }).Equal(swap));
    }

    /// <summary>
    /// Seat 0 draws 1s and discards it by default, then draws 9s on its next turn. That makes
    /// 123m456p789s23s99m, waiting on 1s and 4s, with 1s already in its own river.
    /// </summary>
    [Theory]
    [InlineData(true, NakiType.BeforeNakiPass)]
    [InlineData(false, NakiType.Reach)]
    public void ItDeclaresNoFuritenRiichiEvenWhereTheTableAllowsIt(bool avoids, NakiType expected)
    {
        var rules = RuleValues.Default.With(SettingType.FuritenReach, true);
        var hand = Deal(rules, new FixedWall(rules).Hand(0, "123m456p78s23s99m1z").Draws("1s ? ? ? 9s"));
        var options = PlayUntil(
            hand,
            question => question is { Seat: 0, Kind: QuestionKind.Options, Hai.HaiName: HaiName.S9 }
        );

        // The table must offer riichi, otherwise a pass would say nothing about the option.
        Assert.Contains(NakiType.Reach, options.Offers);
        Assert.Equal(expected, Ask(hand, options, new() { AvoidsFuritenReach = avoids }).actionType);
    }

    /// <summary>
    /// The dealer discards 7z, then wins on the 1s that the next seat draws and discards. With a
    /// rival at 60,000 the expert plays on, at 25,000 it ends the match, and the plain player ends
    /// it even from behind.
    /// </summary>
    [Theory]
    [InlineData(false, 60_000, NakiType.AgaridomeYes)]
    [InlineData(true, 60_000, NakiType.AgaridomeNo)]
    [InlineData(true, 25_000, NakiType.AgaridomeYes)]
    public void AnExpertDealerEndsTheMatchOnlyInFirstPlace(bool ex, int rivalPoints, NakiType expected)
    {
        var rules = RuleValues.Default.With(SettingType.AgariDome, true);
        var lastHand = MatchState.Start(rules) with
        {
            Ba = (Fan)(rules.RoundCount - 1),
            Kyoku = 4,
            PlayerPoint = [35_000, rivalPoints, 20_000, 20_000],
        };
        var hand = new HandFlow(lastHand, new FixedWall(rules).Hand(0, "123m456p789s23s99m").Draws("7z 1s").Build());
        var ron = PlayUntil(hand, question => question.Kind == QuestionKind.Ron);
        var cpu = new CpuPlayer(hand.Table, Level(3, ex), new(1));
        // The ron has to be submitted first, because the question whether to end the match comes
        // up only after the win.
        hand.Answer(cpu.Answer(ron).Drain());

        Assert.Equal(expected, cpu.Answer(NextQuestion(hand)!).Drain().actionType);
    }

    [Fact]
    public void WarmingUpLeavesNothingBehindThatChangesALaterHand()
    {
        // SeededHand builds its own Random, match and parameters, so only state shared beyond them
        // could make the second record differ from the first.
        var before = SeededHand();
        CpuWarmUp.Run();

        Assert.Equal(before, SeededHand());

        static string SeededHand()
        {
            // One generator feeds the wall and all four players in turn. A single extra or missing
            // draw would shift everything after it and show up in the record.
            var random = new Random(5);
            var hand = new HandFlow(MatchState.Start(RuleValues.Default), random);
            AIParameters[] minds = [Level(3, ex: true), Level(2), Level(1), Level(3)];
            while (NextQuestion(hand) is { } question)
                hand.Answer(new CpuPlayer(hand.Table, minds[question.Seat], random).Answer(question).Drain());
            return hand.Table.Record.GetStringFormat();
        }
    }

    private static HandFlow Deal(RuleValues rules, FixedWall wall) => new(MatchState.Start(rules), wall.Build());

    /// <summary>
    /// Returns null once the hand has no more questions. When several are open it gives the first,
    /// and the next call gives another only after that one is answered.
    /// </summary>
    private static Question? NextQuestion(HandFlow hand)
    {
        hand.AdvanceToQuestion();
        return hand.OpenQuestions.Count > 0 ? hand.OpenQuestions[0] : null;
    }

    /// <summary>Everyone passes and discards the tile drawn until the awaited question comes.</summary>
    private static Question PlayUntil(HandFlow hand, Predicate<Question> isAwaited)
    {
        while (NextQuestion(hand) is { } question)
        {
            if (isAwaited(question))
                return question;
            hand.Answer(question.Default);
        }
        throw new InvalidOperationException("The hand ended without that question.");
    }

    /// <summary>
    /// The answer is returned but not submitted, so the hand stays at the same question.
    /// </summary>
    private static ReproductionAction Ask(HandFlow hand, Question question, CpuOptions options) =>
        new CpuPlayer(hand.Table, Level(3), new(1)).Answer(question, options).Drain();

    /// <summary>The same table to the viewer's eyes, with every tile that it cannot see moved elsewhere.</summary>
    private static StagedTable Reshuffled(IMatchTableView table, int viewer, Random random)
    {
        var others = table.Players.Where(seat => seat.Index != viewer);
        // Dora indicators lie in the wall but are face up, so they are taken out before the
        // shuffle and put back unchanged at the end of the new wall.
        var hidden = HaiUtility
            .RemoveHai(table.Wall, table.DoraIndicators)
            .Concat(others.SelectMany(seat => seat.Hand))
            .ToArray();
        random.Shuffle(hidden);
        var pile = new Queue<IHai>(hidden);

        // The initialisers run in the order written, and that order matters: Seats takes the other
        // hands from the pile first, and Wall then gets what is left. With Wall first, the same
        // tiles would be in the wall and in a hand. Ura dora and the draws of others in the log
        // are only replaced by random hidden tiles.
        return new(table.Rules)
        {
            Match = table.Match,
            KyotakuPoint = table.KyotakuPoint,
            Turn = table.Turn,
            Dora = table.Dora,
            DoraIndicators = table.DoraIndicators,
            Seats = [.. table.Players.Select(Copy)],
            Current = table.CurrentSeat.Index,
            Wall = [.. pile, .. table.DoraIndicators],
            UraDora = random.GetItems(hidden, table.Dora.Count),
            Log =
            [
                .. table.PlayLog.Select(play =>
                    play.playLogType == PlayLogType.Tsumo && play.player != viewer
                        ? play with
                        {
                            hai = random.GetItems(hidden, 1)[0],
                        }
                        : play
                ),
            ],
        };

        // Only the viewer keeps its hand and drawn tile. The others get as many tiles as they
        // held, while their melds, rivers and riichi state are public and stay as they are.
        StagedSeat Copy(IMatchSeatView seat) =>
            new(seat.Index)
            {
                Hand = seat.Index == viewer ? seat.Hand : [.. seat.Hand.Select(_ => pile.Dequeue())],
                DrawnTile = seat.Index == viewer ? seat.DrawnTile : null,
                Fan = seat.Fan,
                IsReached = seat.IsReached,
                ThisTurnReach = seat.ThisTurnReach,
                TurnCount = seat.TurnCount,
                Point = seat.Point,
                Rank = seat.Rank,
                RankUpNeedPoint = seat.RankUpNeedPoint,
                Melds = seat.Melds,
                Discards = seat.Discards,
                River = seat.River,
                GenbutsuHai = seat.GenbutsuHai,
            };
    }
}
