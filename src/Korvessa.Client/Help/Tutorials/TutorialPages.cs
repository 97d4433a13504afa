using static Korvessa.Client.Help.Tutorials.Mark;
using static Korvessa.Client.Help.Tutorials.PageKind;
using static Korvessa.Client.Help.Tutorials.PagePlan;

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
            new(1, "474") { Marks = [Hand("")] },
            new(1, "944") { Marks = [Hand(""), Dora] },
            new(1, "945") { Marks = [Centre] },
            new(7, "946") { Marks = [Hand("9s")] },
            new(7, "947", Discard),
            new(9, "948") { Marks = [River(0, "9s")] },
            new(15, "949"),
            new(15, "950") { Marks = [Hand("345m777p")] },
            new(23, "951") { Marks = [Dora] },
            new(23, "952") { FastAfter = true },
            new(127, "953") { Marks = [Centre] },
            new(127, "954", Discard) { StopsAutoDiscard = true },
            new(129, "955") { Marks = [River(0, "7z")] },
            new(135, "956", Discard),
            new(137, "957") { Marks = [Centre] },
            new(139, "958") { Marks = [Centre], Place = CardPlace.Bottom },
            new(OnScore, "959"),
            new(OnScore, "960"),
            new(OnScore, ""),
        ],
        // Riichi, and a win on another player's discard.
        [
            new(1, "961"),
            new(1, "962") { Marks = [Hand("345m333p67p55s77z")] },
            new(7, "963", Discard) { Marks = [Dora] },
            new(15, "964") { Marks = [Hand("5s")] },
            new(15, "965") { Marks = [Hand("1z67p")] },
            new(15, "966"),
            new(15, "967", Press) { StopsAutoAnswer = true },
            new(15, "968", Discard) { StopsAutoDiscard = true },
            new(17, "969") { Marks = [River(0, "1z"), Sticks] },
            new(23, "970", Discard),
            new(26, "971") { Marks = [River(1, "8p"), Hand("67p")] },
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
            new(1, "978") { Marks = [Hand("7z"), Centre] },
            new(6, "979") { Marks = [River(2, "2m"), Hand("2m")] },
            new(6, "980"),
            new(6, "981", Press),
            new(8, "982", Discard) { Marks = [Melds(0)] },
            new(15, "983") { Marks = [River(3, "5p"), Hand("34p")] },
            new(15, "984"),
            new(15, "985", Press),
            new(20, "986") { Marks = [River(1, "7z"), Hand("7z")] },
            new(20, "987") { Marks = [Melds(0), Hand("7z")] },
            new(20, "988", Press),
            new(26, "989") { Marks = [Melds(1), Dora], Place = CardPlace.Bottom },
            new(45, "990") { Marks = [Melds(2)], Place = CardPlace.Bottom },
            new(45, "987") { Marks = [Melds(0)] },
            new(49, "992", Discard) { Marks = [Hand("89p")] },
            new(72, "993") { Marks = [River(3, "8p")] },
            new(72, "994", Press),
            new(OnScore, "995"),
            new(OnScore, "996"),
            new(OnScore, ""),
        ],
        // A win on one's own draw.
        [
            new(1, "997") { Marks = [Centre] },
            new(3, "998", Discard) { Marks = [Hand("123m11p789p234s")] },
            new(11, "999") { Marks = [Hand("57m7z")] },
            new(19, "1000") { Marks = [Hand("35m7z")] },
            new(19, "1001"),
            new(19, "1002", Press) { StopsAutoAnswer = true },
            new(19, "", Discard) { StopsAutoDiscard = true },
            new(21, "1003") { Marks = [River(3)], Place = CardPlace.Bottom },
            new(27, "1004") { Marks = [Hand("4m"), River(3)], Place = CardPlace.Bottom },
            new(27, "1005", Press),
            new(OnScore, "1006"),
            new(OnScore, "1007"),
            new(OnScore, "1008"),
        ],
        // A big hand: a flush of bamboo.
        [
            new(1, "1009"),
            new(1, "1010") { Marks = [Hand("12349s")] },
            new(7, "1011", Discard) { Marks = [Hand("4s")] },
            new(15, "1012") { Marks = [Hand("6m9s")] },
            new(15, "1013", Press) { StopsAutoAnswer = true },
            new(15, "1014", Discard) { StopsAutoDiscard = true },
            new(17, "1015") { Marks = [Hand("123449s")] },
            new(23, "1016", Discard),
            new(31, "1017", Discard),
            new(38, "1018") { Marks = [River(3, "9s")] },
            new(38, "1019", Press),
            new(OnScore, "1020"),
            new(OnScore, "1021"),
            new(OnScore, "1022"),
        ],
        // Furiten: a winning tile in one's own river.
        [
            new(1, "1023"),
            new(7, "1024", Discard) { Marks = [Hand("3m55m")] },
            new(15, "1025") { FastAfter = true },
            new(87, "1026") { Marks = [Hand("35m6z")] },
            new(87, "1027") { Marks = [River(0, "4m")] },
            new(87, "1028"),
            new(91, "1029") { Marks = [River(1, "4m"), River(0, "4m")] },
            new(95, "1030") { FastAfter = true },
            new(119, "1031", Press) { StopsAutoAnswer = true },
            new(127, "1032", Press),
            new(139, "1033") { Marks = [Centre], Place = CardPlace.Bottom },
            new(OnScore, "1034"),
            new(OnScore, "1035"),
        ],
        // The last lesson: the user plays the whole hand, as the dealer, with a dora in the wait.
        [
            new(1, "1036") { Marks = [Centre], StopsAutoDiscard = true },
            new(41, "1037", Discard) { Marks = [Dora, Hand("1234s6789s")], StopsAutoAnswer = true },
            new(OnScore, "553"),
        ],
    ];
}
