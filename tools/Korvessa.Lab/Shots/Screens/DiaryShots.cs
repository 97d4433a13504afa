/*
 * Stages the diary page empty, filled with sample entries, and with its backup opened. OpenFilled
 * saves the entries before Open builds the page, so the new DiaryManager reads them from
 * DiaryData.
 */
using Korvessa.Client.Progression.Diaries;
using Korvessa.Rules;
using Korvessa.Rules.Yaku;

namespace Korvessa.Lab.Shots.Screens;

internal sealed class DiaryShots : IShotSet
{
    /// <summary>
    /// Held without dates, which OpenFilled adds from each entry's position, so reordering them
    /// changes the days they show.
    /// </summary>
    private static readonly DiaryRecordBase[] Entries =
    [
        new StartDate(GameMode.None),
        new StartDate(GameMode.FreeGame),
        new PlayDayCount(7),
        new GameCount(GameMode.CpuGame, GameType.Hanchan, 100),
        new KazoeYakuman(GameMode.FreeGame, GameType.SanmaHanchan),
        new Yakuman(GameMode.CpuGame, GameType.Tonpu, YakuManName.Daisangen),
        new MaxTensu(GameMode.FreeGame, GameType.Tonpu, 61200),
        new SpecialRanking(GameMode.FreeGame, GameType.Hanchan, 150) { EventPoint = 1620, EventRank = 12 },
    ];

    public IEnumerable<Shot> Shots =>
        [
            new("diary-empty", Open),
            new("diary", OpenFilled),
            new(
                "diary-backup",
                game =>
                {
                    OpenFilled(game);
                    game.ClickText(DiaryTexts.Backup);
                }
            ),
        ];

    private static void OpenFilled(ScriptedGame game)
    {
        DiaryManager.InitializeLastBackupDateTime();
        // Entries lie 4.2 days apart: the second comes 4.2 days after the first and the eighth
        // 29.4 days after, which carries the list into a second month. The with expression copies
        // each record, so Entries stays unchanged.
        DiaryData.Save(
            Entries.Select(
                (entry, index) => entry with { InsertDatetime = new DateTime(2030, 1, 3).AddDays(index * 4.2) }
            )
        );
        Open(game);
    }

    private static void Open(ScriptedGame game) =>
        game.Show(new Page(DiaryTexts.Title, () => { }) { new DiaryManager() });
}
