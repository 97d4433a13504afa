/*
 * Sets up the lobby's part of the server: its tables, its singletons and the handlers for its
 * requests. AddServices only registers; Map then resolves what the handlers share, settles
 * leftover fee holds and registers the routes. Each handler works through the transaction and
 * account that its Call carries, and leaves the answer's substance to Management, Rankings or
 * LobbyState. Rankings are the one case in two steps: Ranking builds the answer by reading, and
 * ClaimPickUp completes it by writing.
 */
using Korvessa.Protocol.Online;
using Korvessa.Protocol.Rankings;
using Korvessa.Protocol.Web;
using Korvessa.Rules;
using Korvessa.Server.Accounts;
using Korvessa.Server.Matches;
using Korvessa.Server.Storage;
using Korvessa.Server.Wallets;
using Korvessa.Server.Web;
using Microsoft.Extensions.DependencyInjection;

namespace Korvessa.Server.Lobby;

/// <summary>Ranked play away from the table: who may play, the lobby's state, rankings and profiles.</summary>
public sealed class LobbyFeature : Feature
{
    public override Schema Schema => LobbySchema.Schema;

    /// <summary>
    /// The two factories run when their service is first resolved, and the singletons keep the
    /// result, so LadderRules and Management are loaded once for the whole process. Rankings has to
    /// be a singleton because it holds the kept orders that requests share.
    /// </summary>
    public override void AddServices(IServiceCollection services) =>
        services
            .AddSingleton(provider => LadderRules.Load(provider.GetRequiredService<MasterData>()))
            .AddSingleton(provider => provider.GetRequiredService<MasterData>().Load<Management>("management"))
            .AddSingleton<Rankings>()
            .AddSingleton<Doorkeeper>()
            .AddSingleton<Bookkeeper>()
            .AddSingleton<IMatchOffice, LadderOffice>()
            .AddSingleton<LobbyState>();

    public override void Map(Routes routes)
    {
        var management = routes.Service<Management>();
        var rankings = routes.Service<Rankings>();
        var lobby = routes.Service<LobbyState>();
        // Blocks until every fee hold has been dealt with in one transaction, before any route
        // below is registered, so no request mapped here can run in between. If it fails,
        // GetResult throws and Map ends without registering them.
        routes.Service<Database>().TransactAsync(FeeHolds.GiveAllBack).GetAwaiter().GetResult();
        routes.Map((Call call, GetManagerListRequest _) => ManagerList(call, management));
        routes.Map((Call call, GetOnlineUserRequest _) => OnlineUser(call, management));
        routes.Map((Call call, GetOnlineRequest _) => lobby.Of(call.Db, call.Account));
        // A pick-up ranking's reward is claimed with the ranking, and that is a write.
        routes.MapRead(
            (Call call, GetOnlineRankingRequest asked) => Ranking(call, asked, rankings),
            (call, asked, ranking) => ClaimPickUp(call, asked, rankings, ranking)
        );
        routes.MapRead((Call call, GetUserOnlineRequest asked) => Profile(call, asked, rankings));
    }

    /// <summary>
    /// The entries are the same for every player, while the two waits are the caller's own. A wait
    /// that has run out counts as 0, not as a negative number: one that ends at second 1000 gives
    /// 60 at second 940 and 0 at second 1010.
    /// </summary>
    private static ManagerJson ManagerList(Call call, Management management) =>
        new()
        {
            managementList = management.Entries,
            punishmentSec = Penalties.SecondsLeft(call.Db, call.Account.Id, Offence.Absence),
            delaySec = Penalties.SecondsLeft(call.Db, call.Account.Id, Offence.Delay),
        };

    private static OnlineUserJson OnlineUser(Call call, Management management) =>
        new()
        {
            onlineUserDto = new()
            {
                coin = new Wallet(call.Db, call.Account.Id).Coins,
                ban = management.BannedUsers.Contains(call.Account.Id) ? 1 : 0,
                ban_name_check = management.MustRename(call.Account) ? 1 : 0,
            },
        };

    private static OnlineRankingJson Ranking(Call call, GetOnlineRankingRequest asked, Rankings rankings) =>
        rankings.Of(call.Db, call.Account.Id, asked.Hanchan, Period(call, asked), asked.Type);

    /// <summary>
    /// Adds the paid reward to the answer that Ranking built, and relies on Rankings.Of having set
    /// pr. Claim gives null, and pays nothing, if the period or type is not the one that earned the
    /// reward, or if it was claimed before; asking again is therefore harmless.
    /// </summary>
    private static void ClaimPickUp(
        Call call,
        GetOnlineRankingRequest asked,
        Rankings rankings,
        OnlineRankingJson ranking
    )
    {
        if (asked.PickUp)
            ranking.pr!.pr = rankings.Claim(call.Db, call.Account.Id, asked.Hanchan, Period(call, asked), asked.Type);
    }

    /// <summary>All time, or a month that has begun.</summary>
    private static int Period(Call call, GetOnlineRankingRequest asked) =>
        asked.All ? Tally.AllTime
        : asked.EventId >= GetOnlineRankingRequest.FirstEventId && asked.EventId <= OnlinePeriod.Of(call.Db.Now)
            ? asked.EventId
        : throw Form.Malformed("eventId");

    private static UserOnlineJson Profile(Call call, GetUserOnlineRequest asked, Rankings rankings)
    {
        // Myself stands for the caller, whose account is at hand and needs no lookup. Any other id
        // may belong to nobody, which refuses the request.
        var account =
            asked.UserId == GetUserOnlineRequest.Myself ? call.Account : AccountTable.Find(call.Db, asked.UserId);
        return account is null
            ? throw new RefusedException("unknown player")
            : new() { userOnline = rankings.Profile(call.Db, account.Id, asked.Hanchan) };
    }
}
