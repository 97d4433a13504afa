using System.Security.Cryptography;
using Korvessa.Protocol.Accounts;

namespace Korvessa.Server.Backups;

/// <summary>The name and the password that a player copies by hand from one device to another.</summary>
internal sealed class TransferCode(string name, string password)
{
    /// <summary>Without the letters and digits that are taken for one another.</summary>
    private const string Alphabet = "23456789ABCDEFGHJKLMNPQRSTUVWXYZ";
    private const int GroupLength = 4;

    public string Name { get; } = name;

    public string Password { get; } = password;

    public string NameHash => Credential.Hash(Plain(Name));

    /// <summary>Covers the name too, which is not stored, so the two must be guessed together.</summary>
    public string PasswordHash => Credential.Hash($"{Plain(Name)}/{Plain(Password)}");

    public static TransferCode Create() => new(RandomGroups(2), RandomGroups(3));

    private static string RandomGroups(int count) =>
        string.Join(
            '-',
            Enumerable.Range(0, count).Select(_ => RandomNumberGenerator.GetString(Alphabet, GroupLength))
        );

    /// <summary>Case, hyphens and blanks do not count.</summary>
    private static string Plain(string typed) => string.Concat(typed.Where(char.IsLetterOrDigit)).ToUpperInvariant();
}
