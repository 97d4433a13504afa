using static Korvessa.Client.Help.Tutorials.PageKind;
using static Korvessa.Client.Help.Tutorials.PagePlan;

namespace Korvessa.Client.Help.Tutorials;

/// <summary>
/// The pages of each lesson, in the order of their words. A page opens at a step at which some seat is asked
/// something: a discard, or an answer to a call or a win. Pages of one step are shown one after another.
/// </summary>
public static class TutorialPages
{
    public static readonly PagePlan[][] All =
    [
        // Taking turns. Everybody discards what they draw, until the wall runs out.
        [
            new(1, "474"),
            new(1, "944"),
            new(1, "945"),
            new(7, "946"),
            new(7, "947"),
            new(9, "948"),
            new(15, "949"),
            new(15, "950"),
            new(23, "951"),
            new(23, "952") { FastAfter = true },
            new(127, "953"),
            new(127, "954", Discard) { StopsAutoDiscard = true },
            new(129, "955"),
            new(135, "956", Discard),
            new(137, "957"),
            new(139, "958"),
            new(OnScore, "959"),
            new(OnScore, "960"),
            new(OnScore, ""),
        ],
        // Riichi, and a win on another player's discard.
        [
            new(1, "961"),
            new(1, "962"),
            new(7, "963"),
            new(15, "964"),
            new(15, "965"),
            new(15, "966"),
            new(15, "967", Press) { StopsAutoAnswer = true },
            new(15, "968", Discard) { StopsAutoDiscard = true },
            new(17, "969"),
            new(23, "970", Discard),
            new(26, "971"),
            new(26, "972"),
            new(26, "973"),
            new(26, "974", Press),
            new(OnScore, "975"),
            new(OnScore, "976"),
            new(OnScore, ""),
        ],
        // Calls: pon, chi and an open kan, and a ron with an open hand.
        [
            new(1, "516"),
            new(1, "978"),
            new(6, "979"),
            new(6, "980"),
            new(6, "981", Press),
            new(8, "982"),
            new(15, "983"),
            new(15, "984"),
            new(15, "985", Press),
            new(20, "986"),
            new(20, "987"),
            new(20, "988", Press),
            new(24, "989"),
            new(43, "990"),
            new(43, "987"),
            new(49, "992"),
            new(72, "993"),
            new(72, "994", Press),
            new(OnScore, "995"),
            new(OnScore, "996"),
            new(OnScore, ""),
        ],
        // A win on one's own draw.
        [
            new(1, "997"),
            new(3, "998"),
            new(11, "999"),
            new(19, "1000"),
            new(19, "1001"),
            new(19, "1002", Press) { StopsAutoAnswer = true },
            new(19, "", Discard) { StopsAutoDiscard = true },
            new(21, "1003"),
            new(27, "1004"),
            new(27, "1005", Press),
            new(OnScore, "1006"),
            new(OnScore, "1007"),
            new(OnScore, "1008"),
        ],
        // A big hand: a flush of bamboo.
        [
            new(1, "1009"),
            new(1, "1010"),
            new(7, "1011"),
            new(15, "1012"),
            new(15, "1013", Press) { StopsAutoAnswer = true },
            new(15, "1014", Discard) { StopsAutoDiscard = true },
            new(17, "1015"),
            new(23, "1016", Discard),
            new(31, "1017", Discard),
            new(38, "1018"),
            new(38, "1019", Press),
            new(OnScore, "1020"),
            new(OnScore, "1021"),
            new(OnScore, "1022"),
        ],
        // Furiten: a winning tile in one's own river.
        [
            new(1, "1023"),
            new(7, "1024"),
            new(15, "1025") { FastAfter = true },
            new(87, "1026"),
            new(87, "1027"),
            new(87, "1028"),
            new(89, "1029"),
            new(95, "1030") { FastAfter = true },
            new(119, "1031", Press) { StopsAutoAnswer = true },
            new(127, "1032", Press),
            new(139, "1033"),
            new(OnScore, "1034"),
            new(OnScore, "1035"),
        ],
        // Other matters: the dealer, dora and ura dora.
        [new(1, "1036"), new(41, "1037"), new(OnScore, "553")],
    ];
}
