using Korvessa.Protocol.Hub;

namespace Korvessa.Server.Matches.Play;

/// <summary>One seat's thinking time during one hand.</summary>
internal sealed class SeatClock(ThinkingTime time)
{
    /// <summary>An answer within this share of a turn's free time wins back some reserve.</summary>
    private const float QuickShare = 2 / 3f;

    private const float QuickBonus = 1;

    private float reserve = time.Reserve;

    /// <summary>How long the present decision may take.</summary>
    public TimeSpan Allowance => TimeSpan.FromSeconds(time.Turn + UsableReserve);

    private float UsableReserve => Math.Min(reserve, time.ReservePerTurn);

    public void Charge(TimeSpan used) =>
        reserve =
            used.TotalSeconds <= time.Turn * QuickShare
                ? Math.Min(reserve + QuickBonus, time.Reserve)
                : ReserveAfter(used);

    /// <param name="used">How long the seat has been thinking; null when it is not.</param>
    public void Show(GameStatus status, TimeSpan? used)
    {
        status.isMyTurn = used is not null;
        status.onePlayLifeTime = Math.Clamp(time.Turn - (float)(used?.TotalSeconds ?? 0), 0, time.Turn);
        status.reserveLifeTime = ReserveAfter(used ?? TimeSpan.Zero);
    }

    private float ReserveAfter(TimeSpan used) =>
        reserve - Math.Clamp((float)used.TotalSeconds - time.Turn, 0, UsableReserve);
}
