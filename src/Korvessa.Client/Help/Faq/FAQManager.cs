using Korvessa.Client.App.Startup;
using Korvessa.Client.App.Title;

namespace Korvessa.Client.Help.Faq;

/// <summary>The questions that players ask, by category. Categories and questions open and close on a click.</summary>
public sealed class FAQManager : Sheet
{
    private readonly Column rows = new(12);
    private readonly List<FAQItem> faqItemList = [];

    /// <param name="inspectorMstList">Questions to show in place of the built-in ones.</param>
    public FAQManager(FAQMst[]? inspectorMstList = null)
        : base(TitleTexts.Faq)
    {
        this.inspectorMstList = inspectorMstList;
        var scroll = Scroll();
        scroll.Add(rows);
        Add(scroll);
    }

    public FAQMst[]? inspectorMstList { get; }

    public IReadOnlyList<FAQItem> Items => faqItemList;

    public static FAQManager Show()
    {
        var faq = new FAQManager();
        faq.Open();
        return faq;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        MainManager.SetAdBanner(false, false);
        var mstList = inspectorMstList ?? FAQTexts.Build();
        foreach (var item in faqItemList)
            item.Destroy();
        faqItemList.Clear();
        faqItemList.AddRange(mstList.Select(mst => new FAQItem(mst)));
        rows.Add(faqItemList);
    }
}
