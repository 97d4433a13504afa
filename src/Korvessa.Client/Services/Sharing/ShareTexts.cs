namespace Korvessa.Client.Services.Sharing;

public static class ShareTexts
{
    public const string Share = "4950";
    public const string ShareForCoins = "4951";
    public const string Succeeded = "4952";
    public const string Failed = "4953";
    public const string CoinsGained = "4954";
    public const string Posting = "4955";
    public const string PictureSaved = "4956";
    public const string PictureNotSaved = "4957";
}
