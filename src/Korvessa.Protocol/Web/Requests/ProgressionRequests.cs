using Korvessa.Protocol.Economy;
using Korvessa.Protocol.Progression;
using Korvessa.Protocol.Rankings;
using Korvessa.Protocol.Tournament;
using Korvessa.Protocol.Wire;

namespace Korvessa.Protocol.Web;

public sealed record CreateDiaryDataRequest : IFieldlessRequest<CreateDiaryDataRequest, CreateDiaryJson>
{
    public static WebEndpoint<CreateDiaryJson> Route => Endpoints.Diary.CreateDiaryData;
}

public sealed record SaveDiaryDataRequest(string Data) : IWebRequest<SaveDiaryDataRequest, MessagePackObjectBase>
{
    public const int LongestData = 512 * 1024;

    public static WebEndpoint<MessagePackObjectBase> Route => Endpoints.Diary.SaveDiaryData;

    public static SaveDiaryDataRequest Read(IFormFields form) => new(form.Text("data", LongestData));

    public object[] Values() => [Data];
}

/// <summary>The results of the ranked months that the diary waits for.</summary>
/// <param name="Data">The months asked, as <see cref="SpecialRankingPostParam"/> writes them.</param>
public sealed record GetSpecialRankingRequest(string Version, string Data)
    : IWebRequest<GetSpecialRankingRequest, SpecialRankingJson>
{
    public const int LongestData = 16 * 1024;

    public static WebEndpoint<SpecialRankingJson> Route => Endpoints.Diary.GetSpecialRanking;

    public static GetSpecialRankingRequest Read(IFormFields form) =>
        new(form.Text("version", IFormFields.AnyLength), form.Text("data", LongestData));

    public object[] Values() => [Version, Data];
}

public sealed record GetNewsRequest : IFieldlessRequest<GetNewsRequest, NewsJson>
{
    public static WebEndpoint<NewsJson> Route => Endpoints.News.GetNews;
}

public sealed record AddPointRequest(int Sandbox) : IWebRequest<AddPointRequest, GreeAddPointJson>
{
    public static WebEndpoint<GreeAddPointJson> Route => Endpoints.Gree.AddPoint;

    public static AddPointRequest Read(IFormFields form) => new(form.Int("sandbox"));

    public object[] Values() => [Sandbox];
}

public sealed record GetSeasonDataRequest(bool OldSeason) : IWebRequest<GetSeasonDataRequest, BattlePassJson>
{
    public static WebEndpoint<BattlePassJson> Route => Endpoints.BattlePass.GetSeasonData;

    public static GetSeasonDataRequest Read(IFormFields form) => new(form.Flag("old_season"));

    public object[] Values() => [OldSeason];
}

public sealed record GetRewardRequest(int RewardId) : IWebRequest<GetRewardRequest, BattlePassRewardJson>
{
    public static WebEndpoint<BattlePassRewardJson> Route => Endpoints.BattlePass.GetReward;

    public static GetRewardRequest Read(IFormFields form) => new(form.Int("reward_id"));

    public object[] Values() => [RewardId];
}

/// <summary>Today's challenges, drawn if the day has none yet.</summary>
/// <param name="MstId">The highest challenge number that the client knows.</param>
public sealed record GetDailyChallengeBattlePassRequest(int MstId)
    : IWebRequest<GetDailyChallengeBattlePassRequest, DailyChallengeBattlePassJson>
{
    public static WebEndpoint<DailyChallengeBattlePassJson> Route =>
        Endpoints.DailyChallenge.GetDailyChallengeBattlePass;

    public static GetDailyChallengeBattlePassRequest Read(IFormFields form) => new(form.Int("mstId"));

    public object[] Values() => [MstId];
}

