/*
 * Lets a test describe a table in a chain of calls and then ask Brain for an AI that looks at it
 * from seat 1. Holding, Melded and Discarded take their tiles out of one shared Box, so the same
 * copy is not used twice. Each call changes this table and returns it, and discards and riichi
 * also go into the log, so the order of calls is the order of play.
 */
using Korvessa.Cpu.Levels;
using Korvessa.Rules;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;

namespace Korvessa.Cpu.Tests;

/// <summary>The middle of East 1, arranged by hand. The brain sits South, in second place, and there is no dora.</summary>
internal sealed class StagedTable : IMatchTableView
{
    public StagedTable(RuleValues? rules = null)
    {
        // Match has to come first, because Rules reads from it and both the box and the number of
        // seats depend on Rules.
        Match = MatchState.Start(rules ?? RuleValues.Default);
        Box = new(HaiKindTable.For(Rules.IsSanma));
        Seats =
        [
            .. Enumerable
                .Range(0, Rules.PlayerCount)
                .Select(index => new StagedSeat(index) { Fan = (Fan)index, Rank = index + 1 }),
        ];
    }

    public HaiBox Box { get; }
    public StagedSeat[] Seats { get; set; }
    public StagedSeat Me => Seats[1];

    /// <summary>It opens with a call, so that no win counts as one of the first go-around.</summary>
    public List<PlayLog> Log { get; set; } = [new(PlayLogType.Pon, HaiKindTable.Prototype(0), 0)];
    public MatchState Match { get; set; }
    public int KyotakuPoint { get; set; }
    public int Turn { get; set; } = 50;
    public IReadOnlyList<IHai> DoraIndicators { get; set; } = [];
    public IReadOnlyList<IHai> Dora { get; set; } = [];
    public IReadOnlyList<IHai>? UraDora { get; set; }
    public IReadOnlyList<IHai> Wall { get; set; } = [];
    public int Current { get; set; } = 1;

    public ISeatView CurrentSeat => Seats[Current];
    /// <summary>
    /// Turn counts the draws left. The 14 tiles of the dead wall are unseen as well, except for the
    /// indicators turned up.
    /// </summary>
    public int UnOpenHaiMax => Turn + 14 - DoraIndicators.Count;
    public RuleValues Rules => Match.Rules;
    public Fan Ba => Match.Ba;
    public int Honba => Match.Honba;
    public int RenchanOyaCount => Match.RenchanOyaCount;
    public ReplayFacts? Replay => null;
    public IReadOnlyList<PlayLog> PlayLog => Log;
    public IReadOnlyList<IMatchSeatView> Players => Seats;
    IReadOnlyList<ISeatView> ITableView.Seats => Seats;

    /// <summary>Parameters by the level that players see, 1 to 3.</summary>
    public static AIParameters Level(int level, bool ex = false, bool changed = false) =>
        new AIParameterTable { UseExMode = ex, AIUsuallyChenged = changed }.GetAIParaMeters(level - 1);

    public StagedTable Holding(string hand, string? drawn = null)
    {
        Me.Hand = HaiUtility.Sort(Box.Take(hand));
        // The drawn tile stays out of Hand, so a hand of 13 tiles remains 13.
        Me.DrawnTile = drawn is null ? null : Box.TakeOne(drawn);
        return this;
    }

    public StagedTable Melded(NakiType type, string tiles, int seat = 1)
    {
        Seats[seat].Melds = [.. Seats[seat].Melds, Box.TakeMeld(type, tiles)];
        return this;
    }

    public StagedTable Discarded(int seat, string tiles)
    {
        var discards = Box.Take(tiles);
        // Adds to earlier discards, so a river can be built up in several calls with other seats
        // in between.
        Seats[seat].Discards = Seats[seat].River = [.. Seats[seat].Discards, .. discards];
        Log.AddRange(discards.Select(hai => new PlayLog(PlayLogType.Dahai, hai, seat)));
        return this;
    }

    /// <summary>Puts the first few of the other seats in riichi.</summary>
    public StagedTable FacingRiichi(int count)
    {
        // Goes in seat order and leaves out the brain: 1 means seat 0, and 3 means seats 0, 2 and
        // 3.
        foreach (var seat in Seats.Where(seat => seat != Me).Take(count))
        {
            seat.IsReached = true;
            Log.Add(new(PlayLogType.Reach, HaiKindTable.Prototype(0), seat.Index));
        }
        return this;
    }

    public StagedTable InLastHand()
    {
        // Rounds count from zero and hands from one. Scores and ranks stay as they were.
        Match = Match with { Ba = (Fan)(Match.RoundCount - 1), Kyoku = Match.PlayerCount };
        return this;
    }

    /// <summary>
    /// The brain keeps this table, not a snapshot, and writes its state into the parameters it is
    /// given. The fixed default seed makes its choices repeatable.
    /// </summary>
    public MahjongAI Brain(AIParameters parameters, int seed = 1, CpuOptions? options = null) =>
        new(this, Me.Index, parameters, new Random(seed), options);
}
