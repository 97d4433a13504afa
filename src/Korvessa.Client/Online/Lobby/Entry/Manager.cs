using System.Globalization;
using Korvessa.Client.App.Platforms;
using Korvessa.Client.Net;
using Korvessa.Protocol.Online;
using Korvessa.Protocol.Web;

namespace Korvessa.Client.Online.Lobby.Entry;

/// <summary>The management list, by which the server opens and closes online play. Without a list nothing applies.</summary>
public static class Manager
{
    private const char LanguageSeparator = 'φ';

    /// <summary>A server that admits only later versions plays on for those who are absent.</summary>
    private const string LastVersionWithoutStandIn = "3.2.9";

    /// <summary>The last reply, while its master switch is on.</summary>
    public static ManagerJson? ManagerJson => IsActive ? Held : null;

    public static bool IsActive => Held?.managementList is [{ active: true }, ..];

    /// <summary>Whether the player's own clock is within the opening hours, which may cross midnight.</summary>
    public static bool IsPeriod
    {
        get
        {
            if (ActiveEntry(ManagerType.Period) is null or { start_time: null or "", end_time: null or "" })
                return true;
            var now = TimeSpan.FromSeconds((int)Now.TimeOfDay.TotalSeconds);
            var (hasOpened, isBeforeClosing) = (now >= StartTime, now <= EndTime);
            return StartTime < EndTime
                ? hasOpened && isBeforeClosing
                : StartTime > EndTime && (hasOpened || isBeforeClosing);
        }
    }

    public static string? PeriodText => GetValue(ManagerType.Period);

    public static TimeSpan StartTime => TimeOfDay(ActiveEntry(ManagerType.Period)?.start_time);

    public static TimeSpan EndTime => TimeOfDay(ActiveEntry(ManagerType.Period)?.end_time);

    /// <summary>Whether the game is too old to play online. A floor that is not a version bars nobody.</summary>
    public static bool IsVersionUp => ApplicationExtensions.CompareVersion(Version, ApplicationExtensions.Version) > 0;

    /// <summary>The lowest version that may play.</summary>
    public static string? Version => GetValue(ManagerType.Version);

    public static string? VersionText => GetValue(ManagerType.Version, 1);

    /// <summary>Where the update is: one or more addresses, separated by commas.</summary>
    public static string? VersionUrl => GetValue(ManagerType.Version, 2);

    public static bool IsMaintenance => ActiveEntry(ManagerType.Maintenance) is not null;

    public static string? MaintenanceText => GetValue(ManagerType.Maintenance);

    public static bool IsTitleLabel => Entries(ManagerType.TitleLabel).Any(entry => entry.active);

    public static bool IsTitleButton => ActiveEntry(ManagerType.TitleButton) is not null;

    /// <summary>Whether an absent player's seat is labelled as playing by itself, rather than as disconnected.</summary>
    public static bool ActiveRuder => ApplicationExtensions.CompareVersion(Version, LastVersionWithoutStandIn) > 0;

    private static ManagerJson? Held => OnlineAccount.Current.Management;

    private static DateTime Now => Runtime.Calendar.GetLocalNow().DateTime;

    /// <param name="result">Receives null, or what to tell the player when there is no list now.</param>
    public static void Load(Action<string?>? result = null) =>
        new GetManagerListRequest().Post(reply =>
        {
            Hold(reply);
            result?.Invoke(IsActive ? null : Localization.GetText(CommonTexts.NetworkError));
        });

    public static void Hold(ManagerJson? reply) => OnlineAccount.Current.Management = reply;

    /// <summary>The first label entry is a plain text, and the second a template for the opening hours.</summary>
    public static string? GetTitleLabel()
    {
        if (ActiveEntry(ManagerType.TitleLabel) is { } plain)
            return string.IsNullOrEmpty(plain.value) ? null : InLanguage(plain.value);
        return ActiveEntry(ManagerType.TitleLabel, 1)?.value is { Length: > 0 } template
            ? HoursTemplate.Fill(template, Now, StartTime, EndTime)
            : null;
    }

    private static IEnumerable<ManagerDto> Entries(ManagerType type) =>
        (ManagerJson?.managementList ?? []).Where(entry => entry?.type == type);

    private static ManagerDto? ActiveEntry(ManagerType type, int index = 0) =>
        Entries(type).ElementAtOrDefault(index) is { active: true } entry ? entry : null;

    private static string? GetValue(ManagerType type, int index = 0) =>
        ActiveEntry(type, index)?.value is { } value ? InLanguage(value) : null;

    private static string InLanguage(string value)
    {
        var variants = value.Split(LanguageSeparator);
        return variants.ElementAtOrDefault((int)Localization.CurrentLanguage) ?? variants[0];
    }

    private static TimeSpan TimeOfDay(string? text) =>
        TimeSpan.TryParse(text, CultureInfo.InvariantCulture, out var time) ? time : TimeSpan.Zero;
}
