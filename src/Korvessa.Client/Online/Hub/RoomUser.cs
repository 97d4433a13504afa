using Korvessa.Client.App.Platforms;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Net.Accounts;
using Korvessa.Client.Online.Friends;
using Korvessa.Client.Online.Lobby;
using Korvessa.Protocol.Hub;
using Korvessa.Rules;

namespace Korvessa.Client.Online.Hub;

/// <summary>One hub connection, and the player as whom it speaks.</summary>
public sealed class RoomUser
{
    private readonly TaskCompletionSource joinEnded = new(TaskCreationOptions.RunContinuationsAsynchronously);

    internal RoomUser(RoomHubClient client) => this.client = client;

    public RoomHubClient client { get; }
    public string connectionId { get; } = Guid.NewGuid().ToString();
    public string userName { get; } = SaveData.UserName;
    public string generateId { get; } = User.Current.GenerateId;
    public int platform { get; } = Platform.Current;

    /// <summary>Empty until the server has given the player a room, and again after leaving it.</summary>
    public RoomMember roomMember { get; internal set; } = RoomMember.Create();

    /// <summary>The connection's end has been dealt with, or was the room's own doing.</summary>
    internal bool IsClosed { get; set; }

    /// <summary>Completes when the join that the connection was opened for is over, however it went.</summary>
    internal Task JoinEnded => joinEnded.Task;

    private static string Version => ApplicationExtensions.Version;

    internal Task<JoinResult> Join(GameType type) =>
        client.Join(new(generateId, platform, Version, EventId(type), userName, (int)type));

    internal Task<JoinResult> FriendCreateOrJoin(FriendGameSettingData? room)
    {
        var type = room?.Rules.GameType ?? GameType.Tonpu;
        return client.FriendCreateOrJoin(
            new(
                generateId,
                platform,
                Version,
                EventId(type),
                userName,
                (int)type,
                room?.create ?? false,
                room?.roomName ?? "",
                room?.passWord ?? "",
                room?.GetStringFormat() ?? "",
                room?.cpuCount ?? 0,
                room?.timeRule ?? 0
            )
        );
    }

    internal Task<ComebackResult> Comeback() => client.Comeback(new(generateId, platform, Version));

    internal Task<bool> Leave() => client.Leave(new(roomMember.RoomId, generateId, platform));

    internal Task<KyokuInit?> Ready(bool requestInit) =>
        client.Ready(new(roomMember.RoomId, generateId, platform, requestInit));

    internal Task<bool> Act(string command) => client.Act(new(roomMember.RoomId, generateId, platform, command));

    internal Task<bool> CheckAlive() => client.CheckAlive(new(generateId, platform));

    internal void EndJoin() => joinEnded.TrySetResult();

    private static int EventId(GameType type) => OnlineHomeManager.OnlineJsonData?.Get(type)?.eventId ?? 0;
}
