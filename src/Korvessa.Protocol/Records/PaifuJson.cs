using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Protocol.Records;

/// <summary>The records of the player's recent online games, by game type.</summary>
[MessagePackObject(AllowPrivate = true)]
public sealed class PaifuJson : MessagePackObjectBase
{
    public PaifuJson()
    {
        paifuDto = [];
        paifuDtoHan = [];
        paifuDtoSan = [];
    }

    [SerializationConstructor]
    internal PaifuJson(string? error)
        : base(error) { }

    /// <summary>The player's public number, by which each record names the player's seat.</summary>
    [Key(1)]
    public int userId { get; set; }

    [Key(2)]
    public List<PaifuDto?>? paifuDto { get; set; }

    [Key(3)]
    public List<PaifuDto?>? paifuDtoHan { get; set; }

    [Key(4)]
    public List<PaifuDto?>? paifuDtoSan { get; set; }
}
