using System.Diagnostics.CodeAnalysis;
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Settings;
using Korvessa.Client.App.Startup;
using Korvessa.Client.App.Title;
using Korvessa.Client.Game;
using Korvessa.Client.Net.Backups;
using Korvessa.Client.Net.Settings;
using Korvessa.Client.Online.Lobby;
using Korvessa.Client.Progression;
using Korvessa.Client.Records;
using Korvessa.Protocol.Accounts;

namespace Korvessa.Client.App.Hosting;

/// <summary>
/// What the features put the game together on: the scenes, the entries of the title and settings menus, the record
/// screen's panels, the sections of a backup, the server's settings rows, and the events that the areas raise for one
/// another. The host makes one for each run, so nothing of an earlier run is left in it.
/// </summary>
public sealed class ClientApp
{
    private readonly Dictionary<BackupSection, (Func<string> Write, Action<string?> Apply)> backupSections = [];
    private readonly List<(GeneralRow Id, Action<GeneralDto> Apply)> rowOwners = [];

    internal ClientApp(ClientOptions options, ClientServices services) => (Options, Services) = (options, services);

    public ClientOptions Options { get; }

    public ClientServices Services { get; }

    /// <summary>The start-up and the login.</summary>
    public ShellEvents Shell { get; } = new();

    public TitleEvents Title { get; } = new();

    public TableEvents Table { get; } = new();

    /// <summary>The way to an online table.</summary>
    public LobbyEvents Lobby { get; } = new();

    /// <summary>A copy from the server restored on the device.</summary>
    public BackupEvents Backups { get; } = new();

    /// <summary>Rewards mirrored, and the diary opened.</summary>
    public ProgressionEvents Progression { get; } = new();

    /// <summary>What each entry of the title's menu does. One that is not here is not shown.</summary>
    public Dictionary<TitleEntry, Action<TitleManager>> TitleEntries { get; } = [];

    /// <summary>What each help entry of the settings does. One that is not here is not shown.</summary>
    public Dictionary<SettingEntry, Action<SettingScreen>> SettingEntries { get; } = [];

    /// <summary>The record screen's tabs, shown in the order of <see cref="RecordPanel"/>.</summary>
    public Dictionary<RecordPanel, Func<Node>> RecordPanels { get; } = [];

    /// <summary>Says how a scene is made when the game goes to it.</summary>
    [SuppressMessage(
        "Performance",
        "CA1822",
        Justification = "A feature registers all its parts through the app; the scenes themselves are kept by the stage."
    )]
    public void Scene(SceneName scene, Func<Node> build) => SceneChange.Register(scene, build);

    /// <summary>Has a feature write its text into each backup, and take it back from a restored one.</summary>
    public void Backup(BackupSection section, Func<string> write, Action<string?> apply) =>
        backupSections[section] = (write, apply);

    /// <summary>Has a feature take its own slots from a server settings row, whenever a load brings that row.</summary>
    public void GeneralRow(GeneralRow id, Action<GeneralDto> apply) => rowOwners.Add((id, apply));

    internal (Func<string>? Write, Action<string?>? Apply) BackupOf(BackupSection section) =>
        backupSections.GetValueOrDefault(section);

    internal IEnumerable<Action<GeneralDto>> OwnersOf(GeneralRow id) =>
        rowOwners.Where(owner => owner.Id == id).Select(owner => owner.Apply);
}
