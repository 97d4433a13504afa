namespace Korvessa.Rules.Scoring;

/// <summary>Who claims a win, where and how: all that scoring needs besides the tiles.</summary>
/// <param name="Menzen">Whether the hand is closed.</param>
/// <param name="Simulation">A computer player is only valuing the hand, and must not learn the ura dora.</param>
internal sealed record WinClaim(ISeatView Seat, ITableView Table, AgariType AgariType, bool Menzen, bool Simulation)
{
    public bool IsTsumo => AgariType == AgariType.Tsumo;
    public bool IsRon => AgariType == AgariType.Ron;
}
