using MessagePack;

namespace Korvessa.Protocol.Accounts;

/// <summary>The six texts of a backup, as the client sent them, and the player's name.</summary>
[MessagePackObject]
public sealed class TblUserSaveDtoSmall
{
    /// <summary>Statistics.</summary>
    [Key(0)]
    public string? senseki { get; set; }

    /// <summary>Monthly tournament counters.</summary>
    [Key(1)]
    public string? getsureikai_senseki { get; set; }

    /// <summary>The result graph.</summary>
    [Key(2)]
    public string? senseki_10 { get; set; }

    /// <summary>Rule and app settings.</summary>
    [Key(3)]
    public string? settei { get; set; }

    /// <summary>The counters that unlock icons.</summary>
    [Key(4)]
    public string? icon_record { get; set; }

    [Key(5)]
    public string? daily_challenge { get; set; }

    [Key(6)]
    public string? name { get; set; }
}
