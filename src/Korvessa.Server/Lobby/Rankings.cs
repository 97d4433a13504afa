using Korvessa.Protocol.Online;
using Korvessa.Protocol.Rankings;
using Korvessa.Rules;
using Korvessa.Server.Accounts;
using Korvessa.Server.Storage;
using Korvessa.Server.Wallets;

namespace Korvessa.Server.Lobby;

/// <summary>Who leads each period, players' profiles, and the reward for last month's pick-up ranking.</summary>
public sealed class Rankings(LadderRules rules, Management management)
{
    public const int ListedPlaces = 100;

    /// <summary>A period's ranking, as one player sees it.</summary>
    public OnlineRankingJson Of(Transaction db, int accountId, GameType gameType, int eventId, OnlineRankingType type)
    {
        var ranked = Ranked(db, gameType, eventId, type);
        return new OnlineRankingJson
        {
            rankingDtoList = [.. ranked.Take(ListedPlaces).Select(tally => Introduce(db, tally).ToRankingRow())],
            myRankingDto = Introduce(db, Tally.Of(db, rules, accountId, gameType, eventId)).ToRankingRow(),
            myRank = PlaceIn(ranked, accountId),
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

        var place = PlaceIn(Ranked(db, gameType, period, rules.PickUpOf(gameType, period)), accountId);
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

    private static int PlaceIn(List<Tally> ranked, int accountId) =>
        ranked.FindIndex(tally => tally.AccountId == accountId) + 1;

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

    private TblUserOnlineDto Introduce(Transaction db, Tally tally)
    {
        var (account, looks) = (AccountTable.Find(db, tally.AccountId)!, Appearance.Of(db, tally.AccountId));
        var totals = tally.ToTotals();
        totals.name = management.MustRename(account) ? "" : account.Name;
        (totals.icon, totals.degree, totals.paid_battlepass) = (looks.Icon, looks.Degree, looks.Paid);
        return totals;
    }
}
