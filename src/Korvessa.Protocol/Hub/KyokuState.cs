namespace Korvessa.Protocol.Hub;

/// <summary>The state of the current hand on the match server.</summary>
public enum KyokuState
{
    Ready = 0,
    Playing = 1,

    /// <summary>The next hand is not dealt yet.</summary>
    NextKyokuWait = 2,

    /// <summary>The match is over.</summary>
    Shukyoku = 3,
}
