using System.Globalization;
using Korvessa.Client.App.Platforms;
using Korvessa.Client.Net;
using Korvessa.Protocol.Services;
using Korvessa.Protocol.Web;

namespace Korvessa.Client.Services.Promotions;

/// <summary>
/// The game's own promotions, as the web service lists them, fetched once a run. Whether one shows at a spot follows
/// its rules, whose counters are kept in the profile.
/// </summary>
public sealed class Incentive
{
    private const string KeyStem = "ZN.Incentive.IncentiveDto.Judge.";
    private const string FirstViewKey = "firstViewKey";
    private const string LastKey = "lastKey";
    private const string IntervalKey = "intervalKey";
    private const string LastIntervalKey = "lastIntervalKey";

    /// <summary>The interval of a promotion that shows once only.</summary>
    private const int OnceOnly = -1;

    /// <summary>The interval counter of a once-only promotion that has shown.</summary>
    private const int ShownOnce = -2;

    private static readonly char[] Blanks = [' ', '\u3000'];

    private bool isConnect;

    /// <summary>The one list of the game; null until the title first asks for it.</summary>
    public static Incentive? DefaultIncentive => ServicesRun.Current.Promotions;

    /// <summary>True while there is no promotion to judge.</summary>
    public static bool NoData => DefaultIncentive?.IncentiveDtoList is not { Count: > 0 };

    /// <summary>Highest id first; null until a reply has come.</summary>
    public List<IncentiveDto>? IncentiveDtoList { get; private set; }

    /// <summary>Asks for the list, unless it has already come with something in it.</summary>
    public static void SetDefaultIncentive() => (ServicesRun.Current.Promotions ??= new Incentive()).Load();

    public static void GetIncentiveList(Action<IncentiveJson?> callback) =>
        new GetIncentiveListRequest().Post(callback);

    /// <summary>
    /// The promotion that should show at the spot now, if any. Every promotion of the spot that is in season and in
    /// the player's language is judged, so each advances its own counters even when a higher one is chosen.
    /// </summary>
    public bool Judge(int spot, out IncentiveDto? incentiveDto)
    {
        incentiveDto = null;
        foreach (var dto in IncentiveDtoList ?? [])
        {
            if (dto.spot == spot && JudgeLanguage(dto) && Judge(dto))
                incentiveDto ??= dto;
        }

        return incentiveDto is not null;
    }

    /// <summary>Whether one promotion should show now. A promotion held back counts the judgement.</summary>
    public static bool Judge(IncentiveDto? dto)
    {
        if (dto is null || !dto.active || !JudgeLanguage(dto) || !IsInPeriod(dto))
            return false;

        var store = Runtime.Preferences;
        var firstViews = store.GetInt(Key(dto, FirstViewKey));
        if (firstViews < dto.firstView)
        {
            Write(Key(dto, FirstViewKey), firstViews + 1);
            return false;
        }

        if (dto.last && store.GetInt(Key(dto, LastKey)) == 1)
            return false;

        var counter = store.GetInt(Key(dto, IntervalKey));
        switch (dto.interval)
        {
            case 0:
                return true;
            case OnceOnly when counter == ShownOnce:
                return false;
            case OnceOnly:
                Write(Key(dto, IntervalKey), ShownOnce);
                return true;
            default:
                var sinceShown = counter - store.GetInt(Key(dto, LastIntervalKey));
                if (counter != 0 && sinceShown != dto.interval)
                {
                    Write(Key(dto, IntervalKey), counter + 1);
                    return false;
                }

                store.SetInt(Key(dto, LastIntervalKey), 1);
                Write(Key(dto, IntervalKey), 1);
                return true;
        }
    }

    /// <summary>Notes that the player followed the promotion's link.</summary>
    public static void Last(IncentiveDto? dto)
    {
        if (dto is not null)
            Write(Key(dto, LastKey), 1);
    }

    /// <summary>
    /// Whether the promotion is for the system's language. Its list names languages by their English names, separated
    /// by commas; "!" before a name excludes it, and a list of exclusions only is for every other language.
    /// </summary>
    public static bool JudgeLanguage(IncentiveDto dto)
    {
        if (string.IsNullOrEmpty(dto.language))
            return true;
        var device = Clean(DeviceInfo.SystemLanguage);
        var entries = Clean(dto.language).Split(',').Where(entry => entry.Length > 0).ToList();
        if (entries.FirstOrDefault(entry => entry.Contains(device, StringComparison.Ordinal)) is { } deciding)
            return !deciding.StartsWith('!');
        return entries.All(entry => entry.StartsWith('!'));
    }

    /// <summary>Takes a reply to the game's list; after a failure the list stays as it was.</summary>
    public static void Receive(IncentiveJson? reply) =>
        (ServicesRun.Current.Promotions ??= new Incentive()).Take(reply);

    private void Load()
    {
        if (isConnect || !NoData)
            return;
        isConnect = true;
        GetIncentiveList(Take);
    }

    private void Take(IncentiveJson? reply)
    {
        if (reply is not null)
            IncentiveDtoList = reply
                .incentiveList?.Where(dto => dto is not null)
                .OrderByDescending(dto => dto.id)
                .ToList();
        isConnect = false;
    }

    /// <summary>A date that cannot be read keeps the promotion from showing.</summary>
    private static bool IsInPeriod(IncentiveDto dto)
    {
        var now = Runtime.Calendar.GetLocalNow().DateTime;
        return (dto.start is null || Read(dto.start) is { } start && start <= now)
            && (dto.end is null || Read(dto.end) is { } end && end >= now);
    }

    private static DateTime? Read(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var time) ? time : null;

    private static string Clean(string text) =>
        string.Concat(text.ToLowerInvariant().Split(Blanks, StringSplitOptions.None));

    private static string Key(IncentiveDto dto, string add) =>
        string.Create(CultureInfo.InvariantCulture, $"{KeyStem},id:{dto.id},spot:{dto.spot}")
        + (add.Length > 0 ? $".{add}" : "");

    private static void Write(string key, int value)
    {
        Runtime.Preferences.SetInt(key, value);
        Runtime.Preferences.Save();
    }
}
