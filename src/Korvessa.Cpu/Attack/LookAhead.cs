using Korvessa.Cpu.Levels;
using Korvessa.Cpu.Value;
using Korvessa.Rules.Analysis;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Tiles;

namespace Korvessa.Cpu.Attack;

/// <summary>
/// The hand after one discard, with the running sums of what the next draw could do for it. One look-ahead serves
/// every discard of a hand in turn, so that its lists and counts are made once.
/// </summary>
/// <param name="whole">The hand before the discard.</param>
internal sealed class LookAhead(
    Situation situation,
    IReadOnlyList<IHai> whole,
    int nowShanten,
    HoraTargetMode target,
    bool menzen
)
{
    private const float FeatureWeight = 0.01f;
    private const float YakulessWinSpeed = -13;
    private const float YakulessOpenHandValue = -10;
    private const int ExWaitHandicap = 2;

    /// <summary>The hand without the discard.</summary>
    private readonly List<IHai> kept = new(whole.Count);
    private readonly List<IHai> hand = new(whole.Count);
    private readonly int[] held = new int[HaiId.TableLength];
    private readonly int[] unseen = new int[HaiId.TableLength];
    private readonly float unseenTotal = situation.Table.UnOpenHaiMax;
    private readonly List<float> points = [];
    private ReadingFeatures? features;
    private List<int>? winningKinds;

    public float Speed { get; private set; }

    public float Value { get; private set; }

    public float? AveragePoint => points.Count > 0 ? points.Average() : null;

    private bool ExMode => situation.Parameters.ExMode;

    /// <summary>Forgets the last discard's sums and starts on the hand without <paramref name="discard"/>.</summary>
    public void Begin(IHai discard)
    {
        kept.Clear();
        kept.AddRange(whole);
        for (var i = 0; i < kept.Count; i++)
        {
            if (kept[i].Equal(discard))
            {
                kept.RemoveAt(i);
                break;
            }
        }
        hand.Clear();
        hand.AddRange(kept);
        Array.Clear(held);
        foreach (var hai in kept)
            held[hai.Id]++;
        situation.Unseen.CopyTo(unseen, 0);
        points.Clear();
        winningKinds = null;
        (Speed, Value) = (0, 0);
    }

    /// <summary>Counts a draw that cannot help, without searching.</summary>
    public void Miss(IHai draw) => Speed -= unseen[draw.Id] / unseenTotal;

    public void Try(IHai draw)
    {
        var copies = unseen[draw.Id]--;
        var chance = copies / unseenTotal;
        held[draw.Id]++;

        hand.Add(draw);
        var (shanten, readings) = Read();
        hand.RemoveAt(hand.Count - 1);

        if (shanten == ShantenUtil.Agari)
            AddWin(draw, readings);
        else if (ExMode)
            Speed += chance * (nowShanten - shanten);
        else
            Speed +=
                (nowShanten - shanten + FeatureWeight * situation.Worth.GetFeatureValue(readings, shanten)) * copies;

        if (ExMode)
            AddValue(readings, shanten, chance);

        held[draw.Id]--;
        unseen[draw.Id]++;
    }

    /// <summary>The shanten towards the target, and the readings that are good enough to be looked at.</summary>
    private (int Shanten, IReadOnlyList<MentsuCombination> Readings) Read()
    {
        var melds = situation.Seat.Melds;
        var shanten = target switch
        {
            HoraTargetMode.chitoitsu => ChitoitsuShape.GetShanten(hand),
            HoraTargetMode.kokushimuso => KokushimusoShape.GetShanten(hand),
            _ => ShantenUtil.GetBestShanten(hand, melds),
        };
        var worst = ExMode ? Math.Max(shanten, HandValueEstimate.WorstReading(nowShanten)) : shanten;
        // The readings of each draw are done with before the next one's search.
        var readings = ThreadReadings.Of(hand, melds, worst);
        if (target != HoraTargetMode.mentsu4)
            return (shanten, readings);

        // The light search can overlook the best reading, and the brain goes by what that search finds.
        while (readings.Count == 0 && worst < ShantenUtil.Ceiling)
            readings = ThreadReadings.Of(hand, melds, ++worst);
        return (ShantenUtil.GetBestShantenFromComb(readings), readings);
    }

    private void AddWin(IHai draw, IReadOnlyList<MentsuCombination> readings)
    {
        var splits = target == HoraTargetMode.mentsu4 ? MahjongUtil.CreateMentsuComp(readings, draw) : null;
        var win = MahjongUtil.IsHora(
            hand,
            draw,
            situation.Seat,
            situation.Table,
            AgariType.Tsumo,
            menzen,
            out _,
            splits,
            simulation: true
        );
        if (win is null)
        {
            Speed += YakulessWinSpeed;
            return;
        }

        // Each winning draw counts the copies left of every kind that the ready hand waits on. Ex mode marks down a
        // four-group hand with a single kind to wait on, but never below one copy.
        var waits = WinningKinds();
        var outs = 0;
        foreach (var id in waits)
            outs += unseen[id];
        if (ExMode && target == HoraTargetMode.mentsu4 && waits.Count == 1)
            outs = Math.Max(outs - ExWaitHandicap, 1);
        points.Add(win.Point);
        Speed += outs * win.Point;
    }

    /// <summary>The kind ids that complete the kept hand, found once for all its draws.</summary>
    private List<int> WinningKinds()
    {
        if (winningKinds is not null)
            return winningKinds;
        winningKinds = [];
        foreach (var wait in ShantenUtil.GetMachiList(kept, situation.Seat.Melds))
        {
            foreach (var hai in wait.Hai)
            {
                if (!winningKinds.Contains(hai.Id))
                    winningKinds.Add(hai.Id);
            }
        }
        return winningKinds;
    }

    private void AddValue(IReadOnlyList<MentsuCombination> readings, int shanten, float chance)
    {
        // Every draw is weighed against the same counts, changed in place and put back after.
        features ??= new(situation.Worth, new(held, unseen, unseenTotal - 1));
        var estimate = HandValueEstimate.GetPointCareless(
            features,
            readings,
            nowShanten,
            target,
            menzen,
            situation.Seat.IsReached
        );
        if (!menzen && estimate.YakuHan < 1)
        {
            Value += chance * YakulessOpenHandValue;
            return;
        }

        Value += chance * estimate.HanPoint;
        if (nowShanten == ShantenUtil.Agari || shanten > nowShanten)
            points.Add(HanPoints.GetHanToPointLowest(estimate.RoundedHan, situation.Seat.Fan));
    }
}
