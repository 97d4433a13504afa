using Korvessa.Rules.Match;
using Korvessa.Rules.Scoring;

namespace Korvessa.Client.Table.Results;

/// <summary>The smallest wins that would take first place from the present scores, or lose it. Null when none would.</summary>
public sealed class Comeback(MatchState match, IReadOnlyList<int> points, int kyotakuPoint, int user)
{
    private static readonly int[] PointTable =
    [
        .. new[] { 1000, 1300, 1600, 2000, 2300, 2600, 2900, 3200, 3600, 3900, 4500, 5200, 6400, 7100, 7700 },
        .. new[] { 8000, 12000, 16000, 24000, 32000, 64000 },
    ];

    /// <summary>Level with the best opponent still counts as chasing.</summary>
    public bool UserLeads => Others(user).All(seat => points[seat] < points[user]);

    public bool UserDeals => user == match.Dealer;

    /// <summary>The payments of the smallest self-draw that puts the user above everyone.</summary>
    public (int Total, int Oya, int Ko)? TsumoToLead()
    {
        var counters = match.GetTsumibouPoint / (match.PlayerCount - 1);
        foreach (var value in Ladder(user))
        {
            var pay = Payments.GetTsumoPayPoint(UserDeals, value, match.PlayerCount);
            if (UserIsFirstAfter(user, seat => (seat == match.Dealer ? pay.Oya : pay.Ko) + counters))
                return pay;
        }
        return null;
    }

    /// <summary>The smallest ron off an opponent that puts the user above everyone.</summary>
    public int? RonToLead(int opponent) => SmallestRon(winner: user, loser: opponent, leavesUserFirst: true);

    /// <summary>The smallest deal-in to an opponent that takes first place from the user.</summary>
    public int? DealInToLoseLead(int opponent) => SmallestRon(winner: opponent, loser: user, leavesUserFirst: false);

    /// <summary>The first of the user's hand values that reaches the target; the target itself beyond them all.</summary>
    public int GetPointTablePoint(int targetPoint) =>
        Ladder(user).FirstOrDefault(value => value >= targetPoint, targetPoint);

    private int? SmallestRon(int winner, int loser, bool leavesUserFirst) =>
        Ladder(winner)
            .Where(value =>
                UserIsFirstAfter(winner, seat => seat == loser ? value + match.GetTsumibouPoint : 0) == leavesUserFirst
            )
            .Min(value => (int?)value);

    private IEnumerable<int> Ladder(int winner) =>
        PointTable.Select(value => winner == match.Dealer ? MahjongUtil.UpperCut(value * 3 / 2, 100) : value);

    private IEnumerable<int> Others(int seat) => Enumerable.Range(0, match.PlayerCount).Where(other => other != seat);

    private bool UserIsFirstAfter(int winner, Func<int, int> paymentOf)
    {
        int[] after = [.. points];
        after[winner] += kyotakuPoint;
        foreach (var seat in Others(winner))
        {
            after[seat] -= paymentOf(seat);
            after[winner] += paymentOf(seat);
        }
        return match.SortPlayerByPlayerPoint(after)[0] == user;
    }
}
