using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Services;
using Korvessa.Protocol.Wire;

namespace Korvessa.Protocol.Web;

public sealed record GetGeneralListRequest : IFieldlessRequest<GetGeneralListRequest, GeneralJson>
{
    public static WebEndpoint<GeneralJson> Route => Endpoints.General.GetGeneralList;
}

public sealed record GetIncentiveListRequest : IFieldlessRequest<GetIncentiveListRequest, IncentiveJson>
{
    public static WebEndpoint<IncentiveJson> Route => Endpoints.Incentive.GetIncentiveList;
}

public sealed record GetAdListRequest : IFieldlessRequest<GetAdListRequest, AdJson>
{
    public static WebEndpoint<AdJson> Route => Endpoints.Ad.GetAdList;
}

public sealed record InsertAdvertisingIdRequest(string AdvertisingId)
    : IWebRequest<InsertAdvertisingIdRequest, MessagePackObjectBase>
{
    public const int LongestAdvertisingId = 128;

    public static WebEndpoint<MessagePackObjectBase> Route => Endpoints.Ad.InsertAdvertisingId;

    public static InsertAdvertisingIdRequest Read(IFormFields form) =>
        new(form.Text("advertisingId", LongestAdvertisingId));

    public object[] Values() => [AdvertisingId];
}

/// <summary>What led to the installation, and when the install was clicked and begun, in Unix seconds.</summary>
public sealed record InstallReferrerRequest(string Referrer, long Click, long Begin)
    : IWebRequest<InstallReferrerRequest, MessagePackObjectBase>
{
    public const int LongestReferrer = 2048;

    public static WebEndpoint<MessagePackObjectBase> Route => Endpoints.InstallReferrer.Register;

    public static InstallReferrerRequest Read(IFormFields form) =>
        new(form.Text("referrer", LongestReferrer), form.Long("click"), form.Long("begin"));

    public object[] Values() => [Referrer, Click, Begin];
}

/// <summary>The first-run choices: single-tap discards, the orientation and the table's cloth.</summary>
public sealed record UpdateDefaultSettingRequest(bool Tap, int Orientation, int Color)
    : IWebRequest<UpdateDefaultSettingRequest, MessagePackObjectBase>
{
    public static WebEndpoint<MessagePackObjectBase> Route => Endpoints.User.UpdateDefaultSetting;

    public static UpdateDefaultSettingRequest Read(IFormFields form) =>
        new(form.Flag("tap"), form.Int("ori"), form.Int("color"));

    public object[] Values() => [Tap, Orientation, Color];
}

public sealed record UpdateTutorialProgressRequest(int Progress)
    : IWebRequest<UpdateTutorialProgressRequest, MessagePackObjectBase>
{
    public static WebEndpoint<MessagePackObjectBase> Route => Endpoints.User.UpdateTutorialProgress;

    public static UpdateTutorialProgressRequest Read(IFormFields form) => new(form.Int("progress"));

    public object[] Values() => [Progress];
}

/// <summary>The summary of a hand that the player has finished.</summary>
/// <param name="Vertical">1 if the screen stood upright, else 0.</param>
/// <param name="CpuLevelAverage">The computer players' mean level, from 1.</param>
public sealed record InsertKyokuResultNewNewRequest(
    string Data,
    string ResultType,
    int Vertical,
    int Rank,
    int BattleType,
    float CpuLevelAverage
) : IWebRequest<InsertKyokuResultNewNewRequest, MessagePackObjectBase>
{
    public const int LongestData = 4 * 1024;

    public static WebEndpoint<MessagePackObjectBase> Route => Endpoints.History.InsertKyokuResultNewNew;

    public static InsertKyokuResultNewNewRequest Read(IFormFields form) =>
        new(
            form.Text("data", LongestData),
            form.Text("resultType"),
            form.Int("vertical"),
            form.Int("rank"),
            form.Int("battleType"),
            (float)form.Number("cpuLevelAvarage", float.MinValue, float.MaxValue)
        );

    public object[] Values() => [Data, ResultType, Vertical, Rank, BattleType, CpuLevelAverage];
}

public sealed record InsertDefectReportRequest(string Description, string Data)
    : IWebRequest<InsertDefectReportRequest, MessagePackObjectBase>
{
    public const int LongestDescription = 4 * 1024;
    public const int LongestData = 128 * 1024;

    public static WebEndpoint<MessagePackObjectBase> Route => Endpoints.History.InsertDefectReport;

    public static InsertDefectReportRequest Read(IFormFields form) =>
        new(form.Text("description", LongestDescription), form.Text("data", LongestData));

    public object[] Values() => [Description, Data];
}

/// <param name="Type">What kind of comment: 0 for one left after the question whether the game is enjoyed.</param>
public sealed record SendFeedBackRequest(int Type, string Comment) : IWebRequest<SendFeedBackRequest, FeedBackJson>
{
    public const int LongestComment = 4 * 1024;

    public static WebEndpoint<FeedBackJson> Route => Endpoints.FeedBack.Send;

    public static SendFeedBackRequest Read(IFormFields form) =>
        new(form.Int("type"), form.Text("comment", LongestComment));

    public object[] Values() => [Type, Comment];
}
