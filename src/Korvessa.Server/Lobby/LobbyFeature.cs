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
    /// <summary>The user number by which a player asks for their own profile.</summary>
    private const int Myself = -1;

    public override Schema Schema => LobbySchema.Schema;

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
        routes.Service<Database>().TransactAsync(FeeHolds.GiveAllBack).GetAwaiter().GetResult();
        routes.Map(Endpoints.Online.GetManagerList, call => ManagerList(call, management));
        routes.Map(Endpoints.Online.GetOnlineUser, call => OnlineUser(call, management));
        routes.Map(Endpoints.Online.GetOnline, call => lobby.Of(call.Db, call.Account));
        // A pick-up ranking's reward is claimed with the ranking, and that is a write.
        routes.MapRead(
            Endpoints.Online.GetOnlineRanking,
            call => Ranking(call, rankings),
            (call, ranking) => ClaimPickUp(call, rankings, ranking)
        );
        routes.MapRead(Endpoints.Online.GetUserOnline, call => Profile(call, rankings));
    }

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

    private static OnlineRankingJson Ranking(Call call, Rankings rankings)
    {
        var (gameType, period, type) = RankingAsked(call);
        return rankings.Of(call.Db, call.Account.Id, gameType, period, type);
    }

    private static void ClaimPickUp(Call call, Rankings rankings, OnlineRankingJson ranking)
    {
        if (!call.Flag("pickUp"))
            return;
        var (gameType, period, type) = RankingAsked(call);
        ranking.pr!.pr = rankings.Claim(call.Db, call.Account.Id, gameType, period, type);
    }

    private static (GameType GameType, int Period, OnlineRankingType Type) RankingAsked(Call call) =>
        (
            call.Code<GameType>("hanchan"),
            call.Flag("all") ? Tally.AllTime : call.Int("eventId", 1, OnlinePeriod.Of(call.Db.Now)),
            (OnlineRankingType)call.Int("type", 0, (int)OnlineRankingType.Max - 1)
        );

    private static UserOnlineJson Profile(Call call, Rankings rankings)
    {
        var userId = call.Int("userId");
        var account = userId == Myself ? call.Account : AccountTable.Find(call.Db, userId);
        return account is null
            ? throw new RefusedException("unknown player")
            : new() { userOnline = rankings.Profile(call.Db, account.Id, call.Code<GameType>("hanchan")) };
    }
}
