/*
 * Carries one settings row as a MessagePack array: the id in slot 0, six integers in slots 1 to 6
 * and five nullable strings in slots 7 to 11. Both ends must agree on these numbers, not on the
 * names.
 */
using MessagePack;

namespace Korvessa.Protocol.Accounts;

/// <summary>One row of the general settings. Its <see cref="id"/> decides what the values mean.</summary>
[MessagePackObject]
public sealed class GeneralDto
{
    [Key(0)]
    public int id { get; set; }

    [Key(1)]
    public int int1 { get; set; }

    [Key(2)]
    public int int2 { get; set; }

    [Key(3)]
    public int int3 { get; set; }

    [Key(4)]
    public int int4 { get; set; }

    [Key(5)]
    public int int5 { get; set; }

    [Key(6)]
    public int int6 { get; set; }

    [Key(7)]
    public string? string1 { get; set; }

    [Key(8)]
    public string? string2 { get; set; }

    [Key(9)]
    public string? string3 { get; set; }

    [Key(10)]
    public string? string4 { get; set; }

    [Key(11)]
    public string? string5 { get; set; }
}
