using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Web;
using Korvessa.Server.Storage;
using Korvessa.Server.Web;
using Microsoft.Extensions.DependencyInjection;

namespace Korvessa.Server.Accounts;

/// <summary>Registration, login, the player's name and deletion.</summary>
public sealed class AccountFeature : Feature
{
    public override Schema Schema => AccountTable.Schema;

    public override void AddServices(IServiceCollection services) => services.AddSingleton<SignUps>();

    public override void Map(Routes routes)
    {
        var matches = routes.Service<IEnumerable<IRunningMatches>>();
        var signUps = routes.Service<SignUps>();
        routes.Map(Endpoints.User.Register, call => Register(call, signUps));
        routes.MapOpen(Endpoints.User.NewLogin, call => Login(call, signUps));
        routes.MapAction(Endpoints.TVGetsureiKai.UpdateUserName, Rename);
        routes.MapOpen(Endpoints.User.UpdateUserDeleteRequest, call => Delete(call, matches));
    }

    private static UserJson Register(Call call, SignUps signUps)
    {
        signUps.Admit(call.Sender);
        var generateId = Credential.Create();
        var account = AccountTable.Create(call.Db, generateId);
        call.Db.Execute(
            "UPDATE accounts SET language = @language WHERE id = @Id",
            new { account.Id, language = call.Text("language") }
        );
        return Welcome(call, account, generateId, call.Text("appVer"));
    }

    private static UserJson Login(Call call, SignUps signUps)
    {
        var generateId = call.GenerateId;
        if (!Credential.IsWellFormed(generateId))
            throw new RefusedException("malformed id");
        if (AccountTable.WasDeleted(call.Db, generateId))
            return Reply(call, new UserDto { generateId = generateId, account_status = UserDto.DeletedStatus });

        // A client registers only once, so one that comes from another server brings an id that this one never issued.
        var account = call.AccountOrNull;
        if (account is null)
        {
            signUps.Admit(call.Sender);
            account = AccountTable.Create(call.Db, generateId);
        }
        return Welcome(call, account, generateId, call.Text("app_ver"));
    }

    private static UserJson Welcome(Call call, Account account, string generateId, string version)
    {
        call.Db.Execute(
            "UPDATE accounts SET app_version = @version, model = @model WHERE id = @Id",
            new
            {
                account.Id,
                version,
                model = call.Text("model"),
            }
        );
        return Reply(call, new UserDto { generateId = generateId, insertDateTime_s = account.CreatedAt });
    }

    private static UserJson Reply(Call call, UserDto user) => new() { user = user, serverDateTime = call.Db.NowText };

    private static void Rename(Call call)
    {
        var name = call.Text("name", PlayerName.MaxLength);
        if (PlayerName.FaultOf(name) is var fault and not NameFault.None)
            throw new RefusedException(PlayerName.ErrorOf(fault));
        AccountTable.Rename(call.Db, call.Account.Id, name);
    }

    private static DeleteRequestMpo Delete(Call call, IEnumerable<IRunningMatches> matches)
    {
        // A client whose first reply was lost asks again.
        if (AccountTable.WasDeleted(call.Db, call.GenerateId))
            return new() { errorCode = DeleteRequestMpo.Accepted };
        if (matches.Any(running => running.IsPlaying(call.Account.Id)))
            return new() { errorCode = DeleteRequestMpo.Refused };

        AccountTable.Erase(call.Db, call.Account.Id);
        return new() { errorCode = DeleteRequestMpo.Accepted };
    }
}
