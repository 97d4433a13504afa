using Korvessa.Server.Accounts;
using Korvessa.Server.Hosting;
using Microsoft.Extensions.DependencyInjection;

namespace Korvessa.Server.Tests.Accounts;

/// <summary>Stands in for the match server: the accounts in the set are at a table.</summary>
internal sealed class SeatedPlayers : HashSet<int>, IRunningMatches
{
    public bool IsPlaying(int accountId) => Contains(accountId);

    public ServerOptions AddTo(ServerOptions options) =>
        options with
        {
            ReplaceServices = services => services.AddSingleton<IRunningMatches>(this),
        };
}
