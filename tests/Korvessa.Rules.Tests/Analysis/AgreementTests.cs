/*
 * Compares the production hand searches with BruteForce on seeded random hands, then compares
 * quicker ways of asking with the full search. Each theory runs once per row of Pools, on hands
 * from RandomHand.Deal. BeforeAndAfterDraw turns each into two: the waiting hand of 13 tiles, less
 * 3 per meld, and the same hand with its drawn tile. Several checks rely on that draw being the
 * last tile of the list.
 */
using Korvessa.Rules.Analysis;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Tests.Analysis;

/// <summary>The searches against <see cref="BruteForce"/>, and the short cuts against the searches.</summary>
public class AgreementTests
{
    private const int HandsPerPool = 250;
    private const string AllKinds = "123456789m123456789p123456789s1234567z";

    /// <summary>The kinds to deal from, and the most melds. Few kinds make four of a kind common.</summary>
    public static TheoryData<string, int> Pools =>
        new()
        {
            { AllKinds, 0 },
            { AllKinds, 4 },
            { "123456789p", 0 },
            { "123456789p", 2 },
            { "789m12p11z", 0 },
            { "3456s9s12z", 3 },
            { "19m19p19s1234567z", 0 },
        };

    [Theory, MemberData(nameof(Pools))]
    public void Shanten_is_the_distance_to_the_nearest_winning_hand(string kinds, int maxMelds) =>
        Assert.All(
            BeforeAndAfterDraw(kinds, maxMelds),
            hand =>
            {
                // The number of melds is enough here, since a meld is a finished group whose tiles
                // cannot be regrouped.
                var expected = BruteForce.Shanten(hand.Tiles, hand.Melds.Count);
                var shanten = ShantenUtil.GetBestShantenAll(hand.Tiles, hand.Melds);

                // A hand that only a fifth copy would complete may count as one away.
                if ((expected, shanten) == (0, 1))
                    Assert.Empty(
                        hand.Tiles.Count % 3 == 1
                            ? BruteForce.LiveWaits(hand.Tiles, hand.Melds)
                            : DiscardsWithLiveWait(hand).Select(hai => hai.HaiName)
                    );
                else
                    Assert.Equal(expected, shanten);
                // The last tile plays the winning tile. A hand before its draw is one tile short
                // of a winning shape, so expected is never -1 there and IsComplete must say no.
                Assert.Equal(expected == -1, ShantenUtil.IsComplete(hand.Tiles[..^1], hand.Tiles[^1], hand.Melds));
            }
        );

    [Theory, MemberData(nameof(Pools))]
    public void Waits_are_the_kinds_that_complete_the_hand(string kinds, int maxMelds) =>
        Assert.All(
            RandomHand.Deal(kinds, maxMelds, HandsPerPool),
            hand =>
            {
                var waiting = hand.Waiting.Tiles;
                // Melded tiles count as held: an open triplet and the fourth copy in hand leave
                // none to draw.
                var held = BruteForce.Count(waiting.Concat(hand.Melds.SelectMany(meld => meld.HaiList)));
                var waits = ShantenUtil
                    .GetMachiList(hand.Tiles, hand.Melds, hand.Tiles[^1])
                    .SelectMany(wait => wait.Hai);

                // Kinds held four times are dropped because LiveWaits leaves them out as well.
                // Distinct folds a kind that several waits name, and Order matches the rising
                // order of LiveWaits.
                Assert.Equal(
                    BruteForce.LiveWaits(waiting, hand.Melds),
                    waits.Select(hai => hai.HaiName).Where(kind => held[(int)kind] < 4).Distinct().Order()
                );
            }
        );

    /// <summary>
    /// Hands that are already won, at -1, are left out, so each remaining hand still has to discard
    /// towards a wait.
    /// </summary>
    [Theory, MemberData(nameof(Pools))]
    public void Ready_discards_are_those_that_leave_a_wait(string kinds, int maxMelds) =>
        Assert.All(
            RandomHand
                .Deal(kinds, maxMelds, HandsPerPool)
                .Where(hand => ShantenUtil.GetBestShantenAll(hand.Tiles, hand.Melds) >= 0),
            hand =>
            {
                var discards = ShantenUtil.GetReachMoveAble(hand.Tiles, hand.Melds);

                Assert.Distinct(discards);
                // This holds in one direction only: a discard whose waits are all held four times
                // may be offered too, though DiscardsWithLiveWait does not list it. The next check
                // asks merely that each offer leaves some wait.
                Assert.Empty(DiscardsWithLiveWait(hand).Except(discards));
                Assert.All(
                    discards,
                    discard => Assert.NotEmpty(ShantenUtil.GetMachiList(hand.Tiles, hand.Melds, discard))
                );
            }
        );

