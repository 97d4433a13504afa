/*
 * Tests one decomposition against the registry's yaku and against what the play history says about
 * the moment of the win. WinCheck asks for GetYakuman first and calls GetYaku only if that list is
 * empty. GetYaku fills one list in three steps, situational yaku, winds and regular yaku, and
 * their order is the display order. An empty list means that the hand has no yaku and is refused.
 */
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;
using Korvessa.Rules.Yaku;
using Korvessa.Rules.Yaku.Situational;
using Korvessa.Rules.Yaku.Yakuman;

namespace Korvessa.Rules.Scoring;

/// <summary>Collects what holds for one decomposition of a winning hand, in display order.</summary>
internal readonly struct YakuCollector(WinClaim claim, MentsuComp hand, MachiInfoSet waits)
{
    private readonly PlayHistory history = new(claim.Table, claim.Seat);

    private RuleValues Rules => claim.Table.Rules;

    public List<YakuManBase> GetYakuman()
    {
        List<YakuManBase> found = [];
        foreach (var yakuman in YakuRegistry.GetYakuManMatch(hand, claim.Menzen, waits, Rules))
        {
            if (yakuman is { IsMatch: true })
                found.Add(yakuman);
        }
        if (FirstTurnYakuman() is { } blessing)
            found.Add(blessing);
        return found;
    }

    /// <summary>The ordinary yaku, which count only in a hand without a yakuman.</summary>
    public List<HanYakuBase> GetYaku()
    {
        List<HanYakuBase> found = [];
        AddSituational(found);
        AddWinds(found);
        AddRegular(found);
        return found;
    }

    private YakuManBase? FirstTurnYakuman()
    {
        // Returns either way, so a dealer never reaches the Chiho and Renho cases below.
        if (claim.Seat.IsDealer())
            return history.IsOnFirstDraw ? new Tenho(hand) : null;
        if (claim.IsTsumo)
            return history.IsOnFirstDraw ? new Chiho(hand) : null;
        return Rules.IsOn(SettingType.Local_Renho) && history.IsBeforeFirstDraw ? new Renho(hand) : null;
    }

    private void AddSituational(List<HanYakuBase> found)
    {
        if (history.IsKanRobbable)
            found.Add(new Chankan(hand));
        if (claim.Seat.IsReached)
        {
            found.Add(history.ReachedOnFirstDraw ? new DoubleReach(hand) : new Reach(hand));
            if (claim.Menzen && history.IsWithinIppatsu)
                found.Add(new Ippatsu(hand));
        }
        if (claim.IsTsumo && claim.Menzen)
            found.Add(new MenzenTsumo(hand));
        // A win on a replacement draw takes this branch even when Turn is 0, so RinshanKaiho and
        // Haitei never count together.
        if (claim.IsTsumo && history.IsOnReplacementDraw)
            found.Add(new RinshanKaiho(hand));
        else if (claim.Table.Turn == 0)
            found.Add(claim.IsTsumo ? new Haitei(hand) : new Houtei(hand));
    }

    private void AddWinds(List<HanYakuBase> found)
    {
        var (seatWind, roundWind) = (claim.Seat.Fan, claim.Table.Ba);
        foreach (var triplet in hand.KotsuKantsu)
        {
            // When seat and round wind are the same, the triplet gives one Renpu instead of a
            // Jikaze and a Bakaze.
            if (triplet.IdentifierHai.IsWind(seatWind))
                found.Add(seatWind == roundWind ? new Renpu(hand, seatWind) : new Jikaze(hand, seatWind));
            else if (triplet.IdentifierHai.IsWind(roundWind))
                found.Add(new Bakaze(hand, roundWind));
        }
    }

    /// <summary>Goes from the greater yaku to the lesser, so that each can strike out the one it replaces.</summary>
    private void AddRegular(List<HanYakuBase> found)
    {
        var all = YakuRegistry.GetYakuMatch(hand, waits, claim.Seat.Fan, claim.Table.Ba, Rules);
        Span<bool> struckOut = stackalloc bool[all.Length];
        struckOut[(int)YakuName.Tanyao] = !claim.Menzen && !Rules.Kuitan;
        for (var i = all.Length - 1; i >= 0; i--)
        {
            // A han of 0 for an open hand marks a yaku that only a closed hand can have.
            if (struckOut[i] || all[i] is not NormalYakuBase yaku || yaku.GetHan(claim.Menzen) == 0 || !yaku.IsMatch)
                continue;
            found.Add(yaku);
            // This index must be lower than i, because higher entries have been visited already.
            // It also relies on each yaku standing in the registry's array at the number of its
            // YakuName.
            if (yaku.Kaiyaku is { } lesser)
                struckOut[(int)lesser] = true;
        }
    }
}
