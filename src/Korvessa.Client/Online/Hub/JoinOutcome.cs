using Korvessa.Client.Online.Friends;
using Korvessa.Protocol.Hub;

namespace Korvessa.Client.Online.Hub;

/// <summary>The server's <see cref="JoinResult"/>, with the friend room that was asked for, if any.</summary>
public readonly record struct JoinOutcome(
    RoomMember RoomMember,
    string? Rule,
    int CpuNum,
    FriendGameSettingData? friendGameSettingData
);