    /// <summary>
    /// Take counts entries, not deals: 250 of them are 125 hands, each before and after its draw.
    /// </summary>
    [Theory, MemberData(nameof(Pools))]
    public void Counting_and_pruning_give_what_the_whole_search_gives(string kinds, int maxMelds) =>
        Assert.All(
            BeforeAndAfterDraw(kinds, maxMelds).Take(HandsPerPool),
            hand =>
            {
                foreach (var type in new[] { CombSearchType.Full, CombSearchType.Light })
                {
                    var best = ShantenUtil.GetBestShantenAllPaturn(hand.Tiles, hand.Melds, out var readings, type);
                    Assert.Equal(best, ShantenUtil.GetBestShanten(hand.Tiles, hand.Melds, type));
                    foreach (var limit in new[] { ShantenUtil.Agari, ShantenUtil.Tenpai })
                    {
                        // Both lists must agree in order as well as content, so a limit may
                        // neither lose nor reorder the readings that lie within it.
                        Assert.Equal(
                            readings.Where(reading => reading.GetShanten() <= limit).Select(PhysicalTiles),
                            ShantenUtil.GetAllMentsuPaturn(hand.Tiles, hand.Melds, type, limit).Select(PhysicalTiles)
                        );
                    }
                }
            }
        );

    /// <summary>One pool for every hand, as the computer keeps one a thread: each hand is searched before and after
    /// its draw, which share their tiles, so the second search reuses the groups and the readings of the first.</summary>
    [Theory, MemberData(nameof(Pools))]
    public void A_pool_lends_the_readings_that_a_search_of_its_own_finds(string kinds, int maxMelds)
    {
        var pool = new ReadingPool();
        Assert.All(
            BeforeAndAfterDraw(kinds, maxMelds),
            hand =>
            {
                foreach (var type in new[] { CombSearchType.Full, CombSearchType.Light })
                {
                    // The wide limit runs before the narrow one on the same pool, so readings kept
                    // from the first search must not leak into the second.
                    foreach (var limit in new[] { ShantenUtil.Ceiling, ShantenUtil.Tenpai })
                    {
                        Assert.Equal(
                            ShantenUtil.GetAllMentsuPaturn(hand.Tiles, hand.Melds, type, limit).Select(Layout),
                            ShantenUtil.GetAllMentsuPaturn(hand.Tiles, hand.Melds, type, limit, pool).Select(Layout)
                        );
                    }
                }
            }
        );
    }

    private static IEnumerable<RandomHand> BeforeAndAfterDraw(string kinds, int maxMelds) =>
        RandomHand.Deal(kinds, maxMelds, HandsPerPool).SelectMany(hand => new[] { hand.Waiting, hand });

    /// <summary>
    /// Copies of a kind leave the same counts, so one per Id is tried and all of them are returned
    /// if it works. Except is a set operation: it takes out a single tile only because equality
    /// tells copies apart.
    /// </summary>
    private static IEnumerable<IHai> DiscardsWithLiveWait(RandomHand hand) =>
        hand
            .Tiles.GroupBy(hai => hai.Id)
            .Where(kind => BruteForce.LiveWaits(hand.Tiles.Except([kind.First()]), hand.Melds).Count > 0)
            .SelectMany(kind => kind);

    /// <summary>The physical tiles of each group, candidate and leftover, and which of the groups are open.</summary>
    private static string Layout(MentsuCombination reading) =>
        string.Join(
            '|',
            string.Join(' ', reading.MentsuList.Select(Tiles)),
            string.Join(' ', reading.MentsuKouhoList.Select(Tiles)),
            string.Join(',', reading.Amari.Select(hai => hai.OriginalID))
        );

    /// <summary>
    /// A plus after the type name marks an open group, as in "Kotsu+:", and the IDs of its tiles
    /// follow.
    /// </summary>
    private static string Tiles(IMentsu group) =>
        $"{group.GetType().Name}{(group.IsOpen ? "+" : "")}:{string.Join(',', group.HaiList.Select(hai => hai.OriginalID))}";

    /// <summary>
    /// Compares which tiles stand in which order, but not where one group ends and the next begins;
    /// Layout shows that too.
    /// </summary>
    private static string PhysicalTiles(MentsuCombination reading) =>
        string.Join(',', reading.GetAllHai().Select(hai => hai.OriginalID));
}
