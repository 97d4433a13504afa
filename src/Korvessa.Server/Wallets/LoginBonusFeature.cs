/*
 * Wires the daily login bonus and the video that multiplies it into the server: their tables,
 * their singletons and the endpoints that claim them. A request reaches Claim through Routes.Map,
 * which runs it in a transaction and passes on the caller's account id. The same singletons are
 * registered again as ILadderHook, so the ladder's hooks and the endpoints work on the same
 * objects.
 */
using Korvessa.Protocol.Web;
using Korvessa.Server.Hosting;
using Korvessa.Server.Lobby;
using Korvessa.Server.Storage;
using Korvessa.Server.Web;
using Microsoft.Extensions.DependencyInjection;

namespace Korvessa.Server.Wallets;

/// <summary>
/// The daily login bonus, asked for by the title and paid by a ranked match as well, and the video that multiplies it.
/// </summary>
public sealed class LoginBonusFeature : Feature
{
    /// <summary>
    /// Each table has account_id as its whole key, so an account has at most one row in each,
    /// holding one day and not a history.
    /// </summary>
    public override Schema Schema { get; } =
        new(
            "logins",
            """
            CREATE TABLE logins (
                account_id INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
                day TEXT NOT NULL,
                logins INTEGER NOT NULL
            ) STRICT;
            """,
            """
            CREATE TABLE daily_videos (
                account_id INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
                day TEXT NOT NULL
            ) STRICT;
            """
        );

    /// <summary>
    /// The hook registrations forward to the singletons instead of building new ones. Both are
    /// found by asking for the ILadderHook services as a collection; asking for a single one gives
    /// the last, DailyVideo.
    /// </summary>
    public override void AddServices(IServiceCollection services) =>
        services
            .AddSingleton(provider => LoginBonus.Load(provider.GetRequiredService<MasterData>()))
            .AddSingleton<ILadderHook>(provider => provider.GetRequiredService<LoginBonus>())
            .AddSingleton(provider => new DailyVideo(
                provider.GetRequiredService<LoginBonus>(),
                provider.GetRequiredService<ServerOptions>().DailyVideoFactor
            ))
            .AddSingleton<ILadderHook>(provider => provider.GetRequiredService<DailyVideo>());

    public override void Map(Routes routes)
    {
        var bonus = routes.Service<LoginBonus>();
        routes.Map((Call call, GetLoginBonusRequest _) => bonus.Claim(call.Db, call.Account.Id));
        var video = routes.Service<DailyVideo>();
        routes.Map((Call call, GetDailyVideoCoinRequest asked) => video.Claim(call.Db, call.Account.Id, asked.MstId));
    }
}
