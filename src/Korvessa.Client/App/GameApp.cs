using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Languages;

namespace Korvessa.Client.App;

/// <summary>What every screen may read of the running client: its options and its configuration.</summary>
public static class GameApp
{
    private static readonly Lazy<AppConfig> BundledConfig = new(() => AppConfig.Load(Assets.PathOf("config.json")));
    private static readonly ClientOptions NoOptions = new();

    /// <summary>The running client's options; before it starts, the defaults.</summary>
    public static ClientOptions Options => ClientHost.Current?.Options ?? NoOptions;

    public static AppConfig Config => Options.Config ?? BundledConfig.Value;

    /// <summary>
    /// Makes, on another thread, what the first screen is slow to make the first time in a process: the readers of the
    /// settings files and the table of texts. The game calls it before its window opens, which takes a while of its own.
    /// </summary>
    public static void ReadAhead() =>
        Task.Run(() =>
        {
            ConfigJson.Prepare();
            _ = Localization.Table;
        });
}
