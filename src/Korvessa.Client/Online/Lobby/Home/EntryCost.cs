using Korvessa.Protocol.Online;
using Korvessa.Rules;

namespace Korvessa.Client.Online.Lobby.Home;

/// <summary>What a ranked match would cost the player now. It is the server that charges it.</summary>
/// <param name="IsFree">In the beginner room, and while a free-play ticket runs.</param>
/// <param name="DailyTickets">The free entries left today, which are used before coins.</param>
internal sealed record EntryCost(int Fee, bool IsFree, int DailyTickets)
{
    /// <summary>Null when the game type has no room.</summary>
    public static EntryCost? Of(GameType gameType) =>
        OnlineHomeManager.GetNowRoom(gameType) is { } room
            ? new(
                room.need_coin,
                IsFree: room.id == MstRoomDto.BeginnerId || TimeTickets.FreePlayLeft > 0,
                OnlineHomeManager.OnlineJsonData?.Get(gameType)?.dailyTicket ?? 0
            )
            : null;

    public bool CanPay(int coins) => IsFree || DailyTickets > 0 || coins >= Fee;
}
