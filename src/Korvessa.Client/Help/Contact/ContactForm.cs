namespace Korvessa.Client.Help.Contact;

/// <summary>The two mail forms, which differ in their topics and in the words around the player's message.</summary>
public enum ContactForm
{
    /// <summary>A question or a fault, which the makers answer.</summary>
    Contact,

    /// <summary>A suggestion, which they read but do not answer one by one.</summary>
    Suggestion,
}
