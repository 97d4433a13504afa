using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Online.Lobby;
using Korvessa.Protocol.Progression;

namespace Korvessa.Client.Progression.Rewards;

/// <summary>
/// What the player holds, as the client knows it. The server books every reward; mirroring one here only bridges the
/// time until the next reply.
/// </summary>
public static class Balances
{
    /// <param name="amount">A count; seconds for a time ticket; the item's id for an icon or a title.</param>
    public static void Mirror(RewardType kind, int amount)
    {
        switch (kind)
        {
            case RewardType.Coin:
                AccountState.Current.Coin += amount;
                break;
            case RewardType.IconPoint:
                AccountState.Current.IconPoint += amount;
                break;
            case RewardType.DegreePoint:
                AccountState.Current.DegreePoint += amount;
                break;
            case RewardType.FreeTimeTicket or RewardType.TPUpTimeTicket:
                ExtendTime(kind, TimeSpan.FromSeconds(amount));
                break;
            default:
                ClientHost.Running.Progression.RaiseGranted(kind, amount);
                break;
        }
    }

    /// <summary>The seconds now left of a time ticket.</summary>
    public static float TimeLeft(RewardType kind) =>
        OnlineHomeManager.OnlineJsonData is { timeTicket: { } tickets, restData: { } arrival }
            ? arrival.GetRest(
                (float)
                    (kind == RewardType.FreeTimeTicket ? tickets.battleFreeEndTime : tickets.tpUpEndTime).TotalSeconds
            )
            : 0;

    /// <summary>The lobby's times count from the arrival of its reply. One that has run out starts again from now.</summary>
    private static void ExtendTime(RewardType kind, TimeSpan time)
    {
        if (OnlineHomeManager.OnlineJsonData is not { } lobby)
            return;
        var end = TimeSpan.FromSeconds((lobby.restData?.Span ?? 0) + TimeLeft(kind)) + time;
        lobby.timeTicket ??= new TimeTicketDto();
        if (kind == RewardType.FreeTimeTicket)
            lobby.timeTicket.battleFreeEndTime = end;
        else
            lobby.timeTicket.tpUpEndTime = end;
    }
}
