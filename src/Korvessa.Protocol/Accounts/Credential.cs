using System.Security.Cryptography;
using System.Text;

namespace Korvessa.Protocol.Accounts;

/// <summary>
/// The generate id: 128 random bits as hex, and all that a player needs to act as their account. Whatever must name
/// an account without being able to use it holds the id's <see cref="Hash"/>.
/// </summary>
public static class Credential
{
    private const int Length = 32;

    public static string Create() => RandomNumberGenerator.GetHexString(Length, lowercase: true);

    public static bool IsWellFormed(string? id) => id is { Length: Length } && id.All(char.IsAsciiHexDigitLower);

    /// <summary>The SHA-256 of a random secret, as hex.</summary>
    public static string Hash(string secret) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
