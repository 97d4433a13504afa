using Korvessa.Client.App.Download;
using Korvessa.Client.App.Hosting;

namespace Korvessa.Client.App.Startup;

/// <summary>
/// What the frame of the game remembers during one run: how the player got in, why the service stopped, what the
/// start-up has shown, and where the settings and title are to pick up again. A new run starts without it.
/// </summary>
public sealed class ShellRun
{
    public static ShellRun Current => ClientHost.Running.Services.Get<ShellRun>();

    public Activation Activation { get; set; }

    /// <summary>The run began without an account.</summary>
    public bool IsRegister { get; set; }

    public ServiceStop ServiceStop { get; set; }

    /// <summary>The logo has been shown, so a download started again goes straight to work.</summary>
    public bool SplashShown { get; set; }

    /// <summary>The player chose to bring a lost account back with a code, which the next title offers.</summary>
    public bool OffersCode { get; set; }

    /// <summary>The settings tab to come back to, while the scene is being loaded again.</summary>
    public int SettingsTab { get; set; }

    /// <summary>The next visit to the settings begins with the list of tutorials.</summary>
    public bool OpenTutorialList { get; set; }

    /// <summary>The exit dialog's server link title shown last.</summary>
    public string LastExitTitle { get; set; } = "";
}
