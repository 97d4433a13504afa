namespace Korvessa.Cpu.Decisions;

/// <summary>How large a win a seat plays for.</summary>
internal static class PointGoal
{
    private const int SmallestWin = 1000;
    private const float EarlyShare = 0.7f;
    private const float LateShare = 0.3f;

    /// <summary>The gap to the seat above, less the sticks on the table; more than that early in the match.</summary>
    public static int NeedPoint(Situation situation)
    {
        var (seat, table) = (situation.Seat, situation.Table);
        var gap = situation.IsLeader || seat.RankUpNeedPoint < 1 ? SmallestWin : seat.RankUpNeedPoint;
        var need = gap - table.KyotakuPoint - table.Match.GetTsumibouPoint;
        var played = 1 - table.Match.GetProgressKyoku();
        return Math.Max((int)(need / (EarlyShare + played * LateShare)), SmallestWin);
    }
}
