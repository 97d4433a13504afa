using Korvessa.Rules.Settings;
using static Korvessa.Rules.Tests.Match.StagedHand;
using static Korvessa.Rules.Tiles.NakiType;

namespace Korvessa.Rules.Tests.Match;

/// <summary>
/// Replays, resumes and online seats find an answer by its step, so every kind of action must carry the same number
/// however the hand is driven.
/// </summary>
public class StepTests
{
    /// <summary>
    /// Seat 0 is ready on 1z or 5z and declares riichi with 8s. Seat 1 could win on it, and chi it; seat 2 could pon it.
    /// Seat 1 then draws 5s, with which it could win by self-draw.
    /// </summary>
    private const string Hands = "123m456p789s1155z 234m23488p34567s 2468m2468p24688s";

    [Fact]
    public void AnswersToADiscardShareTheStepOfTheNextDraw()
    {
        var hand = new StagedHand(RuleValues.Default, Hands, "8s 5s");

        hand.Reach(0).Decline(1, Ron).Decline(2, Pon).Decline(1, Chi).Decline(1, TsumoAgari).Discard(1, "5s");
        hand.UntilTurnOf(2);

        Assert.Equal(
            "0 Tsumo 0, 0 Reach 1, 1 RonPass 2, 2 AfterNakiPass 2, 1 AfterNakiPass 2, 1 Tsumo 2, "
                + "1 BeforeNakiPass 3, 1 Dahai 3, 2 AfterNakiPass 4, 2 Tsumo 4",
            hand.Steps
        );
        Assert.Equal(
            "0 Tsumo, 0 Reach, 0 Dahai, 1 RonCancel, 1 Tsumo, 1 Dahai, 2 Tsumo",
            string.Join(", ", hand.Table.PlayLog.Select(play => $"{play.player} {play.playLogType}"))
        );
    }
}
