using Korvessa.Protocol.Rankings;
using Korvessa.Protocol.Wire;

namespace Korvessa.Protocol.Online;

/// <summary>One game type's part of the lobby's state. <see cref="OnlineJson"/> explains the members.</summary>
public sealed record OnlineJsonData(
    int eventId,
    TimeSpan restTime,
    string? startDateTime,
    string? endDateTime,
    int kyoku,
    int kyokuMin,
    int dailyTicket,
    int rate,
    int grade,
    List<MstGradeDto>? mstGradeDtoList,
    List<MstRoomDto>? mstRoomDtoList,
    OnlineRankingType pt,
    OnlineRankingType lpt,
    int lc
)
{
    public RestData? restData { get; init; }

    /// <summary>1 until the ranking screen has asked for the last period's pick-up reward.</summary>
    public int lc { get; set; } = lc;

    /// <summary>The seconds now left of the period.</summary>
    public float GetRestTime() => restData?.GetRest((float)restTime.TotalSeconds) ?? 0;
}
