using System.Collections.Concurrent;
using Korvessa.Protocol.Online;
using Korvessa.Protocol.Rankings;
using Korvessa.Rules;
using Korvessa.Server.Accounts;
using Korvessa.Server.Storage;
using Korvessa.Server.Wallets;
using Microsoft.Data.Sqlite;

namespace Korvessa.Server.Lobby;

/// <summary>
/// Who leads each period, players' profiles, and the reward for last month's pick-up ranking. A period's order is
/// worked out once and kept for a little while, for every player who asks: when it is due again, the next asker gets the
/// kept one while a new one is worked out beside the requests.
/// </summary>
public sealed class Rankings(LadderRules rules, Management management, Database database, TimeProvider clock)
{
    public const int ListedPlaces = 100;

    private const int MostBoards = 256;

    /// <summary>
    /// How long the order of the running period, and that of all time, is kept. A player's own row is always read
    /// afresh.
    /// </summary>
    private static readonly TimeSpan RunningKept = TimeSpan.FromSeconds(30);

    /// <summary>How long a period that is over is kept: only names, looks and bans still change it.</summary>
    private static readonly TimeSpan PastKept = TimeSpan.FromMinutes(10);

    private readonly ConcurrentDictionary<BoardKey, Board> boards = [];

    /// <summary>A period's ranking, as one player sees it.</summary>
    public OnlineRankingJson Of(Transaction db, int accountId, GameType gameType, int eventId, OnlineRankingType type)
    {
        var board = BoardOf(db, new(gameType, eventId, type));
        return new OnlineRankingJson
        {
            rankingDtoList = [.. board.Listed],
            myRankingDto = Introduce(db, Tally.Of(db, rules, accountId, gameType, eventId)).ToRankingRow(),
            myRank = board.PlaceOf(accountId),
            pr = new() { prl = rules.RewardRows() },
            mstPickUpRankingDto = new()
            {
                event_id = eventId,
                mode = ModeOf(gameType),
                pick_up = rules.PickUpOf(gameType, eventId),
            },
        };
    }

    /// <summary>A player's totals of all time. Only <c>kyoku</c> counts the running period.</summary>
    public TblUserOnlineDto Profile(Transaction db, int accountId, GameType gameType)
    {
        var profile = Introduce(db, Tally.Of(db, rules, accountId, gameType, Tally.AllTime));
        profile.kyoku = Tally.Of(db, rules, accountId, gameType, OnlinePeriod.Of(db.Now)).Games;
        return profile;
    }

    /// <summary>What the player earned in the last period's pick-up ranking, unless it has been paid.</summary>
    public MstPickUpRankingRewardSmall? UnclaimedReward(Transaction db, int accountId, GameType gameType)
    {
        var period = OnlinePeriod.Of(db.Now) - 1;
        var isClaimed = db.Find<bool>(
            "SELECT 1 FROM pick_up_claims WHERE account_id = @accountId AND game_type = @gameType AND period = @period",
            new
            {
                accountId,
                gameType,
                period,
            }
        );
        if (isClaimed || Tally.Of(db, rules, accountId, gameType, period).Games == 0)
            return null;

        var place = BoardOf(db, new(gameType, period, rules.PickUpOf(gameType, period))).PlaceOf(accountId);
        return new MstPickUpRankingRewardJson { prl = rules.RewardRows() }.RewardFor(place);
    }

    /// <summary>Pays the reward, if there is one and the ranking named is the one that earned it.</summary>
    public MstPickUpRankingRewardSmall? Claim(
        Transaction db,
        int accountId,
        GameType gameType,
        int period,
        OnlineRankingType type
    )
    {
        if (period != OnlinePeriod.Of(db.Now) - 1 || type != rules.PickUpOf(gameType, period))
            return null;
        if (UnclaimedReward(db, accountId, gameType) is not { } reward)
            return null;

        db.Execute(
            "INSERT INTO pick_up_claims VALUES (@accountId, @gameType, @period)",
            new
            {
                accountId,
                gameType,
                period,
            }
        );
        new Wallet(db, accountId).Grant(reward.rt, reward.rn);
        return reward;
    }

