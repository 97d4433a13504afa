using MessagePack;

namespace Korvessa.Protocol.Wire;

/// <summary>The formatters of all records, written at compile time so that the first reply waits for no emit.</summary>
[GeneratedMessagePackResolver]
internal sealed partial class GeneratedResolver;
