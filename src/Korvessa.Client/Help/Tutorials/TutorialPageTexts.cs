namespace Korvessa.Client.Help.Tutorials;

/// <summary>The keys of the lessons' pages, lesson by lesson, as <see cref="TutorialPages"/> shows them.</summary>
public static class TutorialPageTexts
{
    // Taking turns
    /// <summary>Welcome!…</summary>
    public const string TurnsWelcome = "474";

    /// <summary>The tiles come in three suits, characters, circles and bamboo, each numbered 1 to 9, and the…</summary>
    public const string TurnsTileSuits = "944";

    /// <summary>The dealer, who sits East, goes first.…</summary>
    public const string TurnsDealerFirst = "945";

    /// <summary>
    /// Your turn! The tile you just drew, a 9 of bamboo, sits a little apart at the right end of your hand.
    /// </summary>
    public const string TurnsYourDraw = "946";

    /// <summary>Now you hold 14 tiles, so you discard one to get back to 13.…</summary>
    public const string TurnsDiscardTheNine = "947";

    /// <summary>Your discard lies in front of you, in your river.…</summary>
    public const string TurnsYourRiver = "948";

    /// <summary>The goal is a complete hand of 14 tiles: four groups and one pair.…</summary>
    public const string TurnsGoal = "949";

    /// <summary>
    /// A group is a run of three in a row in one suit, like your 3-4-5 of characters, or three of a kind,…
    /// </summary>
    public const string TurnsGroupsAndPair = "950";

    /// <summary>At the top left is the dora indicator.…</summary>
    public const string TurnsDoraIndicator = "951";

    /// <summary>
    /// The order goes 1 to 9 and round to 1 again; East, South, West, North, then East; white, green, red,…
    /// </summary>
    public const string TurnsDoraOrder = "952";

    /// <summary>The wall is nearly used up. The box in the centre shows how many tiles are left.</summary>
    public const string TurnsWallNearlyUsed = "953";

    /// <summary>
    /// Now you discard by yourself. You drew a red dragon, and one on its own is no use: double-click it.
    /// </summary>
    public const string TurnsDiscardTheDragon = "954";

    /// <summary>Well done! The first click lifts a tile, and the second discards it.</summary>
    public const string TurnsWellDone = "955";

    /// <summary>Your last draw: a 6 of characters.…</summary>
    public const string TurnsLastDraw = "956";

    /// <summary>When the wall runs out and nobody has won, the hand ends in a draw.</summary>
    public const string TurnsWallRunsOut = "957";

    /// <summary>The player across has drawn the very last tile. Once it is discarded, the hand is over.</summary>
    public const string TurnsVeryLastTile = "958";

    /// <summary>
    /// At a draw, the players who are one tile from a complete hand (ready, or tenpai) share 3,000 points…
    /// </summary>
    public const string TurnsDrawPayment = "959";

    /// <summary>Now you know how a hand goes. Next, you will win one with riichi.</summary>
    public const string TurnsNextRiichi = "960";

    // Riichi
    /// <summary>This lesson ends in a win with riichi.…</summary>
    public const string RiichiIntro = "961";

    /// <summary>
    /// Your hand holds 3-4-5 of characters, three 3s of circles, and pairs of 5s of bamboo and red dragons.…
    /// </summary>
    public const string RiichiYourHand = "962";

    /// <summary>You drew a 9 of circles.…</summary>
    public const string RiichiDoraNine = "963";

    /// <summary>You drew a 5 of bamboo: now you have three of them.</summary>
    public const string RiichiThreeFives = "964";

    /// <summary>Let the East wind go and you are ready: a 5 or an 8 of circles completes the hand.</summary>
    public const string RiichiLetEastGo = "965";

    /// <summary>
    /// Once a hand that has made no calls is ready, you may declare riichi, as long as you have at least…
    /// </summary>
    public const string RiichiWhenAllowed = "966";

    /// <summary>Press the Riichi button.</summary>
    public const string RiichiPressRiichi = "967";

    /// <summary>
    /// Now double-click the East wind to discard it. The discard that declares riichi is laid sideways.
    /// </summary>
    public const string RiichiDiscardSideways = "968";

    /// <summary>After riichi your hand is fixed: each tile you draw is discarded unless it wins.…</summary>
    public const string RiichiHandFixed = "969";

    /// <summary>A 4 of bamboo: not a 5 or an 8 of circles, so it cannot win. Double-click it to discard it.</summary>
    public const string RiichiCannotWin = "970";

