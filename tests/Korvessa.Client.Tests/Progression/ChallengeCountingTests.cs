/*
 * Checks which matches move the daily challenges and when a run of results breaks. A test deals
 * challenge rows to the account, opens a match in MahjongManager, and then calls ChallengeCounter
 * in the order of play: start, hand, match end. Progress is read from the frontData of the dealt
 * rows, which the counter changes in place. Final standings are written by hand, so no match has
 * to be played to its end.
 */
using Korvessa.Client.App.Storage;
using Korvessa.Client.Game;
using Korvessa.Client.Game.Match;
using Korvessa.Client.Game.Replays;
using Korvessa.Client.Online.Friends;
using Korvessa.Client.Progression;
using Korvessa.Client.Progression.Challenges;
using Korvessa.Client.Tests.Game;
using Korvessa.Protocol.Progression;
using Korvessa.Rules.Match;
using Korvessa.Rules.Scoring;
using static Korvessa.Protocol.Progression.DailyChallengeType;
using HandRecords = Korvessa.Client.Tests.Game.Records;

namespace Korvessa.Client.Tests.Progression;

public sealed class ChallengeCountingTests : IDisposable
{
    private readonly ScriptedGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Selects how the match is set up: Friend passes friend settings to the match context, Offline
    /// skips the online start, and Replay adds a partly played hand to a ranked match.
    /// </summary>
    public enum Kind
    {
        Ranked,
        Friend,
        Offline,

        /// <summary>A ranked match that is being caught up with after a restart.</summary>
        Replay,
    }

    /// <summary>
    /// The numbers follow the order in which the challenges are dealt: wins, riichi, matches
    /// played, first places, wins by ron. The staged hand is won by tsumo, so the last stays 0 even
    /// in a ranked match.
    /// </summary>
    [Theory]
    [InlineData(Kind.Ranked, new[] { 1, 1, 1, 1, 0 })]
    [InlineData(Kind.Friend, new[] { 0, 0, 0, 0, 0 })]
    [InlineData(Kind.Offline, new[] { 0, 0, 0, 0, 0 })]
    [InlineData(Kind.Replay, new[] { 0, 0, 1, 1, 0 })]
    public void Only_a_ranked_match_moves_the_challenges_and_a_replay_only_at_its_end(Kind kind, int[] progress)
    {
        var challenges = Deal(HoraCount, ReachCount, PlayCount, TopCount, HoraRonCount);
        if (kind == Kind.Offline)
            MahjongManager.Initialize();
        else
            MahjongManager.Start(MatchContext.Online(kind == Kind.Friend ? new FriendGameSettingData() : null));
        if (kind == Kind.Replay)
            // The server sends back the hand with what had been played of it, which is caught up with first.
            MahjongManager.InitializeOnline(HandRecords.Ready().After(3), userIndex: 0);
        var hand = StagedResults.Mangan.Play();
        // Makes sure that the staged hand is what the expected numbers assume: a single win at
        // seat 0, by tsumo.
        Assert.Equal(AgariType.Tsumo, Assert.Single(hand.Result!.Wins, win => win.Seat == 0).AgariType);

        // A replayed match was started before the restart, so its start is not counted again, and
        // playCount stays 0 for it below.
        if (kind == Kind.Ranked)
            ChallengeCounter.CountStart();
        var match = MahjongManager.Session!;
        ChallengeCounter.CountHand(match, hand.Result!, hand.Table.Seats[0]);
        ChallengeCounter.CountMatch(match, new Standing(0, Rank: 1, Point: 33000, Uma: 0, SeisanPoint: 0));

        Assert.Equal(progress, challenges.Select(row => row.frontData!.progress));
        Assert.Equal(kind == Kind.Ranked ? 1 : 0, challenges[0].frontData!.playCount);
        // The end of the match clears the mark that CountStart sets; left standing, it would make
        // the next start look like an unfinished match.
        Assert.False(SaveData.DailyChallengeIsStarted);
        // What was counted survives a restart of the app.
        var stored = DailyChallengeUtil.Load();
        // A challenge without progress may have no stored entry, so a missing one is read as 0.
        Assert.Equal(progress, challenges.Select(row => stored.Find(entry => entry.id == row.id)?.progress ?? 0));
    }

    [Fact]
    public void A_run_breaks_on_a_miss_or_an_unfinished_match_but_not_once_it_is_clear()
    {
        MahjongManager.Start(MatchContext.Online());
        var ranked = MahjongManager.Session!;
        // The goals decide the test: two first places leave the run short of its 3, while the
        // other challenge is past its 1.
        var (run, clear) = (Row(1, RenshoCount, 3), Row(2, Rensho2UpperCount, 1));
        Deal(run, clear);

        ChallengeCounter.CountStart();
        ChallengeCounter.CountMatch(ranked, new Standing(0, Rank: 1, Point: 40000, Uma: 0, SeisanPoint: 0));
        ChallengeCounter.CountStart();
        ChallengeCounter.CountMatch(ranked, new Standing(0, Rank: 1, Point: 40000, Uma: 0, SeisanPoint: 0));
        // The cleared row also reads 2, so progress goes on counting beyond the goal.
        Assert.Equal((2, 2), (run.frontData!.progress, clear.frontData!.progress));

        ChallengeCounter.CountStart();
        // A second start with no match end in between means that the first match was left
        // unfinished. That resets the open run to 0 but leaves the cleared one at 2.
        ChallengeCounter.CountStart();
        Assert.Equal((0, 2), (run.frontData!.progress, clear.frontData!.progress));

        // A fourth place is a miss, which must not take anything from the cleared row either.
        ChallengeCounter.CountMatch(ranked, new Standing(0, Rank: 4, Point: 10000, Uma: 0, SeisanPoint: 0));
        Assert.Equal((0, 2), (run.frontData!.progress, clear.frontData!.progress));
    }

    private static MstDailyChallengeDtoSmall Row(int id, DailyChallengeType kind, int goal) =>
        new()
        {
            id = id,
            ct = kind,
            cn = goal,
            rt = RewardType.Coin,
            rn = 50,
        };

    /// <summary>
    /// Ids count from 1 in the order given, and each goal is 1, so a single event is enough to
    /// clear a challenge.
    /// </summary>
    private static MstDailyChallengeDtoSmall[] Deal(params DailyChallengeType[] kinds) =>
        Deal([.. kinds.Select((kind, index) => Row(index + 1, kind, 1))]);

    private static MstDailyChallengeDtoSmall[] Deal(params MstDailyChallengeDtoSmall[] rows)
    {
        // Progress lives in frontData, so each row gets it before the day is handed to the
        // account. The returned rows are the same objects that the day holds, which lets a test
        // read the counting from them.
        foreach (var row in rows)
            row.SetFrontData();
        ProgressionAccount.Current.ChallengeDay = new DailyChallengeBattlePassJson { m = [.. rows] };
        return rows;
    }
}
