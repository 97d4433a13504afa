/*
 * Checks that a hand can be rebuilt from its record. PlayAtRandom or a StagedHand produces a hand,
 * CopyOfRecord passes its record through the text format, and RecordedPlay replays it: CreateHand
 * sets up the start and CatchUp applies the actions listed so far. Some tests spoil the copy first
 * to see how the replay copes.
 */
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Tests.Match;

public class RecordedPlayTests
{
    /// <summary>A hand in which the seats take offers at random, so that it is rich in calls and kans.</summary>
    private static HandFlow PlayAtRandom(int seed)
    {
        // Rules, deal and answers draw on this one generator in a fixed order, so a seed gives the
        // same hand again. An extra call to it would change the hands of all seeds.
        var random = new Random(seed);
        var rules = RuleValues.FromIndices([
            .. SettingManagerBase.All.Select(setting => random.Next(setting.Values.Length)),
        ]);
        var hand = new HandFlow(MatchState.Start(rules, random), random);
        // The loop goes on while the events end in a question. Any other ending means that the
        // hand is over.
        while (hand.AdvanceToQuestion() is [.., HandEvent.Asked asked])
        {
            // All open questions are answered before the hand advances, in shuffled order, since
            // several seats may be asked about one discard.
            foreach (var question in asked.Questions.OrderBy(_ => random.Next()))
            {
                // A discard question has to name a tile. Other offers are passed one time in
                // three, and a refused answer fails the test, so what is offered must also be
                // accepted.
                Assert.True(
                    hand.Answer(
                        question.Kind == QuestionKind.Discard ? question.Discard(Pick(question.Discards))
                        : random.Next(3) == 0 ? question.Pass()
                        : question.Take(Pick(question.Offers))
                    )
                );
            }
        }
        return hand;

        T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
    }

    private static ReproductionKyokuData CopyOfRecord(HandFlow hand)
    {
        // Going through text gives a separate object, which tests may alter without touching the
        // hand that was played.
        Assert.True(ReproductionKyokuData.TryLoad(hand.Table.Record.GetStringFormat(), out var record));
        return record;
    }

    private static HandFlow Replay(ReproductionKyokuData record)
    {
        var play = new RecordedPlay(record);
        var hand = play.CreateHand();
        play.CatchUp(hand);
        return hand;
    }

    [Fact]
    public void ARecordThatArrivesActionByActionGivesTheSameHand()
    {
        foreach (var original in Enumerable.Range(0, 40).Select(PlayAtRandom))
        {
            var record = CopyOfRecord(original);
            var actions = record.recordReproductionList;
            // The list is emptied before the replay is set up, so CreateHand has only the start of
            // the hand to work from.
            record.recordReproductionList = [];
            var play = new RecordedPlay(record);
            var hand = play.CreateHand();

            foreach (var action in actions)
            {
                record.recordReproductionList.Add(action);
                // The list grows by one action between calls, so CatchUp has to continue from
                // where it stopped.
                play.CatchUp(hand);
            }

            Assert.Equal(original.Table.Record.GetStringFormat(), hand.Table.Record.GetStringFormat());
            Assert.Equal(original.Result!.PointsAfter, hand.Result!.PointsAfter);
        }
    }

    [Fact]
    public void MissingPassesAndUnusableAnswersCountAsPasses()
    {
        // Seat 1 could chi the 6s and seat 3 could pon it. Seat 0 declines the 8s, draws 3z and
        // then wins on the 5s.
        var staged = new StagedHand(RuleValues.Default, "234m23488p34567s 45s ? 66s", "6s 8s 1z 2z 3z 5s");
        var (result, _) = staged.Decline(0, NakiType.Ron).Take(0, NakiType.Ron).Finish();
        var record = CopyOfRecord(staged.Flow);
        // The comparison relies on the order of the enum: AfterNakiPass and all values below it
        // are removed.
        record.recordReproductionList.RemoveAll(action => action.actionType <= NakiType.AfterNakiPass);
        // Index 2 follows the first draw and discard, where seat 3 may pon. The tiles named do not
        // form that pon, so the answer has to count as a pass.
        record.recordReproductionList.Insert(2, new(3, NakiType.Pon, [0, 1, 2], 2));

        var replay = Replay(record);

        Assert.Equal(result.Changes, replay.Result!.Changes);
        Assert.Equal(staged.Table.Step, replay.Table.Step);
    }

    [Fact]
    public void ADrawOutOfTheWallsOrderIsReplayed()
    {
        var hand = new HandFlow(MatchState.Start(RuleValues.Default), new Random(1));
        var wanted = hand.Table.Yama.Tiles[100].OriginalID;
        // The choice has to be made before AdvanceToQuestion, which carries out the first draw.
        hand.ChooseDraw(wanted);
        hand.AdvanceToQuestion();

        Assert.Equal(wanted, Replay(CopyOfRecord(hand)).Table.CurrentPlayer.DrawnTile!.OriginalID);
    }

    /// <summary>
    /// A spoiled record names, for the first draw, a tile that was dealt. The table draws the wall's next tile in its
    /// place and goes on, but the record does not play through, so that no list offers it for watching.
    /// </summary>
    [Fact]
    public void ADrawOfATileThatTheWallDoesNotHoldIsTheWallsNextAndTheRecordDoesNotPlayThrough()
    {
        var original = PlayAtRandom(3);
        var record = CopyOfRecord(original);
        var draw = record.recordReproductionList.First(action => action.actionType == NakiType.Tsumo);
        var drawn = draw.haiOriginalIDList[0];
        // The first tile of the starting wall was dealt to a hand and cannot be drawn any more.
        draw.haiOriginalIDList = [record.startYamaHaiOriginalIDList[0]];

        var replayed = Replay(record).Table.Record.recordReproductionList;

        Assert.Equal([drawn], replayed.First(action => action.actionType == NakiType.Tsumo).haiOriginalIDList);
        // The untouched copy plays through, so the null below is due to the spoiled draw alone.
        Assert.NotNull(RecordedPlay.PlayThrough(CopyOfRecord(original)));
        Assert.Null(RecordedPlay.PlayThrough(record));
    }
}
