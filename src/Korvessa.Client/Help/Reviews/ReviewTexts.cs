namespace Korvessa.Client.Help.Reviews;

/// <summary>Text keys of the review prompts. The review dialogs' own words can also come from the server.</summary>
public static class ReviewTexts
{
    /// <summary>Please leave a review</summary>
    public const string RateTitle = "6640";

    /// <summary>We work every day to make the game better. A ★5 review would mean a lot to our team.</summary>
    public const string RateMessage = "6641";

    /// <summary>Write a review</summary>
    public const string Rate = "6642";

    /// <summary>Later</summary>
    public const string Later = "6643";

    /// <summary>No, thanks</summary>
    public const string Refuse = "6644";

    /// <summary>We work every day to make the game better. A ★5 review would mean a lot to our team.</summary>
    /// <remarks>The title's dialog words the message and the rate button a little differently in English.</remarks>
    public const string TitleRateMessage = "6645";

    /// <summary>Write a review</summary>
    public const string TitleRate = "6646";

    /// <summary>Are you enjoying the game?</summary>
    public const string EnjoyQuestion = "1130";

    /// <summary>Yes</summary>
    public const string Enjoying = "91";

    /// <summary>Not really</summary>
    public const string NotEnjoying = "1131";

    /// <summary>What could be better?</summary>
    public const string CommentTitle = "6650";

    /// <summary>What spoiled the game for you?</summary>
    public const string CommentPlaceholder = "6651";

    /// <summary>Thank you</summary>
    public const string ThanksTitle = "6652";

    /// <summary>We will use your words to make the game better.</summary>
    public const string ThanksMessage = "6653";

    /// <summary>Glad to hear it. Enjoy your games!</summary>
    /// <remarks>The thanks of a player who enjoys the game, where there is no store to review it in.</remarks>
    public const string GladMessage = "6654";
}
