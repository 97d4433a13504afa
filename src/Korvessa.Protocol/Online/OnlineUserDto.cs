using MessagePack;

namespace Korvessa.Protocol.Online;

/// <summary>The player's coins, bans and memberships.</summary>
[MessagePackObject]
public sealed class OnlineUserDto
{
    [Key(0)]
    public int coin { get; set; }

    /// <summary>Above 0 when the player is barred from online matches.</summary>
    [Key(1)]
    public int ban { get; set; }

    /// <summary>Above 0 when the player must choose a new name.</summary>
    [Key(2)]
    public int ban_name_check { get; set; }

    [Key(3)]
    public string? vip_tonpuu_datetime_s { get; set; }

    [Key(4)]
    public string? vip_hanchan_datetime_s { get; set; }

    [Key(5)]
    public string? vip_sanma_datetime_s { get; set; }
}
