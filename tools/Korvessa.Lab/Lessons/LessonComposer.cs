/*
 * Turns a staged lesson into a match record by search. Compose lays out a fixed wall and calls
 * Play again and again until a pass reaches an outcome. Play runs the hand from its first step,
 * takes the lesson's own draws and moves where it names them, and picks a tile for the other
 * draws. The two share dictionaries keyed by step: chosen holds the tile a free draw took, refused
 * the tiles ruled out there. A pass that ends in an unscripted offer names the step to blame, and
 * Compose changes that choice before the next pass.
 */
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;

namespace Korvessa.Lab.Lessons;

/// <summary>
/// Plays a <see cref="LessonHand"/> through the match core and returns its record. A draw that the lesson leaves
/// open is the first tile, in a fixed shuffled order, after which nobody is offered anything unscripted; when none
/// is found the hand is played again from the start with that choice ruled out.
/// </summary>
public static class LessonComposer
{
    /// <summary>
    /// Each pass starts its shuffle from this same seed, so composing a lesson again repeats the
    /// same search.
    /// </summary>
    private const int Seed = 7;

    /// <summary>The rules that every lesson shares, before its own few.</summary>
    private static readonly int[] SharedValues =
    [
        1,
        29000,
        0,
        30000,
        1,
        1,
        1,
        5,
        0,
        0,
        0,
        1,
        0,
        .. new int[SettingManagerBase.ReproductionSettingTypeLength - 13],
    ];

    public static ReproductionKyokuData Compose(LessonHand lesson)
    {
        var rules = RulesOf(lesson);
        var match = MatchState.Start(rules) with
        {
            StartUserBa = lesson.UserWind,
            PlayerPoint = [.. Enumerable.Repeat(lesson.Points, rules.PlayerCount)],
        };
        var wall = new FixedWall(rules);
        foreach (var (seat, tiles) in lesson.Hands.Index())
            wall.Hand(seat, tiles);
        // The unnamed places are filled in tile order, which would put the honours into the dead wall.
        wall.Draws(string.Concat(lesson.Draws.Values));
        if (lesson.Dora.Length > 0)
            wall.Dora(lesson.Dora);
        if (lesson.Ura.Length > 0)
            wall.Ura(lesson.Ura);
        var order = wall.Build();

        Dictionary<int, int> chosen = [];
        Dictionary<int, HashSet<int>> refused = [];
        while (true)
        {
            var played = Play(lesson, match, order, chosen, refused);
            if (played.Record is { } record)
                return lesson.FollowsWall ? Straightened(record) : record;
            var step = played.Culprit;
            refused.TryAdd(step, []);
            refused[step].Add(chosen[step]);
            // Choices before the blamed step stay, so the next pass repeats the hand up to it. If
            // steps 0 and 8 were free and 8 is blamed, 0 keeps its tile and 8 picks another.
            foreach (var later in chosen.Keys.Where(key => key >= step).ToList())
                chosen.Remove(later);
        }
    }

    public static RuleValues RulesOf(LessonHand lesson)
    {
        // A copy, so that one lesson's rules do not carry over into the next. The numbers of
        // SettingType are the positions in it.
        var values = SharedValues.ToArray();
        values[(int)SettingType.DefaultHavePoint] = lesson.Points;
        values[(int)SettingType.Daburon] = lesson.Daburon ? 1 : 0;
        values[(int)SettingType.Kuitan] = lesson.Kuitan ? 1 : 0;
        values[(int)SettingType.Kuikae] = lesson.Kuikae ? 1 : 0;
        values[(int)SettingType.FuritenReach] = lesson.FuritenReach ? 1 : 0;
        return RuleValues.FromValues(values);
    }

