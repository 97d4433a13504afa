using System.Globalization;

namespace Korvessa.Protocol.Hub;

/// <summary>What a friend room's passphrase must be when the room is made.</summary>
public static class Passphrases
{
    /// <summary>In characters as a player counts them.</summary>
    public const int Shortest = 4;

    public static bool IsLongEnough(string? passphrase) =>
        new StringInfo(passphrase ?? "").LengthInTextElements >= Shortest;
}
