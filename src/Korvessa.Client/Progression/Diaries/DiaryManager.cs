/*
 * Shows the stored diary entries as a scrolling list, filtered by category and ordered by date,
 * and sends a backup to the server on request. OnStart first lets DiaryServer fill in pending
 * ranking results, then Build copies the entries into scrollDataList. SortDatetime orders that
 * list in place and hands over to SortCategory, which filters it into shown and sizes the scroll.
 * The chosen order and category live in the preference store, not in fields, so the buttons are
 * redrawn from there.
 */
using System.Globalization;
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Startup;
using Korvessa.Client.Ui.Scrolls;
using Korvessa.Engine.Storage;

namespace Korvessa.Client.Progression.Diaries;

/// <summary>The diary as a panel: its entries by date and category, and its backup.</summary>
public sealed class DiaryManager : Column
{
    private const string LastBackupDateTimeKey = "kr5GPUGspZRjsxAVNC4ktNUYwYxrzNRe";
    private const string InitializeLastBackupDateTimeKey = "siah7zgD8aLarnMbaZLmPdmu6PZdjara";
    private const string SortDatetimeAscKey = "da7jg4WXSBbCvNSVxmNPvEAay6RsUTqZ";
    private const string SortCategoryActiveKey = "LHqdFV26pafKPyxMEaK3vab9gbPHxHsM";

    private readonly Dictionary<DiaryCategory, Chip> categoryButtons = [];
    private readonly InfiniteScroll<DiaryNode> diaryScroll;
    private readonly ListStatus status = new();
    private readonly Button dateButton;
    /// <summary>
    /// The entries of all categories in the current date order; a change of category filters this
    /// list again without sorting it.
    /// </summary>
    private List<DiaryRecordBase> scrollDataList = [];
    /// <summary>
    /// The entries that pass the filter. The scroll's row callback indexes this list, so it has to
    /// be replaced before the scroll is created with its count.
    /// </summary>
    private List<DiaryRecordBase> shown = [];

    public DiaryManager()
    {
        Grow = 1;
        // Enum.GetValues returns the values in ascending order, so Skip(1) leaves the lowest
        // category without a chip.
        foreach (var category in Enum.GetValues<DiaryCategory>().Skip(1))
            categoryButtons[category] = new Chip(category.GetName(), changed: _ => SortCategory(category));
        dateButton = new Button(default(Caption), SortDatetimeRevers) { MinHeight = Theme.Target };
        // ShowChoices puts a size tag around the arrow, which needs markup to be on.
        dateButton.Label.IsMarkup = true;
        Tools.Add([dateButton, new Button(DiaryTexts.Backup, OpenBackupDialog) { MinHeight = Theme.Target }]);
        diaryScroll = new InfiniteScroll<DiaryNode>(
            () => new DiaryNode(),
            DiaryNode.Length,
            (index, row) => row.Show(shown[index])
        );
        Add(new Grid(3, spacing: 8) { Padding = (Theme.Gutter, 12) }).Add(categoryButtons.Values);
        Add(new Node { Grow = 1 }).Add([diaryScroll, status]);
        Add(Tools);
    }

    public static DateTime LastBackupDateTime
    {
        get => MainManager.ParseDateTime(Store.GetString(LastBackupDateTimeKey));
        set
        {
            // The invariant culture keeps the stored text the same whatever the device's language,
            // so it can still be read after a change of language.
            Store.SetString(
                LastBackupDateTimeKey,
                value.ToString(MainManager.DateTimeStringFormat, CultureInfo.InvariantCulture)
            );
            Store.Save();
        }
    }

    public ButtonRow Tools { get; } = new() { Padding = (Theme.Gutter, 10), MinHeight = Theme.Target + 20 };

    private static PreferenceStore Store => Runtime.Preferences;

    private static bool SortDatetimeAsc => Store.GetFlag(SortDatetimeAscKey);

    private static DiaryCategory SortCategoryActive =>
        (DiaryCategory)Store.GetInt(SortCategoryActiveKey, (int)DiaryCategory.All);

    /// <summary>Until the first real backup, the first start counts as the last one.</summary>
    public static void InitializeLastBackupDateTime()
    {
        // A missing flag reads as true, so the first call goes on; once false is stored, later
        // calls return here and leave the time of a real backup alone.
        if (!Store.GetFlag(InitializeLastBackupDateTimeKey, true))
            return;
        LastBackupDateTime = DiaryData.Now;
        Store.SetFlag(InitializeLastBackupDateTimeKey, false);
    }

