using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Protocol.Records;

/// <summary>One featured record.</summary>
[MessagePackObject]
public sealed class PaifuPicUpDto
{
    [Key(0)]
    public int id { get; set; }

    /// <summary>The version of the app that recorded it.</summary>
    [Key(1)]
    public string? ver { get; set; }

    /// <summary>Names the limit (mangan and up) of the featured win.</summary>
    [Key(2)]
    public string? description { get; set; }

    /// <summary>0 marks a win that scores only as Parenchan.</summary>
    [Key(3)]
    public int han { get; set; }

    /// <summary>The hand record text.</summary>
    [Key(4)]
    public string? data { get; set; }

    /// <summary>Not empty when the record stands for a yaku of the yaku tab.</summary>
    [Key(5)]
    public string? filterYaku { get; set; }

    [Key(6)]
    public string? userName { get; set; }

    [Key(7)]
    public string? insertDatetimeString { get; set; }

    /// <summary>The start of the preference key that marks the record as seen; the tab's number follows it.</summary>
    [IgnoreMember]
    public string SavePrefs => FormattableString.Invariant($"{PaifuDto.SeenMarkPrefix}{id}");

    /// <summary>When the record was stored; the zero date if the server's text is no date.</summary>
    [IgnoreMember]
    public DateTime InsertDatetime => WireDate.Parse(insertDatetimeString) ?? default;

    /// <summary>Equal for two entries that show the same game.</summary>
    public string ToHash() => insertDatetimeString + data;
}
