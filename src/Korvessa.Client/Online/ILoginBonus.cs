using Korvessa.Client.Online.Matches.Results;
using Korvessa.Protocol.Economy;

namespace Korvessa.Client.Online;

/// <summary>What the way to the lobby and an online match's result need of the player's rewards.</summary>
public interface ILoginBonus
{
    /// <summary>Runs just before the lobby; it must take <paramref name="goOn"/> in the end.</summary>
    void BeforeLobby(Action goOn);

    /// <summary>Shows the day's login bonus that a match's result brought.</summary>
    ILoginBonusDialog Open(CoinJson daily);
}
