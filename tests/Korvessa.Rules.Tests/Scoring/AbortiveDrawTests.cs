/*
 * Checks the three conditions under which a hand is called off: four equal wind discards, nine
 * kinds of terminals and honours, and four kans. Each test builds seat and table snapshots by
 * hand, using the text notations of Claim, and asks SpecialRyukyokuUtil for a yes or no.
 */
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Tests.Scoring;

public class AbortiveDrawTests
{
    /// <summary>
    /// Four players must each throw the same wind in the first turn. A riichi in between does no
    /// harm, but a kan does, and so do a dragon, a differing wind or a missing fourth discard.
    /// </summary>
    [Theory]
    [InlineData("E.Dahai.3z S.Reach S.Dahai.3z W.Dahai.3z N.Dahai.3z", Fan.Pe, true)]
    [InlineData("E.Dahai.3z S.Dahai.3z W.Dahai.2z N.Dahai.3z", Fan.Pe, false)]
    [InlineData("E.Dahai.5z S.Dahai.5z W.Dahai.5z N.Dahai.5z", Fan.Pe, false)]
    [InlineData("E.Dahai.3z S.AnKan S.Dahai.3z W.Dahai.3z N.Dahai.3z", Fan.Pe, false)]
    [InlineData("E.Dahai.3z S.Dahai.3z W.Dahai.3z", Fan.Pe, false)]
    [InlineData("E.Dahai.3z S.Dahai.3z W.Dahai.3z E.Dahai.3z", Fan.Ton, false)] // Three players.
    public void FourWinds(string log, Fan current, bool aborts)
    {
        var seat = new SeatSnapshot((int)current, current) { TurnCount = 1 };
        var table = new TableSnapshot(RuleValues.Default, seat, 66) { PlayLog = Claim.ParseLog(log) };
        Assert.Equal(aborts, SpecialRyukyokuUtil.SuFuRenda(table));
    }

    /// <summary>
    /// The hand holds eight kinds, 1 and 9 of each suit with 1z and 2z. Drawing 3z makes nine,
    /// while a second 2z leaves eight. A call by another seat or a second draw of its own also ends
    /// the right.
    /// </summary>
    [Theory]
    [InlineData("19m19p19s12z23456m 3z", Fan.Nan, "E.Tsumo E.Dahai S.Tsumo", true)]
    [InlineData("19m19p19s12z23456m 3z", Fan.Ton, "E.Tsumo", true)]
    [InlineData("19m19p19s12z23456m 2z", Fan.Ton, "E.Tsumo", false)]
    [InlineData("19m19p19s12z23456m 3z", Fan.Nan, "E.Tsumo E.Dahai N.Pon N.Dahai E.Tsumo E.Dahai S.Tsumo", false)]
    [InlineData("19m19p19s12z23456m 3z", Fan.Nan, "E.Tsumo E.Dahai S.Tsumo S.Dahai S.Tsumo", false)]
    public void NineKinds(string tiles, Fan wind, string log, bool mayAbort)
    {
        var (seat, table, drawn) = new Claim(tiles) { Seat = wind, Log = log }.LayOut();
        Assert.Equal(mayAbort, SpecialRyukyokuUtil.KyushuKyuhai(table, seat with { DrawnTile = drawn }));
    }

    /// <summary>
    /// The kans must be spread over more than one seat: three and one abort, but four in one seat
    /// do not. A pon never counts.
    /// </summary>
    [Theory]
    [InlineData("AnKan:1111m KaKan:2222m DaiMinKan:3333m", "AnKan:4444m", true)]
    [InlineData("AnKan:1111m KaKan:2222m DaiMinKan:3333m AnKan:4444m", "Pon:555m", false)]
    [InlineData("AnKan:1111m KaKan:2222m Pon:333m", "AnKan:4444m", false)]
    public void FourKans(string eastMelds, string southMelds, bool aborts)
    {
        var box = new HaiBox();
        var east = new SeatSnapshot(0, Fan.Ton) { Melds = Claim.TakeMelds(box, eastMelds.Split(' ')) };
        var south = new SeatSnapshot(1, Fan.Nan) { Melds = Claim.TakeMelds(box, southMelds.Split(' ')) };
        var table = new TableSnapshot(RuleValues.Default, east, 30) { Seats = [east, south] };
        Assert.Equal(aborts, SpecialRyukyokuUtil.SukanNagare(table));
    }
}
