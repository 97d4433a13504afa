namespace Korvessa.Client.Help.Tutorials;

/// <summary>How a page of a lesson moves on.</summary>
public enum PageKind
{
    /// <summary>The player reads it and presses Next.</summary>
    Read,

    /// <summary>Everything but the tile to discard is covered, and the page moves on once it is discarded.</summary>
    Discard,

    /// <summary>Everything but the button to press is covered, and the page moves on once it has gone.</summary>
    Press,
}
