using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Protocol.Services;

/// <summary>The reply to every sharing request; each fills the OAuth values that it concerns.</summary>
[MessagePackObject]
public sealed class TwitterJson : MessagePackObjectBase
{
    /// <summary>
    /// An access token names the account it was granted to before this mark. One without it was granted before tokens
    /// were bound to an account, and no longer posts.
    /// </summary>
    public const char AccountMark = '.';

    /// <summary>Where the player authorizes the app.</summary>
    [Key(1)]
    public string? AuthorizeUri { get; set; }

    [Key(2)]
    public string? request_token { get; set; }

    [Key(3)]
    public string? access_token { get; set; }

    [Key(4)]
    public string? access_token_secret { get; set; }

    [Key(5)]
    public string? consumerKey { get; set; }

    [Key(6)]
    public string? consumerSecret { get; set; }
}
