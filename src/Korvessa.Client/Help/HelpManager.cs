/*
 * Runs the help screen, which has two tabs sharing one list view and one page view. Show adds the
 * screen to the scene, and OnCreated loads the yaku entries and fills the list. A click on a title
 * comes back through NodeSelect to OpenInner, which swaps the list for the page; the arrows go
 * through HelpPageChenge. Both end in PageWrite, which draws whatever helpContentType and nowPage
 * point at, so these two must be set before it runs.
 */
using System.Diagnostics.CodeAnalysis;
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Settings;
using Korvessa.Client.App.Startup;
using Korvessa.Client.App.Title;
using Korvessa.Client.Help.Faq;
using Korvessa.Client.Help.Rules;
using Korvessa.Client.Help.Yaku;
using Korvessa.Client.Ui.Orientation;

namespace Korvessa.Client.Help;

/// <summary>
/// The help screen, laid over the scene: the rule pages and the yaku dictionary. Each tab starts as a list of titles;
/// a title opens its page, and the arrows turn the pages round and round.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "The enum and the field holding the current one share a name.")]
public sealed class HelpManager : Page
{
    private readonly Tabs tabs;
    private readonly ScrollView scrollObjeH = Scroll(spacing: 0);
    private readonly Column content = new();
    private readonly List<HelpContentNode> nodeList = [];
    private readonly Column innerRootH = new() { Grow = 1 };
    private readonly ScrollView pageScroll = Scroll();
    private readonly Node pageRootH = new();
    private readonly Node[] mainPageObjesH = HelpRulePages.Build();
    private readonly HelpYakuModelNode helpYakuModelNodeH = new();
    private readonly Label pageH = new(style: Theme.Muted) { Width = 72, Align = Align.Center };
    private readonly List<HelpYakuModel> helpYakuModelList = [];

    private HelpManager(HelpContentType type)
        : base(CommonTexts.Help, back: null)
    {
        // The base gets no back action, so the button is switched on here and given GoBack, which
        // has to choose between leaving a page and leaving help.
        BackButton.Active = true;
        BackButton.Clicked += GoBack;
        helpContentType = type;
        // The enum value doubles as the tab index, so the order of these two tabs must match
        // HelpContentType: help is 0, yakuInfo is 1.
        tabs = new Tabs([HelpTexts.RulesTab, HelpTexts.YakuTab], (int)type, _ => ChengeContentType());
        scrollObjeH.Add(new ListCard { content });
        pageRootH.Add(mainPageObjesH);
        pageScroll.Add([pageRootH, helpYakuModelNodeH]);
        var arrows = new Row
        {
            new Button(Glyphs.Back, () => HelpPageChenge(-1)),
            pageH,
            new Button(Glyphs.Forward, () => HelpPageChenge(1)),
        };
        (arrows.Justify, arrows.Height) = (Align.Center, Theme.Target);
        var list = new Button(HelpTexts.ToList, CloseInnerHelp)
        {
            Style = Theme.Quiet,
            Icon = Glyphs.Menu,
            Anchor = Anchor.Left,
        };
        var bar = new Node
        {
            Height = 56,
            Padding = (8, 4),
            Background = new Box(Theme.Panel),
        };
        bar.Add([list, arrows]);
        innerRootH.Add([pageScroll, bar]);
        var room = new Node { Grow = 1 };
        // List and page view share this room; CloseInnerHelp and OpenInner keep just one of them
        // active.
        room.Add([scrollObjeH, innerRootH]);
        Add([tabs, room]);
    }

    public enum HelpContentType
    {
        help,
        yakuInfo,
    }

    /// <summary>Whether the help screen is shown; it is the screen's own, cleared as it closes.</summary>
    public static bool IsOpen { get; private set; }

    public HelpContentType helpContentType { get; private set; }

    /// <summary>The page shown, from 0.</summary>
    public int nowPage { get; private set; }

    /// <summary>Whether a page is open rather than the list.</summary>
    public bool IsInnerOpen => innerRootH.Active;

    public HelpYakuModelNode YakuPage => helpYakuModelNodeH;

    /// <summary>The page counter, as "3/11".</summary>
    public string PageLabel => pageH.Text;

    /// <summary>
    /// Depends on the current tab, so the same nowPage can be valid in one tab and out of range in
    /// the other.
    /// </summary>
    private int PageCount =>
        helpContentType == HelpContentType.yakuInfo ? helpYakuModelList.Count : mainPageObjesH.Length;

    /// <summary>Puts help on the title's links and the settings' support rows, beside the questions.</summary>
    public static HelpManager OpenTypeHelp() => Show(HelpContentType.help);

    public static HelpManager OpenTypeYaku() => Show(HelpContentType.yakuInfo);

