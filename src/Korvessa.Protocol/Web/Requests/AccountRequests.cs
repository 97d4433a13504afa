/*
 * Defines the account requests, each tying a set of values to one endpoint and its reply type. On
 * the client, Values() lists the values by position for the endpoint's form; on the server, Read
 * looks them up again by field name. The two must therefore agree with each other and with the
 * field list in Endpoints. Requests without values declare only a Route and inherit the rest from
 * IFieldlessRequest.
 */
using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Wire;

namespace Korvessa.Protocol.Web;

/// <summary>
/// The endpoint also names appVer, which is left to the standard fields and so appears in neither
/// Read nor Values().
/// </summary>
public sealed record RegisterRequest(string Language, string Model) : IWebRequest<RegisterRequest, UserJson>
{
    public static WebEndpoint<UserJson> Route => Endpoints.User.Register;

    public static RegisterRequest Read(IFormFields form) => new(form.Text("language"), form.Text("model"));

    public object[] Values() => [Language, Model];
}

public sealed record NewLoginRequest(string Model) : IWebRequest<NewLoginRequest, UserJson>
{
    public static WebEndpoint<UserJson> Route => Endpoints.User.NewLogin;

    public static NewLoginRequest Read(IFormFields form) => new(form.Text("model"));

    public object[] Values() => [Model];
}

/// <summary>
/// Read creates it through the new() constraint, so it must keep a public parameterless
/// constructor.
/// </summary>
public sealed record UpdateUserDeleteRequest : IFieldlessRequest<UpdateUserDeleteRequest, DeleteRequestMpo>
{
    public static WebEndpoint<DeleteRequestMpo> Route => Endpoints.User.UpdateUserDeleteRequest;
}

public sealed record UpdateUserNameRequest(string Name) : IWebRequest<UpdateUserNameRequest, MessagePackObjectBase>
{
    public static WebEndpoint<MessagePackObjectBase> Route => Endpoints.TVGetsureiKai.UpdateUserName;

    /// <summary>
    /// Uses the player name's own limit instead of the default ShortText; a longer name refuses the
    /// request rather than being cut.
    /// </summary>
    public static UpdateUserNameRequest Read(IFormFields form) => new(form.Text("name", PlayerName.MaxLength));

    public object[] Values() => [Name];
}

/// <summary>The player's backup, one text for each part of the saved data.</summary>
public sealed record SetUserSaveRequest(
    string Senseki,
    string GetsureikaiSenseki,
    string Senseki10,
    string Settei,
    string IconRecord,
    string DailyChallenge
) : IWebRequest<SetUserSaveRequest, MessagePackObjectBase>
{
    /// <summary>
    /// Comes to 131072, or 512 times ShortText, and holds for each text separately: the six
    /// together may reach 786432.
    /// </summary>
    public const int LongestText = 128 * 1024;

    public static WebEndpoint<MessagePackObjectBase> Route => Endpoints.Save.SetUserSave;

    public static SetUserSaveRequest Read(IFormFields form) =>
        new(
            form.Text("senseki", LongestText),
            form.Text("getsureikai_senseki", LongestText),
            form.Text("senseki_10", LongestText),
            form.Text("settei", LongestText),
            form.Text("icon_record", LongestText),
            form.Text("daily_challenge", LongestText)
        );

    /// <summary>
    /// All six are strings, so the compiler won't notice a swapped pair; one part of the backup
    /// would then be stored under another's name.
    /// </summary>
    public object[] Values() => [Senseki, GetsureikaiSenseki, Senseki10, Settei, IconRecord, DailyChallenge];
}

public sealed record GetUserSaveRequest : IFieldlessRequest<GetUserSaveRequest, SaveJson>
{
    public static WebEndpoint<SaveJson> Route => Endpoints.Save.GetUserSave;
}

public sealed record GetUserRestoreRequest : IFieldlessRequest<GetUserRestoreRequest, RestoreJson>
{
    public static WebEndpoint<RestoreJson> Route => Endpoints.Device.GetUserRestore;
}

public sealed record SetRestoreZeroRequest : IFieldlessRequest<SetRestoreZeroRequest, MessagePackObjectBase>
{
    public static WebEndpoint<MessagePackObjectBase> Route => Endpoints.Device.SetRestoreZero;
}

public sealed record CreateChangeCodeRequest : IFieldlessRequest<CreateChangeCodeRequest, DeviceChangeJson>
{
    public static WebEndpoint<DeviceChangeJson> Route => Endpoints.Device.CreateChangeCode;
}

/// <summary>Takes over the account that a change code names.</summary>
public sealed record ExecuteDeviceChangeRequest(string Name, string Password)
    : IWebRequest<ExecuteDeviceChangeRequest, DeviceChangeJson>
{
    public static WebEndpoint<DeviceChangeJson> Route => Endpoints.Device.ExecuteDeviceChange;

    /// <summary>
    /// Both texts keep the default limit of 256.
    /// </summary>
    public static ExecuteDeviceChangeRequest Read(IFormFields form) => new(form.Text("name"), form.Text("password"));

    public object[] Values() => [Name, Password];
}
