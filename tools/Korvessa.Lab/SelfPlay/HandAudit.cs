using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Testing.Checks;

namespace Korvessa.Lab.SelfPlay;

/// <summary>
/// Checks a finished hand from the text of its record, so that it does not matter who drove it: the record must replay
/// to the same table with every invariant holding on the way, and also when it is cut short and resumed.
/// </summary>
internal static class HandAudit
{
    /// <param name="viewer">The seat of an online table, which knows only its own tiles until the end.</param>
    public static void Check(HandFlow played, Random random, int? viewer = null)
    {
        var expected = TableInvariants.Describe(played.Table, viewer);
        var text = played.Table.Record.GetStringFormat();
        var whole = new RecordedPlay(Load(text));

        var replayed = whole.CreateHand(renchanOyaCount: played.Table.RenchanOyaCount);
        PlayToSettlement(replayed, whole);
        SelfPlayFault.Unless(
            TableInvariants.Describe(replayed.Table, viewer) is var got && got == expected,
            $"The replay gives another table.{Differences(expected, got)}"
        );

        var cut = Load(text);
        var kept = random.Next(cut.recordReproductionList.Count + 1);
        cut.recordReproductionList = cut.recordReproductionList[..kept];
        var saved = new RecordedPlay(cut);
        var resumed = saved.CreateHand(renchanOyaCount: played.Table.RenchanOyaCount);
        saved.CatchUp(resumed);
        PlayToSettlement(resumed, whole);
        SelfPlayFault.Unless(
            TableInvariants.Describe(resumed.Table, viewer) == expected,
            $"Resuming after {kept} actions gives another table."
        );
    }

    /// <summary>The lines of two descriptions of a table that differ, as played and as replayed.</summary>
    private static string Differences(string played, string replayed) =>
        string.Concat(
            played
                .Split('\n')
                .Zip(replayed.Split('\n'))
                .Index()
                .Where(line => line.Item.First != line.Item.Second)
                .Select(line =>
                    $"\n  line {line.Index} played:   {line.Item.First}\n  line {line.Index} replayed: {line.Item.Second}"
                )
        );

    private static ReproductionKyokuData Load(string text) =>
        ReproductionKyokuData.TryLoad(text, out var record)
            ? record
            : throw new SelfPlayFault("The record does not load.");

    private static void PlayToSettlement(HandFlow hand, RecordedPlay play)
    {
        while (hand.Result is null)
        {
            foreach (var question in hand.OpenQuestions)
            {
                var answer = play.AnswerTo(question) ?? throw new SelfPlayFault("The record ends too soon.");
                TableInvariants.CheckAnswer(hand.Table, question, answer);
                hand.Answer(answer);
            }
            hand.Advance();
            TableInvariants.Check(hand.Table);
        }
    }
}