    /// <summary>
    /// Once the keys are gone, the initialization flag reads as true again, so the next
    /// InitializeLastBackupDateTime sets a new starting time.
    /// </summary>
    public static void DeleteKey() =>
        Array.ForEach(
            [LastBackupDateTimeKey, InitializeLastBackupDateTimeKey, SortDatetimeAscKey, SortCategoryActiveKey],
            Store.DeleteKey
        );

    /// <summary>Lists the diary as it is now.</summary>
    public void Build()
    {
        // The spread makes a new list, so sorting does not reorder the diary's own. Pending
        // rankings are left out because they have no result to show yet.
        scrollDataList = [.. DiaryData.AllData.Where(entry => entry is not SpecialRanking { IsPending: true })];
        SortDatetime();
    }

    protected override void OnStart()
    {
        ClientHost.Running.Progression.RaiseDiaryOpened(this);
        ShowChoices();
        // The result is ignored: the list is built from what is stored even if the request failed.
        // With nothing pending, the callback runs at once, without the loading display.
        DiaryServer.SaveSpecialRanking(
            status.ShowLoading,
            _ =>
            {
                // The panel may have been closed before the reply came.
                if (!IsDestroyed)
                    Build();
            }
        );
    }

    private void SortDatetimeRevers()
    {
        // The new order is written to disk by the Save in SortCategory, which SortDatetime reaches
        // at its end.
        Store.SetFlag(SortDatetimeAscKey, !SortDatetimeAsc);
        SortDatetime();
    }

    private void SortDatetime()
    {
        // Multiplying the comparison by 1 or -1 lets one loop serve both orders. Ascending, days
        // 3, 1, 2 become 1, 3, 2 in the first pass and 1, 2, 3 in the second; descending, the sign
        // turns and the later day moves forward. The local list is the same object as
        // scrollDataList, so the swaps change the field's list.
        var (list, order) = (scrollDataList, SortDatetimeAsc ? 1 : -1);
        for (var i = 0; i < list.Count; i++)
        {
            for (var j = i + 1; j < list.Count; j++)
            {
                if (list[i].InsertDatetime.CompareTo(list[j].InsertDatetime) * order > 0)
                    (list[i], list[j]) = (list[j], list[i]);
            }
        }

        SortCategory(SortCategoryActive);
    }

    private void SortCategory(DiaryCategory category)
    {
        // Has to be stored before ShowChoices, which reads the active category back from the store
        // to light the right chip.
        Store.SetInt(SortCategoryActiveKey, (int)category);
        Store.Save();
        ShowChoices();
        // FindAll keeps the order of its source, so the result is already sorted by date.
        shown = scrollDataList.FindAll(entry => category == DiaryCategory.All || entry.Category == category);
        diaryScroll.Create(shown.Count);
        if (shown.Count == 0)
            status.ShowEmpty(DiaryTexts.Empty, Glyphs.Book);
        else
            status.Hide();
    }

    private void ShowChoices()
    {
        dateButton.Caption = Caption.Plain(
            $"{Localization.GetText(DiaryTexts.Date)} <size=16>{(SortDatetimeAsc ? '▲' : '▼')}</size>"
        );
        foreach (var (category, button) in categoryButtons)
            button.IsOn = category == SortCategoryActive;
    }

    private void OpenBackupDialog()
    {
        // A default time means that none is known, and is shown as a dash.
        var last =
            LastBackupDateTime == default
                ? "-"
                : LastBackupDateTime.ToString(
                    Localization.GetText(DiaryTexts.BackupTimeFormat),
                    CultureInfo.InvariantCulture
                );
        Dialog.Ask(DiaryTexts.Backup, Caption.Format(DiaryTexts.BackupQuestion, last), DiaryTexts.Backup, Backup);
    }

    private void Backup()
    {
        LoadEffect.Show();
        DiaryServer.SaveDiaryDataToServer(isSaved =>
        {
            LoadEffect.Close();
            // The time is kept even if the panel has closed meanwhile, as it belongs to the
            // preferences; only the message below needs the panel.
            if (isSaved)
                LastBackupDateTime = DiaryData.Now;
            if (!IsDestroyed)
                new TempDialog().Open(DiaryTexts.Backup, isSaved ? DiaryTexts.BackedUp : DiaryTexts.BackupFailed);
        });
    }
}
