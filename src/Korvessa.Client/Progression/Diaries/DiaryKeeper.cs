/*
 * Subscribes the diary to the app's events and turns each into a call on DiaryEvents, DiaryData,
 * DiaryManager or DiaryServer. Compose does the wiring; the Note methods filter what an event
 * brings, and DiaryEvents then decides whether an entry is written. Table events count only when
 * the match has CountsForDiary set.
 */
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Startup;
using Korvessa.Client.App.Title;
using Korvessa.Client.Game.Match;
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
    private static GameMode ModeOf(MatchSession match) => match.IsOnline ? GameMode.FreeGame : GameMode.CpuGame;

    internal static void Compose(ClientApp app)
    {
        app.Shell.Starting += DiaryManager.InitializeLastBackupDateTime;
        app.Shell.LoggedIn += NoteLogin;
        app.Backups.DiaryRestored += DiaryData.Import;
        app.Title.Leaving += NoteLeaving;
        // SaveStartDate ignores this date until IsCreateDiaryData is set, and afterwards keeps the
        // earliest one, so entering the lobby again changes nothing.
        app.Lobby.Entering += () => DiaryEvents.SaveStartDate(GameMode.FreeGame, DiaryData.Now);
        app.Lobby.RankedMatchDecided += length => DiaryEvents.AddGameCount(GameMode.FreeGame, length);
        app.Table.HandStarted += director => NoteEvent(director.ThisMatch);
        app.Table.HandSettled += (director, result) => NoteWin(director.ThisMatch, result);
        app.Table.MatchEnded += (director, standings) => NoteMatch(director.ThisMatch, app.Progression, standings);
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

    /// <summary>
    /// Runs at each hand, but SaveSpecialRanking keeps one entry per mode, length and event, so
    /// later hands add none. Without lobby data for this length there is no event id, and nothing
    /// is noted.
    /// </summary>
    private static void NoteEvent(MatchSession match)
    {
        var length = match.Rules.GameType;
        if (match.CountsForDiary && match.IsOnline && OnlineHomeManager.OnlineJsonData?.Get(length) is { } lobby)
            DiaryEvents.SaveSpecialRanking(GameMode.FreeGame, length, lobby.eventId);
    }

    private static void NoteWin(MatchSession match, HandResult result)
    {
        // Leaves unless the player's own seat is among the winners; a win by another seat is not
        // the player's entry.
        if (
            !match.CountsForDiary
            || result.Wins.FirstOrDefault(win => win.Seat == match.UserIndex) is not { Tensu: var tensu }
        )
            return;
        var (mode, length) = (ModeOf(match), match.Rules.GameType);
        if (tensu.ManganType == ManganType.KazoeYakuman)
            DiaryEvents.SaveKazoeYakuman(mode, length);
        // Writes one entry per yakuman in the hand, so a hand with two gives two.
        foreach (var yakuman in tensu.MatchiYakuList.OfType<YakuManBase>())
            DiaryEvents.SaveYakuman(mode, length, yakuman.YakuName);
    }

    /// <summary>A ranked match was counted when it began, so that leaving it counts too.</summary>
    private static void NoteMatch(MatchSession match, ProgressionEvents events, IReadOnlyList<Standing> standings)
    {
        if (!match.CountsForDiary)
            return;
        var length = match.Rules.GameType;
        if (!match.IsOnline)
        {
            // Offline matches are counted here, at their end, and keep no best score.
            DiaryEvents.AddGameCount(GameMode.CpuGame, length);
            return;
        }

        // Read before SaveMaxTensu overwrites it, or the event would carry the new score twice.
        // With 30 stored, a 42 raises (30, 42), while another 30 is no new best and raises
        // nothing.
        var best = DiaryData.GetMaxTensu(GameMode.FreeGame, length);
        var score = standings.First(standing => standing.Seat == match.UserIndex).PointWithUma;
        if (DiaryEvents.SaveMaxTensu(GameMode.FreeGame, length, score))
            events.RaiseBestScoreBeaten(best, score);
    }
}
