namespace Korvessa.Client.Online.Rankings;

/// <summary>What the rankings need of the battle pass.</summary>
public interface IPassSeason
{
    /// <summary>While the season is loaded, the player wears the paid pass's mark.</summary>
    bool IsSeasonLoaded { get; }
}
