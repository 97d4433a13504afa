using System.Diagnostics.CodeAnalysis;

namespace Korvessa.Rules.Settings;

/// <summary>The rule settings. Their numbers are positions in stored and transferred lists, so the order is fixed.</summary>
[SuppressMessage("Naming", "CA1707", Justification = "Members are stored and sent by name.")]
public enum SettingType
{
    BattleType,
    DefaultHavePoint,
    PointMinus,
    ShibariEncho,
    AgariDome,
    OyaNagare,
    Daburon,
    Uma,
    Kuitan,
    Kuikae,
    HanShibari,
    Uradora,
    Akadora,
    NagashiMangan,
    OpenReach,
    FuritenAgari,
    Player0_CPULevel,
    Player1_CPULevel,
    Player2_CPULevel,
    Player3_CPULevel,
    Local_Renho,
    Local_IsoSanshun,
    Local_Sanrenko,
    Local_Surenko,
    Local_Daisharin,
    Local_Parenchan,
    Local_ShisanPuto,
    WYakuman_SuankoTanki,
    WYakuman_Daisushi,
    WYakuman_JunseiChurenpohtoh,
    WYakuman_KokushimusoJusanmenmachi,
    Ryukyoku_Sufurenda,
    Ryukyoku_KyushuKyuhai,
    Ryukyoku_Sukaikan,
    Ryukyoku_FourReach,
    Ryukyoku_TripleRon,
    FuritenReach,
    Sanma,

    /// <summary>The number of settings; not a setting itself.</summary>
    Length,
}
