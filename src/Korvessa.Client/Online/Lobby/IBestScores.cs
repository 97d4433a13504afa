using Korvessa.Rules;

namespace Korvessa.Client.Online.Lobby;

/// <summary>What the lobby shows of the player's records.</summary>
public interface IBestScores
{
    /// <summary>The player's best final score in ranked matches of a game type; 0 for none.</summary>
    int BestScore(GameType gameType);
}
