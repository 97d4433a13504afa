/*
 * Maps an open question and the tapping state to one caption key, which the seat refreshes each
 * frame while it waits on the user outside a lesson.
 */
using Korvessa.Client.Table.Controls;
using Korvessa.Rules.Match;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Game.UserSeat;

/// <summary>The words in which a question is put to the user.</summary>
internal static class Prompts
{
    /// <summary>
    /// The first matching arm wins, so the order is the priority: a pending second tap hides the
    /// tsumo, options and riichi captions, but not those for ron and calls.
    /// </summary>
    public static string For(Question question, bool singleTap, bool awaitsSecondTap) =>
        question switch
        {
            { Kind: QuestionKind.Ron } => ControlTexts.CanRon,
            { Kind: QuestionKind.Call } => ControlTexts.CanCall,
            _ when awaitsSecondTap => ControlTexts.ClickAgain,
            _ when question.Offers.Contains(NakiType.TsumoAgari) => ControlTexts.CanTsumo,
            { Kind: QuestionKind.Options } => ControlTexts.DeclareOrDiscard,
            { IsReachDeclared: true } => singleTap ? ControlTexts.ClickToReach : ControlTexts.DoubleClickToReach,
            _ => singleTap ? ControlTexts.ClickToDiscard : ControlTexts.DoubleClickToDiscard,
        };
}
