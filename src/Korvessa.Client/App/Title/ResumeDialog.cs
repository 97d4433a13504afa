using Korvessa.Rules;
using Korvessa.Rules.Match;
using Korvessa.Rules.Wording;

namespace Korvessa.Client.App.Title;

/// <summary>Asks whether to resume an interrupted match. Escape answers neither way, and the save stays.</summary>
public sealed class ResumeDialog : Dialog
{
    private const int UserSeat = 0;

    public ResumeDialog(InterruptedMatch match, Action resume, Action abandon)
        : base(TitleTexts.ResumeQuestion)
    {
        var decline = MainButton(TitleTexts.Abandon, abandon);
        var cancel = BackButton(CommonTexts.Cancel);
        (decline.Style, cancel.Style, cancel.Margin) = (Theme.Danger, Theme.Quiet, (0, -8));
        Add([
            new Label(Describe(match), Theme.Prose)
            {
                Align = Align.Center,
                Padding = 14,
                Background = Theme.FeltFace,
            },
            new CaptionLabel(Warning(match), Theme.Muted) { Align = Align.Center },
            new ButtonRow { decline, MainButton(TitleTexts.Resume, resume) },
            cancel,
        ]);
        Closed += Destroy;
    }

    /// <summary>What is lost by abandoning it. A streak is spoken of only to a player who has one.</summary>
    private static string Warning(InterruptedMatch match) =>
        (match.IsTournament, match.EndsStreak) switch
        {
            (true, true) => TitleTexts.AbandonTournamentWarning,
            (true, false) => TitleTexts.AbandonTournamentNoStreakWarning,
            (false, true) => TitleTexts.AbandonWarning,
            (false, false) => TitleTexts.AbandonNoStreakWarning,
        };

    /// <summary>Under a heading: the kind of match, its length, the hand, and where the player stands.</summary>
    private static string Describe(InterruptedMatch match)
    {
        var record = match.Record;
        var place = MatchState.From(record).SortPlayerByPlayerPoint(record.playerPoint).IndexOf(UserSeat) + 1;
        var isEnglish = Language.NowLanguage == LANGUAGE.English;
        string[] facts =
        [
            Localization.GetText(match.IsTournament ? TitleTexts.TournamentGame : TitleTexts.OrdinaryGame),
            (record.TofuMode() ? GameType.Tonpu : GameType.Hanchan).GetName(),
            record.ba.GetKyokuName(record.kyoku, record.honba),
            Localization.Format(TitleTexts.Standing, NumberText.Place(place)),
        ];
        var line = isEnglish
            ? $"{string.Join(" · ", facts[..2])}\n{string.Join(" · ", facts[2..])}"
            : string.Join(' ', facts);
        return $"{Localization.GetText(TitleTexts.GameToResume)}\n{line}";
    }
}
