namespace Korvessa.Client.Game.Replays;

/// <summary>Which way decisions flow between the seats and the current hand record.</summary>
public enum ReproductionManageType
{
    None = 0,

    /// <summary>Live play, which is written down.</summary>
    Record = 1,

    /// <summary>Every decision comes from the record: a replay, a lesson, or a hand that is being caught up with.</summary>
    Play = 2,
}
