/*
 * Exchanges diary data with the web service: first-play dates, the full backup, and results of
 * ranking events. Each call posts a request and treats a null reply as failure, which it passes to
 * the caller's callback. Replies are turned into entries and stored through DiaryData or
 * DiaryEvents, so callers read the diary again afterwards instead of receiving entries.
 */
using Korvessa.Client.Net;
using Korvessa.Protocol.Progression;
using Korvessa.Protocol.Rankings;
using Korvessa.Protocol.Web;
using Korvessa.Protocol.Wire;
using Korvessa.Rules;

namespace Korvessa.Client.Progression.Diaries;

/// <summary>The diary's calls to the web service. Each tells, when it is over, whether it succeeded.</summary>
public static class DiaryServer
{
    /// <summary>Learns, once, when the server first saw the player in a tournament and in a ranked game.</summary>
    public static void CreateDiaryData(Action<bool>? done = null)
    {
        // Already learned: success is reported at once, before this method returns.
        if (DiaryData.IsCreateDiaryData)
        {
            done?.Invoke(true);
            return;
        }

        new CreateDiaryDataRequest().Post(reply =>
        {
            if (reply is not null)
            {
                // Set only on a reply, so a failed request can be repeated by a later call.
                DiaryData.IsCreateDiaryData = true;
                SaveEarliest(
                    GameMode.GetsureiKai,
                    reply.getsureiKaiFirstDateTime,
                    reply.getsureiKaiHanchanFirstDateTime
                );
                SaveEarliest(
                    GameMode.FreeGame,
                    reply.freeGameFirstDateTime,
                    reply.freeGameHanchanFirstDateTime,
                    reply.freeGameSanmaHanchanFirstDateTime
                );
            }

            done?.Invoke(reply is not null);
        });
    }

    /// <summary>
    /// Sends the whole diary as one text, not just what has changed since the last backup.
    /// </summary>
    public static void SaveDiaryDataToServer(Action<bool> done) =>
        new SaveDiaryDataRequest(DiaryData.ToSaveString(DiaryData.AllData)).Post(reply => done(reply is not null));

    /// <summary>Fills in the results of the events that are pending. <paramref name="start"/> runs only if there are any.</summary>
    public static void SaveSpecialRanking(Action start, Action<bool> done)
    {
        if (!Pending.Any())
        {
            done(true);
            return;
        }

        start();
        // A lazy query: the entries are read when ToText runs through it.
        var asked = Pending.Select(entry => new SpecialRankingPostParam(
            (int)entry.GameMode,
            entry.MahjongType,
            entry.EventId
        ));
        new GetSpecialRankingRequest(
            App.Platforms.ApplicationExtensions.Version,
            SpecialRankingPostParam.ToText(asked)
        ).Post(reply =>
        {
            // Pending is evaluated anew here, so entries completed while the request ran are not
            // touched. ResultOf gives null where the reply holds no result, and OfType drops
            // those, leaving them pending for the next call.
            if (reply is not null)
                DiaryData.Save(Pending.Select(entry => ResultOf(entry, reply)).OfType<SpecialRanking>());
            done(reply is not null);
        });
    }

    private static IEnumerable<SpecialRanking> Pending =>
        DiaryData.AllData.OfType<SpecialRanking>().Where(entry => entry.IsPending);

    /// <summary>
    /// Min skips null dates: with one date missing the earlier of the others wins, and with all of
    /// them missing the default date is passed on.
    /// </summary>
    private static void SaveEarliest(GameMode mode, params string?[] dates) =>
        DiaryEvents.SaveStartDate(mode, dates.Min(WireDate.Parse) ?? default);

    private static SpecialRanking? ResultOf(SpecialRanking entry, SpecialRankingJson reply)
    {
        // Only FreeGame has rankings in this reply, one list for each length; other modes find no
        // rows and end in null.
        var rows = (entry.GameMode, entry.MahjongType) switch
        {
            (GameMode.FreeGame, GameType.Hanchan) => reply.onlineRankingHanchan,
            (GameMode.FreeGame, GameType.SanmaHanchan) => reply.onlineRankingSanmaHanchan,
            (GameMode.FreeGame, _) => reply.onlineRanking,
            _ => null,
        };
        // Needs both the row of the same event and the player's own part in it. The copy made by
        // with keeps the entry's number and date, and the entry passed in stays unchanged.
        return
            rows?.Find(row => row?.mstPickUpRankingDto?.event_id == entry.EventId)
                is { mstPickUpRankingDto.pick_up: var type, myRankingDto: { } own } found
            ? entry with
            {
                EventType = type,
                EventPoint = own.GetPoint(type),
                EventRank = found.myRank,
            }
            : null;
    }
}
