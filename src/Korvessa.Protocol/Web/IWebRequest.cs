using Korvessa.Protocol.Wire;

namespace Korvessa.Protocol.Web;

/// <summary>
/// What a client posts to one endpoint: the values of its own fields, without those that <see cref="StandardFields"/>
/// fills.
/// </summary>
public interface IWebRequest<TReply>
    where TReply : MessagePackObjectBase
{
    WebEndpoint<TReply> Endpoint { get; }

    /// <summary>The request's own values, in the order in which its endpoint names their fields.</summary>
    object[] Values();
}

/// <summary>
/// A request that the server reads back from the form, within the bounds that <see cref="Read"/> declares. Each
/// endpoint has one.
/// </summary>
public interface IWebRequest<TSelf, TReply> : IWebRequest<TReply>
    where TSelf : IWebRequest<TSelf, TReply>
    where TReply : MessagePackObjectBase
{
    static abstract WebEndpoint<TReply> Route { get; }

    WebEndpoint<TReply> IWebRequest<TReply>.Endpoint => TSelf.Route;

    /// <summary>The request that the fields hold; a field out of its bounds refuses it.</summary>
    static abstract TSelf Read(IFormFields form);
}

/// <summary>A request with no fields of its own.</summary>
public interface IFieldlessRequest<TSelf, TReply> : IWebRequest<TSelf, TReply>
    where TSelf : IFieldlessRequest<TSelf, TReply>, new()
    where TReply : MessagePackObjectBase
{
    static TSelf IWebRequest<TSelf, TReply>.Read(IFormFields form) => new();

    object[] IWebRequest<TReply>.Values() => [];
}

public static class WebRequests
{
    /// <summary>The whole form as it is posted.</summary>
    public static KeyValuePair<string, string>[] Form<TReply>(this IWebRequest<TReply> request, StandardFields standard)
        where TReply : MessagePackObjectBase => request.Endpoint.Form(standard, request.Values());
}
