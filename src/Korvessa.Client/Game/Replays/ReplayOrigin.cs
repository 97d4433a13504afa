using Korvessa.Protocol.Hub;

namespace Korvessa.Client.Game.Replays;

/// <summary>Where the record being watched was chosen, as far as that changes what the table shows.</summary>
public sealed record ReplayOrigin
{
    /// <summary>It is one of the user's own online hands: the seats have name plates, and their hands can be opened.</summary>
    public bool IsOnlineTab { get; init; }

    /// <summary>A win in it may be posted from its result.</summary>
    public bool AllowsSharing { get; init; }

    /// <summary>Humans go by the default name.</summary>
    public bool HidesNames { get; init; }

    /// <summary>When the players of an online hand dropped out and came back. The debug mode shows it.</summary>
    public DisconnectInfoData? Disconnects { get; init; }

    /// <summary>Leads back there. Without it, the replay ends at the title.</summary>
    public Action? Return { get; init; }
}
