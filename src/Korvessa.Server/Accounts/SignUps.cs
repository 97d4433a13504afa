using System.Net;
using System.Threading.RateLimiting;
using Korvessa.Server.Hosting;
using Korvessa.Server.Web;

namespace Korvessa.Server.Accounts;

/// <summary>
/// Accounts cost nothing, so each address may open only so many: a burst up to the hourly number, then one in turn as
/// the hour goes by.
/// </summary>
internal sealed class SignUps(ServerLimits limits) : IDisposable
{
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    private readonly PartitionedRateLimiter<IPAddress> byAddress = PartitionedRateLimiter.Create<IPAddress, IPAddress>(
        sender =>
            RateLimitPartition.GetTokenBucketLimiter(
                sender,
                _ =>
                    new()
                    {
                        TokenLimit = Math.Max(1, limits.NewAccountsPerHour),
                        TokensPerPeriod = 1,
                        ReplenishmentPeriod = Hour / Math.Max(1, limits.NewAccountsPerHour),
                        QueueLimit = 0,
                    }
            )
    );

    /// <exception cref="RefusedException">The sender has opened as many accounts as it may for now.</exception>
    public void Admit(IPAddress? sender)
    {
        using var lease = byAddress.AttemptAcquire(AddressBlock.Of(sender));
        if (!lease.IsAcquired)
            throw new RefusedException("too many new accounts from this address");
    }

    public void Dispose() => byAddress.Dispose();
}
