using Korvessa.Rules.Tiles;
using static Korvessa.Lab.Lessons.LessonHand;

namespace Korvessa.Lab.Lessons;

/// <summary>
/// The hands of the lessons that are composed, by lesson number; the second lesson's record is written by hand. The
/// user is seat 0 and the seats follow in turn order, so with no call a seat draws every eighth step.
/// </summary>
public static class Lessons
{
    public const int Written = 1;

    /// <summary>Taking turns: every seat discards what it draws, and the wall runs out.</summary>
    public static LessonHand TakingTurns { get; } =
        new()
        {
            UserWind = 3,
            Points = 27000,
            Daburon = false,
            Kuitan = true,
            Kuikae = true,
            Hands = QuietHands.Deal("345689m136777p8s", "5z"),
            Dora = "5z",
            FollowsWall = true,
        };

    /// <summary>Calls: a pon, a chi and an open kan of red dragons, then a ron on a double wait.</summary>
    public static LessonHand Calls { get; } =
        new()
        {
            UserWind = 0,
            Points = 29000,
            Hands = QuietHands.Deal("22m348899p46s777z", "2m5p7z3s7m8p4z", "12s", "89m"),
            Dora = "4z",
            Draws = new()
            {
                [4] = "2m",
                [13] = "5p",
                [18] = "7z",
                [22] = "3s",
                [41] = "7m",
                [70] = "8p",
            },
            Moves = new()
            {
                [(0, 6)] = Take(NakiType.Pon),
                [(0, 8)] = Discard("4s"),
                [(0, 15)] = Take(NakiType.Chi),
                [(0, 17)] = Discard("6s"),
                [(0, 20)] = Take(NakiType.DaiMinKan),
                [(1, 24)] = Take(NakiType.Chi),
                [(2, 43)] = Take(NakiType.Chi),
                [(0, 72)] = Take(NakiType.Ron),
            },
        };

    /// <summary>Self-draw: riichi on a closed wait, and a win on one's own draw.</summary>
    public static LessonHand SelfDraw { get; } =
        new()
        {
            UserWind = 1,
            Points = 29000,
            Hands = QuietHands.Deal("1237m11789p234s7z", "5m3m4m5z"),
            Dora = "5z",
            Draws = new()
            {
                [10] = "5m",
                [18] = "3m",
                [26] = "4m",
            },
            Moves = new()
            {
                [(0, 11)] = Discard("7m"),
                [(0, 19)] = Reach("7z"),
                [(0, 27)] = Take(NakiType.TsumoAgari),
            },
        };

    /// <summary>A big hand: riichi on a flush of bamboo, and a ron worth a baiman.</summary>
    public static LessonHand BigHand { get; } =
        new()
        {
            UserWind = 3,
            Points = 29000,
            Hands = QuietHands.Deal("6m11122233349s4z", "4s9s9s5z"),
            Dora = "5z",
            Draws = new()
            {
                [6] = "4s",
                [14] = "9s",
                [36] = "9s",
            },
            Moves = new()
            {
                [(0, 7)] = Discard("4z"),
                [(0, 15)] = Reach("6m"),
                [(0, 38)] = Take(NakiType.Ron),
            },
        };

    /// <summary>
    /// Furiten: the only winning tile was discarded on the first turn. The user stays out of riichi, cannot win on
    /// anybody's 4m and is paid for being ready at the draw.
    /// </summary>
    public static LessonHand Furiten { get; } =
        new()
        {
            UserWind = 3,
            Points = 27000,
            Daburon = false,
            Kuitan = true,
            Kuikae = true,
            FuritenReach = true,
            Hands = QuietHands.Deal("3559m3p499s23467z", "4m4p5p5s6s6z6z4m4m5z"),
            Dora = "5z",
            Draws = new()
            {
                [6] = "4m",
                [14] = "4p",
                [22] = "5p",
                [30] = "5s",
                [38] = "6s",
                [46] = "6z",
                [86] = "6z",
                [88] = "4m",
                [106] = "4m",
            },
            Moves = new()
            {
                [(0, 15)] = Discard("2z"),
                [(0, 23)] = Discard("3z"),
                [(0, 31)] = Discard("4z"),
                [(0, 39)] = Discard("9m"),
                [(0, 47)] = Discard("5m"),
                [(0, 87)] = Decline("7z"),
                [(0, 95)] = Decline(),
                [(0, 103)] = Decline(),
                [(0, 111)] = Decline(),
                [(0, 119)] = Decline(),
                [(0, 127)] = Decline(),
            },
        };

    /// <summary>Other matters: a dealer's riichi, a self-drawn dora and the ura dora.</summary>
    public static LessonHand OtherMatters { get; } =
        new()
        {
            UserWind = 0,
            Points = 27000,
            Daburon = false,
            Kuitan = true,
            Kuikae = true,
            FuritenReach = true,
            Hands = QuietHands.Deal("11368m39p12467s1z", "7m3s8s9s5s4s5s"),
            Dora = "4s",
            Ura = "5s",
            Draws = new()
            {
                [0] = "7m",
                [8] = "3s",
                [16] = "8s",
                [40] = "9s",
                [48] = "5s",
            },
            Moves = new()
            {
                [(0, 1)] = Discard("1z"),
                [(0, 9)] = Discard("9p"),
                [(0, 17)] = Discard("3p"),
                [(0, 41)] = Reach("3m"),
                [(0, 49)] = Take(NakiType.TsumoAgari),
            },
        };

    /// <summary>By lesson number; null for the one that is written by hand.</summary>
    public static LessonHand?[] All { get; } = [TakingTurns, null, Calls, SelfDraw, BigHand, Furiten, OtherMatters];
}
