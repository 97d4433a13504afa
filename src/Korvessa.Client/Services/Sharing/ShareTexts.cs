namespace Korvessa.Client.Services.Sharing;

public static class ShareTexts
{
    /// <summary>Share</summary>
    public const string Share = "4950";

    /// <summary>Share and earn coins</summary>
    public const string ShareForCoins = "4951";

    /// <summary>Your hand has been shared.</summary>
    public const string Succeeded = "4952";

    /// <summary>Your hand could not be shared.</summary>
    public const string Failed = "4953";

    /// <summary>Coins +{0}</summary>
    public const string CoinsGained = "4954";

    /// <summary>Posting… If your browser opens, please answer there.</summary>
    public const string Posting = "4955";

    /// <summary>The picture was saved as {0}</summary>
    public const string PictureSaved = "4956";

    /// <summary>The picture could not be saved.</summary>
    public const string PictureNotSaved = "4957";
}
