using Korvessa.Protocol.Shops;
using Korvessa.Protocol.Wire;

namespace Korvessa.Protocol.Web;

public sealed record GetIconListRequest : IFieldlessRequest<GetIconListRequest, IconJson>
{
    public static WebEndpoint<IconJson> Route => Endpoints.Icon.GetIconList;
}

/// <summary>Wears an icon that the player owns.</summary>
public sealed record SetIconRequest(int MstId) : IWebRequest<SetIconRequest, MessagePackObjectBase>
{
    public static WebEndpoint<MessagePackObjectBase> Route => Endpoints.Icon.SetIcon;

    public static SetIconRequest Read(IFormFields form) => new(form.Int("mst_id"));

    public object[] Values() => [MstId];
}

/// <param name="Free">Whether the icon is the free pick rather than bought.</param>
public sealed record BuyIconRequest(int MstId, bool Free) : IWebRequest<BuyIconRequest, IconJson>
{
    public static WebEndpoint<IconJson> Route => Endpoints.Icon.BuyIcon;

    public static BuyIconRequest Read(IFormFields form) => new(form.Int("mst_id"), form.Int("free") == 1);

    public object[] Values() => [MstId, Free];
}

public sealed record GetDegreeListRequest : IFieldlessRequest<GetDegreeListRequest, DegreeJson>
{
    public static WebEndpoint<DegreeJson> Route => Endpoints.Degree.GetDegreeList;
}

/// <summary>Wears a title that the player owns.</summary>
public sealed record SetDegreeRequest(int MstId) : IWebRequest<SetDegreeRequest, MessagePackObjectBase>
{
    public static WebEndpoint<MessagePackObjectBase> Route => Endpoints.Degree.SetDegree;

    public static SetDegreeRequest Read(IFormFields form) => new(form.Int("mst_id"));

    public object[] Values() => [MstId];
}

public sealed record BuyDegreeRequest(int MstId) : IWebRequest<BuyDegreeRequest, DegreeJson>
{
    public static WebEndpoint<DegreeJson> Route => Endpoints.Degree.BuyDegree;

    public static BuyDegreeRequest Read(IFormFields form) => new(form.Int("mst_id"));

    public object[] Values() => [MstId];
}
