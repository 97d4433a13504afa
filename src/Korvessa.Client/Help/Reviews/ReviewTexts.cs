namespace Korvessa.Client.Help.Reviews;

/// <summary>Text keys of the review prompts. The review dialogs' own words can also come from the server.</summary>
public static class ReviewTexts
{
    public const string RateTitle = "6640";
    public const string RateMessage = "6641";
    public const string Rate = "6642";
    public const string Later = "6643";
    public const string Refuse = "6644";

    /// <summary>The title's dialog words the message and the rate button a little differently in English.</summary>
    public const string TitleRateMessage = "6645";
    public const string TitleRate = "6646";

    public const string EnjoyQuestion = "1130";
    public const string Enjoying = "91";
    public const string NotEnjoying = "1131";
    public const string CommentTitle = "6650";
    public const string CommentPlaceholder = "6651";
    public const string ThanksTitle = "6652";
    public const string ThanksMessage = "6653";

    /// <summary>The thanks of a player who enjoys the game, where there is no store to review it in.</summary>
    public const string GladMessage = "6654";
}
