using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Protocol.Records;

/// <summary>The record of one of the player's online games.</summary>
[MessagePackObject]
public sealed class PaifuDto
{
    internal const string SeenMarkPrefix = "picupview";

    [Key(0)]
    public int id { get; set; }

    /// <summary>The seats joined by commas, each as <c>user number^platform</c>.</summary>
    [Key(1)]
    public string? userInfo { get; set; }

    /// <summary>The seats' names, joined by <c>$</c>.</summary>
    [Key(2)]
    public string? name { get; set; }

    /// <summary>Who may share it: entries joined by commas, each a user number up to its first <c>_</c>.</summary>
    [Key(3)]
    public string? description { get; set; }

    /// <summary>The hand record text.</summary>
    [Key(4)]
    public string? data { get; set; }

    [Key(5)]
    public string? insertDatetime { get; set; }

    /// <summary>The start of the preference key that marks the record as seen; the tab's number follows it.</summary>
    [IgnoreMember]
    public string SavePrefs => FormattableString.Invariant($"{SeenMarkPrefix}{id}");

    /// <summary>When the record was stored; the zero date if the server's text is no date.</summary>
    [IgnoreMember]
    public DateTime InsertDatetime => WireDate.Parse(insertDatetime) ?? default;
}
