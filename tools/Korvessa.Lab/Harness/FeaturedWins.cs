using Korvessa.Client.Game.Match;
using Korvessa.Client.Records.Uploads;
using Korvessa.Protocol.Web;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;

namespace Korvessa.Lab.Harness;

/// <summary>Wins of the player's seat, as an offline game offers them to the record TV.</summary>
public static class FeaturedWins
{
    /// <summary>The rules of the games the wins come from: half games against the computer.</summary>
    public static readonly RuleValues Rules = RuleValues.Default.With(SettingType.BattleType, 1);

    /// <summary>
    /// A yakuman on the deal of the first hand, and a small tsumo after one go round the table, later in the match when
    /// the player is behind.
    /// </summary>
    public static IEnumerable<ReproductionKyokuData> Two => [OnTheDeal(MatchState.Start(Rules)), Behind()];

    /// <summary>That yakuman in as many different matches, each its own record.</summary>
    public static IEnumerable<ReproductionKyokuData> Many(int count) =>
        Enumerable
            .Range(0, count)
            .Select(index =>
                OnTheDeal(
                    MatchState.Start(Rules) with
                    {
                        Honba = index % 5,
                        PlayerPoint = [25000 - 100 * index, 25000 + 100 * index, 25000, 25000],
                    }
                )
            );

    /// <summary>
    /// Offers a record as the game does after a win, with the score the rules give it. The caller waits for the
    /// replies.
    /// </summary>
    public static void Offer(ReproductionKyokuData record)
    {
        if (RecordedPlay.PlayThrough(record)?.Result?.WinOf(0) is { } win)
            HandUploads.SendWin(new MatchSession(MatchContext.Computer(Rules)), record, win.Tensu);
    }

    private static ReproductionKyokuData OnTheDeal(MatchState match) =>
        Played("234m456p678s23s55p", "4s", wins: 1, match);

    private static ReproductionKyokuData Behind() =>
        Played(
            "234m456p678s23s55p",
            "1z 9m 9p 9s 2z 3z 4s",
            wins: 1,
            MatchState.Start(Rules) with
            {
                Kyoku = 3,
                Honba = 1,
                StartUserBa = 2,
                PlayerPoint = [21300, 33800, 18900, 26000],
            }
        );

    /// <summary>
    /// A hand of the match dealt with the dealer's tiles and draws stacked, in which the dealer lets its self-drawn wins
    /// go until the one numbered <paramref name="wins"/>, which it takes.
    /// </summary>
    public static ReproductionKyokuData Played(string tiles, string draws, int wins, MatchState match)
    {
        var wall = new FixedWall(Rules).Hand(0, tiles).Draws(draws).Build();
        var hand = new RecordedPlay(match.CreateRecord(wall)).CreateHand();
        for (var offered = 0; hand.Outcome is null; )
        {
            hand.AdvanceToQuestion();
            if (hand.OpenQuestions is not [var question, ..])
                continue;
            var wanted = question.Offers.Contains(NakiType.TsumoAgari) && ++offered == wins;
            hand.Answer(wanted ? question.Take(NakiType.TsumoAgari) : question.Default);
        }
        return hand.Table.Record;
    }
}
