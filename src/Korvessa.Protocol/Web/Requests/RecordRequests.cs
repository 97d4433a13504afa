using Korvessa.Protocol.Records;
using Korvessa.Protocol.Wire;
using Korvessa.Rules.Scoring;

namespace Korvessa.Protocol.Web;

/// <param name="TableIndex">0 for the biggest wins, 1 for a win of each yaku.</param>
public sealed record GetPaifuPicUpRequest(int TableIndex) : IWebRequest<GetPaifuPicUpRequest, PaifuPicUpJson>
{
    public static WebEndpoint<PaifuPicUpJson> Route => Endpoints.TVPicup.GetPaifuPicUp;

    public static GetPaifuPicUpRequest Read(IFormFields form) => new(form.Int("tableIndex", 0, 1));

    public object[] Values() => [TableIndex];
}

/// <param name="TableIndex">The record TV's list: the two of <see cref="GetPaifuPicUpRequest"/>, or <see cref="OnlineTab"/>.</param>
public sealed record InsertTvWatchHistoryRequest(int PaifuPicupId, int TableIndex)
    : IWebRequest<InsertTvWatchHistoryRequest, PaifuPicUpJson>
{
    /// <summary>The record TV's third list, of the player's own online hands.</summary>
    public const int OnlineTab = 2;

    public static WebEndpoint<PaifuPicUpJson> Route => Endpoints.TVPicup.InsertTvWatchHistory;

    public static InsertTvWatchHistoryRequest Read(IFormFields form) =>
        new(form.Int("paifuPicupId"), form.Int("tableIndex", 0, OnlineTab));

    public object[] Values() => [PaifuPicupId, TableIndex];
}

/// <summary>An offline win offered to the record TV, with the score that its uploader claims for it.</summary>
public sealed record InsertPaifuRequest(
    string Description,
    int Han,
    string Data,
    int Point,
    string FilterYaku,
    string FilterYakuman,
    ManganType ManganType
) : IWebRequest<InsertPaifuRequest, MessagePackObjectBase>
{
    public const int LongestData = 64 * 1024;

    public static WebEndpoint<MessagePackObjectBase> Route => Endpoints.TVPicup.InsertPaifu;

    public static InsertPaifuRequest Read(IFormFields form) =>
        new(
            form.Text("description", IFormFields.AnyLength),
            form.Int("han"),
            form.Text("data", LongestData),
            form.Int("point"),
            form.Text("filterYaku"),
            form.Text("filterYakuman"),
            (ManganType)form.Int("manganType")
        );

    public object[] Values() => [Description, Han, Data, Point, FilterYaku, FilterYakuman, ManganType];
}

public sealed record GetPaifuRequest : IFieldlessRequest<GetPaifuRequest, PaifuJson>
{
    public static WebEndpoint<PaifuJson> Route => Endpoints.Online.GetPaifu;
}

public sealed record GetOnlineRecordRequest : IFieldlessRequest<GetOnlineRecordRequest, RecordJson>
{
    public static WebEndpoint<RecordJson> Route => Endpoints.Online.GetOnlineRecord;
}
