/*
 * Answers the account requests: Map ties each request type to a handler, and the handlers reach
 * the stored accounts through AccountTable and call.Db. Register creates a new id, while Login
 * takes the one that the client brings; both end in Welcome, which records the client's version
 * and model and builds the reply. SignUps is a singleton, so both paths to a new account go
 * through the same instance. Delete also consults the running matches.
 */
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
        routes.Map((Call call, RegisterRequest asked) => Register(call, asked, signUps));
        routes.MapOpen((Call call, NewLoginRequest asked) => Login(call, asked, signUps));
        routes.MapAction((Call call, UpdateUserNameRequest asked) => Rename(call, asked.Name));
        routes.MapOpen((Call call, UpdateUserDeleteRequest _) => Delete(call, matches));
    }

    private static UserJson Register(Call call, RegisterRequest asked, SignUps signUps)
    {
        // Admit runs before any write, so if it throws, no account is created.
        signUps.Admit(call.Sender);
        var generateId = Credential.Create();
        var account = AccountTable.Create(call.Db, generateId);
        call.Db.Execute(
            "UPDATE accounts SET language = @language WHERE id = @Id",
            new { account.Id, language = asked.Language }
        );
        return Welcome(call, account, generateId, asked.Model);
    }

    private static UserJson Login(Call call, NewLoginRequest asked, SignUps signUps)
    {
        var generateId = call.GenerateId;
        if (!Credential.IsWellFormed(generateId))
            throw new RefusedException("malformed id");
        // This comes before the account lookup: without it, a deleted id for which the lookup
        // gives null would be registered again below.
        if (AccountTable.WasDeleted(call.Db, generateId))
            return Reply(call, new UserDto { generateId = generateId, account_status = UserDto.DeletedStatus });

        // A client registers only once, so one that comes from another server brings an id that this one never issued.
        var account = call.AccountOrNull;
        if (account is null)
        {
            // Only a login that creates an account goes through Admit; a known account skips it.
            signUps.Admit(call.Sender);
            account = AccountTable.Create(call.Db, generateId);
        }
        return Welcome(call, account, generateId, asked.Model);
    }

    private static UserJson Welcome(Call call, Account account, string generateId, string model)
    {
        call.Db.Execute(
            "UPDATE accounts SET app_version = @version, model = @model WHERE id = @Id",
            new
            {
                account.Id,
                version = call.Version,
                model,
            }
        );
        return Reply(call, new UserDto { generateId = generateId, insertDateTime_s = account.CreatedAt });
    }

    private static UserJson Reply(Call call, UserDto user) => new() { user = user, serverDateTime = call.Db.NowText };

    private static void Rename(Call call, string name)
    {
        // The pattern names the fault and tests it at once. Any fault but None throws here, before
        // the table is touched.
        if (PlayerName.FaultOf(name) is var fault and not NameFault.None)
            throw new RefusedException(PlayerName.ErrorOf(fault));
        AccountTable.Rename(call.Db, call.Account.Id, name);
    }

    /// <summary>
    /// Reports its outcome as an error code: Accepted for an id deleted earlier or erased now,
    /// Refused while any running match has the player in it.
    /// </summary>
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
