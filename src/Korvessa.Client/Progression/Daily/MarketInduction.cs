using Korvessa.Client.App;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Platforms;
using Korvessa.Client.App.Title;
using Korvessa.Client.Help.Reviews;
using Korvessa.Client.Net.Settings;

namespace Korvessa.Client.Progression.Daily;

/// <summary>
/// Asks the player to update when the general settings announce a newer version, once a run. A forced update has no
/// way to close the prompt, unless this build has no store to update from: then the prompt says so and lets the
/// player go on offline or quit.
/// </summary>
public sealed class MarketInduction : Node
{
    private static MarketInduction? instance;

    private readonly Dialog prompt = new(DailyTexts.UpdateTitle);
    private readonly Button close;
    private readonly Label message = new("", Theme.Prose) { Align = Align.Center };
    private readonly ButtonRow toStore;
    private readonly CaptionLabel noStore = new(DailyTexts.NoStore, Theme.Small) { Align = Align.Center };
    private readonly ButtonRow withoutStore;

    private MarketInduction()
    {
        close = prompt.BackButton(DailyTexts.Later);
        toStore = new ButtonRow
        {
            close,
            new Button(DailyTexts.Update, YesButton) { Style = Theme.Primary },
        };
        var offline = prompt.BackButton(DailyTexts.PlayOffline);
        offline.Style = Theme.Primary;
        withoutStore = new ButtonRow { new Button(TitleTexts.Quit, Runtime.Quit), offline };
        prompt.Add([message, noStore, toStore, withoutStore]);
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

    /// <summary>The prompt offers to go on offline or quit, as there is no store to update from.</summary>
    public static bool LeadsNowhere => instance?.noStore.Active == true;

    internal static void Compose(ClientApp app) =>
        app.GeneralRow(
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
        var hasStore = RateDialog.HasStorePage;
        (toStore.Active, noStore.Active, withoutStore.Active) = (hasStore, !hasStore, !hasStore);
    }

    /// <summary>Opens the store page; the prompt stays.</summary>
    private static void YesButton() => Runtime.Links.Open(GameApp.Config.MarketUrl);
}
