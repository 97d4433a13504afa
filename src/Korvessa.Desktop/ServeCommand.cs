/*
 * Defines the "serve" command and runs the server behind it. Create declares the options, a rule
 * that ties two of them together and an action; nothing starts until Program parses the arguments
 * and invokes the command. The action then turns the parsed values into one ServerOptions and
 * hands it to ServeAsync with a token that is cancelled on Ctrl+C. ServeAsync settles which
 * process and collector to run in, warms up, starts the server and waits for that token. Its
 * result is the process's exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Net;
using Korvessa.Cpu;
using Korvessa.Engine.Storage;
using Korvessa.Protocol.Web;
using Korvessa.Server.Hosting;

namespace Korvessa.Desktop;

/// <summary>The verb "serve": run the server alone, with no window, for others to join.</summary>
internal static class ServeCommand
{
    private const int DefaultWebPort = 8080;
    /// <summary>
    /// Converts between the option, in megabytes, and ServerOptions.DataQuota, in bytes: the
    /// default is divided by it and the value read is multiplied by it, so 4096 becomes
    /// 4,294,967,296.
    /// </summary>
    private const long Megabyte = 1024 * 1024;

    public static Command Create()
    {
        var data = new Option<DirectoryInfo>("--data")
        {
            HelpName = "DIR",
            Description = "The folder for the server's files. By default it is in your application data.",
        };
        var listen = new Option<IPAddress>("--listen")
        {
            HelpName = "ADDRESS",
            Description = "The address to listen on. 0.0.0.0 lets other machines join.",
            DefaultValueFactory = _ => IPAddress.Loopback,
            CustomParser = ParseAddress,
        };
        var port = new PortOption("--port", DefaultWebPort, "The web service's port.");
        var hubPort = new PortOption("--hub-port", Url.DefaultHubPort, "The match server's port.");
        var certificate = new Option<string?>("--certificate")
        {
            HelpName = "FILE",
            Description = "A PEM certificate with its chain. Both ports then use TLS.",
        };
        var key = new Option<string?>("--key")
        {
            HelpName = "FILE",
            Description = "The certificate's PEM private key, if it is not in the same file.",
        };
        // Serves twice: it supplies the defaults below, and the action copies it with the given
        // values, so a limit that has no option here keeps its own default.
        var limits = new ServerLimits();
        var connections = new CountOption(
            "--most-connections",
            limits.ConnectionsPerPort,
            "Open connections on each port, at most."
        );
        // The default only informs the help text. The action passes a value on only if the
        // operator typed the option, and null otherwise; passing the default would pin the web
        // port to it even when --most-connections alone was changed.
        var webConnections = new CountOption(
            "--most-web-connections",
            limits.ConnectionsPerPort,
            "Open connections on the web port, at most, where they differ from --most-connections."
        );
        var perAddress = new CountOption(
            "--connections-per-address",
            limits.ConnectionsPerAddress,
            "Open connections on each port from one address, at most."
        );
        var accounts = new CountOption(
            "--accounts-per-hour",
            limits.NewAccountsPerHour,
            "New accounts from one address in an hour, at most."
        );
        var tables = new CountOption("--most-tables", limits.MostTables, "Tables, filling or playing, at most.");
        var videoFactor = new Option<float>("--daily-video-factor")
        {
            HelpName = "FACTOR",
            Description = "How many times its coins a video makes the day's login bonus. 0 offers no video.",
            DefaultValueFactory = _ => ServerOptions.DefaultDailyVideoFactor,
        };
        var contact = new Option<string>("--contact")
        {
            HelpName = "ADDRESS",
            Description = "The mail address players write to. By default they write through this server's own form.",
            DefaultValueFactory = _ => "",
        };
        var quota = new Option<long>("--data-quota")
        {
            HelpName = "MB",
            Description = "How much the data folder may hold before reports, posts, uploads and backups are refused.",
            DefaultValueFactory = _ => ServerOptions.DefaultDataQuota / Megabyte,
            CustomParser = ParseQuota,
        };
        // An option must be listed here to be parsed. The same objects are the keys by which the
        // validator and the action look up their results.
        var command = new Command("serve", "Run a server for friends to join, without a window.")
        {
            data,
            listen,
            port,
            hubPort,
            certificate,
            key,
            connections,
            webConnections,
            perAddress,
            accounts,
            tables,
            videoFactor,
            contact,
            quota,
        };
        // The action reads the key only when there is a certificate, so without this check a lone
        // --key would be ignored silently.
        command.Validators.Add(given =>
        {
            if (given.GetResult(key) is not null && given.GetResult(certificate) is null)
                given.AddError("--key needs --certificate.");
        });
        // Returning a task makes this an asynchronous action, which is what Program tests for
        // before it chooses InvokeAsync.
        command.SetAction(
            (given, stop) =>
                ServeAsync(
                    new ServerOptions(given.GetValue(data)?.FullName ?? Profile.DefaultFolder + "Server")
                    {
                        Address = given.GetRequiredValue(listen),
                        WebPort = given.GetValue(port),
                        HubPort = given.GetValue(hubPort),
                        Certificate = given.GetValue(certificate) is { } file ? new(file, given.GetValue(key)) : null,
                        Limits = limits with
                        {
                            ConnectionsPerPort = given.GetValue(connections),
                            WebConnections = given.GetResult(webConnections) is { Implicit: false }
                                ? given.GetValue(webConnections)
                                : null,
                            ConnectionsPerAddress = given.GetValue(perAddress),
                            NewAccountsPerHour = given.GetValue(accounts),
                            MostTables = given.GetValue(tables),
                        },
                        DailyVideoFactor = given.GetValue(videoFactor),
                        ContactAddress = given.GetValue(contact) ?? "",
                        DataQuota = given.GetValue(quota) * Megabyte,
                    },
                    stop
                )
        );
        return command;
    }

    /// <summary>What an operator must know when other machines can join without TLS; null when they cannot.</summary>
    internal static string? UnencryptedWarning(ServerOptions options) =>
        IPAddress.IsLoopback(options.Address) || options.Certificate is not null
            ? null
            : $"Warning: {options.Address} is open to other machines without --certificate, so players' ids and "
                + "everything they send cross the network unencrypted, where anyone on the way can read and replay "
                + "them. Give a certificate with --certificate to use TLS.";

    /// <summary>
    /// Takes IPv4 and IPv6 addresses but no host names. A bad one is recorded as a parse error
    /// instead of thrown, and the null returned with it does not reach the action, as errors keep
    /// that from running.
    /// </summary>
    private static IPAddress? ParseAddress(ArgumentResult given)
    {
        if (!IPAddress.TryParse(given.Tokens[0].Value, out var address))
            given.AddError("--listen takes an IP address, such as 0.0.0.0.");
        return address;
    }

    private static long ParseQuota(ArgumentResult given)
    {
        // The upper bound, 8,796,093,022,207, is the largest count whose product with Megabyte
        // still fits a long, so the action's multiplication cannot overflow. Zero and negative
        // numbers are refused too.
        if (
            !long.TryParse(given.Tokens[0].Value, CultureInfo.InvariantCulture, out var megabytes)
            || megabytes is < 1 or > long.MaxValue / Megabyte
        )
            given.AddError("--data-quota takes a number of megabytes, such as 4096.");
        return megabytes;
    }

    private static async Task<int> ServeAsync(ServerOptions options, CancellationToken stop)
    {
        // Must stay first, as this may replace the process or wait here for a child that does all
        // the serving; work done earlier would be lost or done twice. Null means to carry on here.
        if (ServerCollector.RestartUnlessRunning() is { } exitCode)
            return exitCode;
        // Before the first table can sit, so that its computer seats do not think in code still being profiled.
        CpuWarmUp.Run();
        try
        {
            // Disposed on leaving the block, so the server is shut down before the exit code is
            // returned.
            await using var server = await KorvessaServer.StartAsync(options);
            var (ports, root) = (server.Ports, server.Ports.Root.GetLeftPart(UriPartial.Authority));
            // Mentioned only when it differs from the default: port 9000 adds " --hub-port 9000",
            // with the leading space that parts it from the address.
            var hubPort = ports.Hub.Port == Url.DefaultHubPort ? "" : $" --hub-port {ports.Hub.Port}";
            Console.WriteLine($"Serving on {ports.Web} and {ports.Hub} from {options.DataFolder}. Ctrl+C stops.");
            Console.WriteLine($"To join from this machine, start the game with: --server {root}{hubPort}");
            if (UnencryptedWarning(options) is { } warning)
                Console.Error.WriteLine(warning);
            // Cancellation is the normal way out. Suppressing its exception lets the method go on
            // to return 0; otherwise it would escape the catch below, which takes only a failed
            // start. Program allows five seconds for the shutdown that follows.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (ServerStartException error)
        {
            // A failed start is reported by its message alone, with exit code 1; other exceptions
            // pass through.
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
