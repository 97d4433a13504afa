using Korvessa.Client.Debug;
using Korvessa.Client.Game.Replays;
using Korvessa.Rules.Match;
using Korvessa.Rules.Scoring;

namespace Korvessa.Client.Game;

/// <summary>Finds the wall for a hand: the one on record, or a freshly shuffled one.</summary>
internal static class Dealer
{
    public static bool IsWallOnRecord => ReproductionManager.IsPlaying || MahjongManager.OnlineMode;

    /// <summary>The match server deals, and the table knows only the user's tiles.</summary>
    public static bool IsServed => MahjongManager.OnlineMode && !OnlineGameDebugManager.SinglePlay;

    public static HandFlow Prepare(MatchState match)
    {
        var source = ReproductionManager.Data;
        var options = new HandOptions
        {
            IsOnline = MahjongManager.OnlineMode,
            UnseenSeats = IsServed
                ? [.. Enumerable.Range(0, match.PlayerCount).Where(seat => seat != MahjongManager.UserIndex)]
                : [],
            Replay = ReproductionManager.TVMode() ? new ReplayFacts(source.featuredHan) : null,
            DoraTest = MahjongDebugManager.DoraTest,
            FastKyokuEnd = MahjongDebugManager.FastKyokuEnd,
        };
        var hand = new HandFlow(match, IsWallOnRecord ? source.startYamaHaiOriginalIDList : Shuffle(match), options);

        var record = hand.Table.Record;
        if (IsWallOnRecord)
        {
            source.SetCount(match.PlayerCount);
            (record.userName, record.userIcon, record.userDegree) = (
                source.userName,
                source.userIcon,
                source.userDegree
            );
        }
        if (!ReproductionManager.IsPlaying)
            ReproductionManager.RecordInto(record);
        return hand;
    }

    private static int[] Shuffle(MatchState match)
    {
        var order = WallOrder.Shuffled(match.Rules, Runtime.Random);
        if (!MahjongDebugManager.DebugMode)
            return order;

        order = WallOrder.WithHands(
            match.Rules,
            order,
            seat =>
                MahjongDebugManager.StartTeHaiDebugActive[seat] ? MahjongDebugManager.StartTeHaiDebugID[seat] : null,
            missing => MahjongDebugManager.DebugLogPrint($"設定できない手牌があったよ {missing}個")
        );
        Array.Clear(MahjongDebugManager.StartTeHaiDebugActive);
        return order;
    }
}
