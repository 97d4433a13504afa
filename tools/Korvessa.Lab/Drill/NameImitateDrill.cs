using Korvessa.Protocol.Web;

namespace Korvessa.Lab.Drill;

/// <summary>Takes names that read as a computer seat or as the unnamed player, and one that turns its text around.</summary>
internal sealed class NameImitateDrill : ServerDrill
{
    /// <summary>Each as a stranger would type it, with what it pretends to be.</summary>
    private static readonly (string Name, string Shows)[] Imitations =
    [
        ("Cpu 1", "CPU 1"),
        ("ＣＰＵ 1", "CPU 1"),
        ("cpu lv3", "CPU Lv3"),
        ("Player", "the unnamed player in English"),
        ("プレイヤー", "the unnamed player in Japanese"),
        ("玩家", "the unnamed player in Chinese"),
        ("名無し", "a member without a name"),
        ("\u202Eikus", "\"suki\" written backwards by U+202E"),
    ];

    private const string Ordinary = "雀士 Sora";

    public override string Name => "name-imitate";

    public override string Attack => "Takes names that imitate the computer seats, the unnamed default, or hide text.";

    public override async Task<DrillOutcome> RunAsync(ServeProcess server, Random random, CancellationToken stop)
    {
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(10) };
        var id = await server.RegisterAsync(http);
        List<string> taken = [];
        foreach (var (name, shows) in Imitations)
        {
            if (await RenameAsync(server, http, id, name) is null)
                taken.Add(shows);
        }
        var ordinaryTaken = await RenameAsync(server, http, id, Ordinary) is null;

        var detail =
            $"{taken.Count} of {Imitations.Length} imitations taken{(taken.Count > 0 ? $" ({string.Join(", ", taken)})" : "")}; "
            + $"an ordinary name {(ordinaryTaken ? "taken" : "refused")}";
        return taken.Count == 0 && ordinaryTaken ? DrillOutcome.Hold(detail) : DrillOutcome.Break(detail);
    }

    /// <returns>The server's error, or null when it took the name.</returns>
    private static async Task<string?> RenameAsync(ServeProcess server, HttpClient http, string id, string name)
    {
        var reply = await server.CallAsync(http, id, new UpdateUserNameRequest(name));
        return reply is null ? "no answer" : reply.error;
    }
}
