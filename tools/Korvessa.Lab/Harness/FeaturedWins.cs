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

    /// <summary>
    /// As many wins, each in a match of its own and so its own record: every other one that yakuman, for the high-point
    /// list, and between them self-drawn wins of ordinary yaku in turn, for the yaku list.
    /// </summary>
    public static IEnumerable<ReproductionKyokuData> Many(int count) =>
        Enumerable
            .Range(0, count)
            .Select(index =>
            {
                var match = MatchState.Start(Rules) with
                {
                    Honba = index % 5,
                    PlayerPoint = [25000 - 100 * index, 25000 + 100 * index, 25000, 25000],
                };
                if (index % 2 == 0)
                    return OnTheDeal(match);
                var (tiles, winner) = OrdinaryWins[index / 2 % OrdinaryWins.Length];
                return Played(tiles, $"1z 9m 9p 9s {winner}", wins: 1, match);
            });

    /// <summary>
    /// The dealer's tiles and the draw that completes them after one go round the table, waiting on none of the tiles
    /// drawn before it: between them eighteen of the ordinary yaku.
    /// </summary>
    private static readonly (string Tiles, string Winner)[] OrdinaryWins =
    [
        ("223344m567p5567s", "8s"), // all simples, no-points hand, pure double sequence
        ("123456789p666z2p", "2p"), // pure straight, half flush, green dragons
        ("2233445566778s", "8s"), // full flush, twice pure double sequence
        ("1133m5577p2244s6s", "6s"), // seven pairs
        ("123m123p123s45m88p", "6m"), // mixed triple sequence
        ("123m789m123p789s1s", "1s"), // terminals in every set
        ("111m555p777s66z34s", "5s"), // three concealed triplets
        ("222m222p222s55z34s", "5s"), // triple triplets
        ("555z666z77z123m12p", "3p"), // little three dragons
        ("777z234m567p234s8s", "8s"), // red dragons
        ("123m789m123p555z1s", "1s"), // terminals or honours in every set, white dragons
    ];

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
