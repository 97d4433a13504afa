using static Korvessa.Client.Help.Tutorials.Mark;
using static Korvessa.Client.Help.Tutorials.PageKind;
using static Korvessa.Client.Help.Tutorials.PagePlan;
using static Korvessa.Client.Help.Tutorials.TutorialPageTexts;

namespace Korvessa.Client.Help.Tutorials;

/// <summary>
/// The pages of each lesson, in the order of their words. A page opens at a step at which some seat is asked
/// something: a discard, or an answer to a call or a win. Pages of one step are shown one after another. A page about
/// what somebody did opens at the next question after it, so that it is on the table while the page tells of it.
/// </summary>
public static class TutorialPages
{
    public static readonly PagePlan[][] All =
    [
        // Taking turns. Everybody discards what they draw, until the wall runs out.
        [
            new(1, TurnsWelcome) { Marks = [Hand("")] },
            new(1, TurnsTileSuits) { Marks = [Hand(""), Dora] },
            new(1, TurnsDealerFirst) { Marks = [Centre] },
            new(7, TurnsYourDraw) { Marks = [Hand("9s")] },
            new(7, TurnsDiscardTheNine, Discard),
            new(9, TurnsYourRiver) { Marks = [River(0, "9s")] },
            new(15, TurnsGoal),
            new(15, TurnsGroupsAndPair) { Marks = [Hand("345m777p")] },
            new(23, TurnsDoraIndicator) { Marks = [Dora] },
            new(23, TurnsDoraOrder) { FastAfter = true },
            new(127, TurnsWallNearlyUsed) { Marks = [Centre] },
            new(127, TurnsDiscardTheDragon, Discard) { StopsAutoDiscard = true },
            new(129, TurnsWellDone) { Marks = [River(0, "7z")] },
            new(135, TurnsLastDraw, Discard),
            new(137, TurnsWallRunsOut) { Marks = [Centre] },
            new(139, TurnsVeryLastTile) { Marks = [Centre], Place = CardPlace.Bottom },
            new(OnScore, TurnsDrawPayment),
            new(OnScore, TurnsNextRiichi),
            new(OnScore, ""),
        ],
        // Riichi, and a win on another player's discard.
        [
            new(1, RiichiIntro),
            new(1, RiichiYourHand) { Marks = [Hand("345m333p67p55s77z")] },
            new(7, RiichiDoraNine, Discard) { Marks = [Dora] },
            new(15, RiichiThreeFives) { Marks = [Hand("5s")] },
            new(15, RiichiLetEastGo) { Marks = [Hand("1z67p")] },
            new(15, RiichiWhenAllowed),
            new(15, RiichiPressRiichi, Press) { StopsAutoAnswer = true },
            new(15, RiichiDiscardSideways, Discard) { StopsAutoDiscard = true },
            new(17, RiichiHandFixed) { Marks = [River(0, "1z"), Sticks] },
            new(23, RiichiCannotWin, Discard),
            new(26, RiichiWinningTile) { Marks = [River(1, "8p"), Hand("67p")] },
            new(26, RiichiRon),
            new(26, RiichiYaku),
            new(26, RiichiPressRon, Press),
            new(OnScore, RiichiScore),
            new(OnScore, RiichiNextCalls),
            new(OnScore, ""),
        ],
        // Calls: pon, chi and an open kan, and a ron with an open hand.
        [
            new(1, CallsIntro),
            new(1, CallsDealerDragons) { Marks = [Hand("7z"), Centre] },
            new(6, CallsTwoOfCharacters) { Marks = [River(2, "2m"), Hand("2m")] },
            new(6, CallsPon),
            new(6, CallsPressPon, Press),
            new(8, CallsCalledGroup, Discard) { Marks = [Melds(0)] },
            new(15, CallsFiveOfCircles) { Marks = [River(3, "5p"), Hand("34p")] },
            new(15, CallsChi),
            new(15, CallsPressChi, Press),
            new(20, CallsFourthDragon) { Marks = [River(1, "7z"), Hand("7z")] },
            new(20, CallsOpenHand) { Marks = [Melds(0), Hand("7z")] },
            new(20, CallsPressKan, Press),
            new(26, CallsOthersCall) { Marks = [Melds(1), Dora], Place = CardPlace.Bottom },
            new(45, CallsSidewaysTile) { Marks = [Melds(2)], Place = CardPlace.Bottom },
            new(45, CallsOpenHand) { Marks = [Melds(0)] },
            new(49, CallsReady, Discard) { Marks = [Hand("89p")] },
            new(72, CallsEightOfCircles) { Marks = [River(3, "8p")] },
            new(72, CallsPressRon, Press),
            new(OnScore, CallsMangan),
            new(OnScore, CallsNextTsumo),
            new(OnScore, ""),
        ],
        // A win on one's own draw.
        [
            new(1, TsumoIntro) { Marks = [Centre] },
            new(3, TsumoFiveOfCircles, Discard) { Marks = [Hand("123m11p789p234s")] },
            new(11, TsumoFiveOfCharacters) { Marks = [Hand("57m7z")] },
            new(19, TsumoThreeOfCharacters) { Marks = [Hand("35m7z")] },
            new(19, TsumoMayRiichi),
            new(19, TsumoPressRiichi, Press) { StopsAutoAnswer = true },
            new(19, "", Discard) { StopsAutoDiscard = true },
            new(21, TsumoWaitForTheFour) { Marks = [River(3)], Place = CardPlace.Bottom },
            new(27, TsumoDrewTheFour) { Marks = [Hand("4m"), River(3)], Place = CardPlace.Bottom },
            new(27, TsumoPressTsumo, Press),
            new(OnScore, TsumoPayment),
            new(OnScore, TsumoIppatsu),
            new(OnScore, TsumoNextBigHand),
        ],
        // A big hand: a flush of bamboo.
        [
            new(1, BigHandIntro),
            new(1, BigHandFullFlush) { Marks = [Hand("12349s")] },
            new(7, BigHandLoneNorth, Discard) { Marks = [Hand("4s")] },
            new(15, BigHandReady) { Marks = [Hand("6m9s")] },
            new(15, BigHandPressRiichi, Press) { StopsAutoAnswer = true },
            new(15, BigHandDiscardTheSix, Discard) { StopsAutoDiscard = true },
            new(17, BigHandWaits) { Marks = [Hand("123449s")] },
            new(23, BigHandWhiteDragon, Discard),
            new(31, BigHandSevenOfCharacters, Discard),
            new(38, BigHandNineOfBamboo) { Marks = [River(3, "9s")] },
            new(38, BigHandPressRon, Press),
            new(OnScore, BigHandSanbaiman),
            new(OnScore, BigHandLimits),
            new(OnScore, BigHandNextFuriten),
        ],
        // Furiten: a winning tile in one's own river.
        [
            new(1, FuritenIntro),
            new(7, FuritenLetTheFourGo, Discard) { Marks = [Hand("3m55m")] },
            new(15, FuritenDoubleSpeed) { FastAfter = true },
            new(87, FuritenThirdGreenDragon) { Marks = [Hand("35m6z")] },
            new(87, FuritenOwnDiscard) { Marks = [River(0, "4m")] },
            new(87, FuritenNoRiichi),
            new(91, FuritenNoRonButton) { Marks = [River(1, "4m"), River(0, "4m")] },
            new(95, FuritenRiichiComesBack) { FastAfter = true },
            new(119, FuritenPressPass, Press) { StopsAutoAnswer = true },
            new(127, FuritenDefence, Press),
            new(139, FuritenWallEmpty) { Marks = [Centre], Place = CardPlace.Bottom },
            new(OnScore, FuritenReadyIsPaid),
            new(OnScore, FuritenNextLesson),
        ],
        // The last lesson: the user plays the whole hand, as the dealer, with a dora in the wait.
        [
            new(1, LastIntro) { Marks = [Centre], StopsAutoDiscard = true },
            new(41, LastPureStraight, Discard) { Marks = [Dora, Hand("1234s6789s")], StopsAutoAnswer = true },
            new(OnScore, LastFineWin),
        ],
    ];
}
