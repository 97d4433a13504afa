using Korvessa.Protocol.Online;
using Korvessa.Protocol.Rankings;
using Korvessa.Protocol.Tournament;
using Korvessa.Rules;

namespace Korvessa.Protocol.Web;

public sealed record GetOnlineRequest(bool IsComeback, bool IsTicket, bool IsInce)
    : IWebRequest<GetOnlineRequest, OnlineJson>
{
    public static WebEndpoint<OnlineJson> Route => Endpoints.Online.GetOnline;

    public static GetOnlineRequest Read(IFormFields form) =>
        new(form.Flag("isComeback"), form.Flag("isTicket"), form.Flag("isInce"));

    public object[] Values() => [IsComeback, IsTicket, IsInce];
}

/// <param name="UserId">The player whose profile is asked, or <see cref="Myself"/>.</param>
public sealed record GetUserOnlineRequest(int UserId, GameType Hanchan)
    : IWebRequest<GetUserOnlineRequest, UserOnlineJson>
{
    /// <summary>The user number by which a player asks for their own profile.</summary>
    public const int Myself = -1;

    public static WebEndpoint<UserOnlineJson> Route => Endpoints.Online.GetUserOnline;

    public static GetUserOnlineRequest Read(IFormFields form) =>
        new(form.Int("userId"), form.Code<GameType>("hanchan"));

    public object[] Values() => [UserId, Hanchan];
}

public sealed record GetOnlineUserRequest : IFieldlessRequest<GetOnlineUserRequest, OnlineUserJson>
{
    public static WebEndpoint<OnlineUserJson> Route => Endpoints.Online.GetOnlineUser;
}

/// <param name="EventId">The month, unless <paramref name="All"/> asks for all time; the server bounds it by today.</param>
/// <param name="PickUp">Whether the pick-up ranking's reward is claimed with it.</param>
public sealed record GetOnlineRankingRequest(
    int EventId,
    bool All,
    OnlineRankingType Type,
    bool PickUp,
    GameType Hanchan
) : IWebRequest<GetOnlineRankingRequest, OnlineRankingJson>
{
    /// <summary>The first month that a ranking may name.</summary>
    public const int FirstEventId = 1;

    public static WebEndpoint<OnlineRankingJson> Route => Endpoints.Online.GetOnlineRanking;

    public static GetOnlineRankingRequest Read(IFormFields form) =>
        new(
            form.Int("eventId"),
            form.Flag("all"),
            (OnlineRankingType)form.Int("type", 0, (int)OnlineRankingType.Max - 1),
            form.Flag("pickUp"),
            form.Code<GameType>("hanchan")
        );

    public object[] Values() => [EventId, All, Type, PickUp, Hanchan];
}

public sealed record GetManagerListRequest : IFieldlessRequest<GetManagerListRequest, ManagerJson>
{
    public static WebEndpoint<ManagerJson> Route => Endpoints.Online.GetManagerList;
}

/// <summary>One game's result in the monthly tournament.</summary>
public sealed record SetGetsureiKaiRankRequest(
    int EventId,
    int Rank,
    int Top,
    int Hora,
    int Hoju,
    int Reach,
    bool StartKyoku,
    bool UseTicket,
    int BattleCount,
    int Second,
    int PlayTime,
    int Tensu,
    int HoraTensu,
    int Mangan,
    int Haneman,
    int Baiman,
    int Sanbaiman,
    int Kazoeyakuman,
    int Yakuman,
    bool Hanchan
) : IWebRequest<SetGetsureiKaiRankRequest, OneKyokuRankJson>
{
    public static WebEndpoint<OneKyokuRankJson> Route => Endpoints.TVGetsureiKai.SetGetsureiKaiRank;

    public static SetGetsureiKaiRankRequest Read(IFormFields form) =>
        new(
            form.Int("eventId"),
            form.Int("rank"),
            form.Int("top"),
            form.Int("hora"),
            form.Int("hoju"),
            form.Int("reach"),
            form.Flag("startKyoku"),
            form.Flag("useTicket"),
            form.Int("battleCount"),
            form.Int("second"),
            form.Int("playTime"),
            form.Int("tensu"),
            form.Int("horaTensu"),
            form.Int("mangan"),
            form.Int("haneman"),
            form.Int("baiman"),
            form.Int("sanbaiman"),
            form.Int("kazoeyakuman"),
            form.Int("yakuman"),
            form.Flag("hanchan")
        );

    public object[] Values() =>
        [
            EventId,
            Rank,
            Top,
            Hora,
            Hoju,
            Reach,
            StartKyoku,
            UseTicket,
            BattleCount,
            Second,
            PlayTime,
            Tensu,
            HoraTensu,
            Mangan,
            Haneman,
            Baiman,
            Sanbaiman,
            Kazoeyakuman,
            Yakuman,
            Hanchan,
        ];
}

/// <param name="PickUp">1 if the pick-up ranking's reward is claimed with it, else 0.</param>
public sealed record GetGetsureiKaiRankingFromEventIdAndTypeRequest(
    int EventId,
    bool CurrentAll,
    OnlineRankingType Type,
    int PickUp,
    bool Hanchan
) : IWebRequest<GetGetsureiKaiRankingFromEventIdAndTypeRequest, GetsureiKaiRankingJson>
{
    public static WebEndpoint<GetsureiKaiRankingJson> Route =>
        Endpoints.TVGetsureiKai.GetGetsureiKaiRankingFromEventIdAndType;

    public static GetGetsureiKaiRankingFromEventIdAndTypeRequest Read(IFormFields form) =>
        new(
            form.Int("eventId"),
            form.Flag("currentAll"),
            (OnlineRankingType)form.Int("type"),
            form.Int("pickUp"),
            form.Flag("hanchan")
        );

    public object[] Values() => [EventId, CurrentAll, Type, PickUp, Hanchan];
}
