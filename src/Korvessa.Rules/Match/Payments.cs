using Korvessa.Rules.Scoring;

namespace Korvessa.Rules.Match;

/// <summary>How the value of a self-drawn win is shared out among the seats that pay it.</summary>
public static class Payments
{
    /// <summary>Each share is rounded up to a hundred, so the total can exceed the hand's value.</summary>
    /// <param name="agariOya">The winner is the dealer.</param>
    /// <returns>What the winner gets, what the dealer pays, and what each other seat pays.</returns>
    public static (int Total, int Oya, int Ko) GetTsumoPayPoint(bool agariOya, int point, int playerCount)
    {
        var (oya, ko) = (agariOya, playerCount) switch
        {
            (true, _) => (0, Share(1, playerCount - 1)),
            (false, 3) => (Share(5, 8), Share(3, 8)),
            _ => (Share(1, 2), Share(1, 4)),
        };
        return (oya + ko * (playerCount - (agariOya ? 1 : 2)), oya, ko);

        int Share(int parts, int outOf) => MahjongUtil.UpperCut(point * parts / outOf, 100);
    }
}
