using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Records;

/// <summary>One play of the current hand. Furiten, abortive draws and the first-turn yaku are judged from these.</summary>
/// <param name="hai">The tile drawn, discarded, called or won on.</param>
/// <param name="player">The index of the seat that played.</param>
public readonly record struct PlayLog(PlayLogType playLogType, IHai hai, int player)
{
    /// <summary>A chi, a pon or any kan: the plays that interrupt a go-around.</summary>
    public bool IsCall => playLogType is >= PlayLogType.Chi and <= PlayLogType.KaKan;

    private string PlayName =>
        playLogType switch
        {
            PlayLogType.Tsumo => "ツモ",
            PlayLogType.Dahai => "打牌",
            PlayLogType.Chi => "チー",
            PlayLogType.Pon => "ポン",
            PlayLogType.AnKan => "暗槓",
            PlayLogType.DaiMinKan => "大明槓",
            PlayLogType.KaKan => "加槓",
            PlayLogType.Reach => "立直",
            PlayLogType.TsumoAgari => "ツモ和了",
            PlayLogType.Ron => "ロン",
            PlayLogType.RonCancel => "ロンキャンセル",
            PlayLogType.RonReachImpossible => "立直後ロン不可",
            _ => playLogType.ToString(),
        };

    /// <summary>The entry as a line of the debug log, given the wind of the seat that played.</summary>
    public string Print(Fan seatWind) => $"{seatWind.GetName()}家 {PlayName} {hai.HaiName}\n";
}
