namespace Korvessa.Rules.Statistics;

/// <summary>
/// What is counted about a player's games. The values are stored and sent. Hora is a win, houju a deal-in, furo a laid
/// meld, junmoku the turn, shukyoku the end of a match and rensho a run of first places; "Man" is the maximum.
/// </summary>
public enum RecordType
{
    toufusenCount,
    hansousenCount,

    /// <summary>Four-round matches, which cannot be played.</summary>
    issousenCount,
    kyokuCount,
    userHoraCount,
    userHoraPointSum,
    userHoraPointMan,
    userHoraPointMin,

    /// <summary>Wins of at least this size: a big one counts in all three.</summary>
    userHoraCount3900,
    userHoraCount7700,
    userHoraCount11600,
    userIppatsuHoraCount,
    userTsumoIppatsuHoraCount,
    userFuroHoraCount,
    userTsumoHoraCount,
    userHoraHanPoint1Count,
    userHoraHanPoint2Count,
    userHoraHanPoint3Count,
    userReachHoraCount,
    userReachHoraPointSum,

    /// <summary>In thousands of points, after uma.</summary>
    userShukyokuPointSum,
    userShukyokuPointMan,
    userShukyokuPointMin,
    userRankSum,
    userRank1Count,
    userRank2Count,
    userRank3Count,
    userRank4Count,
    userReachKyokuCount,

    /// <summary>Hands in which the player was the first to declare riichi.</summary>
    userReachPreEmptKyokuCount,
    userReachRyukyokuCount,
    userShanten1KyokuCount,
    userShanten0KyokuCount,
    userShanten1JunmokuSum,
    userShanten0JunmokuSum,
    userReachJunmokuSum,
    userHoujuJunmokuSum,
    userHoraJunmokuSum,
    userHoujuKyokuCount,
    userHoujuPointSum,

    /// <summary>Deal-ins from this size up to the next: each counts in one class only.</summary>
    userHoujuKyokuCount3900,
    userHoujuKyokuCount7700,
    userHoujuKyokuCount11600,
    userHoujuPlayerIsMenzenCount,
    userHoujuPlayerIsReachCount,
    userHoujuPlayerIsIppatsuCount,
    userHoujuPlayerIsFuroCount,
    userHoujuPlayerIsOyaCount,
    userHoujuPlayerIsNotReachAndIppatsuCount,
    userHoujuIsReach,
    userHoujuIsFuro,

    /// <summary>Self-draws of others while the player was the dealer.</summary>
    userHoujuIsOyaAndTsumo,
    otherPlayerTsumoKyokuCount,
    otherPlayerTsumoJunmoku,
    otherPlayerTsumoPointSum,

    /// <summary>Hands in which one opponent dealt into another.</summary>
    otherPlayerTogetherHouju,
    userMenzenKyokuCount,
    userFuroSumCount,
    userFuro1Count,
    userFuro2Count,
    userFuro3Count,
    userFuro4Count,
    userRyukyokuTenpaiKyokuCount,
    ryukyokuCount,

    /// <summary>Drawn hands after which the dealer dealt again.</summary>
    rensouKyokuCount,
    maxRensouCount,
    userDoraGetSum,
    userAkadoraGetSum,
    userUraDoraGetSum,
    userKandoraGetSum,
    userKanUraDoraGetSum,
    nagasiMangenCount,
    nowRensho,
    nowRenshoPoint,
    bestRensho,
    bestRenshoPoint,

    /// <summary>Plus a <see cref="Fan"/>: the han won with triplets of that wind.</summary>
    userYakuFanIndexStart = 900,

    /// <summary>Plus a number of han: the yaku that were worth that many.</summary>
    hanIndexStart = 1000,

    /// <summary>Plus a <see cref="Scoring.ManganType"/>.</summary>
    mankanIndexStart = 1100,

    /// <summary>Plus a <see cref="Yaku.YakuName"/>.</summary>
    yakuIndexStart = 1200,

    /// <summary>Plus a <see cref="Yaku.YakuManName"/>.</summary>
    yakumanIndexStart = 1300,
}
