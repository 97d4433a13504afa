/*
 * Adds up a player's matches and hands into one row for each game type and period, and turns the
 * sums into the figures that are sent. To record a match, a tally is loaded with Of, changed by
 * CountMatch and CountHand, given the new rating by Rated, and stored by Save. Save overwrites the
 * whole row, so loading and saving belong in one transaction, or counts made in between are lost.
 * The all-time tally is a row of its own and has to be counted separately.
 */
using Korvessa.Protocol.Online;
using Korvessa.Rules;
using Korvessa.Rules.Match;
using Korvessa.Rules.Scoring;
using Korvessa.Server.Storage;
using static Korvessa.Protocol.Rankings.RankingValues;

namespace Korvessa.Server.Lobby;

/// <summary>A player's ranked matches of one game type in one period, added up.</summary>
internal sealed record Tally
{
    /// <summary>The period of the tally that counts every match.</summary>
    public const int AllTime = 0;

    public int AccountId { get; init; }
    public GameType GameType { get; init; }
    public int Period { get; init; }

    /// <summary>As it stood after the last match counted here, like <see cref="Grade"/>.</summary>
    public int Rate { get; set; }
    public int Grade { get; set; }
    public int Games { get; set; }

    /// <summary>The sum of the finishing places.</summary>
    public int Places { get; set; }
    public int Firsts { get; set; }
    public int Seconds { get; set; }
    /// <summary>
    /// Matches won in a row up to the latest one. It belongs to this tally, so a new period's tally
    /// starts again from 0.
    /// </summary>
    public int Streak { get; set; }
    public int BestStreak { get; set; }
    /// <summary>
    /// Kept as long, since the sum may outgrow an int; ToTotals cuts it to the int range when it is
    /// sent.
    /// </summary>
    public long Score { get; set; }
    public int Hands { get; set; }
    public int Wins { get; set; }
    public long WinPoints { get; set; }
    public int DealIns { get; set; }
    public int Riichis { get; set; }
    public int Mangan { get; set; }
    public int Haneman { get; set; }
    public int Baiman { get; set; }
    public int Sanbaiman { get; set; }
    public int KazoeYakuman { get; set; }
    /// <summary>
    /// Counts double yakuman too, each as one, but not kazoe yakuman, which have their own count.
    /// </summary>
    public int Yakuman { get; set; }

    /// <summary>A player who has not played in the period gets an empty tally, with their present rating.</summary>
    public static Tally Of(Transaction db, LadderRules rules, int accountId, GameType gameType, int period)
    {
        // Serves twice: its three properties fill the query's parameters, and it is the answer if
        // no row is found. It is not stored until someone calls Save.
        var empty = new Tally
        {
            AccountId = accountId,
            GameType = gameType,
            Period = period,
        };
        return db.Find<Tally>(
                "SELECT * FROM tallies WHERE account_id = @AccountId AND game_type = @GameType AND period = @Period",
                empty
            ) ?? empty.Rated(Rating.Of(db, rules, accountId, gameType));
    }

    /// <summary>The tallies of a period, the one whose last match came first at the top.</summary>
    public static List<Tally> AllOf(Transaction db, GameType gameType, int period) =>
        // Saving replaces a row, which gives it the highest rowid.
        db.Query<Tally>(
            "SELECT * FROM tallies WHERE game_type = @gameType AND period = @period ORDER BY rowid",
            new { gameType, period }
        );

    /// <summary>
    /// A saved row of any game type or period is enough.
    /// </summary>
    public static bool HasPlayed(Transaction db, int accountId) =>
        db.Find<bool>("SELECT 1 FROM tallies WHERE account_id = @accountId", new { accountId });

    /// <summary>
    /// Returns a copy and leaves this tally as it was, unlike the two Count methods, so the caller
    /// must go on with the result.
    /// </summary>
    public Tally Rated(Rating rating) => this with { Rate = rating.Rate, Grade = rating.Grade };

