using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Protocol.Progression;

/// <summary>The reply to loading, exchanging and clearing daily challenges.</summary>
[MessagePackObject(AllowPrivate = true)]
public sealed class DailyChallengeBattlePassJson : MessagePackObjectBase
{
    /// <summary>The error text with which the server refuses a claim of a challenge that its own count has not met.</summary>
    public const string NotMetError = "challenge not met";

    /// <summary>How many challenges a day holds; a request names one by its number from 1.</summary>
    public const int SlotCount = 3;

    public DailyChallengeBattlePassJson()
    {
        m = [];
        f = 0;
    }

    [SerializationConstructor]
    internal DailyChallengeBattlePassJson(string? error)
        : base(error) { }

    /// <summary>The player's three slots.</summary>
    [Key(1)]
    public TblUserDailyChallengeDtoSmall? d { get; set; }

    /// <summary>The challenges in the slots.</summary>
    [Key(2)]
    public List<MstDailyChallengeDtoSmall?>? m { get; set; }

    /// <summary>After an exchange, the slot's new challenge; null when it failed.</summary>
    [Key(3)]
    public MstDailyChallengeDtoSmall? e { get; set; }

    /// <summary>After a clear, the player's pass progress; null when it failed.</summary>
    [Key(4)]
    public BattlePassSeasonUserDataDto? ud { get; set; }

    /// <summary>1 when the slots were renewed since the last load, which voids all local progress.</summary>
    [Key(5)]
    public int? f { get; set; }

    /// <summary>Above 0 when a TP-up time multiplied the cleared challenge's reward.</summary>
    [Key(6)]
    public int tpUp { get; set; }

    /// <summary>
    /// The server's count of each slot's challenge, in slot order: the progress that a claim is judged by. Null from a
    /// server that does not send it.
    /// </summary>
    [Key(7)]
    public List<int>? p { get; set; }

    /// <summary>The challenges of the slots that hold one.</summary>
    [IgnoreMember]
    public IEnumerable<MstDailyChallengeDtoSmall> Challenges => m?.OfType<MstDailyChallengeDtoSmall>() ?? [];

    /// <summary>The server's count of the challenge in a slot, counted from 0; null when the reply does not tell it.</summary>
    public int? ProgressOf(int slot) => p is { } counts && slot >= 0 && slot < counts.Count ? counts[slot] : null;

    /// <summary>Whether some challenge has been met and waits to be claimed.</summary>
    public bool IsCompleteContaion() => Challenges.Any(challenge => challenge.IsClear());
}
