using Korvessa.Client.Net;
using Korvessa.Protocol.Accounts;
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
    /// <param name="refused">Told why the server refused the name, if it said; otherwise a refusal is a failure.</param>
    public static void ChengeUserNameCall(
        string newName,
        Action<MessagePackObjectBase>? success = null,
        Action? failure = null,
        Action<NameFault>? refused = null
    )
    {
        new UpdateUserNameRequest(newName).PostKeepingError(reply =>
        {
            if (reply is not null && !WebRequestExtensions.HasError(reply))
                success?.Invoke(reply);
            else if (refused is not null && PlayerName.FaultIn(reply?.error) is { } fault)
                refused(fault);
            else
                failure?.Invoke();
        });
    }
}
