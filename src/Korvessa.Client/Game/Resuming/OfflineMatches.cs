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

    /// <summary>The match is the plain offline match, live or being resumed.</summary>
    internal static bool IsResumable(MatchSession match) => match.IsComputerOnly || match.CatchesUp && !match.IsOnline;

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

    /// <summary>Saves the match at the hand on its table, so that the title can offer to resume it.</summary>
    internal static void Save(MatchSession match, HandFlow hand)
    {
        // While the hand is still being caught up with, the record being played is the longer one.
        var record = match.IsPlaying ? match.Record : hand.Table.Record;
        SaveData.RestartHalfwayData = new RestartHalfwayData(record.GetStringFormat())
        {
            RenchanOyaCount = hand.Table.RenchanOyaCount,
            Tally = match.Tally,
            Ver = match.RestartHalfwayVer,
        }.ConvertStrings();
    }

    private static void Resume(ReproductionKyokuData record, RestartHalfwayData save)
    {
        MahjongManager.Start(MatchContext.Resume(record, save));
        SaveData.SetAiIconSave(record.PlayerCount, Runtime.Random);
    }
}
