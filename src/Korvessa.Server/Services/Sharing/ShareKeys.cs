using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Korvessa.Protocol.Services;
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

    /// <summary>An access token for one account: it names the account, and its secret covers that name.</summary>
    public static string NewTokenFor(int accountId) =>
        string.Create(CultureInfo.InvariantCulture, $"{accountId}{TwitterJson.AccountMark}{NewToken()}");

    /// <summary>Whether an access token was made for this account. Tokens from before they named one are not.</summary>
    public static bool IsTokenOf(string token, int accountId) => AccountOf(token) == accountId;

    /// <summary>The account that an access token names; null for one from before tokens named one.</summary>
    public static int? AccountOf(string token) =>
        token.Split(TwitterJson.AccountMark) is [var named, _]
        && int.TryParse(named, NumberStyles.None, CultureInfo.InvariantCulture, out var id)
            ? id
            : null;

    public static bool AreEqual(string one, string other) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(one), Encoding.UTF8.GetBytes(other));

    public string SecretOf(string token) => Derive($"token {token}");

    private string Derive(string purpose) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(root, Encoding.UTF8.GetBytes(purpose)));
}
