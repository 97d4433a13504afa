using Korvessa.Rules.Match;

namespace Korvessa.Lab.SelfPlay;

/// <summary>How one player's hands went: how often it won, dealt in, called, declared riichi or let a win go.</summary>
internal sealed class PlayTally
{
    public int Hands { get; private set; }
    public int Wins { get; private set; }
    public int DealIns { get; private set; }
    public int Calls { get; private set; }
    public int Reaches { get; private set; }

    /// <summary>Offered wins that the player declined.</summary>
    public int MissedWins { get; set; }

    public void Add(HandResult result, SeatState seat)
    {
        Hands++;
        Wins += result.WinOf(seat.Index) is null ? 0 : 1;
        DealIns += result.Loser == seat.Index ? 1 : 0;
        Calls += seat.Melds.Any(meld => meld.IsOpen) ? 1 : 0;
        Reaches += seat.RecordReachTurn >= 0 ? 1 : 0;
    }

    public void Add(PlayTally other)
    {
        Hands += other.Hands;
        Wins += other.Wins;
        DealIns += other.DealIns;
        Calls += other.Calls;
        Reaches += other.Reaches;
        MissedWins += other.MissedWins;
    }

    /// <summary>Shares of hands, rounded for the report.</summary>
    public object Rates() =>
        new
        {
            win = Share(Wins),
            dealIn = Share(DealIns),
            call = Share(Calls),
            riichi = Share(Reaches),
            missedWins = MissedWins,
        };

    private double Share(int count) => Hands == 0 ? 0 : Math.Round((double)count / Hands, 3);
}
