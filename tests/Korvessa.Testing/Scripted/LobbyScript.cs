using System.Text.Json;
using System.Text.Json.Serialization;
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Title;
using Korvessa.Client.Online.Friends;
using Korvessa.Client.Online.Lobby;
using Korvessa.Client.Online.Lobby.Home;
using Korvessa.Client.Progression.Shops;
using Korvessa.Protocol.Online;
using Korvessa.Rules;
using Korvessa.Server.Lobby;

namespace Korvessa.Testing.Scripted;

/// <summary>The ways of a scripted game into and around the lobby.</summary>
public static class LobbyScript
{
    private static readonly JsonSerializerOptions MasterFormat = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>A management list that lets everyone in, and then holds these entries.</summary>
    public static Management Open(params ManagerDto[] entries) =>
        new(
            [new() { active = true }, new() { active = true, type = ManagerType.TitleButton }, .. entries],
            BannedUsers: [],
            RefusedNames: [],
            AbsencePenalty: TimeSpan.Zero,
            DelayPenalty: TimeSpan.Zero
        );

    public static ManagerDto Entry(ManagerType type, string? value, string? from = null, string? to = null) =>
        new()
        {
            active = true,
            type = type,
            value = value,
            start_time = from,
            end_time = to,
        };

    public static void Manage(this ScriptedGame game, Management management) =>
        game.Server.ReplaceMaster("management", JsonSerializer.Serialize(management, MasterFormat));

    /// <summary>Goes to the title, presses its online button, and waits for the server's word.</summary>
    /// <param name="game">The game.</param>
    /// <param name="offersFreeIcon">Lets the icon shop offer its free first icon on the way, as on a fresh install.</param>
    public static void PressOnline(this ScriptedGame game, bool offersFreeIcon = false)
    {
        if (!offersFreeIcon)
            IconShopManager.IconFreeFlag = false;
        game.Enter(SceneName.Title);
        game.ClickAndWait(TitleTexts.Online);
    }

    /// <summary>For a player who has an account and a name.</summary>
    public static OnlineHomeManager EnterLobby(this ScriptedGame game)
    {
        game.PressOnline();
        return game.AwaitLobby();
    }

    /// <param name="game">The game.</param>
    /// <param name="keepsGreetings">Leaves open what the pass and the challenges show on a first visit and a new day.</param>
    public static OnlineHomeManager AwaitLobby(this ScriptedGame game, bool keepsGreetings = false)
    {
        game.AwaitScene(SceneName.OnlineHome);
        var lobby = game.Find<OnlineHomeManager>()!;
        game.RunUntilAnswered(() => !lobby.Loading.Active);
        if (!keepsGreetings)
            game.CloseGreetings();
        return lobby;
    }

    public static void ClickAndWait(this ScriptedGame game, string key)
    {
        game.ClickText(key);
        game.AwaitReplies();
    }

    public static OnlineLayout Panel(this ScriptedGame game, GameType gameType) =>
        game.Find<OnlineLayout>(panel => panel.GameType == gameType)!;

    /// <summary>Presses a panel's play button, and waits until the player is refused or has been given a seat.</summary>
    public static void Play(this ScriptedGame game, GameType gameType)
    {
        game.ScrollAndClick(game.Panel(gameType).FindAll<PlayButton>().Single());
        game.AwaitLobby();
    }

    /// <summary>Fills in the fields of the friend room page, which is open.</summary>
    public static void NameFriendRoom(this ScriptedGame game, string name, string passphrase)
    {
        foreach (
            var (field, text) in game.Find<FriendGameDialog>()!.FindAll<TextField>().ToList().Zip([name, passphrase])
        )
        {
            game.Click(field);
            field.Text = "";
            game.Type(text);
        }
    }
}
