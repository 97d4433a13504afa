using Korvessa.Client.App.Settings;
using Korvessa.Client.App.Title;

namespace Korvessa.Client.Help.Tutorials;

/// <summary>
/// The list of lessons in the settings, with a mark on those whose last page has been reached. A lesson starts after
/// a confirmation, and returns here when it ends.
/// </summary>
public sealed class TutorialListManager : Dialog
{
    private readonly List<TutorialListNode> nodeList = [];
    private readonly ListCard content = new();
    private readonly Dialog confirmationDialog = new();
    private readonly CaptionLabel confirmationText = new(default, Theme.Prose) { Align = Align.Center };
    private string[] tutorialTitleArray = [];

    public TutorialListManager()
        : base(TitleTexts.Tutorial)
    {
        Add([new CaptionLabel(TutorialTexts.ListNote, Theme.Muted) { Align = Align.Center }, content]);
        Add(BackButton(CommonTexts.Close));
        confirmationDialog.Add([
            confirmationText,
            new ButtonRow
            {
                confirmationDialog.BackButton(CommonTexts.Cancel),
                confirmationDialog.MainButton(TutorialTexts.Start, StartTutorial),
            },
        ]);
        AddPart(confirmationDialog);
    }

    public int selectID { get; private set; }

    public IReadOnlyList<TutorialListNode> Rows => nodeList;

    /// <summary>Rebuilds the rows' names and marks, so that a lesson finished meanwhile shows as done.</summary>
    public void NodeCreate()
    {
        tutorialTitleArray = [.. TutorialTexts.Titles.Select(Localization.GetText)];
        for (var index = 0; index < TutorialManager.Count; index++)
        {
            if (index == nodeList.Count)
                nodeList.Add(content.Add(new TutorialListNode(this)));
            nodeList[index].SetInfo(index, Caption.Plain(tutorialTitleArray[index]));
            nodeList[index].Active = true;
        }
    }

    public void NodeSelect(TutorialListNode node)
    {
        selectID = node.index;
        tutorialTitleArray = [.. TutorialTexts.Titles.Select(Localization.GetText)];
        confirmationText.Caption = Caption.Format(
            TutorialTexts.Confirmation,
            selectID + 1,
            tutorialTitleArray[selectID]
        );
        confirmationDialog.Open();
    }

    public void StartTutorial()
    {
        TutorialManager.TutorialStart(selectID, callSettingMode: true);
    }

    protected override void OnEnabled()
    {
        NodeCreate();
        base.OnEnabled();
    }
}
