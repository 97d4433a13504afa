namespace Korvessa.Client.App.Hosting;

/// <summary>
/// Every part of the client. A feature's Needs say what it asks of the others, its AddServices what it offers them, and
/// its Compose what it adds and what it listens to.
/// </summary>
public static class ClientFeatures
{
    /// <summary>
    /// They are composed in this order, which is also the order in which they hear an event: the developer's log starts
    /// empty before anyone writes to it, the table is cleared before the others look at it, a reward or a review is
    /// offered after the match's other offers, and the shell's account-transfer dialog comes over every part of the title.
    /// </summary>
    public static IReadOnlyList<ClientFeature> All() =>
        [
            new Debug.DebugFeature(),
            new Game.TableFeature(),
            new Records.RecordsFeature(),
            new Online.OnlineFeature(),
            new Services.ServicesFeature(),
            new Progression.ProgressionFeature(),
            new Help.HelpFeature(),
            new ShellFeature(),
        ];
}