    /// <summary>The kept order, or, when there is none, one worked out in this transaction and kept.</summary>
    private Board BoardOf(Transaction db, BoardKey key)
    {
        var now = clock.GetUtcNow();
        if (boards.TryGetValue(key, out var kept))
        {
            var isRunning = key.Period == OnlinePeriod.Of(now) || key.Period == Tally.AllTime;
            if (kept.Made + (isRunning ? RunningKept : PastKept) <= now)
                Refresh(key, kept);
            return kept;
        }
        if (boards.Count >= MostBoards)
            foreach (var old in boards.OrderBy(board => board.Value.Made).Take(MostBoards / 4))
                boards.TryRemove(old);
        return boards[key] = Build(db, key);
    }

    /// <summary>Works a due order out again on a reader of its own; meanwhile the kept one is answered.</summary>
    private void Refresh(BoardKey key, Board kept)
    {
        if (!kept.TryStartRefresh())
            return;
        _ = Task.Run(async () =>
        {
            try
            {
                var board = await database.ReadAsync(db => Build(db, key));
                boards.TryUpdate(key, board, kept);
            }
            catch (Exception error) when (error is SqliteException or ObjectDisposedException)
            {
                // The kept order is answered again, and the next asker tries again.
                kept.EndRefresh();
            }
        });
    }

    private Board Build(Transaction db, BoardKey key)
    {
        var ranked = Ranked(db, key.GameType, key.Period, key.Type);
        return new Board(
            [.. ranked.Take(ListedPlaces).Select(tally => Introduce(db, tally).ToRankingRow())],
            [.. ranked.Select(tally => tally.AccountId)],
            db.Now
        );
    }

    private static PickUpRankingMode ModeOf(GameType gameType) =>
        gameType switch
        {
            GameType.Tonpu => PickUpRankingMode.OnlineTonpuu,
            GameType.Hanchan => PickUpRankingMode.OnlineHanchan,
            _ => PickUpRankingMode.OnlineSanmaHanchan,
        };

    /// <summary>Best first. Of two equals, the one who got there earlier is ahead.</summary>
    private List<Tally> Ranked(Transaction db, GameType gameType, int period, OnlineRankingType type) =>
        [
            .. from tally in Tally.AllOf(db, gameType, period)
            where tally.Games >= rules.Games[gameType].GamesToBeRanked
            where !management.BannedUsers.Contains(tally.AccountId)
            let row = tally.ToTotals().ToRankingRow()
            where row.CheckEffective(type)
            orderby type == OnlineRankingType.AverageRank ? row.GetPoint(type) : -row.GetPoint(type)
            select tally,
        ];

    private readonly record struct BoardKey(GameType GameType, int Period, OnlineRankingType Type);

    /// <summary>A period's order: the rows that are listed, and every ranked account in its place.</summary>
    private sealed class Board(IReadOnlyList<OnlineRankingJson.RankingDto> listed, int[] order, DateTimeOffset made)
    {
        private int isRefreshing;

        public IReadOnlyList<OnlineRankingJson.RankingDto> Listed => listed;

        public DateTimeOffset Made => made;

        /// <summary>From 1; 0 for an account that is not ranked.</summary>
        public int PlaceOf(int accountId) => Array.IndexOf(order, accountId) + 1;

        public bool TryStartRefresh() => Interlocked.Exchange(ref isRefreshing, 1) == 0;

        public void EndRefresh() => Volatile.Write(ref isRefreshing, 0);
    }

    private TblUserOnlineDto Introduce(Transaction db, Tally tally)
    {
        var (account, looks) = (AccountTable.Find(db, tally.AccountId)!, Appearance.Of(db, tally.AccountId));
        var totals = tally.ToTotals();
        totals.name = management.MustRename(account) ? "" : account.Name;
        (totals.icon, totals.degree, totals.paid_battlepass) = (looks.Icon, looks.Degree, looks.Paid);
        return totals;
    }
}
