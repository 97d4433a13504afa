using Korvessa.Client.App.Download;
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Settings;
using Korvessa.Client.App.Sounds;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Debug;
using Korvessa.Client.Net.Settings;
using Korvessa.Client.Table.Surface;
using Korvessa.Rules.Settings;
using static Korvessa.Client.App.Storage.Preferences;

namespace Korvessa.Client.App.Title;

/// <summary>The title: the hub from which every other screen is reached. Features put themselves on its menu.</summary>
public sealed class TitleManager : Node
{
    /// <summary>A save of this version resumes from the deal of its hand.</summary>
    private const int SaveVersionWithoutActions = 2;

    private readonly ExitDialog exitDialog = new();
    private readonly TitleLoading loading = new();

    private readonly TitleEvents events;

    private TitleManager(ClientApp app)
    {
        events = app.Title;
        var offered = app.TitleEntries.ToDictionary(entry => entry.Key, entry => (Action)(() => entry.Value(this)));
        if (Matches is not null)
            offered[TitleEntry.Play] = () => Leave(NormalStart);
        offered[TitleEntry.Exit] = exitDialog.Open;
        if (LinkOpener.IsAllowed(GameApp.Config.SisterEditionUrl))
            offered[TitleEntry.SisterEdition] = OpenKorvessaURL;
        Menu = new TitleMenu(offered);
        Add([new PlaySound(Sound.Name.title2), Menu, loading]);
    }

    /// <summary>The table. With it, the menu offers to play.</summary>
    private static IOfflineMatches? Matches => ClientHost.Current?.App.Services.Find<IOfflineMatches>();

    public TitleMenu Menu { get; }

    internal static void Compose(ClientApp app)
    {
        app.Scene(SceneName.Title, () => new TitleManager(app));
        app.GeneralRow(GeneralRow.ExitLink, ExitLink.Keep);
    }

    public static void OpenKorvessaURL() => Runtime.Links.Open(GameApp.Config.SisterEditionUrl);

    /// <summary>Drops the save of an interrupted match, and the current hand record.</summary>
    public static void DeleteRestartData()
    {
        SaveData.RestartHalfwayData = "";
        Matches?.ForgetRecord();
    }

    /// <summary>What comes before the first line break of a pasted text, or all of it.</summary>
    public static string GetFirstRawData(string text) => text.Split("\r\n", 2)[0];

    /// <summary>The way to any other scene.</summary>
    public void SceneChenge(SceneName sceneName)
    {
        events.RaiseLeaving(sceneName);
        Leave(() => SceneChange.FadeIn(sceneName));
    }

    /// <summary>Does something that ends the title. While an interrupted game is saved, the resume question comes first.</summary>
    public void Leave(Action go)
    {
        if (ReadInterruptedMatch() is { } match)
            new ResumeDialog(match, () => RestartHalway(match), NonRestartHalway + go).Open();
        else
            go();
    }

    /// <summary>The way back into an interrupted online match, which the lobby then rejoins.</summary>
    public void OnlineHomeFromRestore() => SceneChenge(SceneName.OnlineHome);

    public void DebugModeOff()
    {
        MahjongDebugManager.DebugMode = false;
        SceneChenge(SceneName.Title);
    }

    protected override void OnCreated()
    {
        if (AssetDownLoad.IsServiceStop)
        {
            new ServiceStopDialog(AssetDownLoad.ServiceStop).Open();
            return;
        }

        AccountState.Current.IsCoin = false;
        TablePictures.Prepare();
        events.RaiseOpened(this);
    }

    protected override void OnStart()
    {
        DefaultBackKeyBind.AddDefaultAction(isUp =>
        {
            if (isUp)
                exitDialog.Open();
        });
        General.Load(Receive);

        // No screen offers winning while furiten, but a restored backup may have switched it on.
        var furitenAgari = SettingManagerBase.Get(SettingType.FuritenAgari);
        SettingManager.SetKey(furitenAgari.Type, furitenAgari.IndexOf(SettingManagerBase.OFF));
    }

    /// <summary>A save that cannot be read is dropped.</summary>
    private static InterruptedMatch? ReadInterruptedMatch()
    {
        if (SaveData.RestartHalfwayData is not { Length: > 0 } save)
            return null;
        var match = Matches?.Read(save);
        if (match is null)
            SaveData.RestartHalfwayData = "";
        else if (match.Version == SaveVersionWithoutActions)
            match.Record.recordReproductionList = [];
        return match;
    }

    private static void NonRestartHalway()
    {
        Matches?.EndWinningStreak();
        DeleteRestartData();
    }

    private void RestartHalway(InterruptedMatch match)
    {
        match.SetUp();
        SaveData.RestartHalfwayData = "";
        SceneChenge(SceneName.Game);
    }

    private void NormalStart()
    {
        DeleteRestartData();
        Matches?.SetUpNew();
        SceneChenge(SceneName.Game);
    }

    private void Receive(General general)
    {
        loading.ConnectStart = true;
        if (IsDestroyed || AssetDownLoad.IsServiceStop)
            return;

        events.RaiseGeneralLoaded(this, general);
        if (!string.IsNullOrEmpty(general.Error))
            new TempDialog().Open(CommonTexts.Notice, CommonTexts.CannotConnect);
    }
}
