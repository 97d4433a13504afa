/*
 * Builds one collapsible FAQ category from an FAQMst: a header control with title and arrow, above
 * a column holding one FAQItemChild per question. Clicks on the header reach OpenButton, which
 * flips isOpen through Open. Closing only deactivates the column, so a question left open is still
 * open when the category is shown again.
 */
namespace Korvessa.Client.Help.Faq;

/// <summary>A category; a click shows or hides its questions, which keep their own state.</summary>
public sealed class FAQItem : Card
{
    private readonly Label titleText = new(style: Theme.Title with { Size = 17 }) { Grow = 1 };
    private readonly Image arrowImage = Glyphs.ChevronDown.Show(20);
    private readonly Column questions = new() { Padding = (0, 0, 0, 6) };
    private readonly List<FAQItemChild> faqItemChildList = [];

    public FAQItem(FAQMst faqMst)
        : base(spacing: 6)
    {
        this.faqMst = faqMst;
        Padding = (16, 4);
        var header = new Control(OpenButton)
        {
            Style = Theme.Quiet,
            MinHeight = 56,
            Margin = (-10, 0),
            Padding = (10, 4),
        };
        header.Add(new Row(10) { titleText, arrowImage });
        faqItemChildList.AddRange(faqMst.faqMstChildList.Select(child => new FAQItemChild(child, this)));
        // A divider precedes each question, the first included, which also sets the list off from
        // the header.
        foreach (var question in faqItemChildList)
            questions.Add([new Divider(), question]);
        Add([header, questions]);
        // Needed even for the closed start, since Open is what writes the title.
        Open(false, isInit: true);
    }

    public FAQMst faqMst { get; }

    public IReadOnlyList<FAQItemChild> Questions => faqItemChildList;

    public bool isOpen { get; private set; }

    public void OpenButton() => Open(!isOpen, isInit: false);

    public void Open(bool isOpen, bool isInit)
    {
        this.isOpen = isOpen;
        titleText.Text = faqMst.title;
        questions.Active = isOpen;
        arrowImage.Sprite = isOpen ? Glyphs.ChevronUp : Glyphs.ChevronDown;
    }
}
