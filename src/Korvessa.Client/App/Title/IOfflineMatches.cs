using Korvessa.Rules.Records;

namespace Korvessa.Client.App.Title;

/// <summary>What the title needs of the table in order to start a match against the computer, or to resume one.</summary>
public interface IOfflineMatches
{
    /// <summary>Makes the next game scene a new, recorded match under the stored rules.</summary>
    void SetUpNew();

    /// <summary>Null when the save or its hand record is damaged.</summary>
    InterruptedMatch? Read(string save);

    /// <summary>Replaces the current hand record with an empty one.</summary>
    void ForgetRecord();

    /// <summary>The player has declined to resume a match, which ends a winning streak.</summary>
    event Action? Abandoned;

    /// <summary>Zeroes the current winning streak and its points.</summary>
    void EndWinningStreak();
}

/// <summary>A match that was saved when the game was closed.</summary>
/// <param name="Record">The hand that was being played.</param>
/// <param name="Version">That of the save's format.</param>
/// <param name="SetUp">Makes the next game scene replay <paramref name="Record"/> and then play on.</param>
public sealed record InterruptedMatch(ReproductionKyokuData Record, bool IsTournament, int Version, Action SetUp)
{
    /// <summary>Abandoning the match would end a winning streak that the player has.</summary>
    public bool EndsStreak { get; init; }
}
