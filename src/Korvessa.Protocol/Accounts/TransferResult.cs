namespace Korvessa.Protocol.Accounts;

/// <summary>The outcome of using a transfer code, as <see cref="DeviceChangeJson.errorCode"/> carries it.</summary>
public enum TransferResult
{
    Success = 0,

    /// <summary>No code has this name and this password.</summary>
    WrongCode = 1,
    Expired = 2,
    AlreadyUsed = 3,

    /// <summary>The code was tried with too many wrong passwords.</summary>
    Locked = 4,

    /// <summary>The code was issued by the account that tried to use it.</summary>
    OwnCode = 5,

    /// <summary>One of the two accounts is in an online match.</summary>
    InMatch = 6,
}
