using Korvessa.Cpu.Levels;
using Korvessa.Cpu.Value;
using Korvessa.Rules.Analysis;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Tiles;

namespace Korvessa.Cpu.Attack;

/// <summary>The hand after one discard, with the running sums of what the next draw could do for it.</summary>
internal sealed class LookAhead
{
    private const float FeatureWeight = 0.01f;
    private const float YakulessWinSpeed = -13;
    private const float YakulessOpenHandValue = -10;
    private const int SingleWaitHandicap = 2;

    private readonly Situation _situation;
    private readonly int _nowShanten;
    private readonly HoraTargetMode _target;
    private readonly bool _menzen;
    private readonly List<IHai> _hand;
    private readonly int[] _held;
    private readonly int[] _unseen;
    private readonly float _unseenTotal;
    private readonly List<float> _points = [];

    public LookAhead(
        Situation situation,
        List<IHai> hand,
        IHai discard,
        int nowShanten,
        HoraTargetMode target,
        bool menzen
    )
    {
        _situation = situation;
        _nowShanten = nowShanten;
        _target = target;
        _menzen = menzen;
        _hand = hand.FindAll(hai => hai != discard);
        _held = HaiUtility.CreateIDCount(_hand);
        _unseen = [.. situation.Unseen];
        _unseenTotal = situation.Table.UnOpenHaiMax;
        Speed = -situation.Worth.GetHaiPoint(discard);
    }

    public float Speed { get; private set; }

    public float Value { get; private set; }

    public float? AveragePoint => _points.Count > 0 ? _points.Average() : null;

    private bool ExMode => _situation.Parameters.ExMode;

    /// <summary>Counts a draw that cannot help, without searching.</summary>
    public void Miss(IHai draw) => Speed -= _unseen[draw.Id] / _unseenTotal;

    public void Try(IHai draw)
    {
        var copies = _unseen[draw.Id]--;
        var chance = copies / _unseenTotal;
        _held[draw.Id]++;

        _hand.Add(draw);
        var (shanten, readings) = Read();
        _hand.RemoveAt(_hand.Count - 1);

        if (shanten == ShantenUtil.Agari)
            AddWin(draw, readings);
        else if (ExMode)
            Speed += chance * (_nowShanten - shanten);
        else
            Speed +=
                (_nowShanten - shanten + FeatureWeight * _situation.Worth.GetFeatureValue(readings, shanten)) * copies;

        if (ExMode)
            AddValue(readings, shanten, chance);

        _held[draw.Id]--;
        _unseen[draw.Id]++;
    }

    /// <summary>The shanten towards the target, and the readings that are good enough to be looked at.</summary>
    private (int Shanten, List<MentsuCombination> Readings) Read()
    {
        var melds = _situation.Seat.Melds;
        var shanten = _target switch
        {
            HoraTargetMode.chitoitsu => ChitoitsuShape.GetShanten(_hand),
            HoraTargetMode.kokushimuso => KokushimusoShape.GetShanten(_hand),
            _ => ShantenUtil.GetBestShanten(_hand, melds),
        };
        var worst = ExMode ? Math.Max(shanten, HandValueEstimate.WorstReading(_nowShanten)) : shanten;
        var readings = ShantenUtil.GetAllMentsuPaturn(_hand, melds, AIParameters.SearchType, worst);
        if (_target != HoraTargetMode.mentsu4)
            return (shanten, readings);

        // The light search can overlook the best reading, and the brain goes by what that search finds.
        while (readings.Count == 0 && worst < ShantenUtil.Ceiling)
            readings = ShantenUtil.GetAllMentsuPaturn(_hand, melds, AIParameters.SearchType, ++worst);
        return (ShantenUtil.GetBestShantenFromComb(readings), readings);
    }

    private void AddWin(IHai draw, List<MentsuCombination> readings)
    {
        var splits = _target == HoraTargetMode.mentsu4 ? MahjongUtil.CreateMentsuComp(readings, draw) : null;
        var win = MahjongUtil.IsHora(
            _hand,
            draw,
            _situation.Seat,
            _situation.Table,
            AgariType.Tsumo,
            _menzen,
            out _,
            splits,
            simulation: true
        );
        if (win is null)
        {
            Speed += YakulessWinSpeed;
            return;
        }

        var waits = win.MachiInfo.All.SelectMany(wait => wait.Hai).DistinctBy(hai => hai.Id).ToList();
        var outs = waits.Sum(hai => _unseen[hai.Id]);
        if (ExMode && waits.Count == 1 && _target == HoraTargetMode.mentsu4)
            outs = Math.Max(outs - SingleWaitHandicap, 1);
        _points.Add(win.Point);
        Speed += outs * win.Point;
    }

    private void AddValue(List<MentsuCombination> readings, int shanten, float chance)
    {
        var estimate = HandValueEstimate.GetPointCareless(
            _situation.Worth,
            readings,
            new(_held, _unseen, _unseenTotal - 1),
            _nowShanten,
            _target,
            _menzen,
            _situation.Seat.IsReached
        );
        if (!_menzen && estimate.YakuHan < 1)
        {
            Value += chance * YakulessOpenHandValue;
            return;
        }

        Value += chance * estimate.HanPoint;
        if (_nowShanten == ShantenUtil.Agari || shanten > _nowShanten)
            _points.Add(HanPoints.GetHanToPointLowest(estimate.RoundedHan, _situation.Seat.Fan));
    }
}
