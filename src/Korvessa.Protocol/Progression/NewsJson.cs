/*
 * Carries news items in a reply that can hold an error instead.
 */
using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Protocol.Progression;

/// <summary>Every news item on offer.</summary>
[MessagePackObject(AllowPrivate = true)]
public sealed class NewsJson : MessagePackObjectBase
{
    public NewsJson() => news = [];

    /// <summary>
    /// Deserialization enters here, so news stays null if absent.
    /// </summary>
    [SerializationConstructor]
    internal NewsJson(string? error)
        : base(error) { }

    [Key(1)]
    public List<MstNewsDto>? news { get; set; }
}
