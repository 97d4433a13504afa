using MessagePack;

namespace Korvessa.Protocol.Rankings;

/// <summary>Five figures that travel with a ranking reward. The client ignores them.</summary>
[MessagePackObject(AllowPrivate = true)]
public sealed class UserData
{
    public UserData() => np = gt = tp = t = c = -1;

    [SerializationConstructor]
    internal UserData(int np) => this.np = np;

    [Key(0)]
    public int np { get; set; }

    [Key(1)]
    public int gt { get; set; }

    [Key(2)]
    public int tp { get; set; }

    [Key(3)]
    public int t { get; set; }

    [Key(4)]
    public int c { get; set; }
}
