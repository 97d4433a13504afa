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

    public static TransferCode Create(CodeLetters letters)
    {
        return new(Groups(2), Groups(3));

        string Groups(int count) =>
            string.Join('-', Enumerable.Range(0, count).Select(_ => letters.Draw(Alphabet, GroupLength)));
    }

    /// <summary>Case, hyphens and blanks do not count.</summary>
    private static string Plain(string typed) => string.Concat(typed.Where(char.IsLetterOrDigit)).ToUpperInvariant();
}
