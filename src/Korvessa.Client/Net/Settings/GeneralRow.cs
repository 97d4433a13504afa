namespace Korvessa.Client.Net.Settings;

/// <summary>The rows of the general settings, by id. A switch is on only when its number is exactly 1.</summary>
public enum GeneralRow
{
    /// <summary>
    /// string1 the newest version; string2 to string5 the message in Japanese, English, Chinese and Taiwanese; int1
    /// whether to show it; int3 the lowest version; int4 whether the update is forced.
    /// </summary>
    VersionPrompt = 1,

    /// <summary>int1 to int5 when to ask for a review; the strings as in <see cref="RateDialogEnglish"/>, in Japanese.</summary>
    RateDialog = 2,

    /// <summary>The exit dialog's link: int1 its switch, string1 and string3 its Japanese and English title, string2 its address.</summary>
    ExitLink = 3,

    /// <summary>
    /// int1 the seconds to wait for an interstitial; int2, int3 and string2 the computer's levels; string1 the online
    /// tunables; string3 the last version that offers transfers; string4 the banned devices.
    /// </summary>
    Tunables = 4,

    /// <summary>int1 switches defect reports on, int3 the first-run dialog.</summary>
    Support = 6,

    /// <summary>int2 the chance, in percent, of an interstitial in the record TV.</summary>
    TvInterstitial = 7,

    /// <summary>int1 switches the recommendation of the tutorial on.</summary>
    TutorialRecommend = 8,

    /// <summary>int1 the title visits before a review is asked for; the second review dialog's texts in Japanese.</summary>
    SecondRateDialog = 9,

    /// <summary>int1 to int4 switch the video offers on: title, game, coin shop, ticket shop.</summary>
    VideoIcons = 11,

    /// <summary>
    /// int1 and int2 the first hand and the percent offline, int3 and int4 online; int5 the banner's percent online;
    /// string1 and string2 the schedule offline and online.
    /// </summary>
    EastOnlyInterstitials = 18,

    /// <inheritdoc cref="EastOnlyInterstitials"/>
    HalfGameInterstitials = 19,

    /// <summary>int1 switches the offerwall on.</summary>
    OfferWall = 20,

    /// <summary>string1 to string5: the title, the message, and the buttons to rate, to put off and to refuse.</summary>
    RateDialogEnglish = 21,
    RateDialogChinese = 22,
    RateDialogTaiwanese = 23,
    SecondRateDialogEnglish = 24,
    SecondRateDialogChinese = 25,
    SecondRateDialogTaiwanese = 26,

    /// <summary>string1 the mail address that players write to; empty for the server's own inquiry form.</summary>
    Contact = 31,
}