/// <param name="CNo">The slot, from 1.</param>
/// <param name="MstId">The highest challenge number that the client knows.</param>
public sealed record ExchangeBattlePassRequest(int CNo, int MstId)
    : IWebRequest<ExchangeBattlePassRequest, DailyChallengeBattlePassJson>
{
    public static WebEndpoint<DailyChallengeBattlePassJson> Route => Endpoints.DailyChallenge.ExchangeBattlePass;

    public static ExchangeBattlePassRequest Read(IFormFields form) =>
        new(form.Int("c_no", 1, DailyChallengeBattlePassJson.SlotCount), form.Int("mstId"));

    public object[] Values() => [CNo, MstId];
}

/// <param name="CNo">The slot, from 1.</param>
/// <param name="CNum">The client's own count, which the server does not take.</param>
public sealed record ClearBattlePassRequest(int CNo, int CNum)
    : IWebRequest<ClearBattlePassRequest, DailyChallengeBattlePassJson>
{
    public static WebEndpoint<DailyChallengeBattlePassJson> Route => Endpoints.DailyChallenge.ClearBattlePass;

    public static ClearBattlePassRequest Read(IFormFields form) =>
        new(form.Int("c_no", 1, DailyChallengeBattlePassJson.SlotCount), form.Int("c_num"));

    public object[] Values() => [CNo, CNum];
}

public sealed record GetMstTicketRequest : IFieldlessRequest<GetMstTicketRequest, TicketJson>
{
    public static WebEndpoint<TicketJson> Route => Endpoints.Ticket.GetMstTicket;
}

/// <summary>A rewarded video watched at one of the places, or the end of a game.</summary>
/// <param name="Rank">The place in the game that ended, for <see cref="GameEnd"/>.</param>
/// <param name="Video">A <see cref="VideoPlace"/>, or <see cref="GameEnd"/>.</param>
public sealed record GetTicketRequest(int Rank, int Video, bool Getsureikai, bool IsCoin, bool IsTitle, bool Hanchan)
    : IWebRequest<GetTicketRequest, TicketJson>
{
    /// <summary>The video that doubles the coins at the end of a game.</summary>
    public const int GameEnd = 0;

    public static WebEndpoint<TicketJson> Route => Endpoints.Ticket.GetTicket;

    public static GetTicketRequest Read(IFormFields form) =>
        new(
            form.Int("rank"),
            form.Int("video", GameEnd, (int)VideoPlace.TicketShop),
            form.Flag("getsureikai"),
            form.Flag("isCoin"),
            form.Flag("isTitle"),
            form.Flag("hanchan")
        );

    public object[] Values() => [Rank, Video, Getsureikai, IsCoin, IsTitle, Hanchan];
}

public sealed record GetDailyVideoCoinRequest(int MstId) : IWebRequest<GetDailyVideoCoinRequest, TicketJson>
{
    public static WebEndpoint<TicketJson> Route => Endpoints.Ticket.GetDailyVideoCoin;

    public static GetDailyVideoCoinRequest Read(IFormFields form) => new(form.Int("mstId", 1));

    public object[] Values() => [MstId];
}

/// <summary>Turns ticket pieces into tickets of one game length.</summary>
public sealed record ConvertTicketRequest(bool Hanchan, int ConvertNum)
    : IWebRequest<ConvertTicketRequest, ConvertTicketJson>
{
    public const int MostAtOnce = 100;

    public static WebEndpoint<ConvertTicketJson> Route => Endpoints.TVGetsureiKai.ConvertTicket;

    public static ConvertTicketRequest Read(IFormFields form) =>
        new(form.Flag("hanchan"), form.Int("convertNum", 1, MostAtOnce));

    public object[] Values() => [Hanchan, ConvertNum];
}

public sealed record GetLoginBonusRequest(bool IsTicket) : IWebRequest<GetLoginBonusRequest, CoinJson>
{
    public static WebEndpoint<CoinJson> Route => Endpoints.Coin.GetLoginBonus;

    public static GetLoginBonusRequest Read(IFormFields form) => new(form.Flag("isTicket"));

    public object[] Values() => [IsTicket];
}
