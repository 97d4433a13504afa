using Grpc.AspNetCore.Server.Model;
using Korvessa.Server.Accounts;
using Korvessa.Server.Matches.Connections;
using Korvessa.Server.Matches.Rooms;
using Korvessa.Server.Web;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.DependencyInjection.Extensions;

namespace Korvessa.Server.Matches;

/// <summary>
/// The match server. Every client gets the whole wall and works out offers and scores for itself, so the server
/// referees in lock-step on the same rules: it decides only which actions happen, and when. Matches live in memory.
/// </summary>
public sealed class MatchFeature : Feature
{
    /// <summary>Several times the longest real call.</summary>
    private const int MaxCallBytes = 8 * 1024;

    public override void AddServices(IServiceCollection services)
    {
        services.AddGrpc(grpc => (grpc.MaxReceiveMessageSize, grpc.IgnoreUnknownServices) = (MaxCallBytes, true));
        services.TryAddSingleton<IMatchOffice, FreeAdmission>();
        services
            .AddSingleton(new MatchSettings())
            .AddSingleton<Lots>()
            .AddSingleton<Settlement>()
            .AddSingleton<RoomServices>()
            .AddSingleton<RoomDirectory>()
            .AddSingleton<IHeldMatches>(provider => provider.GetRequiredService<RoomDirectory>())
            .AddSingleton<IRunningMatches>(provider => provider.GetRequiredService<RoomDirectory>())
            .AddSingleton<PassphraseThrottle>()
            .AddSingleton<AliveChecks>()
            .AddSingleton<Reception>()
            .AddSingleton<HubService>()
            .AddSingleton<IServiceMethodProvider<HubService>, HubService.Binding>();
    }

    public override void Map(Routes routes) => routes.Builder.MapGrpcService<HubService>();
}
