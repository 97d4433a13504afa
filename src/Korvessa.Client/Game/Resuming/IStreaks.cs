namespace Korvessa.Client.Game.Resuming;

/// <summary>What the computer matches need of the player's records.</summary>
public interface IStreaks
{
    /// <summary>Whether the player has a winning streak that abandoning a match would end.</summary>
    bool HasWinningStreak { get; }
}
