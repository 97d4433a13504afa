namespace Korvessa.Client.App.Startup;

/// <summary>Text keys of the road from the launch to the title.</summary>
public static class StartupTexts
{
    /// <summary>About Tracking</summary>
    public const string ConsentTitle = "1097";

    /// <summary>This game does not track you across other apps or sites.</summary>
    public const string ConsentMessage = "1098";

    /// <summary>Continue</summary>
    public const string ConsentNext = "424";

    /// <summary>Download</summary>
    public const string Download = "2100";

    /// <summary>The game needs {0} MB of data. Download it now?</summary>
    /// <remarks>{0} is the size in mebibytes.</remarks>
    public const string DownloadQuestion = "1119";

    /// <summary>Downloading… {0}%</summary>
    /// <remarks>{0} is the percentage.</remarks>
    public const string DownloadProgress = "1121";
}
