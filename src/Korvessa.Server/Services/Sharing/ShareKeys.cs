using System.Security.Cryptography;
using System.Text;
using Korvessa.Server.Storage;

namespace Korvessa.Server.Services.Sharing;

/// <summary>
/// This server's OAuth credentials. All of them follow from one random key that is made on first use, so a token needs
/// no row of its own: only this server can tell its secret.
/// </summary>
internal sealed class ShareKeys
{
    private readonly byte[] root;

    private ShareKeys(byte[] root) => this.root = root;

    public string ConsumerKey => Derive("consumer key");

    public string ConsumerSecret => Derive("consumer secret");

    public static ShareKeys Of(Transaction db)
    {
        db.Execute(
            "INSERT OR IGNORE INTO share_key VALUES (1, @key)",
            new { key = RandomNumberGenerator.GetBytes(32) }
        );
        return new ShareKeys(db.Single<byte[]>("SELECT key FROM share_key"));
    }

    public static string NewToken() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    public static bool AreEqual(string one, string other) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(one), Encoding.UTF8.GetBytes(other));

    public string SecretOf(string token) => Derive($"token {token}");

    private string Derive(string purpose) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(root, Encoding.UTF8.GetBytes(purpose)));
}
