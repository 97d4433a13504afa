using Korvessa.Protocol.Progression;

namespace Korvessa.Server.Progression.Challenges;

/// <summary>The master data of the daily challenges. Each slot draws from a pile of its own.</summary>
internal sealed record ChallengeDeck(
    MstDailyChallengeDtoSmall[] Easy,
    MstDailyChallengeDtoSmall[] Middling,
    MstDailyChallengeDtoSmall[] Hard
)
{
    public const int SlotCount = DailyChallengeBattlePassJson.SlotCount;

    private MstDailyChallengeDtoSmall[][] Piles => [Easy, Middling, Hard];

    public MstDailyChallengeDtoSmall? Find(int id) =>
        Piles.SelectMany(pile => pile).FirstOrDefault(row => row.id == id);

    /// <summary>A challenge for a slot that the day does not hold; null if there is none.</summary>
    /// <param name="highestId">The newest challenge that the player's client can count.</param>
    public MstDailyChallengeDtoSmall? Draw(ChallengeDay day, int slot, int highestId)
    {
        var pile = Array.FindAll(Piles[slot], row => row.id <= highestId && !day.Slots.Contains(row.id));
        // Seeded by player and day, so that a deal can be repeated when one has to be looked into.
        new Random(unchecked((day.AccountId * 7919 + day.Day) * SlotCount + slot)).Shuffle(pile);
        return pile.FirstOrDefault();
    }
}
