using Korvessa.Server.Hosting;
using Korvessa.Server.Matches;
using Korvessa.Server.Storage;
using Microsoft.Extensions.DependencyInjection;

namespace Korvessa.Server.Tests.Matches;

/// <summary>An office that gives fees back a moment late, and counts what it has given back.</summary>
internal sealed class LateReleases
{
    private static readonly TimeSpan Delay = TimeSpan.FromSeconds(1);
    private int given;

    public int Given => Volatile.Read(ref given);

    /// <summary>The options with this office over the one that they would register.</summary>
    public ServerOptions Over(ServerOptions configured) => OfficeOver(configured, inner => new Office(this, inner));

    /// <summary>The options with an office of the caller's over the one that they would register.</summary>
    public static ServerOptions OfficeOver(ServerOptions configured, Func<IMatchOffice, IMatchOffice> over) =>
        configured with
        {
            ReplaceServices = services =>
            {
                configured.ReplaceServices?.Invoke(services);
                var office = services.Last(service => service.ServiceType == typeof(IMatchOffice));
                services.AddSingleton(provider =>
                    over((IMatchOffice)ActivatorUtilities.CreateInstance(provider, office.ImplementationType!))
                );
            },
        };

    private sealed class Office(LateReleases releases, IMatchOffice inner) : IMatchOffice
    {
        public Admission? Admit(Transaction db, Applicant applicant) => inner.Admit(db, applicant);

        public IReadOnlyDictionary<int, string> Settle(Transaction db, FinishedMatch match) => inner.Settle(db, match);

        public void Release(Transaction db, Admission admission)
        {
            Thread.Sleep(Delay);
            inner.Release(db, admission);
            Interlocked.Increment(ref releases.given);
        }
    }
}
