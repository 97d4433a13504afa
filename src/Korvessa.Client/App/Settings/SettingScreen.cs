/*
 * Builds the settings page from four scrolling tabs and registers it as a scene that the title can
 * open. The tab to open and the wish to see the tutorials travel through ShellRun.Current, because
 * the page object does not outlive a scene change. The constructor reads both, and OnStart then
 * acts on the tutorial wish and clears it. A reset or a change of language stores the open tab
 * first, so that the next page starts there.
 */
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Settings.Options;
using Korvessa.Client.App.Settings.RuleRows;
using Korvessa.Client.App.Sounds;
using Korvessa.Client.App.Startup;
using Korvessa.Client.App.Title;

namespace Korvessa.Client.App.Settings;

/// <summary>The screens of other features to which the settings can lead.</summary>
public enum SettingEntry
{
    Tutorials,
    Help,
    Faq,
    Contact,
}

/// <summary>The settings scene: rules, display, sound, and everything else.</summary>
public sealed class SettingScreen : Page
{
    /// <summary>
    /// Position of the General tab in the list given to TabPages, counted from 0; it has to follow
    /// if the tabs are reordered.
    /// </summary>
    private const int GeneralTab = 3;

    private readonly TabPages tabs;

    private SettingScreen(IReadOnlyDictionary<SettingEntry, Action<SettingScreen>> entries)
        : base(CommonTexts.Settings, back: () => SceneChange.FadeIn(SceneName.Title))
    {
        Entries = entries;
        var music = AddPart(new PlaySound(Sound.Name.title2));
        tabs = new TabPages(
            (SettingTexts.Rules, Scrolling(RulesNote(), new StoredRuleSheet())),
            (SettingTexts.Display, Scrolling(new DisplayOptions(withTimeGauge: true))),
            (SettingTexts.Sound, Scrolling(new SoundOptions(music.Play))),
            (SettingTexts.General, Scrolling(new GeneralOptions(this)))
        );
        // OpenTutorialList is only read here, since OnStart still needs it.
        var run = ShellRun.Current;
        Add(tabs).Selected = run.OpenTutorialList ? GeneralTab : run.SettingsTab;
        // The remembered tab serves once; a later visit starts at 0, the rules, unless a tab is
        // stored again.
        run.SettingsTab = 0;
    }

    /// <summary>What each entry does. One that is not here is not shown.</summary>
    public IReadOnlyDictionary<SettingEntry, Action<SettingScreen>> Entries { get; }

    internal static void Compose(ClientApp app)
    {
        // The entries are read when the scene is built, not while composing.
        app.Scene(SceneName.Setting, () => new SettingScreen(app.SettingEntries));
        app.TitleEntries[TitleEntry.Settings] = title => title.SceneChenge(SceneName.Setting);
    }

    internal void ChangeLanguage(int index)
    {
        ShellRun.Current.SettingsTab = tabs.Selected;
        ChangeLanguageDropDown.ChangeLanguage(index);
    }

    internal void AskToReset() =>
        Dialog.Ask(SettingTexts.Reset, SettingTexts.ResetQuestion, SettingTexts.ResetNow, InitializeSetting);

    /// <summary>
    /// With no Tutorials entry nothing opens, but the wish is cleared all the same, so it can't
    /// carry over to a later visit.
    /// </summary>
    protected override void OnStart()
    {
        var run = ShellRun.Current;
        if (run.OpenTutorialList)
            Entries.GetValueOrDefault(SettingEntry.Tutorials)?.Invoke(this);
        run.OpenTutorialList = false;
    }

    private static CaptionLabel RulesNote() => new(SettingTexts.RulesNote, Theme.Small) { Margin = (8, 0) };

    private static ScrollView Scrolling(params Node[] content)
    {
        var scroll = Scroll();
        scroll.Add(content);
        return scroll;
    }

    /// <summary>
    /// The rows and options on show still hold the old values, so the scene is entered again to
    /// build them from the defaults.
    /// </summary>
    private void InitializeSetting()
    {
        SettingManager.InitializeSetting();
        ShellRun.Current.SettingsTab = tabs.Selected;
        SceneChange.FadeIn(SceneName.Setting);
    }
}
