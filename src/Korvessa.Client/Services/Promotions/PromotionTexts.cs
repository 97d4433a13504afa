namespace Korvessa.Client.Services.Promotions;

/// <summary>Text keys of the game's own promotions, whose other words come from the web service.</summary>
public static class PromotionTexts
{
    /// <summary>Recommended</summary>
    public const string Recommended = "4990";
}
