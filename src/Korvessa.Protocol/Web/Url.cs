namespace Korvessa.Protocol.Web;

/// <summary>
/// Where the web service and the match servers are. No address is built in: the command line names one.
/// </summary>
public sealed record Url(Url.Environment Web, Url.RealtimeUrl Hub)
{
    public const int DefaultHubPort = 50051;

    /// <summary>The addresses of one server that is both the web service and every match server.</summary>
    public static Url OfServer(Uri root, int hubPort = DefaultHubPort) =>
        new(
            new Environment(root.GetLeftPart(UriPartial.Path).TrimEnd('/')),
            new RealtimeUrl(SingleHost: root.Host, Port: hubPort)
        );

    /// <summary>
    /// The address to post to. In debug mode the record TV uses the production service even in test mode.
    /// </summary>
    public string Of(WebEndpoint endpoint, bool debugMode = false) =>
        (debugMode && endpoint.Group == Endpoints.TVPicup.Group ? Web.Production : Web.Domain) + endpoint.Path;

    /// <summary>The address of the match server with a number. It uses TLS when the web service does.</summary>
    public Uri Realtime(int server) => new UriBuilder(new Uri(Web.Domain).Scheme, Hub.Domain(server), Hub.Port).Uri;

    /// <summary>The roots of the web service, each a scheme and a host with no slash at the end.</summary>
    public sealed record Environment(string Production, string Test = "", bool TestMode = false)
    {
        public string Domain => TestMode ? Test : Production;
    }

    /// <summary>
    /// The match servers' hosts: each number between a prefix and a suffix, unless one host serves all.
    /// </summary>
    public sealed record RealtimeUrl(
        string Prefix = "",
        string Suffix = "",
        string? SingleHost = null,
        int Port = DefaultHubPort
    )
    {
        public string Domain(int server) => SingleHost ?? FormattableString.Invariant($"{Prefix}{server}{Suffix}");
    }
}
