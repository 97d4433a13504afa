using Korvessa.Rules;
using Korvessa.Rules.Yaku;
using static Korvessa.Client.Progression.Diaries.DiaryData;

namespace Korvessa.Client.Progression.Diaries;

/// <summary>What happens to a player, each with the rule that says whether it is worth an entry.</summary>
public static class DiaryEvents
{
    /// <summary>Only an earlier date replaces a mode's start. The online modes wait until the server has told its dates.</summary>
    public static void SaveStartDate(GameMode gameMode, DateTime insertDatetime)
    {
        if (insertDatetime == default || gameMode is GameMode.GetsureiKai or GameMode.FreeGame && !IsCreateDiaryData)
            return;
        var stored = AllData.OfType<StartDate>().FirstOrDefault(start => start.GameMode == gameMode);
        if (stored is null || insertDatetime < stored.InsertDatetime)
            Save(new StartDate(gameMode) { Id = stored?.Id ?? 0, InsertDatetime = insertDatetime });
    }

    /// <param name="insertDatetime">When the account was made. Day 1 is its first 24 hours.</param>
    public static void SavePlayDayCount(DateTime insertDatetime)
    {
        if (insertDatetime == default)
            return;
        var reached = PlayDayCount.Milestones.Where(day => day <= (Now - insertDatetime).Days + 1).ToList();
        var missing = reached.Except(AllData.OfType<PlayDayCount>().Select(entry => entry.Count)).ToList();
        if (reached is [.., var highest] && missing.Contains(highest))
            Save(missing.Select(day => new PlayDayCount(day) { InsertDatetime = insertDatetime.AddDays(day - 1) }));
    }

    public static void AddGameCount(GameMode gameMode, GameType mahjongType) =>
        SaveGameCount(gameMode, mahjongType, GetGameCount(gameMode, mahjongType) + 1);

    /// <summary>Writes one milestone at the most: the lowest that is reached and missing.</summary>
    public static void SaveGameCount(GameMode gameMode, GameType mahjongType, int count)
    {
        SaveGameCountTmp(gameMode, mahjongType, count);
        var written = AllData
            .OfType<GameCount>()
            .Where(entry => (entry.GameMode, entry.MahjongType) == (gameMode, mahjongType));
        var missing = GameCount.Milestones(gameMode, mahjongType).Except(written.Select(entry => entry.Count));
        if (missing.FirstOrDefault(milestone => milestone <= count) is > 0 and var lowest)
            Save(new GameCount(gameMode, mahjongType, lowest));
    }

    public static void SaveKazoeYakuman(GameMode gameMode, GameType mahjongType) =>
        Save(new KazoeYakuman(gameMode, mahjongType));

    public static void SaveYakuman(GameMode gameMode, GameType mahjongType, YakuManName yakuManName) =>
        Save(new Yakuman(gameMode, mahjongType, yakuManName));

    /// <returns>Whether it is a new best.</returns>
    public static bool SaveMaxTensu(GameMode gameMode, GameType mahjongType, int tensu)
    {
        if (tensu <= GetMaxTensu(gameMode, mahjongType))
            return false;
        SaveMaxTensuTmp(gameMode, mahjongType, tensu);
        Save(new MaxTensu(gameMode, mahjongType, tensu));
        return true;
    }

    /// <summary>Notes that the player takes part in an event. Its result is fetched once the month is over.</summary>
    public static void SaveSpecialRanking(GameMode gameMode, GameType mahjongType, int eventId)
    {
        if (
            !AllData
                .OfType<SpecialRanking>()
                .Any(entry => (entry.GameMode, entry.MahjongType, entry.EventId) == (gameMode, mahjongType, eventId))
        )
            Save(
                new SpecialRanking(gameMode, mahjongType, eventId)
                {
                    InsertDatetime = new DateTime(Now.Year, Now.Month, 1).AddMonths(1),
                }
            );
    }

    /// <summary>How many calendar months lie between two dates, in either order.</summary>
    public static int MonthDiff(DateTime one, DateTime other) =>
        Math.Abs((one.Year - other.Year) * 12 + one.Month - other.Month);
}
