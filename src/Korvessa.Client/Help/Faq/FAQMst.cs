namespace Korvessa.Client.Help.Faq;

/// <summary>A category of the questions.</summary>
public sealed record FAQMst(string title, IReadOnlyList<FAQMstChild> faqMstChildList);

/// <summary>A question and its answer.</summary>
public sealed record FAQMstChild(string title, string detail);
