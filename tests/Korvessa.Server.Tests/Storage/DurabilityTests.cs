/*
 * Runs the real program as a child process, saves data through its web endpoints, kills it and
 * looks for the data in the folder it left behind. StartServe launches it on ports of the system's
 * choosing, so the address has to be read from the first line it prints, by way of ServingOn.
 * PostAsync insists on replies without an error, since only an answered save is promised to last.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Web;
using Korvessa.Protocol.Wire;
using Korvessa.Server.Storage;
using Korvessa.Testing.Servers;

namespace Korvessa.Server.Tests.Storage;

public sealed partial class DurabilityTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("korvessa-killed-");

    [Fact]
    public async Task What_a_server_has_answered_outlives_its_killing()
    {
        using var serve = StartServe();
        try
        {
            var announced = await serve.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(1));
            // From "Serving on host:5000 and" the group takes host:5000. With no such line the
            // group is empty and the Uri throws.
            var url = Url.OfServer(new Uri($"http://{ServingOn().Match(announced ?? "").Groups[1].Value}"));
            var id = (await PostAsync(url, Endpoints.User.Register, "English", "3.3.0", "pc")).user!.generateId!;
            await PostAsync(url, Endpoints.Save.SetUserSave, id, "3.3.0", "kept", "", "", "", "", "");

            serve.Kill();
            // The process must be gone before the folder is opened, which only one server at a
            // time may hold.
            await serve.WaitForExitAsync();

            using var database = Database.Open(folder.FullName, TimeProvider.System, Schemas());
            var kept = await database.TransactAsync(db =>
                db.Find<string>(
                    "SELECT senseki FROM backups JOIN accounts ON id = account_id WHERE id_hash = @hash",
                    new { hash = Credential.Hash(id) }
                )
            );
            Assert.Equal("kept", kept);
        }
        finally
        {
            // The process is still running here only if a step before the kill failed; disposing a
            // Process doesn't end it.
            if (!serve.HasExited)
                serve.Kill();
        }
    }

    public void Dispose() => folder.Delete(recursive: true);

    private Process StartServe()
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Korvessa.Desktop.dll");
        string[] arguments = [program, "serve", "--data", folder.FullName, "--port", "0", "--hub-port", "0"];
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", arguments)
        {
            RedirectStandardOutput = true,
        };
        return Process.Start(start)!;
    }

    /// <summary>
    /// Features without a schema give null, which OfType drops.
    /// </summary>
    private static IEnumerable<Schema> Schemas() => Features.All().Select(feature => feature.Schema).OfType<Schema>();

    private static async Task<TReply> PostAsync<TReply>(Url url, WebEndpoint<TReply> endpoint, params object[] values)
        where TReply : MessagePackObjectBase
    {
        using var response = await LoopbackServer.Http.PostAsync(
            url.Of(endpoint),
            new FormUrlEncodedContent(endpoint.Form(values))
        );
        var reply = WireCodec.Decode<TReply>(await response.Content.ReadAsByteArrayAsync())!;
        Assert.Null(reply.error);
        return reply;
    }

    [GeneratedRegex(@"^Serving on (\S+) and")]
    private static partial Regex ServingOn();
}