    private static (ReproductionKyokuData? Record, int Culprit) Play(
        LessonHand lesson,
        MatchState match,
        int[] order,
        Dictionary<int, int> chosen,
        Dictionary<int, HashSet<int>> refused
    )
    {
        var hand = new HandFlow(match, order);
        var shuffle = new Random(Seed);
        int? lastFree = null;
        while (hand.Outcome is null)
        {
            while (hand.CanAdvance)
            {
                // Other events need no decision here; only a due draw stops for a tile.
                if (hand.Advance() is not HandEvent.DrawDue due)
                    continue;
                var live = hand.Table.Yama.Live.ToList();
                if (lesson.Draws.TryGetValue(due.Step, out var kind))
                {
                    var named =
                        live.Find(hai => HaiNotation.Print(hai) == kind)
                        ?? throw new InvalidOperationException($"No {kind} left to draw at step {due.Step}.");
                    hand.ChooseDraw(named.OriginalID);
                    continue;
                }

                // A step settled in an earlier pass reuses its tile, and the shuffle is not
                // consulted for it.
                if (!chosen.TryGetValue(due.Step, out var id))
                {
                    var banned = refused.GetValueOrDefault(due.Step) ?? [];
                    var free = live.OrderBy(_ => shuffle.Next())
                        .FirstOrDefault(hai =>
                            !banned.Contains(hai.OriginalID) && !IsNeededLater(lesson, due.Step, hai)
                        );
                    // When no tile is left the search ends here; it does not go back to try
                    // another tile at an earlier step.
                    id = chosen[due.Step] =
                        free?.OriginalID
                        ?? throw new InvalidOperationException($"Every draw at step {due.Step} offers something.");
                }
                hand.ChooseDraw(id);
                // Set for reused choices too, but not for the lesson's own draws, so the blame
                // falls on the latest draw that can still be changed.
                lastFree = due.Step;
            }

            foreach (var question in hand.OpenQuestions.ToList())
            {
                // A scripted answer comes before the check on offers below, so an offer that the
                // lesson plans for does not spoil the pass.
                if (lesson.Moves.TryGetValue((question.Seat, question.Step), out var move))
                {
                    if (Environment.GetEnvironmentVariable("LESSON_TRACE") is not null)
                        Console.Error.WriteLine(
                            $"{question.Seat} {question.Kind} {question.Step} {HaiNotation.Print(hand.Table.Seats[question.Seat].Hand)} + {question.Hai}"
                        );
                    if (!hand.Answer(move(question)))
                        throw new InvalidOperationException($"Seat {question.Seat} cannot do that at {question.Step}.");
                    continue;
                }
                // The user must be offered nothing and no seat may be asked about a ron. Another
                // seat's chance to call is no obstacle: it gets the default answer. With no free
                // draw so far there is nothing to change, so the lesson itself is at fault and
                // this throws.
                if (question.Seat == 0 && question.Offers.Count > 0 || question.Kind == QuestionKind.Ron)
                    return (null, lastFree ?? throw Unplanned(question));
                hand.Answer(question.Default);
            }
        }
        // The 0 is a filler: Compose reads the culprit only when the record is null.
        return (hand.Table.Record, 0);
    }

    /// <summary>
    /// Holds back every copy of a kind that a later step names, or that step could find none left.
    /// In Calls, 8p is named at step 70, so no free draw before it takes an 8p, while one after it
    /// may.
    /// </summary>
    private static bool IsNeededLater(LessonHand lesson, int step, IHai hai) =>
        lesson.Draws.Any(draw => draw.Key > step && draw.Value == HaiNotation.Print(hai));

    private static InvalidOperationException Unplanned(Question question) =>
        new(
            $"Seat {question.Seat} is offered {string.Join(",", question.Offers)} at {question.Step} by a planned draw."
        );

    /// <summary>The same hand on a wall whose live part lies in the order of the draws.</summary>
    private static ReproductionKyokuData Straightened(ReproductionKyokuData record)
    {
        var wall = record.startYamaHaiOriginalIDList;
        var dealt = wall.Take(record.PlayerCount * Wall.TeHaiCount).ToList();
        var drawn = record
            .recordReproductionList.Where(action => action.actionType == NakiType.Tsumo)
            .Select(action => action.haiOriginalIDList[0])
            .ToList();
        var deadWall = wall.TakeLast(Wall.WanPai).ToList();
        var rest = wall.Except(dealt).Except(drawn).Except(deadWall);
        // If the live part was 5, 9, 7 and the draws took 7 then 5, it becomes 7, 5, 9. The deal
        // and the dead wall keep their places, and the record passed in is itself changed.
        record.startYamaHaiOriginalIDList = [.. dealt, .. drawn, .. rest, .. deadWall];
        return record;
    }
}
