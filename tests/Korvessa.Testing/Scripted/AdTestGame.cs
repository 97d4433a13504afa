using Korvessa.Client.Services;
using Korvessa.Client.Services.Ads;
using Korvessa.Protocol.Services;

namespace Korvessa.Testing.Scripted;

public static class AdTestGame
{
    public const int Interstitial = 2;
    public const int Rewarded = 3;

    /// <summary>A game whose ad list, with no server to send one, is the configured one: these rows.</summary>
    public static void ListAds(this ScriptedGame game, params AdDto[] rows)
    {
        game.Do(() =>
        {
            ServicesRun.Current.Ads = AdManager.Instance with { UseDefaultData = rows };
            AdManager.Initialize();
        });
        game.Step(2);
    }

    public static AdDto Row(int spot, int type, int percent = 100, string language = "") =>
        new()
        {
            spot = spot,
            type = type,
            active = true,
            percent = percent,
            language = language,
        };
}
