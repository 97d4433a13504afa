/*
 * Defines the kinds of diary entry. Each record passes its type and category to DiaryRecordBase,
 * lists its own values in Fields for the saved line, and words itself in GetText. The order of
 * Fields has to match the order in which DiaryRecordBase.Read takes them, or stored lines are read
 * into the wrong places. The arguments in GetText likewise follow the numbered places in the
 * localized texts.
 */
using System.Globalization;
using Korvessa.Client.Online.Rankings;
using Korvessa.Protocol.Rankings;
using Korvessa.Rules;
using Korvessa.Rules.Yaku;

namespace Korvessa.Client.Progression.Diaries;

/// <summary>The first start of the game, or the first match in a mode.</summary>
public sealed record StartDate(GameMode GameMode) : DiaryRecordBase(DiaryType.StartDate, GameMode.ToDiaryCategory())
{
    protected override object[] Fields => [GameMode];

    /// <summary>
    /// None stands for the start of the game itself; a number outside the enum gives an empty text.
    /// </summary>
    public override string GetText() =>
        GameMode == GameMode.None ? Localization.GetText(DiaryTexts.Started)
        : Enum.IsDefined(GameMode) ? Localization.Format(DiaryTexts.Joined, GameMode.GetName())
        : "";
}

/// <summary>So many days have passed since the account was made.</summary>
public sealed record PlayDayCount(int Count) : DiaryRecordBase(DiaryType.PlayDayCount, DiaryCategory.AppUse)
{
    private const int Week = 7;
    private const int Year = 365;

    public static IReadOnlyList<int> Milestones { get; } =
    [Week, 30, 100, 200, Year, 2 * Year, 3 * Year, 4 * Year, 5 * Year];

    protected override object[] Fields => [Count];

    /// <summary>
    /// 7 and 365 have texts of their own. 730 is a multiple of 365, so it is told as 730 / 365 = 2
    /// years, while 100 falls through and is told in days.
    /// </summary>
    public override string GetText() =>
        Count switch
        {
            Week => Localization.GetText(DiaryTexts.WeekPassed),
            Year => Localization.GetText(DiaryTexts.YearPassed),
            > Year when Count % Year == 0 => Localization.Format(DiaryTexts.YearsPassed, Count / Year),
            _ => Localization.Format(DiaryTexts.DaysPassed, Count),
        };
}

/// <summary>
/// A number of games reached in one mode and length. Milestones is empty for None, and for
/// SanmaHanchan in any mode but FreeGame, so those combinations have no count to reach.
/// </summary>
public sealed record GameCount(GameMode GameMode, GameType MahjongType, int Count)
    : DiaryRecordBase(DiaryType.GameCount, GameMode.ToDiaryCategory())
{
    protected override object[] Fields => [GameMode, MahjongType, Count];

    /// <summary>Three players meet only in ranked games.</summary>
    public static IReadOnlyList<int> Milestones(GameMode mode, GameType length) =>
        mode == GameMode.FreeGame || mode != GameMode.None && length != GameType.SanmaHanchan
            ? [10, 100, 500, 1000, 2000, 3000, 5000]
            : [];

    public override string GetText() =>
        Localization.Format(
            DiaryTexts.GamesPlayed,
            GameMode.GetName(),
            MahjongType.GetNameWithoutBattle(),
            NumberText.Whole(Count)
        );
}

/// <summary>
/// Filed under the yakuman category whatever the mode, so the mode shows only in the text.
/// </summary>
public sealed record KazoeYakuman(GameMode GameMode, GameType MahjongType)
    : DiaryRecordBase(DiaryType.KazoeYakuman, DiaryCategory.Yakuman)
{
    protected override object[] Fields => [GameMode, MahjongType];

    public override string GetText() =>
        Localization.Format(DiaryTexts.KazoeYakuman, GameMode.GetName(), MahjongType.GetNameWithoutBattle());
}

