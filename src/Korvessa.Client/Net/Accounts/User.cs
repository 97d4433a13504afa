using System.Diagnostics.CodeAnalysis;
using Korvessa.Client.App.Platforms;
using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Web;
using static Korvessa.Client.App.Storage.Preferences;

namespace Korvessa.Client.Net.Accounts;

/// <summary>The player's identity on the server, and the two calls that establish it.</summary>
public sealed class User
{
    public const string GenerateIdKey = "ZN.User.UserManager.GenerateIdKey";

    private volatile string? generateId;

    private User() { }

    public static User Current { get; } = new();

    /// <summary>
    /// The player's only credential on the server that the game is joined to, or empty before registration there. It
    /// goes to that server and nowhere else: each server has an id of its own. Once the login has read it, any thread
    /// may.
    /// </summary>
    public string GenerateId
    {
        get => generateId ??= Store.GetProtectedString(ServerKeys.Of(GenerateIdKey));
        set
        {
            generateId = value;
            if (value.Length == 0)
                Store.DeleteKey(ServerKeys.Of(GenerateIdKey));
            else
                Saving.SetProtectedString(ServerKeys.Of(GenerateIdKey), value);
        }
    }

    /// <summary>Names the player in analytics and in mail, and opens nothing. Empty before registration.</summary>
    public string PublicId => GenerateId is { Length: > 0 } id ? Credential.Hash(id) : "";

    /// <summary>Asks the server for an id, and keeps it.</summary>
    public void Register(Action<UserJson?>? result = null) =>
        new RegisterRequest(DeviceInfo.SystemLanguage, DeviceInfo.Model).Post(reply =>
        {
            if (reply?.user is { } user)
                GenerateId = user.generateId ?? "";
            result?.Invoke(reply);
        });

    /// <summary>Announces the stored id, or <paramref name="generateIdSub"/> when that is blank.</summary>
    [SuppressMessage(
        "Performance",
        "CA1859",
        Justification = "The endpoint and form are the request interface's own members."
    )]
    public void NewLogin(Action<UserJson?>? result = null, string generateIdSub = "")
    {
        IWebRequest<UserJson> request = new NewLoginRequest(DeviceInfo.Model);
        var id = string.IsNullOrWhiteSpace(GenerateId) ? generateIdSub : GenerateId;
        var form = request.Form(WebService.Standard with { GenerateId = id });
        WebRequestExtensions.Post(WebService.AddressOf(request.Endpoint), form, result);
    }

    // The id is the profile's, read from its store once: the profile of a new engine host is read anew.
    internal static void ResetStatics() => Current.generateId = null;
}
