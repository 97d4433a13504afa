/*
 * Maps each enum value to a text key and looks the text up on every call, keeping no copy here. A
 * value without an arm falls through to the empty text rather than throwing, so a new enum member
 * stays blank until it gets an arm.
 */
using Korvessa.Rules.Wording;

namespace Korvessa.Rules.Scoring;

/// <summary>The scoring's enums in the current language. Each <c>None</c> has the empty text.</summary>
public static class ScoreWording
{
    public static string GetText(this WinRefusal refusal) =>
        refusal switch
        {
            WinRefusal.DiscardFuriten => RulesText.Get(ScoreTexts.DiscardFuriten),
            WinRefusal.ReachFuriten => RulesText.Get(ScoreTexts.ReachFuriten),
            WinRefusal.DoujunFuriten => RulesText.Get(ScoreTexts.DoujunFuriten),
            WinRefusal.NoYaku => RulesText.Get(ScoreTexts.NoYaku),
            WinRefusal.TwoHanMinimum => RulesText.Get(ScoreTexts.TwoHanMinimum),
            _ => "",
        };

    /// <summary>
    /// HanType.Print also uses the two yakuman names, in place of a han count, on lines whose
    /// points are the negative yakuman markers.
    /// </summary>
    public static string GetName(this ManganType tier) =>
        tier switch
        {
            ManganType.Mangan => RulesText.Get(ScoreTexts.Mangan),
            ManganType.Haneman => RulesText.Get(ScoreTexts.Haneman),
            ManganType.BaiMan => RulesText.Get(ScoreTexts.BaiMan),
            ManganType.SanBaiMan => RulesText.Get(ScoreTexts.SanBaiMan),
            ManganType.KazoeYakuman => RulesText.Get(ScoreTexts.KazoeYakuman),
            ManganType.Yakuman => RulesText.Get(ScoreTexts.Yakuman),
            ManganType.DoubleYakuman => RulesText.Get(ScoreTexts.DoubleYakuman),
            _ => "",
        };

    /// <summary>
    /// HanType.Name builds on this for dora lines and appends the count unless it is 1, so two red
    /// fives read as the name followed by 2.
    /// </summary>
    public static string GetName(this DoraType doraType) =>
        doraType switch
        {
            DoraType.Dora => RulesText.Get(ScoreTexts.Dora),
            DoraType.KanDora => RulesText.Get(ScoreTexts.KanDora),
            DoraType.Uradora => RulesText.Get(ScoreTexts.Uradora),
            DoraType.KanUraDora => RulesText.Get(ScoreTexts.KanUraDora),
            DoraType.Akadora => RulesText.Get(ScoreTexts.Akadora),
            _ => "",
        };
}
