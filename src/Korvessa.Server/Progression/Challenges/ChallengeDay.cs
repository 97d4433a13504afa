using Korvessa.Protocol.Progression;
using Korvessa.Server.Storage;

namespace Korvessa.Server.Progression.Challenges;

/// <summary>
/// The challenges that a player was last dealt, and how far the player's ranked matches have moved each, as this server
/// counted them. A new day begins at midnight UTC.
/// </summary>
internal sealed class ChallengeDay
{
    public const int Empty = -1;

    public int AccountId { get; init; }
    public int Day { get; init; }
    public int C1 { get; set; }
    public int C2 { get; set; }
    public int C3 { get; set; }
    public bool HasExchanged { get; set; }
    public int P1 { get; set; }
    public int P2 { get; set; }
    public int P3 { get; set; }

    /// <summary>The ids of the challenges, by slot.</summary>
    public int[] Slots
    {
        get => [C1, C2, C3];
        set => (C1, C2, C3) = (value[0], value[1], value[2]);
    }

    /// <summary>The progress of each slot's challenge.</summary>
    public int[] Progress
    {
        get => [P1, P2, P3];
        set => (P1, P2, P3) = (value[0], value[1], value[2]);
    }

    public static int NumberOf(DateTimeOffset moment) => DateOnly.FromDateTime(moment.UtcDateTime).DayNumber;

    public static ChallengeDay? Of(Transaction db, int accountId) =>
        db.Find<ChallengeDay>("SELECT * FROM challenge_days WHERE account_id = @accountId", new { accountId });

    /// <summary>Deals a challenge into a slot, which starts from no progress.</summary>
    public void Put(int slot, int challengeId)
    {
        Slots = [.. Slots.Select((id, index) => index == slot ? challengeId : id)];
        Progress = [.. Progress.Select((progress, index) => index == slot ? 0 : progress)];
    }

    public void Save(Transaction db) =>
        db.Execute(
            "REPLACE INTO challenge_days VALUES (@AccountId, @Day, @C1, @C2, @C3, @HasExchanged, @P1, @P2, @P3)",
            this
        );

    public TblUserDailyChallengeDtoSmall ToWire(Transaction db) =>
        new()
        {
            c1 = C1,
            c2 = C2,
            c3 = C3,
            e = HasExchanged ? 1 : 0,
            uString = db.NowText,
        };
}
