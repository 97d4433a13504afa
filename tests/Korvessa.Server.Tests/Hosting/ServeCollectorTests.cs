/*
 * Starts the serve command as a process of its own and reads its thread names from /proc to tell
 * which garbage collector it runs, once without a choice and once with DOTNET_gcServer set to 0.
 */
using Korvessa.Testing.Servers;

namespace Korvessa.Server.Tests.Hosting;

public sealed class ServeCollectorTests
{
    [Theory]
    [InlineData(null, true)]
    [InlineData("0", false)]
    public void Serve_runs_the_server_collector_unless_the_operator_chose_one(string? chosen, bool isServer)
    {
        // The runtime names the server collector's threads; only Linux lists them for another process.
        if (!OperatingSystem.IsLinux())
            return;
        using var server = new ServeProcess(
            environment: new Dictionary<string, string?> { ["DOTNET_gcServer"] = chosen }
        );

        var threads = Directory
            .GetDirectories($"/proc/{server.ProcessId}/task")
            .Select(thread => File.ReadAllText(Path.Combine(thread, "comm")).Trim());
        // Linux cuts thread names to 15 characters; this prefix has 14, so it survives whole.
        Assert.Equal(isServer, threads.Any(name => name.StartsWith(".NET Server GC", StringComparison.Ordinal)));
        Assert.False(server.HasExited);
    }
}
