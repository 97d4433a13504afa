using System.Diagnostics;
using System.Net;
using System.Reflection;
using System.Text;
using Grpc.Core;
using Korvessa.Client.App.Platforms;
using Korvessa.Client.Net;
using Korvessa.Client.Online.Hub;
using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Hub;
using Korvessa.Protocol.Web;
using Korvessa.Protocol.Wire;
using Korvessa.Testing.Bots;

namespace Korvessa.Lab.Abuse;

/// <summary>
/// Sends the server spoiled web requests and hub frames, and gives the client's readers spoiled replies and frames.
/// The server must answer each request below 500, keep its log free of unhandled errors and go on serving; a reader
/// must give a value or refuse with <see cref="InvalidDataException"/>.
/// </summary>
public sealed class WireDrill(CaseLog log, LoopbackServer server) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private static readonly MethodInfo Decode = typeof(WireCodec).GetMethod(nameof(WireCodec.Decode))!;

    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false, UseCookies = false })
    {
        Timeout = Patience,
    };
    private readonly List<(Type Reply, byte[] Body)> replies = [];
    private readonly WebEndpoint[] endpoints = [.. Endpoints.All];
    private int number;
    private Mutator mutator = new(new Random());
    private string generateId = "";

    /// <summary>The request before, which shared the connection, and when its answer came.</summary>
    private (string What, long Ended) previous = ("none", 0);

    /// <inheritdoc cref="DataDrill.Run"/>
    public void Run(TimeSpan length, int fewestRounds = 0)
    {
        var budget = Budget.Of(length);
        log.Try("register", number++, Register);
        for (var round = 0; round < fewestRounds || !budget.IsOver; round++)
        {
            mutator = new Mutator(log.RandomFor(number));
            log.Try("request", number++, () => Request(endpoints[mutator.Random.Next(endpoints.Length)]));
            if (replies.Count > 0)
                log.Try("reply", number++, Reply);
            log.Try("client frame", number++, ClientFrame);
            if (number % 20 < 3)
                log.Try("hub frames", number++, () => Await(HubFramesAsync()));
            CheckServerLog();
        }
    }

    public void Dispose() => http.Dispose();

    private void Register()
    {
        var form = WebCalls.FormOf("", new RegisterRequest("en", "abuse"));
        var body = Post(Endpoints.User.Register, new FormUrlEncodedContent(form), out var status, HttpMethod.Post);
        AbuseFault.Unless(status == HttpStatusCode.OK, $"Registering gives {status}.");
        generateId = WireCodec.Decode<UserJson>(body)?.user?.generateId ?? throw new AbuseFault("No id was given.");
    }

    /// <summary>A form with spoiled, missing, doubled or oversize fields, or a body that is no form at all.</summary>
    private void Request(WebEndpoint endpoint)
    {
        HttpContent content;
        var kind = mutator.Random.Next(10);
        if (kind == 0)
            content = new ByteArrayContent(mutator.Noise(4096));
        else if (kind == 1)
            content = new StringContent(new string('9', 3 << 20), Encoding.UTF8, HttpTransport.FormContentType);
        else
        {
            List<KeyValuePair<string, string>> form = [];
            foreach (var field in endpoint.Fields)
            {
                if (mutator.Random.Next(8) == 0)
                    continue;
                var value = field == endpoint.IdentityField && mutator.Random.Next(3) > 0 ? generateId : Value();
                form.Add(new(field, value));
                if (mutator.Random.Next(12) == 0)
                    form.Add(new(field, Value()));
            }
            if (mutator.Random.Next(6) == 0)
                form.Add(new(mutator.Spoil("field"), Value()));
            content = new FormUrlEncodedContent(form);
        }
        var body = Post(
            endpoint,
            content,
            out var status,
            mutator.Random.Next(15) == 0 ? HttpMethod.Get : HttpMethod.Post
        );
        var reply = endpoint.GetType().GetGenericArguments()[0];
        if (status == HttpStatusCode.OK && body.Length > 0)
            replies.Add((reply, body));
        if (replies.Count > 500)
            replies.RemoveAt(mutator.Random.Next(replies.Count));
    }

    private string Value() =>
        mutator.Random.Next(4) switch
        {
            0 => mutator.Oddity(),
            1 => mutator.Random.Next(-3, 100).ToString(System.Globalization.CultureInfo.InvariantCulture),
            2 => mutator.Spoil(generateId),
            _ => mutator.Spoil(mutator.Oddity() + "1"),
        };

    private byte[] Post(WebEndpoint endpoint, HttpContent content, out HttpStatusCode status, HttpMethod method)
    {
        var address = server.Url.Of(endpoint);
        using var request = new HttpRequestMessage(method, address) { Content = content };
        var what = $"{method} {endpoint} with {content.Headers.ContentLength} bytes";
        try
        {
            using var response = http.Send(request);
            status = response.StatusCode;
            AbuseFault.Unless((int)status < 500, $"{endpoint} answers {(int)status}.");
            using var stream = response.Content.ReadAsStream();
            using var copy = new MemoryStream();
            stream.CopyTo(copy);
            previous = ($"{what}, answered {(int)status} {response.Headers.Connection}", Stopwatch.GetTimestamp());
            return copy.ToArray();
        }
        catch (TaskCanceledException)
        {
            throw new AbuseFault($"{endpoint} gave no answer within {Patience.TotalSeconds} s.");
        }
        catch (HttpRequestException) when (content.Headers.ContentLength > 1 << 20)
        {
            previous = ($"{what}, not answered", Stopwatch.GetTimestamp());
            // The server may close the connection on a body beyond its limit.
            status = HttpStatusCode.RequestEntityTooLarge;
            return [];
        }
        catch (HttpRequestException error)
        {
            var sent = content.ReadAsStringAsync().GetAwaiter().GetResult();
            throw new AbuseFault(
                $"{what} ({Shorten(sent)}) fails: {error.GetBaseException().Message}; "
                    + $"{Stopwatch.GetElapsedTime(previous.Ended).TotalMilliseconds:0} ms after {previous.What}; "
                    + $"the server logs: {string.Join(" / ", server.Log)}"
            );
        }
    }

    /// <summary>A reply that the server really gave, spoiled, read as the client reads it.</summary>
    private void Reply()
    {
        var (type, body) = replies[mutator.Random.Next(replies.Count)];
        var spoiled = mutator.Random.Next(10) == 0 ? mutator.Noise(256) : mutator.Spoil(body);
        try
        {
            var value = Decode.MakeGenericMethod(type).Invoke(null, [new ReadOnlyMemory<byte>(spoiled)]);
            if (value is not null)
                _ = typeof(WireCodec)
                    .GetMethod(nameof(WireCodec.Encode))!
                    .MakeGenericMethod(type)
                    .Invoke(null, [value]);
        }
        catch (TargetInvocationException error) when (error.InnerException is InvalidDataException) { }
    }

    /// <summary>A spoiled frame from the server, read as the client's hub reads it.</summary>
    private void ClientFrame()
    {
        byte[] frame = mutator.Random.Next(3) switch
        {
            0 => HubFrame.WriteReply(7, HubMethod.Join, new JoinResult()),
            1 => HubFrame.WriteBroadcast(HubMethod.OnCheckAlive, 0),
            _ => HubFrame.WriteError(7, StatusCode.InvalidArgument, "detail", "message"),
        };
        try
        {
            var read = HubFrame.ReadAnswer(mutator.Spoil(frame));
            if (read is HubFrame.Reply { Method: HubMethod.Join } reply)
                WireCodec.Decode<JoinResult>(reply.Result);
        }
        catch (InvalidDataException) { }
    }

    /// <summary>Spoiled calls on one stream, after which a new connection must still be served.</summary>
    private async Task HubFramesAsync()
    {
        var hub = server.Url.Realtime(1);
        using (var channel = HubChannel.To(hub))
        {
            using var call = channel
                .CreateCallInvoker()
                .AsyncDuplexStreamingCall(
                    HubFrame.Connect,
                    null,
                    new CallOptions(deadline: DateTime.UtcNow.AddSeconds(5))
                );
            byte[][] seeds =
            [
                HubFrame.WriteCall(1, HubMethod.CheckAlive, new CheckAliveCall(generateId, Platform.Current)),
                HubFrame.WriteCall(2, HubMethod.Comeback, new ComebackCall(generateId, Platform.Current, "1.0.0")),
                HubFrame.WriteCall(3, HubMethod.Join, new JoinCall(generateId, Platform.Current, "1.0.0", 0, "", 0)),
            ];
            try
            {
                for (var i = mutator.Random.Next(1, 12); i > 0; i--)
                {
                    var frame =
                        mutator.Random.Next(6) == 0
                            ? mutator.Noise(512)
                            : mutator.Spoil(seeds[mutator.Random.Next(seeds.Length)]);
                    await call.RequestStream.WriteAsync(frame);
                }
                await call.RequestStream.CompleteAsync();
                while (await call.ResponseStream.MoveNext()) { }
            }
            catch (RpcException) { }
        }
        await using var peer = await HubPeer.ConnectAsync(hub, generateId);
        // A player in no room is told false; what matters is that the hub still answers at once.
        try
        {
            await peer.CheckAliveAsync().WaitAsync(Patience);
        }
        catch (Exception error) when (error is RpcException or TimeoutException)
        {
            throw new AbuseFault($"The hub no longer answers a good call: {error.Message}");
        }
    }

    private static string Shorten(string text) => text.Length > 200 ? text[..200] + "…" : text;

    private void CheckServerLog()
    {
        while (server.Log.TryDequeue(out var line))
        {
            if (line.Contains("\n   at ", StringComparison.Ordinal))
                log.Note("server log", number, line);
        }
    }

    private static void Await(Task work) => Task.Run(() => work).GetAwaiter().GetResult();
}
