using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Protocol.Shops;

/// <summary>The icon shop's goods and the player's collection, also after a purchase.</summary>
[MessagePackObject(AllowPrivate = true)]
public sealed class IconJson : MessagePackObjectBase
{
    public IconJson() => bitList = [];

    [SerializationConstructor]
    internal IconJson(string? error)
        : base(error) { }

    [Key(1)]
    public List<MstIconDto>? iconList { get; set; }

    /// <summary>The icons owned, as a <see cref="BitList"/>.</summary>
    [Key(2)]
    public List<int>? bitList { get; set; }

    [Key(3)]
    public IconResult result { get; set; }

    /// <summary>How often the player has ranked in the monthly tournament.</summary>
    [Key(4)]
    public int gRankIn { get; set; }

    /// <summary>How often the player has ranked in an online event.</summary>
    [Key(5)]
    public int oRankIn { get; set; }

    [Key(6)]
    public int iconPoint { get; set; }

    /// <summary>
    /// What the server has seen the player achieve, indexed by <see cref="IconCategory"/>: the figure that each counted
    /// lock is judged by. Null from a server that does not tell it.
    /// </summary>
    [Key(7)]
    public List<int>? feats { get; set; }
}
