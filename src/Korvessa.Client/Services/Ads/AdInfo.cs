/*
 * Holds the stored settings that decide after which hands of one game length an interstitial may
 * come, and turns them into lists of positions with a chance. Each property reads and writes the
 * preferences directly, under a key that Key makes distinct for each length. Init hands the normal
 * and the online settings to SetContent, which prefers the text format and otherwise uses a start
 * position with one percent. The lists are empty until Init has run, so a reader must call it
 * first.
 */
using System.Globalization;
using Korvessa.Client.App.Storage;

namespace Korvessa.Client.Services.Ads;

/// <summary>When interstitials may follow a hand in one length of game: hand positions, each with a chance.</summary>
public sealed class AdInfo(AdInfo.AdInfoType infoType, int defaultStartIndex, int defaultPercent)
{
    /// <summary>
    /// The last position, itself included, that a schedule built from a start index reaches. A text
    /// format is not held to it.
    /// </summary>
    public const int MaxIndex = 16;

    /// <summary>The position that stands for the end of the match.</summary>
    public const int ShukyokuIndex = -1;

    private bool init;

    public enum AdInfoType
    {
        Tofu = 0,
        Hanso = 1,
    }

    /// <summary>A hand position (the hand number plus 4 for each wind past east) with a chance in percent.</summary>
    public readonly record struct AdInfoContent(int index, int percent)
    {
        public const char splitChar = '_';
        public const char dataSplitChar = ',';

        /// <summary>Reads a text such as 4_100,8_50,-1_30. Any bad item makes the whole text unreadable.</summary>
        public static List<AdInfoContent>? GetContent(string text)
        {
            List<AdInfoContent> entries = [];
            foreach (var item in text.Split(dataSplitChar))
            {
                var parts = item.Split(splitChar);
                // Only a leading sign is allowed, so a space after a comma makes the text
                // unreadable, and so does a trailing comma, whose last item is empty.
                if (
                    item.Length == 0
                    || parts.Length != 2
                    || !int.TryParse(
                        parts[0],
                        NumberStyles.AllowLeadingSign,
                        CultureInfo.InvariantCulture,
                        out var index
                    )
                    || !int.TryParse(
                        parts[1],
                        NumberStyles.AllowLeadingSign,
                        CultureInfo.InvariantCulture,
                        out var percent
                    )
                )
                    return null;
                entries.Add(new(index, percent));
            }
            return entries;
        }
    }

    public AdInfoType InfoType => infoType;

    public List<AdInfoContent> normalContentList { get; private set; } = [];

    public List<AdInfoContent> onlineContentList { get; private set; } = [];

    public string AdFormatNormal
    {
        get => Preferences.Store.GetString(Key("AdFormatNormalSave"));
        set => Preferences.Saving.SetString(Key("AdFormatNormalSave"), value);
    }

    public int AdStartIndex
    {
        // The constructor's default counts until a value has been stored.
        get => Preferences.Store.GetInt(Key("AdStartIndexSave"), defaultStartIndex);
        set => Preferences.Saving.SetInt(Key("AdStartIndexSave"), value);
    }

    public int AdStartPercent
    {
        get => Preferences.Store.GetInt(Key("AdStartPercentSave"), defaultPercent);
        set => Preferences.Saving.SetInt(Key("AdStartPercentSave"), value);
    }

    public string AdFormatOnline
    {
        get => Preferences.Store.GetString(Key("AdFormatOnlineSave"));
        set => Preferences.Saving.SetString(Key("AdFormatOnlineSave"), value);
    }

    public int AdStartIndexOnline
    {
        // With nothing stored, the online schedule is the end of the match alone, at 100 percent.
        get => Preferences.Store.GetInt(Key("AdStartIndexOnlineSave"), ShukyokuIndex);
        set => Preferences.Saving.SetInt(Key("AdStartIndexOnlineSave"), value);
    }

    public int AdStartPercentOnline
    {
        get => Preferences.Store.GetInt(Key("AdStartPercentOnlineSave"), 100);
        set => Preferences.Saving.SetInt(Key("AdStartPercentOnlineSave"), value);
    }

    public int AdBannerPercentOnline
    {
        get => Preferences.Store.GetInt(Key("AdBannerPercentOnlineSave"), 100);
        set => Preferences.Saving.SetInt(Key("AdBannerPercentOnlineSave"), value);
    }

    public static List<AdInfoContent> SetContent(string adFormat, int adStartIndex, int adStartPercent)
    {
        // An empty or unreadable text falls through to the start index and percent below.
        if (adFormat.Length > 0 && AdInfoContent.GetContent(adFormat) is { } read)
            return read;
        if (adStartIndex == ShukyokuIndex)
            return [new(ShukyokuIndex, adStartPercent)];
        // One entry for each position up to MaxIndex: a start of 14 at 50 percent gives 14, 15 and
        // 16, each at 50. A start of 17 or more gives an empty list, since Math.Max keeps the
        // count from going negative, which Range would reject with an exception.
        return
        [
            .. Enumerable
                .Range(adStartIndex, Math.Max(0, MaxIndex - adStartIndex + 1))
                .Select(i => new AdInfoContent(i, adStartPercent)),
        ];
    }

    /// <summary>Builds the lists once a run, so that settings stored later take effect at the next run.</summary>
    public void Init()
    {
        if (init)
            return;
        normalContentList = SetContent(AdFormatNormal, AdStartIndex, AdStartPercent);
        onlineContentList = SetContent(AdFormatOnline, AdStartIndexOnline, AdStartPercentOnline);
        init = true;
    }

    /// <summary>
    /// The enum member's name ends the key, as in AdStartIndexSaveTofu. Renaming a member would
    /// leave the values stored under its old name unread.
    /// </summary>
    private string Key(string name) => name + infoType;
}
