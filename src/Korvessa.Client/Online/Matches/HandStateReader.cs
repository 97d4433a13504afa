using System.Diagnostics.CodeAnalysis;
using Korvessa.Protocol.Hub;
using Korvessa.Rules.Records;

namespace Korvessa.Client.Online.Matches;

/// <summary>Checks what the server says of a hand before any of it reaches the table.</summary>
internal static class HandStateReader
{
    /// <summary>The record gets the members' names and icons.</summary>
    public static bool TryRead(
        KyokuInit init,
        int userIndex,
        [NotNullWhen(true)] out ReproductionKyokuData? hand,
        out Spot fault
    )
    {
        var record = new ReproductionKyokuData();
        (hand, fault) = (null, Spot.UnusableHandState);
        if (record.SetStringFormat(init.ReproductionKyokuData) is not 0 and var code)
        {
            Log.Error(FormattableString.Invariant($"formatError {code}"));
            fault = Spot.UnreadableHandState + code;
            return false;
        }

        record.SetCount(record.PlayerCount);
        if (userIndex < 0 || !IsWhole(init.Members, record.PlayerCount) || !record.IsPlayable())
            return false;
        record.userName = [.. init.Members.Select(member => member.Name ?? "")];
        record.userIcon = [.. init.Members.Select(member => member.Icon)];
        hand = record;
        return true;
    }

    /// <summary>There is a member, with a status, for each seat.</summary>
    public static bool IsWhole([NotNullWhen(true)] RoomMember[]? members, int playerCount) =>
        members?.Length == playerCount && members.All(member => member.gameStatus is not null);

    /// <summary>The actions of a broadcast. One that cannot be read is left out.</summary>
    public static IEnumerable<ReproductionAction> ActionsOf(ActResponse response)
    {
        foreach (var (position, text) in (response.CommandList ?? []).Index())
        {
            var action = new ReproductionAction();
            if (text is null)
                Log.Info(FormattableString.Invariant($"action.actionList == null {position}"));
            else if (ShownTiles.ReadPlaces(text) is not null || ShownTiles.ReadRecord(text) is not null)
                continue;
            else if (action.SetStringFormat(text) is not 0 and var code)
                Log.Error(FormattableString.Invariant($"fromat error{code}"));
            else
                yield return action;
        }
    }
}
