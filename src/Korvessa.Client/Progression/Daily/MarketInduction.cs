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
    private readonly Dialog prompt = new(DailyTexts.UpdateTitle);
    private readonly Button close;
    private readonly Label message = new("", Theme.Prose) { Align = Align.Center };
    private readonly ButtonRow toStore;
    private readonly CaptionLabel noStore = new(DailyTexts.NoStore, Theme.Small) { Align = Align.Center };
    private readonly ButtonRow withoutStore;

    /// <summary>New settings have come: look at them in the next frame.</summary>
    private bool showStart;

    /// <summary>The prompt has been shown in this run.</summary>
    private bool isShown;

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

    public static string ServerAppVer => ProgressionRun.Current.Version.Version;

    /// <summary>The message in Japanese, English, Simplified and Traditional Chinese.</summary>
    public static IReadOnlyList<string> ServerAppMessage => ProgressionRun.Current.Version.Messages;

    public static int ServerAppShow => ProgressionRun.Current.Version.Show;

    public static int ServerAppForce => ProgressionRun.Current.Version.Force;

    /// <summary>The prompt has been shown in this run.</summary>
    public static bool ShowFlg => Prompt?.isShown == true;

    public static bool IsShowing => Prompt?.prompt.Active == true;

    public static bool CanClose => Prompt?.close.Active == true;

    /// <summary>The prompt offers to go on offline or quit, as there is no store to update from.</summary>
    public static bool LeadsNowhere => Prompt?.noStore.Active == true;

    private static MarketInduction? Prompt => ProgressionRun.Current.Prompt;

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
        var run = ProgressionRun.Current;
        run.Version = new(
            serverAppVer,
            [serverAppMessage, serverAppMessageEn, serverAppMessageCn, serverAppMessageTw],
            serverAppShow,
            serverAppForce
        );
        (run.Prompt ??= Stage.Keep(new MarketInduction(), Layers.Popup)).showStart = true;
    }

    protected override void OnUpdate()
    {
        if (!showStart)
            return;
        showStart = false;
        DialogCheck();
    }

    private void DialogCheck()
    {
        message.Text = ServerAppMessage[(int)Language.NowLanguage];
        var isNewer =
            !isShown
            && ServerAppShow == 1
            && ApplicationExtensions.CompareVersion(ServerAppVer, ApplicationExtensions.Version) == 1;
        Log.Info(isNewer ? "更新あり" : "更新なし");
        if (isNewer)
        {
            isShown = true;
            prompt.Open();
        }
        close.Active = ServerAppForce == 0;
        var hasStore = RateDialog.HasStorePage;
        (toStore.Active, noStore.Active, withoutStore.Active) = (hasStore, !hasStore, !hasStore);
    }

    /// <summary>Opens the store page; the prompt stays.</summary>
    private static void YesButton() => Runtime.Links.Open(GameApp.Config.MarketUrl);
}
