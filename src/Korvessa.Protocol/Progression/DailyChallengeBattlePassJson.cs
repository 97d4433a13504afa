using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Protocol.Progression;

/// <summary>The reply to loading, exchanging and clearing daily challenges.</summary>
[MessagePackObject(AllowPrivate = true)]
public sealed class DailyChallengeBattlePassJson : MessagePackObjectBase
{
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

    /// <summary>The challenges of the slots that hold one.</summary>
    [IgnoreMember]
    public IEnumerable<MstDailyChallengeDtoSmall> Challenges => m?.OfType<MstDailyChallengeDtoSmall>() ?? [];

    /// <summary>Whether some challenge has been met and waits to be claimed.</summary>
    public bool IsCompleteContaion() => Challenges.Any(challenge => challenge.IsClear());
}
