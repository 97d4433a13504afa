using Korvessa.Protocol.Progression;
using Korvessa.Server.Storage;
using static Korvessa.Protocol.Progression.RewardType;

namespace Korvessa.Server.Wallets;

/// <summary>
/// What a player holds, as one transaction sees it: coins, tickets, ticket pieces, shop points and the two time
/// tickets. No balance ever goes below zero.
/// </summary>
public sealed class Wallet(Transaction db, int accountId)
{
    public int Coins => Balance(Coin);

    /// <summary>Whether a kind of reward goes into a wallet. Icons, titles and pass points do not.</summary>
    public static bool Holds(RewardType kind) => IsCounted(kind) || IsTimed(kind);

    public int Balance(RewardType kind) =>
        db.Find<int>(
            "SELECT amount FROM balances WHERE account_id = @accountId AND kind = @kind",
            new { accountId, kind = Checked(kind, IsCounted) }
        );

    /// <summary>Zero when the time ticket is not running.</summary>
    public TimeSpan TimeLeft(RewardType kind)
    {
        var end = db.Find<long>(
            "SELECT ends_at_unix FROM time_tickets WHERE account_id = @accountId AND kind = @kind",
            new { accountId, kind = Checked(kind, IsTimed) }
        );
        return TimeSpan.FromSeconds(Math.Max(0, end - db.Now.ToUnixTimeSeconds()));
    }

    /// <summary>Books a reward. A time ticket's amount is in seconds, which run from now or from the ticket's end.</summary>
    public void Grant(RewardType kind, int amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        if (IsTimed(kind))
        {
            var end = (db.Now + TimeLeft(kind)).ToUnixTimeSeconds() + amount;
            db.Execute(
                "REPLACE INTO time_tickets VALUES (@accountId, @kind, @end)",
                new
                {
                    accountId,
                    kind,
                    end,
                }
            );
        }
        else
        {
            SetBalance(kind, int.CreateSaturating((long)Balance(kind) + amount));
        }
    }

    /// <summary>Takes the whole price, or nothing if the balance is short of it.</summary>
    public bool TrySpend(RewardType kind, int price)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(price);
        var rest = Balance(kind) - price;
        if (rest >= 0)
            SetBalance(kind, rest);
        return rest >= 0;
    }

    private static bool IsCounted(RewardType kind) =>
        kind is Coin or TicketPiece or Ticket or HanchanTicket or IconPoint or DegreePoint;

    private static bool IsTimed(RewardType kind) => kind is FreeTimeTicket or TPUpTimeTicket;

    private static RewardType Checked(RewardType kind, Func<RewardType, bool> fits) =>
        fits(kind) ? kind : throw new ArgumentOutOfRangeException(nameof(kind), kind, "No such balance.");

    private void SetBalance(RewardType kind, int amount) =>
        db.Execute(
            "REPLACE INTO balances VALUES (@accountId, @kind, @amount)",
            new
            {
                accountId,
                kind,
                amount,
            }
        );
}
