namespace Korvessa.Client.App.Startup;

/// <summary>Text keys of the road from the launch to the title.</summary>
public static class StartupTexts
{
    public const string ConsentTitle = "1097";
    public const string ConsentMessage = "1098";
    public const string ConsentNext = "424";

    public const string Download = "2100";

    /// <summary>{0} is the size in mebibytes.</summary>
    public const string DownloadQuestion = "1119";

    /// <summary>{0} is the percentage.</summary>
    public const string DownloadProgress = "1121";
}