    /// <summary>Switches to the other tab, back at its list.</summary>
    public void ChengeContentType()
    {
        // Flips between the two values rather than reading a tab index, which works only while
        // there are exactly two tabs.
        helpContentType = helpContentType == HelpContentType.help ? HelpContentType.yakuInfo : HelpContentType.help;
        NodeCreate();
        TypeChengeUpdate();
    }

    public void NodeSelect(HelpContentNode node) => OpenInner(node.index);

    public void HelpPageChenge(int plus)
    {
        // Wraps at both ends: with 11 rule pages, -1 from page 0 gives -1 and lands on 10, and +1
        // from page 10 gives 11 and lands on 0. A larger overshoot also lands on the end page, not
        // on a remainder.
        var page = nowPage + plus;
        if (page < 0)
            page = PageCount - 1;
        if (page >= PageCount)
            page = 0;
        nowPage = page;
        PageWrite();
    }

    public void CloseInnerHelp()
    {
        (pageRootH.Active, helpYakuModelNodeH.Active, innerRootH.Active) = (false, false, false);
        scrollObjeH.Active = true;
    }

    /// <summary>
    /// IsOpen is static and outlives the screen, so it can be cleared here without OnDestroyed
    /// having run.
    /// </summary>
    internal static void ResetStatics() => IsOpen = false;

    protected override void OnCreated()
    {
        IsOpen = true;
        MainManager.SetAdBanner(false, false);
        // Filled once, before NodeCreate and PageCount need it. The texts are looked up here, so
        // the names stay in the language current at this moment.
        if (helpYakuModelList.Count == 0)
        {
            helpYakuModelList.AddRange(
                Enumerable
                    .Range(0, HelpYakuExamples.Count)
                    .Select(entry => new HelpYakuModel(
                        Localization.GetText(HelpYakuExamples.KeyOf(entry)) + HelpYakuExamples.PiecesOf(entry)
                    ))
            );
        }

        NodeCreate();
        TypeChengeUpdate();
    }

    protected override void OnDestroyed()
    {
        IsOpen = false;
        if (!DeviceOrientationDetector.Horizontal && SceneChange.Current == SceneName.Title)
            MainManager.SetAdBanner(false, false);
    }

    private static HelpManager Show(HelpContentType type)
    {
        var help = new HelpManager(type);
        Stage.Scene.Add(help);
        return help;
    }

    /// <summary>The way back: from a page to its list, and from the list out of help.</summary>
    private void GoBack()
    {
        // IsInnerOpen tells the two steps apart: the first press on a page returns to the list,
        // the next one closes help.
        if (IsInnerOpen)
            CloseInnerHelp();
        else
            Destroy();
    }

    private void NodeCreate()
    {
        // Row number becomes page number, so RuleTitles must keep the order and length of the
        // pages from HelpRulePages.Build.
        string[] titles =
            helpContentType == HelpContentType.help
                ? [.. HelpTexts.RuleTitles.Select(Localization.GetText)]
                : [.. helpYakuModelList.Select(model => model.kanjiName)];
        for (var t = 0; t < titles.Length; t++)
        {
            // Rows are reused between tabs and added only when the pool runs out. As t rises by
            // one, the pool is never more than one row short.
            if (t == nodeList.Count)
                nodeList.Add(content.Add(new HelpContentNode()));
            nodeList[t].SetInfo(this, helpContentType, t, titles[t]);
            nodeList[t].Active = true;
        }

        // Rows left over from a longer list are hidden, not removed, and come back when a longer
        // list needs them.
        foreach (var spare in nodeList.Skip(titles.Length))
            spare.Active = false;
        scrollObjeH.Position = 0;
    }

    private void TypeChengeUpdate()
    {
        tabs.Selected = (int)helpContentType;
        CloseInnerHelp();
    }

    private void OpenInner(int index)
    {
        // The page is written before it is shown, and nowPage is set first because PageWrite reads
        // it.
        nowPage = index;
        PageWrite();
        (innerRootH.Active, scrollObjeH.Active) = (true, false);
        var isYaku = helpContentType == HelpContentType.yakuInfo;
        (pageRootH.Active, helpYakuModelNodeH.Active) = (!isYaku, isYaku);
    }

    private void PageWrite()
    {
        if (helpContentType == HelpContentType.yakuInfo)
            helpYakuModelNodeH.SetInfo(helpYakuModelList[nowPage]);
        else
        {
            // The rule pages all exist from the start, so turning a page only changes which one is
            // active; the yaku tab instead refills its single node.
            for (var i = 0; i < mainPageObjesH.Length; i++)
                mainPageObjesH[i].Active = i == nowPage;
        }

        pageH.Text = $"{nowPage + 1}/{PageCount}";
        // Without this a new page would open at the scroll position of the last one.
        pageScroll.Position = 0;
    }
}
