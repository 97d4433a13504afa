/*
 * Matches one action from the server against the step, seat and action types that a seat waits
 * for.
 */
using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;
using static System.FormattableString;

namespace Korvessa.Client.Online.Matches;

/// <summary>A seat's wait for the server's action of one step.</summary>
public sealed record PlayerActionReceiver(
    int paifuIndex,
    int playerIndex,
    IReadOnlyList<NakiType> reproductionActionType,
    Action<ReproductionAction> action
)
{
    /// <summary>
    /// The seat and the step must both be equal; of the types, one match is enough. An empty list
    /// of types therefore matches nothing.
    /// </summary>
    public bool Check(ReproductionAction received) =>
        (received.paifuIndex, received.playerIndex) == (paifuIndex, playerIndex)
        && reproductionActionType.Contains(received.actionType);

    public string GetDebugLog() =>
        Invariant($"paifuIndex{paifuIndex}\nplayerIndex{playerIndex}\n{string.Join('\n', reproductionActionType)}\n");
}
