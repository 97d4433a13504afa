using MessagePack;

namespace Korvessa.Protocol.Hub;

/// <summary>The reply to joining a ranked table or a friend room.</summary>
/// <param name="RoomMember">The player's own seat. Its room id is empty when the join failed.</param>
/// <param name="Rule">
/// A friend room's rule text, or the reason for a refusal: <see cref="RoomExists"/>, <see cref="Busy"/> or
/// <see cref="TryLater"/>.
/// </param>
/// <param name="CpuNum">How many seats the computer plays.</param>
[MessagePackObject]
public readonly record struct JoinResult(
    [property: Key(0)] RoomMember RoomMember,
    [property: Key(1)] string? Rule,
    [property: Key(2)] int CpuNum
)
{
    /// <summary>The rule of a refusal to create a room, because one has the same name and passphrase.</summary>
    public const string RoomExists = "-1";

    /// <summary>The rule of a refusal to open a table, because the server holds as many as it can.</summary>
    public const string Busy = "-2";

    /// <summary>
    /// The rule of a refusal, unchecked, of a friend room's name and passphrase from a player or an address that has
    /// just given wrong ones: they may try again after a wait that grows with each wrong try.
    /// </summary>
    public const string TryLater = "-3";
}
