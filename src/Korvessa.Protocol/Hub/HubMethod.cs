namespace Korvessa.Protocol.Hub;

/// <summary>The hub's calls and broadcasts. Each id is the 32-bit FNV-1a hash of its name.</summary>
public enum HubMethod
{
    Join = 805458841,
    FriendCreateOrJoin = 521802020,
    Comeback = -1641170674,
    Leave = -97570208,
    Ready = 197800596,
    Act = -1881875157,
    CheckAlive = -832166760,
    OnJoin = -1297457280,
    OnAct = 874602716,
    OnResult = 1937311401,
    OnCheckAlive = 1455365449,
}
