using Korvessa.Client.Net;
using Korvessa.Protocol.Web;
using Korvessa.Protocol.Wire;

namespace Korvessa.Client.Online;

/// <summary>What a player is called online.</summary>
public static class PlayerNames
{
    /// <summary>Shown for a player who has no name.</summary>
    public static string DefaultRankingUserName => Localization.GetText(CommonTexts.DefaultPlayerName);

    public static string GetUserNameFormat(string? name, string defaultName) =>
        string.IsNullOrEmpty(name) ? defaultName : name;

    /// <summary>Tells the server the player's new name. Keeping it on the device is the caller's business.</summary>
    public static void ChengeUserNameCall(
        string newName,
        Action<MessagePackObjectBase>? success = null,
        Action? failure = null
    ) =>
        Endpoints.TVGetsureiKai.UpdateUserName.Post(
            [newName],
            reply =>
            {
                if (reply is null)
                    failure?.Invoke();
                else
                    success?.Invoke(reply);
            }
        );
}
