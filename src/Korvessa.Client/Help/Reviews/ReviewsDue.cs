using Korvessa.Client.App;

namespace Korvessa.Client.Help.Reviews;

/// <summary>The review prompts' flags of the signed-in account. They are not kept: closing the game forgets them.</summary>
public sealed class ReviewsDue
{
    public static ReviewsDue Current => ClientScopes.Account.Get<ReviewsDue>();

    /// <summary>The store's prompt is due at the next title.</summary>
    public bool InAppReview { get; set; }

    /// <summary>The player has chosen to rate.</summary>
    public bool RateChosen { get; set; }
}
