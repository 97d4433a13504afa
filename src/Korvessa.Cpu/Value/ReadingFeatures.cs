/*
 * Measures how many tiles of a hand work towards each yaku, over all the readings it is given. The
 * caller runs Clear, then Add for each reading, and only then reads the properties. Add sorts one
 * reading's groups, pairs, partial sequences and leftovers into a tally, then raises the best
 * tally field by field, so the result may join figures from different readings. The wind, dragon,
 * pair and two-sided-wait figures skip the tally and build up directly across readings. The
 * instance reuses its arrays, so it serves one hand at a time.
 */
using Korvessa.Rules.Analysis;
using Korvessa.Rules.Tiles;

namespace Korvessa.Cpu.Value;

/// <summary>The best that any of a hand's readings offers towards each yaku.</summary>
internal sealed class ReadingFeatures(TileWorth worth, TileCounts counts)
{
    private const int Suits = 3;
    private const int BlocksPerSuit = 3;
    private const int Complete = 3;
    private const int TwoTiles = 2;

    private readonly float[] dragons = new float[HaiId.MaxNumber(HaiType.Sangen)];
    private readonly float[] suits = new float[Suits];

    /// <summary>By suit, the tiles of 123, of 456 and of 789.</summary>
    private readonly float[] straightBlocks = new float[Suits * BlocksPerSuit];
    /// <summary>
    /// Holds only the reading being added; Add resets it, while best lasts until Clear.
    /// </summary>
    private TileTally tally;
    private TileTally best;

    public TileWorth Worth => worth;

    public TileCounts Counts => counts;

    public TileTally Best => best;

    public float Haku => dragons[0];

    public float Hatsu => dragons[1];

    public float Chun => dragons[2];

    /// <summary>Tiles towards a triplet of the seat wind.</summary>
    public float Jikaze { get; private set; }

    /// <summary>Tiles towards a triplet of the round wind.</summary>
    public float Bakaze { get; private set; }

    /// <summary>1 with a pair that suits pinfu, a half with a tile that could become one.</summary>
    public float NotYakuhaiJanto { get; private set; }

    /// <summary>1 with a two-sided partial sequence.</summary>
    public float RyanmenTatsuAble { get; private set; }

    /// <summary>Forgets every reading added so far.</summary>
    public void Clear()
    {
        best = default;
        Array.Clear(dragons);
        (Jikaze, Bakaze, NotYakuhaiJanto, RyanmenTatsuAble) = (0, 0, 0, 0);
    }

    /// <summary>
    /// The order matters: leftovers look at the sequences already tallied and at any pinfu pair
    /// already found.
    /// </summary>
    public void Add(MentsuCombination reading)
    {
        tally = default;
        Array.Clear(suits);
        Array.Clear(straightBlocks);

        foreach (var group in reading.MentsuList)
            AddGroup(group);
        foreach (var candidate in reading.MentsuKouhoList)
        {
            if (candidate is Toitsu)
                AddPair(candidate);
            else
                AddPartialSequence(candidate);
        }
        foreach (var hai in reading.Amari)
            AddLeftover(hai);

        for (var suit = 0; suit < Suits; suit++)
        {
            var straight = 0f;
            // Each third of the straight is capped at 3, so a second 123 cannot stand in for a
            // missing 789: 123, 123 and 456 give 6, not 9.
            foreach (var block in straightBlocks.AsSpan(suit * BlocksPerSuit, BlocksPerSuit))
                straight += Math.Min(block, Complete);
            tally.Ittsu = Math.Max(tally.Ittsu, straight);
            tally.Chinitsu = Math.Max(tally.Chinitsu, suits[suit]);
        }
        // With 9 sequence tiles in one reading and 6 triplet tiles in another, best keeps both the
        // 9 and the 6.
        best.RaiseTo(tally);
    }

    private void AddGroup(IMentsu group)
    {
        var hai = group.IdentifierHai;
        AddDora(group, 1);
        if (group is Shuntsu)
        {
            AddSequence(hai);
            return;
        }

        // A kantsu counts as three tiles, like a triplet, so that four groups come to 12 whatever
        // their kind.
        tally.Kotsu += Complete;
        tally.Kantsu += group is Kantsu ? Complete : 0;
        tally.Anko += group.IsOpen ? 0 : Complete;
        AddKind(hai, Complete, Complete);
        AddYakuhai(hai, Complete, replace: true);
    }

    private void AddSequence(IHai middle)
    {
        tally.Shuntsu += Complete;
        suits[(int)middle.HaiType] += Complete;
        if (middle.Number is 2 or 8)
            tally.Outside += Complete;
        else
            tally.Simples += Complete;
        // A sequence off the 123, 456, 789 grid lends only the two tiles that lie in its middle
        // tile's block: 345 adds 2 to 456, for its 4 and 5.
        AddToStraight(middle.HaiType, middle.Number, middle.Number is 2 or 5 or 8 ? Complete : TwoTiles);
    }

