/*
 * Shows one question as a clickable row, with its answer below while open. The constructor wires
 * the control's own click to OpenButton, which passes the opposite of isOpen to Open; that method
 * sets state, texts, answer visibility and arrow together, so they stay in step.
 */
namespace Korvessa.Client.Help.Faq;

/// <summary>A question; a click shows or hides its answer.</summary>
public sealed class FAQItemChild : Control
{
    private readonly Label titleText = new(style: Theme.Strong with { Size = 15 }) { Grow = 1 };
    private readonly Label detailText = new(style: Theme.Prose with { Size = 15, Color = Theme.Mist });
    private readonly Image arrowImage = Glyphs.ChevronDown.Show(18);

    public FAQItemChild(FAQMstChild faqMst, FAQItem faqItem)
    {
        (this.faqMst, this.faqItem) = (faqMst, faqItem);
        (Style, Margin, Padding) = (Theme.Quiet, (-10, 0), (10, 10));
        Add(
            new Column(8)
            {
                new Row(10) { titleText, arrowImage },
                detailText,
            }
        );
        Clicked += OpenButton;
        // Starts closed; this call also fills in both texts, which the labels lack until then.
        Open(false, isInit: true);
    }

    public FAQMstChild faqMst { get; }

    public FAQItem faqItem { get; }

    public bool isOpen { get; private set; }

    public void OpenButton() => Open(!isOpen, isInit: false);

    public void Open(bool isOpen, bool isInit)
    {
        this.isOpen = isOpen;
        (titleText.Text, detailText.Text) = (faqMst.title, faqMst.detail);
        detailText.Active = isOpen;
        arrowImage.Sprite = isOpen ? Glyphs.ChevronUp : Glyphs.ChevronDown;
    }
}