    /// <summary>The player on your right has just discarded an 8 of circles: your winning tile!</summary>
    public const string RiichiWinningTile = "971";

    /// <summary>
    /// Winning on another player's discard is called ron. The player who discarded it pays the whole score.
    /// </summary>
    public const string RiichiRon = "972";

    /// <summary>To win, a hand needs at least one yaku. Here your riichi is the yaku.</summary>
    public const string RiichiYaku = "973";

    /// <summary>Press the Ron button.</summary>
    public const string RiichiPressRon = "974";

    /// <summary>You won!…</summary>
    public const string RiichiScore = "975";

    /// <summary>Next, learn to call: to take other players' discards.</summary>
    public const string RiichiNextCalls = "976";

    // Calls
    /// <summary>This lesson is about calls: taking another player's discard to complete a group.</summary>
    public const string CallsIntro = "516";

    /// <summary>This time you are the dealer, East, as the centre box shows.…</summary>
    public const string CallsDealerDragons = "978";

    /// <summary>The player across has discarded a 2 of characters, and you hold two of them.</summary>
    public const string CallsTwoOfCharacters = "979";

    /// <summary>Pon takes anyone's discard to make three of a kind.</summary>
    public const string CallsPon = "980";

    /// <summary>Press the Pon button.</summary>
    public const string CallsPressPon = "981";

    /// <summary>
    /// The called group lies face up on the right, with the taken tile sideways to show whose it was.…
    /// </summary>
    public const string CallsCalledGroup = "982";

    /// <summary>The player on your left has discarded a 5 of circles.…</summary>
    public const string CallsFiveOfCircles = "983";

    /// <summary>Chi makes a run, and only from the player on your left.…</summary>
    public const string CallsChi = "984";

    /// <summary>Press the Chi button.</summary>
    public const string CallsPressChi = "985";

    /// <summary>The player on your right has discarded the fourth red dragon.…</summary>
    public const string CallsFourthDragon = "986";

    /// <summary>Calls make a hand quicker, but an open hand cannot declare riichi and loses some yaku.…</summary>
    public const string CallsOpenHand = "987";

    /// <summary>Press the Kan button.…</summary>
    public const string CallsPressKan = "988";

    /// <summary>
    /// Others call too: the player on your right has called chi on your 3 of bamboo, and the group lies…
    /// </summary>
    public const string CallsOthersCall = "989";

    /// <summary>
    /// The player across has called chi too, on a discard of the player to their left, who sits on your…
    /// </summary>
    public const string CallsSidewaysTile = "990";

    /// <summary>
    /// You are ready with pairs of 8s and 9s of circles: either tile turns its pair into three of a kind…
    /// </summary>
    public const string CallsReady = "992";

    /// <summary>The player on your left has discarded an 8 of circles!</summary>
    public const string CallsEightOfCircles = "993";

    /// <summary>Press Ron to win.</summary>
    public const string CallsPressRon = "994";

    /// <summary>
    /// Your red dragon quad gave the yaku, and the second indicator is a green dragon, so all four red…
    /// </summary>
    public const string CallsMangan = "995";

    /// <summary>Next: winning with a tile you draw yourself, called tsumo.</summary>
    public const string CallsNextTsumo = "996";

    // Tsumo
    /// <summary>This lesson: winning with a tile you draw yourself, called tsumo.…</summary>
    public const string TsumoIntro = "997";

    /// <summary>
    /// You already have 1-2-3 of characters, 7-8-9 of circles, 2-3-4 of bamboo and a pair of 1s of circles.…
    /// </summary>
    public const string TsumoFiveOfCircles = "998";

    /// <summary>You drew a 5 of characters.…</summary>
    public const string TsumoFiveOfCharacters = "999";

    /// <summary>You drew a 3 of characters.…</summary>
    public const string TsumoThreeOfCharacters = "1000";

    /// <summary>
    /// Your hand has made no calls and is ready, you have 1,000 points or more, and the wall still has four…
    /// </summary>
    public const string TsumoMayRiichi = "1001";

    /// <summary>Press Riichi, then discard the red dragon.</summary>
    public const string TsumoPressRiichi = "1002";

    /// <summary>Now you wait for a 4 of characters, from anyone's discard or your own draw.…</summary>
    public const string TsumoWaitForTheFour = "1003";

    /// <summary>You drew the 4 of characters!…</summary>
    public const string TsumoDrewTheFour = "1004";

    /// <summary>Press Tsumo to win.</summary>
    public const string TsumoPressTsumo = "1005";

    /// <summary>With tsumo the other three players share the payment, the dealer paying double.…</summary>
    public const string TsumoPayment = "1006";

