namespace Korvessa.Client.Help.Faq;

/// <summary>Text keys of the questions, by category: a title, then each question followed by its answer.</summary>
public static class FAQTexts
{
    public static readonly string[][] Categories =
    [
        ["785", "786", "787", "788", "789"],
        ["793", "790", "794", "791", "792", "795", "796", "797", "798"],
        ["799", "800", "801", "802", "803", "804", "805"],
        ["808", "809", "810", "811", "812"],
        ["813", "814", "815"],
        ["816", "817", "818", "819", "820"],
        ["821", "822", "823", "824", "825", "826", "827", "828", "829"],
    ];

    /// <summary>The questions in the current language.</summary>
    public static FAQMst[] Build() =>
        [
            .. Categories.Select(keys => new FAQMst(
                Localization.GetText(keys[0]),
                [
                    .. keys.Skip(1)
                        .Chunk(2)
                        .Select(pair => new FAQMstChild(Localization.GetText(pair[0]), Localization.GetText(pair[1]))),
                ]
            )),
        ];
}
