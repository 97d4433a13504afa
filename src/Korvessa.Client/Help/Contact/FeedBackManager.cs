using Korvessa.Client.Net;
using Korvessa.Protocol.Services;
using Korvessa.Protocol.Web;

namespace Korvessa.Client.Help.Contact;

/// <summary>Sends a comment straight to the makers, without mail.</summary>
public static class FeedBackManager
{
    /// <summary>The kind of a comment that is the contact form's mail.</summary>
    public const int ContactMail = 1;

    /// <summary>The kind of a comment that is the suggestion form's mail.</summary>
    public const int SuggestionMail = 2;

    /// <param name="type">
    /// What kind of comment: 0 for one left after the question whether the game is enjoyed, or a form's mail.
    /// </param>
    public static void Send(int type, string comment, Action<FeedBackJson>? success = null, Action? failure = null) =>
        new SendFeedBackRequest(type, comment).Post(reply =>
        {
            if (reply is not null)
                success?.Invoke(reply);
            else
                failure?.Invoke();
        });
}
