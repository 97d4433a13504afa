using Korvessa.Client.App.Storage;
using Korvessa.Protocol.Online;
using Korvessa.Rules;

namespace Korvessa.Client.Online.Lobby;

/// <summary>The online lobby.</summary>
public static class OnlineHomeManager
{
    /// <summary>The lobby's state as the server last sent it. It outlives the lobby's scene.</summary>
    public static OnlineJson? OnlineJsonData { get; set; }

    /// <summary>The server holds a running match of the player's, or the result of one whose end they missed.</summary>
    public static bool Restore =>
        OnlineJsonData is { } lobby
        && (lobby.server_no > 0 || lobby.server_no_result > 0 && SaveData.RoomIdSave.Length > 0);

    /// <summary>The ranked room that the player's rate and grade reach.</summary>
    public static MstRoomDto? GetNowRoom(GameType gameType) =>
        OnlineJsonData?.Get(gameType) is { } data
            ? MstRoomDto.Reached(data.mstRoomDtoList, data.rate, data.grade)
            : null;

    internal static void ResetStatics() => OnlineJsonData = null;
}
