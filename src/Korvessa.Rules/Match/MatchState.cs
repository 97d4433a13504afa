using System.Collections.Immutable;
using Korvessa.Rules.Records;
using Korvessa.Rules.Settings;

namespace Korvessa.Rules.Match;

/// <summary>
/// What a match carries from one hand to the next, as it stands at a deal. Seats are numbered in turn order and keep
/// their numbers for the whole match; it is the winds that move.
/// </summary>
public sealed record MatchState
{
    private const int HonbaForTwoHanMinimum = 5;

    public required RuleValues Rules { get; init; }

    /// <summary>The score of each seat.</summary>
    public required ImmutableArray<int> PlayerPoint { get; init; }

    /// <summary>The round wind.</summary>
    public Fan Ba { get; init; }

    /// <summary>The hand's number within its round, from 1.</summary>
    public int Kyoku { get; init; } = 1;

    /// <summary>The counter sticks: one for each repeat or drawn hand since a non-dealer last won.</summary>
    public int Honba { get; init; }

    /// <summary>The riichi stakes that earlier hands left on the table.</summary>
    public int KyotakuPoint { get; init; }

    /// <summary>The wind of seat 0.</summary>
    public int StartUserBa { get; init; }

    /// <summary>The rounds added because nobody had reached the target score.</summary>
    public int ExtraLastBa { get; init; }

    /// <summary>How many hands in a row the present dealer has won.</summary>
    public int RenchanOyaCount { get; init; }

    public int PlayerCount => Rules.PlayerCount;

    /// <summary>The number of rounds that the match lasts, as far as is known.</summary>
    public int RoundCount => Rules.RoundCount + ExtraLastBa;

    /// <summary>The seat whose wind is East.</summary>
    public int Dealer => (PlayerCount - StartUserBa) % PlayerCount;

    /// <summary>What the counter sticks add to a win.</summary>
    public int GetTsumibouPoint => Honba * (Rules.IsSanma ? 1000 : 300);

    public bool HasTwoHanMinimum => Rules.HanShibari && Honba >= HonbaForTwoHanMinimum;

    /// <summary>The first hand of a new match, with the first dealer drawn by lot.</summary>
    public static MatchState Start(RuleValues rules, Random random) =>
        Start(rules) with
        {
            StartUserBa = random.Next(rules.PlayerCount),
        };

    /// <summary>The first hand of a new match in which seat 0 deals first.</summary>
    public static MatchState Start(RuleValues rules) =>
        new() { Rules = rules, PlayerPoint = [.. Enumerable.Repeat(rules.StartingPoints, rules.PlayerCount)] };

    /// <summary>The match as a hand record found it. A record does not hold <see cref="RenchanOyaCount"/>.</summary>
    public static MatchState From(ReproductionKyokuData record) =>
        new()
        {
            Rules = record.Rules,
            PlayerPoint = [.. record.playerPoint],
            Ba = record.ba,
            Kyoku = record.kyoku,
            Honba = record.honba,
            KyotakuPoint = record.kyotakuPoint,
            StartUserBa = record.startUserBa,
            ExtraLastBa = record.extraLastBa,
        };

    /// <summary>A record of this hand, dealt from the given wall, with no action in it yet.</summary>
    public ReproductionKyokuData CreateRecord(IEnumerable<int> wallOrder)
    {
        var record = new ReproductionKyokuData
        {
            ba = Ba,
            kyoku = Kyoku,
            honba = Honba,
            kyotakuPoint = KyotakuPoint,
            startUserBa = StartUserBa,
            extraLastBa = ExtraLastBa,
            playerPoint = [.. PlayerPoint],
            settingValues = Rules.ToRecordValues(),
            startYamaHaiOriginalIDList = [.. wallOrder],
        };
        record.SetCount(PlayerCount);
        return record;
    }

    public Fan FanOf(int seat) => (Fan)((StartUserBa + seat) % PlayerCount);

    /// <summary>The seat's distance from the first dealer of the match. The nearer seat wins a tie on points.</summary>
    public int ChichaOf(int seat) => (StartUserBa + Kyoku - 1 + seat) % PlayerCount;

    /// <summary>
    /// Where a seat sits as seen from another: 0 the viewer's own chair, 1 to the right, 2 across, 3 to the left.
    /// With three players, the chair to the left of the first dealer stays empty.
    /// </summary>
    public int ChairOf(int seat, int viewer)
    {
        var distance = (seat - viewer + PlayerCount) % PlayerCount;
        return ChichaOf(viewer) + distance < PlayerCount || !Rules.IsSanma ? distance : distance + 1;
    }

    /// <summary>This is the last hand of the match, unless the dealer repeats or the match is extended.</summary>
    public bool IsOras() => Kyoku == PlayerCount && (int)Ba + 1 == RoundCount;

    /// <summary>The share of the match's hands that are still to come after this one.</summary>
    public float GetProgressKyoku()
    {
        var hands = RoundCount * PlayerCount;
        return (float)(hands - (int)Ba * PlayerCount - Kyoku) / hands;
    }

    /// <summary>The seats from first place to last, were these their scores.</summary>
    public int[] SortPlayerByPlayerPoint(IReadOnlyList<int> points) =>
        [.. Enumerable.Range(0, PlayerCount).OrderByDescending(seat => points[seat]).ThenBy(ChichaOf)];
}
