using System.Globalization;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Game.Match;
using Korvessa.Protocol.Hub;

namespace Korvessa.Client.Table.Controls;

/// <summary>
/// The user's thinking time in an online match: each turn's own time, and a reserve that carries over. The server
/// reports both now and then; in between the gauge counts down by itself.
/// </summary>
public sealed class LifeTimeGauge : Node
{
    private const float LeastGainShown = 0.5f;
    private const float GainSeconds = 1.5f;

    private readonly Func<bool> mayShow;
    private readonly Row root = new(spacing: 6) { Active = false };
    private readonly Label timeText = new("", Theme.Score with { Size = 14 }) { Width = 42, Align = Align.End };
    private readonly Label timeupText = new("", Theme.Score with { Size = 14, Color = Theme.Gain }) { Active = false };
    private readonly Image attention = Glyphs.Warning.Show(18, Theme.Loss);
    private readonly Image clock = Glyphs.Clock.Show(18);
    private Routine? hidingGain;
    private bool hasHadATurn;
    private bool isMyTurn;
    private bool reserveIsShort;
    private float usedLifeTime;

    /// <param name="mayShow">False while the table is catching up with the server, and once the hand is over.</param>
    public LifeTimeGauge(Func<bool> mayShow)
    {
        (this.mayShow, IgnoresPointer) = (mayShow, true);
        (root.Background, root.Padding) = (Theme.CardFace, (8, 3));
        (Bar.Grow, Bar.Anchor) = (1, Anchor.MiddleBand);
        root.Add([clock, attention, Bar, timeupText, timeText]);
        Add(root);
        SetAttention(false);
    }

    /// <summary>The server has said that it is not the user's turn.</summary>
    public event Action? Closed;

    /// <summary>The user's time until the server tells a hand's own.</summary>
    public static TurnClock DefaultClock { get; } = new(Reserve: 20, PerTurn: 3, ReservePerTurn: 6.5f);

    /// <summary>The time that this hand gives the user.</summary>
    public TurnClock HandClock { get; set; } = DefaultClock;

    /// <summary>The most that the reserve can hold, in seconds.</summary>
    public float DefaultUserHaveTime => HandClock.Reserve;

    /// <summary>The seconds of each turn before the reserve is touched.</summary>
    public float OnePlayTime => HandClock.PerTurn;

    /// <summary>The most reserve that one turn may use.</summary>
    public float OnePlayUseHaveTime => HandClock.ReservePerTurn;

    /// <summary>The seconds left at which the warning starts; 0 for never.</summary>
    public int LifeTimeAttentionTime { get; set; }

    /// <summary>The reserve that this turn may use, then the turn's own time.</summary>
    public SameContentGauge Bar { get; } = new(Theme.Gold, Theme.Gain);

    public float ReserveLifeTime
    {
        get;
        private set => field = Math.Max(0, Math.Min(value, DefaultUserHaveTime));
    } = 20;

    public float ThisTurnLifeTime
    {
        get;
        private set => field = Math.Max(0, Math.Min(value, OnePlayTime));
    }

    public bool IsWarning => attention.Active;

    /// <param name="usedTime">The seconds of the turn that have passed since the server wrote the status.</param>
    public void SetValue(GameStatus status, float usedTime)
    {
        if (status.reserveLifeTime - ReserveLifeTime is > LeastGainShown and var gain)
            ShowGain(gain);
        (ReserveLifeTime, ThisTurnLifeTime) = (status.reserveLifeTime, status.onePlayLifeTime);
        ReserveLifeTime -= Math.Max(0, usedTime - ThisTurnLifeTime);
        ThisTurnLifeTime -= usedTime;

        var wasMyTurn = isMyTurn;
        isMyTurn = status.isMyTurn;
        if (!isMyTurn)
            EndTurn();
        else if (!wasMyTurn)
            StartTurn();
    }

    protected override void OnUpdate()
    {
        root.Active = hasHadATurn && mayShow() && SaveData.HaveTimeGauge;
        SetAttention(isMyTurn && IsRunningOut());
        if (isMyTurn)
            UpdateTime(Clock.RealDelta);
    }

    private static string Seconds(float seconds) => seconds.ToString("0.00", CultureInfo.InvariantCulture);

    private void StartTurn()
    {
        (hasHadATurn, usedLifeTime, reserveIsShort) = (true, 0, ReserveLifeTime < OnePlayUseHaveTime);
        Bar.Max = Math.Min(ReserveLifeTime, OnePlayUseHaveTime) + OnePlayTime;
    }

    private void EndTurn()
    {
        ThisTurnLifeTime = 0;
        UpdateTime(0);
        Closed?.Invoke();
    }

    private bool IsRunningOut() =>
        LifeTimeAttentionTime > 0
        && Math.Min(ReserveLifeTime + ThisTurnLifeTime, OnePlayUseHaveTime - usedLifeTime) <= LifeTimeAttentionTime;

    private void UpdateTime(float seconds)
    {
        var excess = seconds - ThisTurnLifeTime;
        ThisTurnLifeTime -= seconds;
        if (excess > 0)
        {
            usedLifeTime += excess;
            if (ReserveLifeTime >= excess && usedLifeTime < OnePlayUseHaveTime)
                ReserveLifeTime -= excess;
        }

        timeText.Text = Seconds(ReserveLifeTime);
        Bar.SetValue(reserveIsShort ? ReserveLifeTime : OnePlayUseHaveTime - usedLifeTime, ThisTurnLifeTime);
    }

    /// <summary>The reserve turns red with the warning, so that it is seen from the corner of an eye.</summary>
    private void SetAttention(bool warns) =>
        (attention.Active, clock.Active, timeText.Color) = (warns, !warns, warns ? Theme.Loss : Theme.Gold);

    private void ShowGain(float gain)
    {
        hidingGain?.Stop();
        (timeupText.Text, timeupText.Active) = ("+" + Seconds(gain), true);
        hidingGain = this.After(GainSeconds, () => timeupText.Active = false);
    }
}
