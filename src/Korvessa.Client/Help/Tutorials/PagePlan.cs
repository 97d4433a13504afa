namespace Korvessa.Client.Help.Tutorials;

/// <summary>Where a page's card lies over the table.</summary>
public enum CardPlace
{
    /// <summary>Under the bar at the top, over the player across.</summary>
    Top,

    /// <summary>Over the player's own river, clear of the other seats' tiles and sets.</summary>
    Bottom,
}

/// <summary>One page of a lesson as it is written: its words, the step at which it opens and what it does.</summary>
/// <param name="Step">The step of the hand record whose question it holds. <see cref="OnScore"/> for the closing words.</param>
/// <param name="Key">The key of its words; empty for a page without any.</param>
public sealed record PagePlan(int Step, string Key, PageKind Kind = PageKind.Read)
{
    /// <summary>The step of the pages that are shown with the score change, once nothing more is asked.</summary>
    public const int OnScore = int.MaxValue;

    /// <summary>From this page on the user picks every discard: none is selected for them.</summary>
    public bool StopsAutoDiscard { get; init; }

    /// <summary>From this page on the user presses every button of their turn.</summary>
    public bool StopsAutoAnswer { get; init; }

    /// <summary>Once it has been read, the hand plays on at double speed until the next page.</summary>
    public bool FastAfter { get; init; }

    /// <summary>What the words name, lit up while the page is shown.</summary>
    public Mark[] Marks { get; init; } = [];

    public CardPlace Place { get; init; }
}
