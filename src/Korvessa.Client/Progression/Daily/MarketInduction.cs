using Korvessa.Client.App;
using Korvessa.Client.App.Platforms;
using Korvessa.Client.Help.Reviews;
using Korvessa.Client.Net.Settings;

namespace Korvessa.Client.Progression.Daily;

/// <summary>
/// Asks the player to update when the general settings announce a newer version, once a run. A forced update has no
/// way to close the prompt.
/// </summary>
public sealed class MarketInduction : Node
{
    private static MarketInduction? instance;

    private readonly Dialog prompt = new(DailyTexts.UpdateTitle);
    private readonly Button close;
    private readonly Label message = new("", Theme.Prose) { Align = Align.Center };

    private MarketInduction()
    {
        close = prompt.BackButton(DailyTexts.Later);
        prompt.Add([
            message,
            new ButtonRow
            {
                close,
                new Button(DailyTexts.Update, YesButton) { Style = Theme.Primary },
            },
        ]);
        Add(prompt);
    }

    public static string ServerAppVer { get; private set; } = "";

    /// <summary>The message in Japanese, English, Simplified and Traditional Chinese.</summary>
    public static List<string> ServerAppMessage { get; private set; } = ["", "", "", ""];

    public static int ServerAppShow { get; private set; }

    public static int ServerAppForce { get; private set; }

    /// <summary>New settings have come: look at them in the next frame.</summary>
    public static bool ShowStart { get; private set; }

    /// <summary>The prompt has been shown in this run.</summary>
    public static bool ShowFlg { get; private set; }

    public static bool IsShowing => instance?.prompt.Active == true;

    public static bool CanClose => instance?.close.Active == true;

    public static void Install() =>
        General.OnRow(
            GeneralRow.VersionPrompt,
            row =>
                DataSet(
                    row.string1 ?? "",
                    row.string2 ?? "",
                    row.string3 ?? "",
                    row.string4 ?? "",
                    row.string5 ?? "",
                    row.int1,
                    row.int3,
                    row.int4
                )
        );

    /// <param name="serverAppVerLower">Accepted, and not used.</param>
    public static void DataSet(
        string serverAppVer,
        string serverAppMessage,
        string serverAppMessageEn,
        string serverAppMessageCn,
        string serverAppMessageTw,
        int serverAppShow,
        int serverAppVerLower,
        int serverAppForce
    )
    {
        _ = serverAppVerLower;
        (ServerAppVer, ServerAppShow, ServerAppForce) = (serverAppVer, serverAppShow, serverAppForce);
        ServerAppMessage = [serverAppMessage, serverAppMessageEn, serverAppMessageCn, serverAppMessageTw];
        ShowStart = true;
        instance ??= Stage.Keep(new MarketInduction(), Layers.Popup);
    }

    internal static void ResetStatics()
    {
        (ServerAppVer, ServerAppMessage, ServerAppShow, ServerAppForce) = ("", ["", "", "", ""], 0, 0);
        (ShowStart, ShowFlg, instance) = (false, false, null);
    }

    protected override void OnUpdate()
    {
        if (!ShowStart)
            return;
        ShowStart = false;
        DialogCheck();
    }

    private void DialogCheck()
    {
        message.Text = ServerAppMessage[(int)Language.NowLanguage];
        var isNewer =
            !ShowFlg
            && ServerAppShow == 1
            && ApplicationExtensions.CompareVersion(ServerAppVer, ApplicationExtensions.Version) == 1;
        Log.Info(isNewer ? "更新あり" : "更新なし");
        if (isNewer)
        {
            ShowFlg = true;
            prompt.Open();
        }
        close.Active = ServerAppForce == 0;
    }

    /// <summary>Opens the store page; the prompt stays.</summary>
    private static void YesButton()
    {
        if (RateDialog.HasStorePage)
            Runtime.Links.Open(GameApp.Config.MarketUrl);
    }
}
