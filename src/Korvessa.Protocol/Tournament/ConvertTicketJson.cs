using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Protocol.Tournament;

/// <summary>The outcome of turning ticket pieces into tournament tickets of one game length.</summary>
[MessagePackObject]
public sealed class ConvertTicketJson : MessagePackObjectBase
{
    /// <summary>Tickets made.</summary>
    [Key(1)]
    public int c { get; set; }

    /// <summary>Tickets held afterwards.</summary>
    [Key(2)]
    public int t { get; set; }

    /// <summary>Pieces held afterwards.</summary>
    [Key(3)]
    public int tP { get; set; }

    /// <summary>Pieces that a ticket costs from now on.</summary>
    [Key(4)]
    public int nP { get; set; }
}
