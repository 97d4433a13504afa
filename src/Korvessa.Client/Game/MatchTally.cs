namespace Korvessa.Client.Game;

/// <summary>The user's counts for the monthly tournament (getsurei-kai), and the hands played in this match.</summary>
public sealed record MatchTally
{
    /// <summary>Wins.</summary>
    public int GetsureiKaiHora { get; init; }

    /// <summary>Deal-ins.</summary>
    public int GetsureiKaiHoju { get; init; }

    public int GetsureiKaiReach { get; init; }
    public int KyokuBattleCount { get; init; }
    public int GetsureiKaiHoraPointSum { get; init; }
    public int GetsureiKaiManganCount { get; init; }
    public int GetsureiKaiHanemanCount { get; init; }
    public int GetsureiKaiBaimanCount { get; init; }
    public int GetsureiKaiSanbaimanCount { get; init; }
    public int GetsureiKaiKazoeYakumanCount { get; init; }
    public int GetsureiKaiYakumanCount { get; init; }
}
