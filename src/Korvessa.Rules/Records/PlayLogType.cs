namespace Korvessa.Rules.Records;

/// <summary>What a seat did. The calls and kans have the numbers of their <see cref="Tiles.NakiType"/>.</summary>
public enum PlayLogType
{
    Tsumo = -1,
    Dahai,
    Chi,
    Pon,
    AnKan,
    DaiMinKan,
    KaKan,
    Reach,
    TsumoAgari,
    Ron,

    /// <summary>The seat was offered a ron and declined.</summary>
    RonCancel,

    /// <summary>A tile completed the hand of a seat in riichi, but the win was refused.</summary>
    RonReachImpossible,
}
