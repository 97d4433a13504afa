/*
 * Carries the settings rows as a nullable list under key 1 of a MessagePack message.
 */
using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Protocol.Accounts;

/// <summary>The server's general settings.</summary>
[MessagePackObject]
public sealed class GeneralJson : MessagePackObjectBase
{
    [Key(1)]
    public List<GeneralDto>? generalList { get; set; }
}