    /// <summary>You also won within one go-round of your riichi, which adds ippatsu.</summary>
    public const string TsumoIppatsu = "1007";

    /// <summary>Next, try a hand worth a lot more.</summary>
    public const string TsumoNextBigHand = "1008";

    // A big hand
    /// <summary>This lesson: a big hand. The more yaku and dora a hand holds, the more it is worth.</summary>
    public const string BigHandIntro = "1009";

    /// <summary>Your hand is nearly all bamboo.…</summary>
    public const string BigHandFullFlush = "1010";

    /// <summary>You drew a 4 of bamboo. The lone North wind is no use to a hand of bamboo: double-click it.</summary>
    public const string BigHandLoneNorth = "1011";

    /// <summary>A 9 of bamboo: now you are ready. Let the 6 of characters go, the odd one out, with riichi.</summary>
    public const string BigHandReady = "1012";

    /// <summary>Press the Riichi button.</summary>
    public const string BigHandPressRiichi = "1013";

    /// <summary>Double-click the 6 of characters to discard it.</summary>
    public const string BigHandDiscardTheSix = "1014";

    /// <summary>You wait on a 4 or a 9 of bamboo: either makes its pair three of a kind.…</summary>
    public const string BigHandWaits = "1015";

    /// <summary>
    /// You drew the white dragon, the plain dragon tile. It is not one of your winners: double-click it.
    /// </summary>
    public const string BigHandWhiteDragon = "1016";

    /// <summary>A 7 of characters: not this one either. Double-click it.</summary>
    public const string BigHandSevenOfCharacters = "1017";

    /// <summary>The player on your left has discarded a 9 of bamboo!</summary>
    public const string BigHandNineOfBamboo = "1018";

    /// <summary>Press the Ron button.</summary>
    public const string BigHandPressRon = "1019";

    /// <summary>Riichi, Full Flush, Three Concealed Triplets and All Triplets: 11 han in all, a sanbaiman!</summary>
    public const string BigHandSanbaiman = "1020";

    /// <summary>
    /// Big hands are paid at fixed limits: a mangan from 5 han (and at 4 han with 40 fu or more, or 3 han…
    /// </summary>
    public const string BigHandLimits = "1021";

    /// <summary>Next, a rule to watch out for: furiten.</summary>
    public const string BigHandNextFuriten = "1022";

    // Furiten
    /// <summary>This lesson is about furiten, a rule that can keep you from winning on a discard.</summary>
    public const string FuritenIntro = "1023";

    /// <summary>You drew a 4 of characters.…</summary>
    public const string FuritenLetTheFourGo = "1024";

    /// <summary>Now the hand is built up over several turns. Let's watch at double speed.</summary>
    public const string FuritenDoubleSpeed = "1025";

    /// <summary>
    /// A third green dragon: letting the red dragon go makes you ready, waiting on the 4 of characters…
    /// </summary>
    public const string FuritenThirdGreenDragon = "1026";

    /// <summary>But you let a 4 of characters go yourself, early on.…</summary>
    public const string FuritenOwnDiscard = "1027";

    /// <summary>A furiten hand can still win by tsumo.…</summary>
    public const string FuritenNoRiichi = "1028";

    /// <summary>
    /// The player on your right has discarded a 4 of characters, and no Ron button appeared: that is…
    /// </summary>
    public const string FuritenNoRonButton = "1029";

    /// <summary>The Riichi button comes back each turn; we let it pass.</summary>
    public const string FuritenRiichiComesBack = "1030";

    /// <summary>Your turn to decide: press Pass to let riichi go.</summary>
    public const string FuritenPressPass = "1031";

    /// <summary>Once more: press Pass.…</summary>
    public const string FuritenDefence = "1032";

    /// <summary>After this last discard the wall is empty: the hand is a draw.</summary>
    public const string FuritenWallEmpty = "1033";

    /// <summary>You were ready, so the three players who were not paid you 1,000 points each.</summary>
    public const string FuritenReadyIsPaid = "1034";

    /// <summary>Watch what you discard: it may be your winning tile later. Next comes the last lesson.</summary>
    public const string FuritenNextLesson = "1035";

    // The last lesson
    /// <summary>
    /// The last lesson, and this time you make every move: each turn, double-click the lit tile, starting…
    /// </summary>
    public const string LastIntro = "1036";

    /// <summary>A 9 of bamboo: you are ready.…</summary>
    public const string LastPureStraight = "1037";

    /// <summary>A fine win!…</summary>
    public const string LastFineWin = "553";
}
