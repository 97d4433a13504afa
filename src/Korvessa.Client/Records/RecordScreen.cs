using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Sounds;
using Korvessa.Client.App.Startup;
using Korvessa.Client.App.Title;
using Korvessa.Client.Game;
using Korvessa.Client.Progression.Diaries;
using Korvessa.Client.Records.Figures;
using Korvessa.Client.Records.Graph;
using Korvessa.Client.Records.Tv;

namespace Korvessa.Client.Records;

/// <summary>The panels of the records scene, in the order of their tabs.</summary>
public enum RecordPanel
{
    Graph,
    Statistics,
    Diary,
    Tv,
}

/// <summary>The records scene: how the player is doing, and what they have done.</summary>
public sealed class RecordScreen : Page
{
    /// <param name="panels">What builds each panel, when it is first shown. One that is not here has no tab.</param>
    private RecordScreen(IReadOnlyDictionary<RecordPanel, Func<Node>> panels)
        : base(TitleTexts.Records, back: () => SceneChange.FadeIn(SceneName.Title))
    {
        AddPart(new PlaySound(Sound.Name.title2));
        var offered = panels.Keys.Order().ToList();
        var tabs = new TabPages([.. offered.Select(panel => (NameOf(panel), (Node)new Room(panels[panel])))]);
        var state = RecordsState.Current;
        tabs.Selected = Math.Max(0, offered.IndexOf(state.FirstPanel));
        state.FirstPanel = default;
        Add(tabs);
    }

    /// <summary>The panel with which the next visit begins.</summary>
    public static RecordPanel FirstPanel => RecordsState.Current.FirstPanel;

    internal static void Compose(ClientApp app)
    {
        app.Scene(SceneName.Record, () => new RecordScreen(app.RecordPanels));
        app.TitleEntries[TitleEntry.Records] = title => title.SceneChenge(SceneName.Record);
        app.TitleEntries[TitleEntry.RecordTv] = title =>
        {
            RecordsState.Current.FirstPanel = RecordPanel.Tv;
            title.SceneChenge(SceneName.Record);
        };
        app.Title.Opened += title =>
        {
            PaifuTvManager.TVTabType = TvTabType.yaku;
            // Until a list has been seen in this run, the record TV may have something new.
            title.Menu.SetAttention(TitleEntry.RecordTv, PaifuTvManager.PaifuJson.All(reply => reply is null));
        };
        app.RecordPanels[RecordPanel.Graph] = () => new RecordGrapthManager();
        app.RecordPanels[RecordPanel.Statistics] = () => new RecordManager();
        app.RecordPanels[RecordPanel.Diary] = () => new DiaryManager();
        app.RecordPanels[RecordPanel.Tv] = () => new PaifuTvManager();
    }

    /// <summary>Goes to the records scene, at one of its panels.</summary>
    public static void Open(RecordPanel panel)
    {
        RecordsState.Current.FirstPanel = panel;
        SceneChange.FadeIn(SceneName.Record);
    }

    /// <summary>
    /// The scene is built in the frame that loads it, which draws it still covered: the pictures of the panel shown
    /// first are painted meanwhile on other threads, rather than in the first frame that shows them.
    /// </summary>
    protected override void OnStart()
    {
        MainManager.SetAdBanner(false, false);
        Runtime.Display.Prepare(Body);
    }

    private static Caption NameOf(RecordPanel panel) =>
        panel switch
        {
            RecordPanel.Graph => RecordTexts.Graph,
            RecordPanel.Statistics => RecordTexts.Statistics,
            RecordPanel.Diary => DiaryTexts.Title,
            _ => TitleTexts.RecordTv,
        };

    private sealed class Room(Func<Node> build) : Node
    {
        protected override void OnCreated() => Add(build());
    }
}