/// <summary>
/// Shares its category with KazoeYakuman, but also stores which yakuman it was; that name comes
/// first in the text's arguments.
/// </summary>
public sealed record Yakuman(GameMode GameMode, GameType MahjongType, YakuManName YakuManName)
    : DiaryRecordBase(DiaryType.Yakuman, DiaryCategory.Yakuman)
{
    protected override object[] Fields => [GameMode, MahjongType, YakuManName];

    public override string GetText() =>
        Localization.Format(
            DiaryTexts.YakumanWon,
            YakuManName.GetName(),
            GameMode.GetName(),
            MahjongType.GetNameWithoutBattle()
        );
}

/// <summary>A new best final score.</summary>
public sealed record MaxTensu(GameMode GameMode, GameType MahjongType, int Tensu)
    : DiaryRecordBase(DiaryType.MaxTensu, GameMode == GameMode.None ? DiaryCategory.None : GameMode.ToDiaryCategory())
{
    protected override object[] Fields => [GameMode, MahjongType, Tensu];

    public override string GetText() =>
        Localization.Format(
            DiaryTexts.BestScore,
            NumberText.Whole(Tensu),
            GameMode.GetName(),
            MahjongType.GetNameWithoutBattle()
        );
}

/// <summary>The player's result in a month's ranking. It is dated the first of the month after.</summary>
public sealed record SpecialRanking(GameMode GameMode, GameType MahjongType, int EventId)
    : DiaryRecordBase(DiaryType.SpecialRanking, GameMode.ToDiaryCategory())
{
    /// <summary>
    /// Keeps its default value until DiaryServer copies it from the ranking's reply, together with
    /// the points and the rank.
    /// </summary>
    public OnlineRankingType EventType { get; init; }

    /// <summary>The player's value in the ranking; 0 until the result has come.</summary>
    public float EventPoint { get; init; }

    /// <summary>
    /// Zero means that there is no place to tell; GetText then shows the value instead.
    /// </summary>
    public int EventRank { get; init; }

    /// <summary>
    /// An unset float is exactly 0, so the comparison needs no tolerance. DiaryManager hides
    /// pending entries, and DiaryServer asks the server for their results.
    /// </summary>
    public bool IsPending => EventPoint == 0;

    /// <summary>The first of the month in which the event ran.</summary>
    public DateTime EventDatetime =>
        InsertDatetime.Year > 1 ? new DateTime(InsertDatetime.Year, InsertDatetime.Month, 1).AddMonths(-1) : default;

    /// <summary>
    /// Only FreeGame entries carry an event name; for other modes the text's place for it stays
    /// empty.
    /// </summary>
    public string EventName => GameMode == GameMode.FreeGame ? EventType.GetName() : "";

    /// <summary>
    /// DiaryRecordBase.Read passes the first three to the constructor and sets the last three as
    /// properties, in this order.
    /// </summary>
    protected override object[] Fields => [GameMode, MahjongType, EventId, EventType, EventPoint, EventRank];

    public override string GetText()
    {
        // An entry dated in January tells of December of the year before. An entry without a date
        // keeps the default, since going back a month from year 1 would throw.
        var month = EventDatetime.ToString(Localization.GetText(DiaryTexts.MonthFormat), CultureInfo.InvariantCulture);
        var value = GameMode is GameMode.GetsureiKai or GameMode.FreeGame ? EventType.GetText(EventPoint) : "";
        // Rank 3 gives the place text with the third place; rank 0 gives the value text with the
        // points. The cast to object gives both branches one tuple type.
        var (key, result) =
            EventRank > 0
                ? (DiaryTexts.EventPlace, (object)NumberText.Place(EventRank))
                : (DiaryTexts.EventValue, value);
        // Both texts take the same five arguments in the same order, so only the key and the last
        // argument depend on the rank.
        return Localization.Format(
            key,
            month,
            GameMode.GetName(),
            MahjongType.GetNameWithoutBattle(),
            EventName,
            result
        );
    }
}
