using Korvessa.Client.App.Hosting;
using Korvessa.Client.Net.Settings;
using Korvessa.Protocol.Accounts;
using Korvessa.Rules.Wording;

namespace Korvessa.Client.Help.Reviews;

/// <summary>Which of the two review dialogs: the one after matches, or the one on the title.</summary>
public enum RatePlace
{
    Match,
    Title,
}

/// <summary>
/// The five texts of a review dialog: title, message, and the buttons to rate, to put off and to refuse. The server's
/// general settings may replace them, per dialog and language.
/// </summary>
public sealed record RateDialogWords(Caption Title, Caption Message, Caption Rate, Caption Later, Caption Refuse)
{
    internal static void Compose(ClientApp app)
    {
        Take(app, GeneralRow.RateDialog, RatePlace.Match, LANGUAGE.Japanese);
        Take(app, GeneralRow.RateDialogEnglish, RatePlace.Match, LANGUAGE.English);
        Take(app, GeneralRow.RateDialogChinese, RatePlace.Match, LANGUAGE.Chinese);
        Take(app, GeneralRow.RateDialogTaiwanese, RatePlace.Match, LANGUAGE.Taiwanese);
        Take(app, GeneralRow.SecondRateDialog, RatePlace.Title, LANGUAGE.Japanese);
        Take(app, GeneralRow.SecondRateDialogEnglish, RatePlace.Title, LANGUAGE.English);
        Take(app, GeneralRow.SecondRateDialogChinese, RatePlace.Title, LANGUAGE.Chinese);
        Take(app, GeneralRow.SecondRateDialogTaiwanese, RatePlace.Title, LANGUAGE.Taiwanese);
    }

    /// <summary>The words of a dialog in the current language.</summary>
    public static RateDialogWords Of(RatePlace place) => Of(place, Language.NowLanguage);

    private static RateDialogWords Of(RatePlace place, LANGUAGE language) =>
        HelpFromServer.Current.RateWords.GetValueOrDefault((place, language))
        ?? (
            place == RatePlace.Match
                ? new(
                    ReviewTexts.RateTitle,
                    ReviewTexts.RateMessage,
                    ReviewTexts.Rate,
                    ReviewTexts.Later,
                    ReviewTexts.Refuse
                )
                : new(
                    ReviewTexts.RateTitle,
                    ReviewTexts.TitleRateMessage,
                    ReviewTexts.TitleRate,
                    ReviewTexts.Later,
                    ReviewTexts.Refuse
                )
        );

    /// <summary>A slot that the server leaves empty keeps its word, so that no button goes blank.</summary>
    private static void Take(ClientApp app, GeneralRow row, RatePlace place, LANGUAGE language) =>
        app.GeneralRow(
            row,
            dto =>
            {
                var words = Of(place, language);
                HelpFromServer.Current.RateWords[(place, language)] = new(
                    Or(dto.string1, words.Title),
                    Or(dto.string2, words.Message),
                    Or(dto.string3, words.Rate),
                    Or(dto.string4, words.Later),
                    Or(dto.string5, words.Refuse)
                );
            }
        );

    private static Caption Or(string? given, Caption standing) =>
        string.IsNullOrEmpty(given) ? standing : Caption.Plain(given);
}
