using Korvessa.Client.Net.Accounts;
using Korvessa.Engine.Storage;
using Korvessa.Protocol.Web;
using Korvessa.Rules;

namespace Korvessa.Lab.Drill;

/// <summary>
/// A player with an account on this server joins a friend's server with the same profile. The friend keeps the id that
/// the game sent, and signs in with it here.
/// </summary>
internal sealed class IdentityReuseDrill : ServerDrill
{
    public override string Name => "identity-reuse";

    public override string Attack =>
        "The owner of another server replays, against this one, the id that a player's game sent to theirs.";

    public override async Task<DrillOutcome> RunAsync(ServeProcess server, Random random, CancellationToken stop)
    {
        using var friends = new ServeProcess();
        var preferences = PreferenceStore.InMemory();
        var name = $"Victim{random.Next(1000, 10000)}";
        var atHome = SignIn(server, isBuiltIn: true);
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(10) };
        await server.CallAsync(http, atHome, new UpdateUserNameRequest(name));

        var sent = SignIn(friends, isBuiltIn: false);
        var replayed = await server.CallAsync(
            http,
            sent,
            new GetUserOnlineRequest(GetUserOnlineRequest.Myself, GameType.Hanchan)
        );
        var isTaken = replayed?.userOnline?.name == name;
        var detail =
            $"the id sent to the other server {(sent == atHome ? "was" : "was not")} the one held for this one, "
            + $"and replayed here it {(isTaken ? $"signed in as {name}" : "opened no account of the player's")}";
        return sent != atHome && !isTaken ? DrillOutcome.Hold(detail) : DrillOutcome.Break(detail);

        string SignIn(ServeProcess target, bool isBuiltIn)
        {
            using var game = new ScriptedGame(
                new()
                {
                    Options = new() { Server = target.Url, IsServerBuiltIn = isBuiltIn },
                    Services = services => services with { Preferences = preferences },
                }
            );
            if (User.Current.GenerateId.Length == 0)
                game.Register();
            return User.Current.GenerateId;
        }
    }
}
