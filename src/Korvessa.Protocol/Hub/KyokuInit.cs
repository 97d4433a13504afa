using MessagePack;

namespace Korvessa.Protocol.Hub;

/// <summary>The reply to a ready call: the current hand, and the thinking times in seconds.</summary>
/// <param name="ReproductionKyokuData">The hand record text: the deal and every action so far.</param>
/// <param name="DefaultUserHaveTime">A player's reserve time at the start, which is also its most.</param>
/// <param name="OnePlayTime">The free time of each turn.</param>
/// <param name="OnePlayUseHaveTime">The most reserve time that one turn may use.</param>
/// <param name="Members">Every member with its status, in seat order.</param>
[MessagePackObject]
public sealed record KyokuInit(
    [property: Key(0)] string? ReproductionKyokuData,
    [property: Key(1)] KyokuState State,
    [property: Key(2)] float DefaultUserHaveTime,
    [property: Key(3)] float OnePlayTime,
    [property: Key(4)] float OnePlayUseHaveTime,
    [property: Key(5)] RoomMember[]? Members
);
