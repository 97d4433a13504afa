using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Startup;
using Korvessa.Client.App.Title;
using Korvessa.Client.Game;
using Korvessa.Client.Net.Backups;
using Korvessa.Client.Online.Lobby;
using Korvessa.Protocol.Accounts;
using Korvessa.Rules;
using Korvessa.Rules.Match;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Yaku;

namespace Korvessa.Client.Progression.Diaries;

/// <summary>Listens to the rest of the game on the diary's behalf.</summary>
public static class DiaryKeeper
{
    private static GameMode Mode => MahjongManager.OnlineMode ? GameMode.FreeGame : GameMode.CpuGame;

    private static GameType Length => MahjongManager.Rules.GameType;

    internal static void Compose(ClientApp app)
    {
        app.Shell.Starting += DiaryManager.InitializeLastBackupDateTime;
        app.Shell.LoggedIn += NoteLogin;
        app.Backups.DiaryRestored += DiaryData.Import;
        app.Title.Leaving += NoteLeaving;
        app.Lobby.Entering += () => DiaryEvents.SaveStartDate(GameMode.FreeGame, DiaryData.Now);
        app.Lobby.RankedMatchDecided += length => DiaryEvents.AddGameCount(GameMode.FreeGame, length);
        app.Table.HandStarted += _ => NoteEvent();
        app.Table.HandSettled += (_, result) => NoteWin(result);
        app.Table.MatchEnded += (_, standings) => NoteMatch(app.Progression, standings);
    }

    private static void NoteLogin(UserDto user)
    {
        DiaryEvents.SaveStartDate(GameMode.None, user.InsertDatetime);
        DiaryEvents.SavePlayDayCount(user.InsertDatetime);
        DiaryServer.CreateDiaryData();
    }

    private static void NoteLeaving(SceneName scene)
    {
        if (scene == SceneName.Game)
            DiaryEvents.SaveStartDate(GameMode.CpuGame, DiaryData.Now);
    }

    private static void NoteEvent()
    {
        if (
            MahjongManager.DiarySaveActive
            && MahjongManager.OnlineMode
            && OnlineHomeManager.OnlineJsonData?.Get(Length) is { } lobby
        )
            DiaryEvents.SaveSpecialRanking(GameMode.FreeGame, Length, lobby.eventId);
    }

    private static void NoteWin(HandResult result)
    {
        if (
            !MahjongManager.DiarySaveActive
            || result.Wins.FirstOrDefault(win => win.Seat == MahjongManager.UserIndex) is not { Tensu: var tensu }
        )
            return;
        if (tensu.ManganType == ManganType.KazoeYakuman)
            DiaryEvents.SaveKazoeYakuman(Mode, Length);
        foreach (var yakuman in tensu.MatchiYakuList.OfType<YakuManBase>())
            DiaryEvents.SaveYakuman(Mode, Length, yakuman.YakuName);
    }

    /// <summary>A ranked match was counted when it began, so that leaving it counts too.</summary>
    private static void NoteMatch(ProgressionEvents events, IReadOnlyList<Standing> standings)
    {
        if (!MahjongManager.DiarySaveActive)
            return;
        if (!MahjongManager.OnlineMode)
        {
            DiaryEvents.AddGameCount(GameMode.CpuGame, Length);
            return;
        }

        var best = DiaryData.GetMaxTensu(GameMode.FreeGame, Length);
        var score = standings.First(standing => standing.Seat == MahjongManager.UserIndex).PointWithUma;
        if (DiaryEvents.SaveMaxTensu(GameMode.FreeGame, Length, score))
            events.RaiseBestScoreBeaten(best, score);
    }
}
