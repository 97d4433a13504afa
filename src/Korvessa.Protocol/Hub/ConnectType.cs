namespace Korvessa.Protocol.Hub;

/// <summary>The state of a seat's connection.</summary>
public enum ConnectType
{
    Connect = 0,
    Ready = 1,
    Disconnect = 2,

    /// <summary>Back, but still catching up with the hand.</summary>
    Comeback = 3,

    /// <summary>Has let too many turns run out.</summary>
    NoResponse = 4,
}
