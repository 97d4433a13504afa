using Korvessa.Client.Table;
using Korvessa.Client.Table.Controls;
using Korvessa.Rules.Analysis;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Game.UserSeat;

/// <summary>The three switches that hand the user's routine answers to the game. Every hand starts with them off.</summary>
public sealed class AssistManager(SeatState seat)
{
    /// <summary>Every win is declared.</summary>
    public bool AutoAgari { get; private set; }

    /// <summary>Every chi, pon and open kan is passed.</summary>
    public bool NakiSkip { get; private set; }

    /// <summary>The drawn tile is discarded for as long as the hand is ready.</summary>
    public bool AutoTsumogiri { get; private set; }

    internal AssistContent[] Contents =>
        [
            new(ControlTexts.AutoAgari, ControlTexts.AutoAgariHelp, () => AutoAgari, AutoAgariChange),
            new(ControlTexts.NoCalls, ControlTexts.NoCallsHelp, () => NakiSkip, NakiSkipChange),
            new(ControlTexts.AutoTsumogiri, ControlTexts.AutoTsumogiriHelp, () => AutoTsumogiri, AutoTsumogiriChange),
        ];

    private bool IsReady => seat.LastShanten <= ShantenUtil.Tenpai;

    public void AutoAgariChange() => AutoAgari = !AutoAgari;

    public void NakiSkipChange() => NakiSkip = !NakiSkip;

    public void AutoTsumogiriChange()
    {
        if (AutoTsumogiri || IsReady)
            AutoTsumogiri = !AutoTsumogiri;
        else
            NoticeDialog.Instance?.SetUp(
                Localization.GetText(ControlTexts.AutoTsumogiriRefused),
                duplicateAllow: false
            );
    }

    /// <summary>Ends the automatic discard once the hand is no longer ready.</summary>
    public void CheckAutoTumogiriActive() => AutoTsumogiri &= IsReady;

    /// <summary>What the switches answer, or null when the question is the user's.</summary>
    /// <param name="turnOffers">What this turn's draw offered, also when the user has passed it since.</param>
    internal ReproductionAction? AnswerTo(Question question, IReadOnlyList<NakiType> turnOffers)
    {
        CheckAutoTumogiriActive();
        return question switch
        {
            { Kind: QuestionKind.Call } when NakiSkip => question.Pass(),
            { Kind: QuestionKind.Ron } when AutoAgari => question.Take(NakiType.Ron),
            _ when AutoAgari && question.Offers.Contains(NakiType.TsumoAgari) => question.Take(NakiType.TsumoAgari),
            { Kind: QuestionKind.Options or QuestionKind.Discard, Hai: { } drawn, IsReachDeclared: false }
                when AutoTsumogiri && !turnOffers.Any(EndsTheHand) => question.Discard(drawn),
            _ => null,
        };
    }

    private static bool EndsTheHand(NakiType offer) => offer is NakiType.TsumoAgari or NakiType.KyushuKyuhai;
}
