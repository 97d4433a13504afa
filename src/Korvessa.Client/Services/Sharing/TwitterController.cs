/*
 * Obtains, keeps and uses the player's permission to post. Initialize succeeds at once if Load
 * finds usable credentials; otherwise Authorize sends the player to the browser and then fetches
 * the token, which Save stores. The two posting methods read the entries afresh and hand them to a
 * new Tweet. The controller holds no state of its own, so separate instances share what is stored.
 */
using System.Diagnostics.CodeAnalysis;
using Korvessa.Client.App.Startup.Outside;
using Korvessa.Client.Net.Accounts;
using Korvessa.Protocol.Services;

namespace Korvessa.Client.Services.Sharing;

/// <summary>
/// The player's access to the social network. Its four credentials are kept as protected entries, apart for each server
/// that granted them.
/// </summary>
public sealed class TwitterController : IShareClient
{
    private const string KeyPrefix = "ZN.Twitter.TwitterController.";

    /// <summary>
    /// The order is a contract: the granted array in Initialize, the indexes in Load and the
    /// constructor of Tweet all follow it, with the access token at index 2.
    /// </summary>
    private static readonly string[] Names = ["ConsumerKey", "ConsumerSecret", "AccessToken", "AccessTokenSecret"];

    public bool IsInitialize => Load() is not null;

    public void Initialize(Action success, Action failure)
    {
        if (IsInitialize)
        {
            success();
            return;
        }

        var authorize = new Authorize();
        authorize.OpenRequestUrl(
            () =>
                authorize.LoadAccessToken(reply =>
                {
                    string?[] granted =
                    [
                        reply?.consumerKey,
                        reply?.consumerSecret,
                        reply?.access_token,
                        reply?.access_token_secret,
                    ];
                    // All four or nothing: a null reply gives four nulls and leaves the stored
                    // entries alone. Success is judged by reading back what is stored, so a token
                    // without the account mark is saved and still ends in failure.
                    if (!granted.Any(string.IsNullOrEmpty))
                        Save(granted!);
                    (IsInitialize ? success : failure)();
                }),
            failure
        );
    }

    [SuppressMessage("Performance", "CA1822", Justification = "Shares through the controller, like its other calls.")]
    public void TweetText(string text, Action<bool> result) => CreateTweet().TweetText(text, result);

    public void TweetImage(string text, byte[] image, Action<bool> result) =>
        CreateTweet().TweetImage(text, image, result);

    public static void CleanCache() => Save(["", "", "", ""]);

    /// <summary>
    /// Posting before Initialize has succeeded throws here, and result is then not called.
    /// </summary>
    private static Tweet CreateTweet() =>
        Load() ?? throw new InvalidOperationException("The player has not allowed posting.");

    /// <summary>Null before the player allowed posting, and for a token granted before tokens named their account.</summary>
    private static Tweet? Load() =>
        Array.ConvertAll(Names, name => Runtime.Preferences.GetProtectedString(KeyOf(name))) is var stored
        && !stored.Contains("")
        && stored[2].Contains(TwitterJson.AccountMark)
            ? new Tweet(stored[0], stored[1], stored[2], stored[3])
            : null;

    private static string KeyOf(string name) => ServerKeys.Of(KeyPrefix + name);

    private static void Save(string[] credentials)
    {
        // Pairs by position, so the values must come in the order of Names.
        foreach (var (name, value) in Names.Zip(credentials))
            Runtime.Preferences.SetProtectedString(KeyOf(name), value);
        Runtime.Preferences.Save();
    }
}
