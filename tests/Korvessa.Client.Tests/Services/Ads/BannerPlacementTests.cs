using Korvessa.Client.Services.Ads;
using Korvessa.Client.Services.Ads.Views;

namespace Korvessa.Client.Tests.Services.Ads;

public sealed class BannerPlacementTests
{
    [Theory]
    // Taller than 16:9: the banner keeps to the top of the centred play area.
    [InlineData(1080, 2400, 420, false, true, 45, 91)]
    // Exactly 16:9, or at the top right: the anchored place serves.
    [InlineData(1080, 1920, 420, false, false, 45, 0)]
    [InlineData(1080, 2400, 420, true, false, 45, 91)]
    public void A_banner_at_the_top_of_a_tall_screen_sits_on_the_play_area(
        int width,
        int height,
        float dpi,
        bool topRight,
        bool fixPosition,
        int x,
        int y
    )
    {
        using var game = new ScriptedGame();
        var banner = new AdMobMediationBannerView(new AdId());
        if (topRight)
            banner.SetAdPosition(true);
        else
            banner.SetAdPosition(false);

        banner.UpdateSetting((width, height, dpi));

        Assert.Equal((fixPosition, x, y), (banner.FixPosition, banner.X, banner.Y));
    }
}
