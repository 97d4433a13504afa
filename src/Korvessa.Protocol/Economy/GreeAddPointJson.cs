using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Protocol.Economy;

/// <summary>What the offerwall has just credited (<c>get</c>), and the balances afterwards (<c>now</c>).</summary>
[MessagePackObject]
public sealed class GreeAddPointJson : MessagePackObjectBase
{
    [Key(1)]
    public int getTicketPiece { get; set; }

    [Key(2)]
    public int getCoin { get; set; }

    [Key(3)]
    public int nowTicketPiece { get; set; }

    [Key(4)]
    public int nowCoin { get; set; }
}
