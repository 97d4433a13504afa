using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Korvessa.Server.Matches.Rooms;

/// <summary>A friend room's passphrase, held as its hash and compared in constant time.</summary>
internal sealed class Passphrase(string text) : IEquatable<Passphrase>
{
    private readonly byte[] digest = SHA256.HashData(Encoding.UTF8.GetBytes(text));

    public bool Equals(Passphrase? other) =>
        other is not null && CryptographicOperations.FixedTimeEquals(digest, other.digest);

    public override bool Equals(object? other) => Equals(other as Passphrase);

    public override int GetHashCode() => BinaryPrimitives.ReadInt32LittleEndian(digest);
}
