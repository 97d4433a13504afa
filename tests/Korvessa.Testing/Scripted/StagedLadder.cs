/*
 * Fills the rankings of a scripted game's server, which the game must have. The constructor
 * registers the player through the client and then looks up the account's id on the server, while
 * rivals are written straight to the database. Either kind of id can go to Finish, which has the
 * server's own Bookkeeper settle one match per place. The client learns nothing of this by itself,
 * so LoadLobby comes after the matches whose effects it should fetch.
 */
using Korvessa.Client.App.Storage;
using Korvessa.Client.Net;
using Korvessa.Client.Net.Accounts;
using Korvessa.Client.Online;
using Korvessa.Client.Online.Lobby;
using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Online;
using Korvessa.Protocol.Web;
using Korvessa.Rules;
using Korvessa.Rules.Match;
using Korvessa.Server.Accounts;
using Korvessa.Server.Lobby;
using Microsoft.Extensions.DependencyInjection;

namespace Korvessa.Testing.Scripted;

/// <summary>Registers the player, and fills the server's rankings by settling matches that were never played.</summary>
public sealed class StagedLadder
{
    /// <summary>
    /// Final points by place, first to last, adding up to 100000. Places count from 1, so only 1 to
    /// 4 are valid.
    /// </summary>
    private static readonly int[] Scores = [41300, 28700, 20100, 9900];

    private readonly ScriptedGame game;
    /// <summary>
    /// Played to their end once per ladder, so each has a result; every settled match reuses these
    /// same hands.
    /// </summary>
    private readonly HandFlow[] hands =
    [
        .. new[] { StagedResults.Mangan, StagedResults.Open, StagedResults.Exhausted }.Select(hand => hand.Play()),
    ];

    public StagedLadder(ScriptedGame game, string name = "Aki")
    {
        this.game = game;
        game.Register();
        SaveData.UserName = name;
        game.Do(() => PlayerNames.ChengeUserNameCall(name));
        game.AwaitReplies();
        var generateId = User.Current.GenerateId;
        // The server finds the account by the credential that registering gave the client.
        Player = game.Server.Transact(db => AccountTable.Authenticate(db, generateId)!.Id);
    }

    /// <summary>The player's own account.</summary>
    public int Player { get; }

    /// <summary>Makes another player's account.</summary>
    public int Rival(string name, Appearance? looks = null, Rating? rating = null) =>
        game.Server.Transact(db =>
        {
            var id = AccountTable.Create(db, Credential.Create()).Id;
            AccountTable.Rename(db, id, name);
            looks?.Save(db, id);
            // Saved for the same game type that Finish settles.
            rating?.Save(db, id, GameType.Tonpu);
            return id;
        });

    /// <summary>Settles an east-only match for each of the places.</summary>
    public void Finish(int accountId, params int[] places)
    {
        var bookkeeper = game.Server.Running.Services.GetRequiredService<Bookkeeper>();
        foreach (var place in places)
            game.Server.Transact(db =>
            {
                var entry = new Entry(accountId, GameType.Tonpu, MstRoomDto.BeginnerId, Fare.FreeRoom, Fee: 0, db.Now);
                // The seat follows from the place: place 2 sits in seat 1 with 28700 points, and
                // that seat's state is taken from each hand below.
                var standing = new Standing(Seat: place - 1, place, Scores[place - 1], Uma: 0, SeisanPoint: 0);
                return bookkeeper.Settle(
                    db,
                    new PlayedMatch(
                        entry,
                        standing,
                        1500,
                        [.. hands.Select(hand => (hand.Result!, hand.Table.Seats[standing.Seat]))]
                    )
                );
            });
    }

    /// <summary>Fetches the lobby's state, as entering the lobby does.</summary>
    public void LoadLobby()
    {
        // The callback stores the reply, so the wait must come before the lobby data is used.
        game.Do(() => new GetOnlineRequest(false, true, false).Post(reply => OnlineAccount.Current.Lobby = reply));
        game.AwaitReplies();
        OnlineHomeManager.OnlineJsonData!.Init();
        AccountState.Current.Coin = OnlineHomeManager.OnlineJsonData.coin;
    }
}
