using MessagePack;

namespace Korvessa.Protocol.Online;

/// <summary>One grade, with the grade points that each placing (<c>p1</c> to <c>p4</c>) earns in it.</summary>
[MessagePackObject]
public sealed class MstGradeDto
{
    [Key(0)]
    public int id { get; set; }

    /// <summary>1 when the grade's point rules apply.</summary>
    [Key(1)]
    public int active { get; set; }

    /// <summary>The grade points needed to rise to the next grade.</summary>
    [Key(2)]
    public int need { get; set; }

    [Key(3)]
    public int p1 { get; set; }

    [Key(4)]
    public int p2 { get; set; }

    [Key(5)]
    public int p3 { get; set; }

    [Key(6)]
    public int p4 { get; set; }

    /// <summary>Only the client's built-in table names its grades.</summary>
    [IgnoreMember]
    public string? name { get; set; }
}