    private void AddPair(IMentsu pair)
    {
        var hai = pair.IdentifierHai;
        // With 2 copies unseen among 80 tiles the chance is 0.025: the pair weighs 2.025 towards
        // triplets but only 0.075 towards concealed ones, which it is not yet.
        var chance = counts.Chance(hai.Id);
        var weight = chance + TwoTiles;
        if (SuitsPinfu(hai))
            NotYakuhaiJanto = 1;
        tally.Kotsu += weight;
        tally.Anko += chance * Complete;
        AddKind(hai, weight, TwoTiles);
        AddYakuhai(hai, weight, replace: false);
        AddDora(pair, chance);
    }

    private void AddPartialSequence(IMentsu partial)
    {
        // Relies on the two tiles being listed in ascending order.
        var (low, high) = (partial.HaiList[0], partial.HaiList[1]);
        var isClosedWait = high.Id - low.Id > 1;
        var below = !isClosedWait && low.Number > 1;
        var above = !isClosedWait && high.Number < 9;
        if (below && above)
            RyanmenTatsuAble = 1;

        // A gap waits on the one kind between its tiles; neighbours wait on both sides, except
        // that 12 and 89 have one side only.
        var outs = isClosedWait
            ? counts.Unseen[low.Id + 1]
            : (below ? counts.Unseen[low.Id - 1] : 0) + (above ? counts.Unseen[high.Id + 1] : 0);
        var chance = outs / counts.UnseenTotal;
        var weight = chance + TwoTiles;
        var sum = low.Number + high.Number;

        tally.Shuntsu += weight;
        suits[(int)low.HaiType] += TwoTiles;

        // 23 and 78 can be finished either way, so they count for both.
        tally.Outside += sum is <= 5 or >= 15 ? weight : 0;
        tally.Simples += sum is >= 5 and <= 15 ? weight : 0;
        // Halving the sum picks the block: 34 gives 3 and counts for 123, while 35 gives 4 and
        // counts for 456.
        AddToStraight(low.HaiType, sum / 2, TwoTiles);
        AddDora(partial, chance);
    }

    private void AddLeftover(IHai hai)
    {
        var chance = counts.Chance(hai.Id);
        // A single tile offers a half only if this reading has some sequence and no reading has
        // yet given a pair; a later pair still raises it to 1.
        if (tally.Shuntsu > 0 && NotYakuhaiJanto == 0 && SuitsPinfu(hai))
            NotYakuhaiJanto = 0.5f;
        AddKind(hai, chance, chance);
        tally.Outside += hai.IsSuhai() && hai.Number is < 4 or > 6 ? chance : 0;
        tally.Dora += worth.IsDora(hai) ? chance : 0;
    }

    private void AddKind(IHai hai, float weight, float suitWeight)
    {
        if (hai.HaiType == HaiType.FanPai)
            tally.Winds += weight;
        else if (hai.HaiType == HaiType.Sangen)
            tally.Dragons += weight;
        else if (hai.IsRoutou())
            tally.Terminals += weight;
        else
            tally.Simples += weight;

        // Honours stay out, because the array has room for the three number suits only.
        if (hai.IsSuhai())
            suits[(int)hai.HaiType] += suitWeight;
    }

    /// <summary>
    /// A triplet overwrites whatever is there, while a pair fills only an empty slot, so a pair in
    /// a later reading cannot lower a 3 to about 2.
    /// </summary>
    private void AddYakuhai(IHai hai, float weight, bool replace)
    {
        if (worth.IsRoundWind(hai) && (replace || Bakaze == 0))
            Bakaze = weight;
        if (worth.IsSeatWind(hai) && (replace || Jikaze == 0))
            Jikaze = weight;
        if (hai.HaiType == HaiType.Sangen && (replace || dragons[hai.Number - 1] == 0))
            dragons[hai.Number - 1] = weight;
    }

    private void AddToStraight(HaiType suit, int number, float weight) =>
        straightBlocks[(int)suit * BlocksPerSuit + (number - 1) / Complete] += weight;

    private void AddDora(IMentsu group, float weight)
    {
        for (var i = 0; i < Math.Min(group.HaiList.Count, Complete); i++)
            tally.Dora += worth.IsDora(group.HaiList[i]) ? weight : 0;
    }

    private bool SuitsPinfu(IHai hai) => hai.HaiType != HaiType.Sangen && !worth.IsSeatWind(hai);
}
