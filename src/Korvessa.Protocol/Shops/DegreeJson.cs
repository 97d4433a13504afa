using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Protocol.Shops;

/// <summary>The title (degree) shop's goods and the player's collection, also after a purchase.</summary>
[MessagePackObject(AllowPrivate = true)]
public sealed class DegreeJson : MessagePackObjectBase
{
    public DegreeJson() => bitList = [];

    [SerializationConstructor]
    internal DegreeJson(string? error)
        : base(error) { }

    [Key(1)]
    public List<MstDegreeDto>? degreeList { get; set; }

    /// <summary>The titles owned, as a <see cref="BitList"/>.</summary>
    [Key(2)]
    public List<int>? bitList { get; set; }

    [Key(3)]
    public DegreeResult result { get; set; }

    [Key(4)]
    public int degreePoint { get; set; }
}
