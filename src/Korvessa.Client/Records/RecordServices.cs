using Korvessa.Client.Game;
using Korvessa.Client.Game.Resuming;
using Korvessa.Client.Records.Tv;
using Korvessa.Rules.Statistics;

namespace Korvessa.Client.Records;

/// <summary>What the table asks of the player's records and of the record TV.</summary>
internal sealed class RecordServices : IStreaks, IRecordTv
{
    public bool HasWinningStreak => RecordData.Local[RecordType.nowRensho] > 0;

    public void OpenOwnOnlineHands()
    {
        PaifuTvManager.TVTabType = TvTabType.online;
        RecordScreen.Open(RecordPanel.Tv);
    }
}
