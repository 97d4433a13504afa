using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Storage;
using Korvessa.Client.App.Title;
using Korvessa.Client.Game.Match;
using Korvessa.Client.Game.Replays;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;

namespace Korvessa.Client.Game.Resuming;

/// <summary>Matches against the computer as the title knows them: begun, saved when the game is closed, and resumed.</summary>
/// <param name="services">Where the player's records are found, once every feature has offered its own.</param>
public sealed class OfflineMatches(ClientServices services) : IOfflineMatches
{
    public event Action? Abandoned;

    /// <summary>The game that is set up is the plain offline match, live or being resumed.</summary>
    internal static bool IsResumable =>
        MahjongManager.OnlyCPUMode || MahjongManager.RestartHalfwayMode && !MahjongManager.OnlineMode;

    public void SetUpNew() => MahjongManager.Initialize();

    public InterruptedMatch? Read(string save) =>
        RestartHalfwayData.Create(save) is { } data
        && ReproductionKyokuData.TryLoad(data.ReproductionKyokuData, out var record)
            ? new InterruptedMatch(record, data.GetsureiMode, data.Ver, () => Resume(record, data))
            {
                EndsStreak = services.Find<IStreaks>()?.HasWinningStreak ?? false,
            }
            : null;

    public void ForgetRecord() => ReproductionManager.CreateRecordData();

    public void EndWinningStreak() => Abandoned?.Invoke();

    internal static void Save(HandFlow hand)
    {
        // While the hand is still being caught up with, the record being played is the longer one.
        var record = ReproductionManager.IsPlaying ? ReproductionManager.Data : hand.Table.Record;
        SaveData.RestartHalfwayData = new RestartHalfwayData(record.GetStringFormat())
        {
            RenchanOyaCount = hand.Table.RenchanOyaCount,
            Tally = MahjongManager.Tally,
            Ver = MahjongManager.RestartHalfwayVer,
        }.ConvertStrings();
    }

    private static void Resume(ReproductionKyokuData record, RestartHalfwayData save)
    {
        MahjongManager.Start(MatchContext.Resume(record, save));
        SaveData.SetAiIconSave(record.PlayerCount, Runtime.Random);
    }
}