    /// <summary>
    /// Leaves Rate and Grade alone; those come through Rated. A first and a third place give Games
    /// 2, Places 4 and Firsts 1, so the average place is 4 / 2 = 2.
    /// </summary>
    public void CountMatch(Standing standing)
    {
        Games++;
        Places += standing.Rank;
        Score += standing.Point;
        Firsts += standing.Rank == 1 ? 1 : 0;
        Seconds += standing.Rank == 2 ? 1 : 0;
        // Must come before BestStreak, which reads the new value. Finishing 1, 1, 2, 1 takes
        // Streak through 1, 2, 0, 1 and leaves BestStreak at 2.
        Streak = standing.Rank == 1 ? Streak + 1 : 0;
        BestStreak = Math.Max(BestStreak, Streak);
    }

    /// <summary>
    /// The seat must be numbered as in the hand's Loser and Wins, because it is compared with both.
    /// </summary>
    public void CountHand(HandResult hand, int seat, bool declaredRiichi)
    {
        Hands++;
        DealIns += hand.Loser == seat ? 1 : 0;
        Riichis += declaredRiichi ? 1 : 0;
        // Hands, deal-ins and riichis are counted by now, so a hand that the player did not win
        // still counts towards them. Only the winner's figures follow.
        if (hand.Wins.FirstOrDefault(win => win.Seat == seat)?.Tensu is not { } tensu)
            return;

        Wins++;
        WinPoints += tensu.Point;
        // Each arm raises its counter as a side effect, and the switch's value is thrown away. A
        // win below mangan falls to the last arm and shows only in Wins and WinPoints.
        _ = tensu.ManganType switch
        {
            ManganType.Mangan => Mangan++,
            ManganType.Haneman => Haneman++,
            ManganType.BaiMan => Baiman++,
            ManganType.SanBaiMan => Sanbaiman++,
            ManganType.KazoeYakuman => KazoeYakuman++,
            ManganType.Yakuman or ManganType.DoubleYakuman => Yakuman++,
            _ => 0,
        };
    }

    /// <summary>
    /// The values go in by position, so their order must be that of the columns in LobbySchema.
    /// Replacing also moves the row behind the others of its period, which is how AllOf knows whose
    /// last match came first.
    /// </summary>
    public void Save(Transaction db) =>
        db.Execute(
            """
            REPLACE INTO tallies VALUES (
                @AccountId, @GameType, @Period, @Rate, @Grade, @Games, @Places, @Firsts, @Seconds, @Streak, @BestStreak,
                @Score, @Hands, @Wins, @WinPoints, @DealIns, @Riichis, @Mangan, @Haneman, @Baiman, @Sanbaiman,
                @KazoeYakuman, @Yakuman
            )
            """,
            this
        );

    /// <summary>The figures as they are sent, without the player's name and looks.</summary>
    public TblUserOnlineDto ToTotals() =>
        new()
        {
            user_id = AccountId,
            rate = Rate,
            grade = Grade,
            kyoku = Games,
            total_kyoku = Games,
            total_rank = Places,
            total_tensu = int.CreateSaturating(Score),
            total_top = Firsts,
            total_second = Seconds,
            total_rentai = Firsts + Seconds,
            max_winning = BestStreak,
            total_battle_count = Hands,
            total_hora = Wins,
            total_hora_tensu = int.CreateSaturating(WinPoints),
            total_hoju = DealIns,
            total_reach = Riichis,
            total_mangan = Mangan,
            total_haneman = Haneman,
            total_baiman = Baiman,
            total_sanbaiman = Sanbaiman,
            total_kazoeyakuman = KazoeYakuman,
            total_yakuman = Yakuman,
            average_top = Quotient(Firsts, Games),
            average_rentai = Quotient(Firsts + Seconds, Games),
            average_rank = Quotient(Places, Games),
            average_tensu = Quotient(Score, Games),
            average_hora = Quotient(WinPoints, Wins),
        };
}
