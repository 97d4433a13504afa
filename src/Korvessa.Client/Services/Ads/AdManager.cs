using System.Collections;
using Korvessa.Client.App.Platforms;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Net;
using Korvessa.Client.Net.Tasks;
using Korvessa.Protocol.Services;
using Korvessa.Protocol.Web;
using Korvessa.Protocol.Wire;

namespace Korvessa.Client.Services.Ads;

/// <summary>
/// Owns the list that says which network and format serve each ad spot. It asks for it once a run, and falls back on
/// the list of the last run, then on the configured one. It also reports the device's advertising id, once.
/// </summary>
public static class AdManager
{
    public const string LastDataKey = "AdManager.LastData";
    public const string InsertAdvertisingIdKey = "ZN.User.InsertAdvertisingId";

    public static AdConfig Instance => ServicesRun.Current.Ads;

    /// <summary>The current placement list; null until loading has ended.</summary>
    public static AdJson? AdView => ServicesRun.Current.AdView;

    public static AdStatus AdStatus => ServicesRun.Current.AdStatus;

    public static AdDto?[]? AdParameter => AdView?.adList is { Length: > 0 } list ? list : null;

    /// <summary>The stored text of the last list that arrived.</summary>
    public static string LastData
    {
        get => Preferences.Store.GetString(LastDataKey);
        set => Preferences.Saving.SetString(LastDataKey, value);
    }

    /// <summary>The ad service's root: the configured one, else the game's own server.</summary>
    public static string Url =>
        Instance.Url is { Length: > 0 } url ? url.TrimEnd('/') : WebService.Url?.Web.Domain ?? "";

    /// <summary>Starts loading the list and reporting the advertising id. Later calls in a run do nothing.</summary>
    public static void Initialize()
    {
        var run = ServicesRun.Current;
        if (run.AdLoader is not null)
            return;
        var loader = run.AdLoader = Stage.Keep(new Node { Name = "Ad Thread" });
        loader.StartRoutine(GetAdListThread(run, Url + Endpoints.Ad.GetAdList.Path));
        loader.StartRoutine(
            InsertAdvertisingIdThread(Url + Endpoints.Ad.InsertAdvertisingId.Path, run.AdvertisingId())
        );
    }

    public static AdDto? Judge(int spot) => Judge(spot, AdView);

    /// <summary>
    /// Draws the row that serves the spot this time: each row that passes wins with its percent of the whole, in turn,
    /// so that the rest of the hundred gives none.
    /// </summary>
    public static AdDto? Judge(int spot, AdJson? adInfomation)
    {
        if (adInfomation?.adList is not { Length: > 0 } rows)
            return null;
        var rest = 100.0;
        foreach (var row in rows)
        {
            if (row is null || !row.active || row.spot != spot || !JudgeLanguage(row))
                continue;
            if (Runtime.Random.NextDouble() * rest <= row.percent)
                return row;
            rest -= row.percent;
        }
        return null;
    }

    /// <summary>Whether the row's languages admit the device's. Worked out once a row.</summary>
    public static bool JudgeLanguage(AdDto row)
    {
        var judgedLanguages = ServicesRun.Current.JudgedLanguages;
        if (judgedLanguages.TryGetValue(row, out var judged))
            return judged;
        var device = DeviceInfo.SystemLanguage.ToLowerInvariant();
        return judgedLanguages[row] =
            string.IsNullOrEmpty(row.language)
            || row.language.Split(',')
                .Where(item => item.Length > 0 && !item.Contains('!'))
                .Any(item => item.ToLowerInvariant().Contains(device, StringComparison.Ordinal));
    }

    private static IEnumerator GetAdListThread(ServicesRun run, string url)
    {
        var finished = false;
        WebRequestExtensions.Post<AdJson>(
            url,
            success: reply =>
            {
                if (reply is not null)
                {
                    var text = StringFormat.Serialize(reply);
                    LastData = text;
                    run.AdView = reply;
                    Log.Info($"AdManager Url : {url}\n{text}");
                }
                finished = true;
            }
        );
        yield return Wait.Until(() => finished);

        if (AdParameter is null && run.Ads.UseLastData && LastData is { Length: > 0 } last)
            run.AdView = Decode(last) ?? run.AdView;
        if (AdParameter is null && run.Ads.UseDefaultData.Length > 0)
            run.AdView = new AdJson { adList = run.Ads.UseDefaultData };
        run.AdStatus = run.AdView is null ? AdStatus.FailedToLoad : AdStatus.Loaded;
    }

    private static AdJson? Decode(string text)
    {
        try
        {
            return StringFormat.Deserialize<AdJson>(text);
        }
        catch (Exception error)
            when (error is FormatException or MessagePack.MessagePackSerializationException or InvalidDataException)
        {
            Log.Info($"AdManager: the stored list cannot be read: {error.Message}");
            return null;
        }
    }

    private static IEnumerator InsertAdvertisingIdThread(string url, string advertisingId)
    {
        // The id tells one device from another, so the log only shows that there is one.
        var log = $"AdManager Url : {url}\nAdManager advertisingId : {Secrets.Masked("advertisingId", advertisingId)}";
        var sent = Preferences.Store.GetInt(InsertAdvertisingIdKey);
        if (advertisingId.Length == 0 || sent == 1)
        {
            Log.Info($"{log}\n{sent}");
            yield break;
        }

        var finished = false;
        WebRequestExtensions.Post<MessagePackObjectBase>(
            url,
            new InsertAdvertisingIdRequest(advertisingId).Form(WebService.Standard),
            reply =>
            {
                // An attempt is made once an installation, whatever its outcome.
                Preferences.Saving.SetInt(InsertAdvertisingIdKey, 1);
                log += reply is null ? "\nFailure" : "\nSuccess";
                finished = true;
            }
        );
        yield return Wait.Until(() => finished);
        Log.Info(log);
    }
}
