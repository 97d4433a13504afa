using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Online;
using Korvessa.Server.Accounts;

namespace Korvessa.Server.Lobby;

/// <summary>What the server's keeper decides in management.json: when online play is open, and to whom.</summary>
public sealed record Management(
    List<ManagerDto> Entries,
    HashSet<int> BannedUsers,
    HashSet<string> RefusedNames,
    TimeSpan AbsencePenalty,
    TimeSpan DelayPenalty
)
{
    public TimeSpan PenaltyFor(Offence offence) => offence == Offence.Absence ? AbsencePenalty : DelayPenalty;

    /// <summary>Whether the player has a name that others may not be shown. Having none yet is no offence.</summary>
    public bool MustRename(Account account) =>
        account.Name != ""
        && (RefusedNames.Contains(account.Name) || PlayerName.FaultOf(account.Name) != NameFault.None);
}
