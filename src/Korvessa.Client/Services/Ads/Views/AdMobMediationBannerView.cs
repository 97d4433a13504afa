/*
 * Keeps one banner through loading, showing, hiding and closing, and passes its events on to the
 * listeners held by the base class. LoadAd drops any earlier banner, makes and places a new one,
 * and leaves it hidden until ShowAd. The placing depends on AdPosition and on the screen's shape,
 * which UpdateSetting turns into X, Y and FixPosition.
 */
using Korvessa.Client.Services.Ads.Local;
using Position = Korvessa.Client.Services.Ads.Local.LocalAdMob.Position;

namespace Korvessa.Client.Services.Ads.Views;

/// <summary>The first network's banner. On a screen taller than 16:9 it keeps to the top of the centred play area.</summary>
public sealed class AdMobMediationBannerView(AdId appId) : AdViewBase
{
    public const float DpiRate = 160;

    private LocalAdMob.Banner? ad;

    public Position AdPosition { get; private set; } = Position.Bottom;

    /// <summary>In density-independent pixels.</summary>
    public (int Width, int Height) AdSize { get; private set; } = (320, 50);

    public bool FixPosition { get; private set; }

    public int X { get; private set; }

    public int Y { get; private set; }

    /// <summary>
    /// Euclid's method: 1920 and 1080 leave 840, then 240, then 120, then 0, so the answer is 120.
    /// If one number is zero the answer is the other, and two zeros give 0.
    /// </summary>
    public static int Gcd(int a, int b)
    {
        if (a < b)
            (a, b) = (b, a);
        while (b != 0)
            (a, b) = (b, a % b);
        return a;
    }

    public static float GetScale(float dpi) => dpi / DpiRate;

    public void UpdateSetting() => UpdateSetting(CanvasScreen());

    /// <summary>Places the banner on a screen of so many pixels, at so many dots an inch.</summary>
    public void UpdateSetting((int Width, int Height, float Dpi) screen)
    {
        AdSize = (320, 50);
        var (width, height, dpi) = screen;
        // At least 1, since it divides below and an empty screen gives a divisor of 0.
        var g = Math.Max(1, Gcd(width, height));
        // On 1080 by 2400 at 480 dpi the banner is 960 pixels wide, so x is 60. The 16:9 area is
        // 1920 high, so y is 240. At a scale of 3 these become X 20 and Y 80.
        var x = (width - (int)(dpi * AdSize.Width / DpiRate)) / 2;
        var y = (int)((height - (int)(width * 16f / 9f)) / 2f);
        (X, Y) = ((int)(x / GetScale(dpi)), (int)(y / GetScale(dpi)));
        // Dividing both sides by g keeps the ratio: 1080 by 2400 becomes 20 to 9 and is fixed,
        // while 1080 by 1920 is exactly 16 to 9 and is not.
        FixPosition = (float)(height / g) / (width / g) > 1.7777778f && AdPosition == Position.Top;
    }

    public void SetAdPosition(bool horizontal)
    {
        // Must come before UpdateSetting, which reads it: a banner at the top right is not fixed
        // to a point.
        AdPosition = horizontal ? Position.TopRight : Position.Top;
        UpdateSetting();
        if (ad is not null)
        {
            if (FixPosition)
                ad.SetPosition(X, Y);
            else
                ad.SetPosition(AdPosition);
            return;
        }
        ad = new LocalAdMob.Banner(appId.Id, AdPosition);
        if (FixPosition)
            ad.SetPosition(X, Y);
    }

    public override void LoadAd(IAdEvent[] iAdEventArray)
    {
        base.LoadAd(iAdEventArray);
        // The base call has already replaced the listeners, so the new ones hear the old banner
        // close, and AdStatus falls from Loading to None until the load is answered.
        if (ad is not null)
            Closed();
        SetAdPosition(false);
        Log.Info("Loading banner ad.");
        // Load only queues its answer for a later frame, so the Hide and the event handlers that
        // follow are in place before the strip appears or Loaded is raised.
        ad!.Load();
        ad.Hide();
        ListenToAdEvents(ad);
    }

    public override void ShowAd(IAdEvent[] iAdEventArray)
    {
        base.ShowAd(iAdEventArray);
        ad?.Show();
    }

    public override void CloseAd(IAdEvent[] iAdEventArray)
    {
        base.CloseAd(iAdEventArray);
        DestroyAd();
    }

    public override void HideAd(IAdEvent[] iAdEventArray)
    {
        base.HideAd(iAdEventArray);
        if (ad is null)
            return;
        ad.Hide();
        // A hidden banner can be shown again without a new load. Other states, such as Loading,
        // are left as they are.
        if (AdStatus == AdStatus.Show)
            AdStatus = AdStatus.Loaded;
    }

    // The canvas unit counts as a density-independent pixel.
    private static (int, int, float) CanvasScreen()
    {
        // The dpi is chosen so that one canvas unit is one density-independent pixel: 1080 pixels
        // over a canvas 360 wide give 480 dpi, a scale of 3.
        var (width, height) = Runtime.Display.Size;
        return (width, height, DpiRate * width / Stage.Size.X);
    }

    private void ListenToAdEvents(LocalAdMob.Banner banner)
    {
        banner.Loaded += () =>
        {
            OnAdLoaded([EventArgs.Empty]);
            Log.Info($"Banner view loaded an ad with response : {banner.ResponseInfo}");
        };
        banner.LoadFailed += error =>
        {
            // Cleared before the listeners are told, so one that loads again from its handler does
            // not have its new banner destroyed here.
            if (ad == banner)
                DestroyAd();
            OnAdFailedToLoad([error]);
            Log.Error($"Banner view failed to load an ad with error : {error}");
        };
        banner.Paid += (value, currency) => Log.Info($"Banner view paid {value} {currency}.");
        banner.ImpressionRecorded += () => Log.Info("Banner view recorded an impression.");
    }

    /// <summary>The old banner goes, and its receivers hear it close.</summary>
    private void Closed()
    {
        DestroyAd();
        OnAdClosed([EventArgs.Empty]);
    }

    private void DestroyAd()
    {
        ad?.Destroy();
        ad = null;
    }
}
