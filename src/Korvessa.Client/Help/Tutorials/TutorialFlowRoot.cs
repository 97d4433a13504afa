namespace Korvessa.Client.Help.Tutorials;

/// <summary>
/// The pages of one lesson, grouped by the step that opens them. A group opens at most once, and once a group has
/// been read no group of the same or an earlier step opens.
/// </summary>
public sealed class TutorialFlowRoot
{
    private readonly Dictionary<int, List<TutorialFlow>> tutorialFlowDictionary = [];
    private int nowFlowProgress;

    public TutorialFlowRoot(IReadOnlyList<TutorialFlow> pages) => tutorialFlowList = pages;

    /// <summary>Every page of the lesson, in the order of its texts.</summary>
    public IReadOnlyList<TutorialFlow> tutorialFlowList { get; }

    /// <summary>A group is open and holds the hand.</summary>
    public bool tutorialFlowWait { get; private set; }

    /// <summary>Some page is on the screen.</summary>
    public bool IsShown { get; private set; }

    public int nowOpenFlow { get; private set; }

    /// <summary>The step of the last group that has been read; -1 before any.</summary>
    public int endFlow { get; private set; } = -1;

    public TutorialFlow? Shown => IsShown ? tutorialFlowDictionary[nowOpenFlow][nowFlowProgress] : null;

    public void Initialize(IReadOnlyList<string> texts)
    {
        foreach (var (index, page) in tutorialFlowList.Index())
        {
            if (page.setDictionary)
            {
                if (!tutorialFlowDictionary.TryGetValue(page.reproductionIndex, out var group))
                    tutorialFlowDictionary[page.reproductionIndex] = group = [];
                group.Add(page);
            }
            page.SetInfo(this, index < texts.Count ? texts[index] : "");
        }
    }

    /// <summary>The pages that open at the step, in order.</summary>
    public IReadOnlyList<TutorialFlow> PagesAt(int index) => tutorialFlowDictionary.GetValueOrDefault(index) ?? [];

    public bool IndexJudge(int index) =>
        tutorialFlowDictionary.TryGetValue(index, out var group) && group.Count > 0 && endFlow < index;

    public void OpenTutorialFlow(int index)
    {
        (nowOpenFlow, nowFlowProgress, tutorialFlowWait, IsShown) = (index, 0, true, true);
        tutorialFlowDictionary[index][0].Show();
    }

    public void FlowNext()
    {
        if (Shown is not { } page)
            return;
        page.Hide();
        nowFlowProgress++;
        var group = tutorialFlowDictionary[nowOpenFlow];
        if (nowFlowProgress < group.Count)
        {
            group[nowFlowProgress].Show();
            return;
        }

        (tutorialFlowWait, nowFlowProgress, endFlow, IsShown) = (false, 0, nowOpenFlow, false);
    }

    public bool IsLast(TutorialFlow page) => tutorialFlowList.Count > 0 && tutorialFlowList[^1] == page;
}
