using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Tests.Game;

/// <summary>Hand records for the director's tests. Seat 0 deals.</summary>
internal static class Records
{
    public static readonly RuleValues Rules = RuleValues
        .Default.With(SettingType.BattleType, 1)
        .With(SettingType.ShibariEncho, 0)
        .With(SettingType.AgariDome, true)
        .With(SettingType.PointMinus, false)
        .With(SettingType.Ryukyoku_KyushuKyuhai, true);

    public static readonly MatchState FirstHand = MatchState.Start(Rules);

    /// <summary>Seat 0 may declare riichi on its first draw, a north. Seat 1 then draws one of its winning tiles.</summary>
    public static ReproductionKyokuData Ready(MatchState? match = null) =>
        Dealt(match, wall => wall.Hand(0, "234m456p678s23s55p").Hand(1, "19m19p59s1235677z").Draws("4z 4s"));

    /// <summary>Seat 0 wins on its first draw.</summary>
    public static ReproductionKyokuData Complete(MatchState? match = null) =>
        Dealt(match, wall => wall.Hand(0, "234m456p678s23s55p").Draws("4s"));

    public static ReproductionKyokuData NineTerminals() =>
        Dealt(null, wall => wall.Hand(0, "1239m159p19s1234z").Draws("5z"));

    public static ReproductionKyokuData Dealt(MatchState? match, Func<FixedWall, FixedWall> stack) =>
        (match ?? FirstHand).CreateRecord(stack(new FixedWall(Rules)).Build());

    /// <summary>The record after so many decisions. A seat takes <paramref name="wanted"/> if offered, else its default.</summary>
    public static ReproductionKyokuData After(this ReproductionKyokuData start, int decisions, NakiType? wanted = null)
    {
        var hand = new RecordedPlay(start).CreateHand();
        for (var made = 0; made < decisions && hand.Outcome is null; made++)
        {
            hand.AdvanceToQuestion();
            if (hand.OpenQuestions is [var question, ..])
                hand.Answer(
                    wanted is { } type && question.Offers.Contains(type) ? question.Take(type) : question.Default
                );
        }
        return hand.Table.Record;
    }
}
