/*
 * Builds the hand that a match has come to. Prepare takes the wall from the session's record when
 * the session is playing one or is online, and otherwise from Shuffle, which in the debug mode can
 * also place forced start hands. The debug switches for dora and for ending early are read here
 * and go into the hand as options. The new hand's own record is then handed to the session, unless
 * the session is playing a record.
 */
using Korvessa.Client.Debug;
using Korvessa.Client.Game.Match;
using Korvessa.Rules.Match;
using Korvessa.Rules.Scoring;

namespace Korvessa.Client.Game;

/// <summary>Finds the wall for a hand: the one on record, or a freshly shuffled one.</summary>
internal static class Dealer
{
    public static bool IsWallOnRecord(MatchSession session) => session.IsPlaying || session.IsOnline;

    /// <summary>The match server deals, and the table knows only the user's tiles.</summary>
    private static bool IsServed(MatchSession session) => session.IsOnline && !OnlineGameDebugManager.SinglePlay;

    /// <summary>The hand that the match has come to.</summary>
    public static HandFlow Prepare(MatchSession session)
    {
        var match = session.Progress ?? throw new InvalidOperationException("The match has no deal.");
        var source = session.Record;
        var onRecord = IsWallOnRecord(session);
        var options = new HandOptions
        {
            IsOnline = session.IsOnline,
            UnseenSeats = IsServed(session)
                ? [.. Enumerable.Range(0, match.PlayerCount).Where(seat => seat != session.UserIndex)]
                : [],
            Replay = session.IsWatched ? new ReplayFacts(source.featuredHan) : null,
            DoraTest = MahjongDebugManager.DoraTest,
            FastKyokuEnd = MahjongDebugManager.FastKyokuEnd,
        };
        // Shuffle runs only when no wall is on record, so a replayed or online hand leaves the
        // forced-hand flags set for a later local deal.
        var hand = new HandFlow(match, onRecord ? source.startYamaHaiOriginalIDList : Shuffle(match), options);

        var record = hand.Table.Record;
        if (onRecord)
        {
            source.SetCount(match.PlayerCount);
            (record.userName, record.userIcon, record.userDegree) = (
                source.userName,
                source.userIcon,
                source.userDegree
            );
        }
        // An online hand takes its wall and player details from the record and still gets recorded
        // here; only playback is left out.
        if (!session.IsPlaying)
            session.RecordInto(record);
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
        // Clearing the flags makes a forced hand last for one deal. The kind ids stay, so setting
        // a seat's flag again repeats its hand.
        Array.Clear(MahjongDebugManager.StartTeHaiDebugActive);
        return order;
    }
}
