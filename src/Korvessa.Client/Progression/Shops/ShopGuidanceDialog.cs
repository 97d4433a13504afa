using Korvessa.Client.Progression.Videos;

namespace Korvessa.Client.Progression.Shops;

/// <summary>Tells, once per install, how icons and titles are had; only once the offerwall is offered.</summary>
public sealed class ShopGuidanceDialog : Dialog
{
    public const string ShopGuidanceSave = "ShopGuidanceSave";

    private ShopGuidanceDialog()
        : base(ShopTexts.Shop)
    {
        Add([Message(ShopTexts.Guidance), BackButton(CommonTexts.Close)]);
        Closed += Destroy;
    }

    /// <summary>Whether the guidance is still to be shown.</summary>
    public static bool ShopGuidance
    {
        get => Runtime.Preferences.GetInt(ShopGuidanceSave, 1) == 1;
        set => Runtime.Preferences.SetInt(ShopGuidanceSave, value ? 1 : 0);
    }

    /// <summary>Called on the title when no other first-run dialog has opened.</summary>
    public static void Check()
    {
        if (!ShopGuidance || !OfferWall.IsShowGreeOfferWall)
            return;
        ShopGuidance = false;
        new ShopGuidanceDialog().Open();
    }
}
