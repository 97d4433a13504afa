using System.Net.NetworkInformation;
using Korvessa.Client.App;
using Korvessa.Client.App.Platforms;
using Korvessa.Client.Debug;
using Korvessa.Client.Net.Accounts;
using Korvessa.Protocol.Web;
using Korvessa.Protocol.Wire;

namespace Korvessa.Client.Net;

/// <summary>
/// How a feature calls the web service: <c>new SetIconRequest(iconId).Post(reply => ...)</c>. The callback runs
/// once, on the main thread, with the reply, or with null after any failure. It outlives the screen that asked.
/// </summary>
public static class WebService
{
    /// <summary>Where the web service and the match server are. Null when the game runs without any.</summary>
    public static Url? Url => GameApp.Options.Server;

    public static bool IsReachable => Url is { } url && CanReach(url.Web.Domain);

    /// <param name="request">The action and its own fields; the player's id, the version and the platform are added.</param>
    /// <param name="success">Receives the reply, or null.</param>
    /// <param name="timeout">In seconds; 0 for the default.</param>
    public static void Post<TReply>(this IWebRequest<TReply> request, Action<TReply?>? success = null, int timeout = 0)
        where TReply : MessagePackObjectBase =>
        WebRequestExtensions.Post(AddressOf(request.Endpoint), request.Form(Standard), success, timeout);

    /// <summary>Like <c>Post</c>, but a reply with an error text reaches the callback too.</summary>
    public static void PostKeepingError<TReply>(this IWebRequest<TReply> request, Action<TReply?> answered)
        where TReply : MessagePackObjectBase =>
        WebRequestExtensions.PostKeepingError(AddressOf(request.Endpoint), request.Form(Standard), answered);

    /// <summary>The callback of a call on which nothing depends.</summary>
    public static void LogOutcome(MessagePackObjectBase? reply) => Log.Info(reply is null ? "failure" : "success");

    /// <summary>Whether there is a network that might lead to the address. This machine can always be reached.</summary>
    public static bool CanReach(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address)
        && address.Scheme is "http" or "https"
        && (address.IsLoopback || NetworkInterface.GetIsNetworkAvailable());

    internal static string AddressOf(WebEndpoint endpoint) =>
        Url?.Of(endpoint, MahjongDebugManager.DebugMode) ?? endpoint.Path;

    /// <summary>What every call carries where its endpoint names the field.</summary>
    internal static StandardFields Standard =>
        new(User.Current.GenerateId, ApplicationExtensions.Version, (int)Platform.Current);
}
