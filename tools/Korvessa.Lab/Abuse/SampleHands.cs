using Korvessa.Cpu;
using Korvessa.Cpu.Levels;
using Korvessa.Rules.Match;
using Korvessa.Rules.Settings;

namespace Korvessa.Lab.Abuse;

/// <summary>Whole hands played by the computer on the match core, whose records are the seeds of spoiled ones.</summary>
public static class SampleHands
{
    private const int MostQuestions = 2000;

    /// <summary>Records of hands of four and of three players, ended and cut short.</summary>
    public static List<string> Play(Random random, int count)
    {
        List<string> records = [];
        for (var i = 0; i < count; i++)
        {
            var rules = RuleValues.Default.With(SettingType.Sanma, i % 2 == 1);
            var hand = new HandFlow(MatchState.Start(rules, random), random);
            var seats = Enumerable
                .Range(0, rules.PlayerCount)
                .Select(_ => new CpuPlayer(hand.Table, AIParameterTable.Default.GetAIParaMeters(2), random))
                .ToArray();
            var stop = i % 3 == 2 ? random.Next(5, 60) : MostQuestions;
            for (
                var asked = 0;
                asked < stop && hand.AdvanceToQuestion() is [.., HandEvent.Asked { Questions: var questions }];
                asked++
            )
            {
                foreach (var question in questions)
                    hand.Answer(seats[question.Seat].Answer(question).Drain());
            }
            records.Add(hand.Table.Record.GetStringFormat());
        }
        return records;
    }
}
