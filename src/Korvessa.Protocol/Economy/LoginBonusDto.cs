using Korvessa.Rules.Records;
using MessagePack;

namespace Korvessa.Protocol.Economy;

/// <summary>One day of the login bonus calendar.</summary>
[MessagePackObject]
public sealed class LoginBonusDto
{
    public const char Split = '%';

    /// <summary>The day's number in the cycle.</summary>
    [Key(0)]
    public int id { get; set; }

    /// <summary>Its coins.</summary>
    [Key(1)]
    public int volume { get; set; }

    /// <summary>Reads <c>id%volume</c>. What does not read is 0.</summary>
    public static LoginBonusDto Parse(string text) =>
        text.Split(Split) is [var id, var volume]
            ? new() { id = RecordNumbers.Read(id) ?? 0, volume = RecordNumbers.Read(volume) ?? 0 }
            : new();

    public override string ToString() => RecordNumbers.Join(Split, [id, volume]);
}
