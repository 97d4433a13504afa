/*
 * Copies the fourteen values that each game type has in the lobby reply between the flat, suffixed
 * members of OnlineJson and one OnlineJsonData per type. Write serves OnlineJson.Of when a reply
 * is built, and Read serves OnlineJson.Init when its views are made. Both are plain member copies
 * that keep no state and share the lists by reference. A value added to the blocks needs a line
 * for each of the three types in both methods, or it is lost in one direction.
 */
namespace Korvessa.Protocol.Online;

/// <summary>Moves a game type's state between its block of keys in the lobby reply and its own record.</summary>
internal static class OnlineJsonBlocks
{
    /// <summary>
    /// The order east-only, half game, three-player matters because OnlineJson.Get uses the number
    /// of the GameType as an index into this array. The arguments go by position, and kyoku to
    /// grade are five ints in a row, so two swapped ones would still compile. The receive stamp is
    /// not set here; Init adds it to each view afterwards, and until then GetRestTime gives 0.
    /// Setting lc on a view later does not change j.
    /// </summary>
    public static OnlineJsonData[] Read(OnlineJson j) =>
        [
            new(
                j.eventId,
                j.restTime,
                j.startDateTime,
                j.endDateTime,
                j.kyoku,
                j.kyokuMin,
                j.dailyTicket,
                j.rate,
                j.grade,
                j.mstGradeDtoList,
                j.mstRoomDtoList,
                j.pt,
                j.lpt,
                j.lc
            ),
            new(
                j.eventIdHan,
                j.restTimeHan,
                j.startDateTimeHan,
                j.endDateTimeHan,
                j.kyokuHan,
                j.kyokuMinHan,
                j.dailyTicketHan,
                j.rateHan,
                j.gradeHan,
                j.mstGradeDtoListHan,
                j.mstRoomDtoListHan,
                j.ptHan,
                j.lptHan,
                j.lcHan
            ),
            new(
                j.eventIdSan,
                j.restTimeSan,
                j.startDateTimeSan,
                j.endDateTimeSan,
                j.kyokuSan,
                j.kyokuMinSan,
                j.dailyTicketSan,
                j.rateSan,
                j.gradeSan,
                j.mstGradeDtoListSan,
                j.mstRoomDtoListSan,
                j.ptSan,
                j.lptSan,
                j.lcSan
            ),
        ];

    /// <summary>
    /// Members outside the three blocks, such as coin, name and server_no, keep their defaults and
    /// are left for the caller to fill. The restData of the given states is not carried over.
    /// </summary>
    public static OnlineJson Write(OnlineJsonData tonpu, OnlineJsonData han, OnlineJsonData san) =>
        new()
        {
            eventId = tonpu.eventId,
            restTime = tonpu.restTime,
            startDateTime = tonpu.startDateTime,
            endDateTime = tonpu.endDateTime,
            kyoku = tonpu.kyoku,
            kyokuMin = tonpu.kyokuMin,
            dailyTicket = tonpu.dailyTicket,
            rate = tonpu.rate,
            grade = tonpu.grade,
            mstGradeDtoList = tonpu.mstGradeDtoList,
            mstRoomDtoList = tonpu.mstRoomDtoList,
            pt = tonpu.pt,
            lpt = tonpu.lpt,
            lc = tonpu.lc,
            eventIdHan = han.eventId,
            restTimeHan = han.restTime,
            startDateTimeHan = han.startDateTime,
            endDateTimeHan = han.endDateTime,
            kyokuHan = han.kyoku,
            kyokuMinHan = han.kyokuMin,
            dailyTicketHan = han.dailyTicket,
            rateHan = han.rate,
            gradeHan = han.grade,
            mstGradeDtoListHan = han.mstGradeDtoList,
            mstRoomDtoListHan = han.mstRoomDtoList,
            ptHan = han.pt,
            lptHan = han.lpt,
            lcHan = han.lc,
            eventIdSan = san.eventId,
            restTimeSan = san.restTime,
            startDateTimeSan = san.startDateTime,
            endDateTimeSan = san.endDateTime,
            kyokuSan = san.kyoku,
            kyokuMinSan = san.kyokuMin,
            dailyTicketSan = san.dailyTicket,
            rateSan = san.rate,
            gradeSan = san.grade,
            mstGradeDtoListSan = san.mstGradeDtoList,
            mstRoomDtoListSan = san.mstRoomDtoList,
            ptSan = san.pt,
            lptSan = san.lpt,
            lcSan = san.lc,
        };
}
