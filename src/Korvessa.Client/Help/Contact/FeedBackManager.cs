using Korvessa.Client.Net;
using Korvessa.Protocol.Services;
using Korvessa.Protocol.Web;

namespace Korvessa.Client.Help.Contact;

/// <summary>Sends a comment straight to the makers, without mail.</summary>
public static class FeedBackManager
{
    /// <param name="type">What kind of comment: 0 for one left after the question whether the game is enjoyed.</param>
    public static void Send(int type, string comment, Action<FeedBackJson>? success = null, Action? failure = null) =>
        Endpoints.FeedBack.Send.Post(
            [type, comment],
            reply =>
            {
                if (reply is not null)
                    success?.Invoke(reply);
                else
                    failure?.Invoke();
            }
        );
}
