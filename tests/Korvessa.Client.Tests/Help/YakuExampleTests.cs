/*
 * Scores the dictionary's example hands with the game's rules and compares the yaku or han that
 * result. Read turns an example's text into concealed tiles, melds and a winning tile. Win puts
 * these into a seat and a table, builds a play log from a short course text, and asks
 * MahjongUtil.IsHora for the score. The hand of thirteen unconnected tiles skips Win and goes to
 * MahjongUtil.IsShisanPuto with a table of its own. Nothing is shared between cases but the two
 * constant course texts.
 */
using Korvessa.Client.Help.Yaku;
using Korvessa.Rules;
using Korvessa.Rules.Records;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;
using Korvessa.Rules.Yaku;

namespace Korvessa.Client.Tests.Help;

/// <summary>
/// Each example hand of the dictionary that is a whole hand wins, through the rules, with the yaku that its page is
/// about. South wins in the East round unless the course of the hand says otherwise.
/// </summary>
public sealed class YakuExampleTests
{
    /// <summary>
    /// A play is a seat letter, a dot and a PlayLogType name. The trailing space lets a row append
    /// its next play directly. Once this has run, both East and South have drawn and discarded, so
    /// a later win by South is no longer on the first draw.
    /// </summary>
    private const string Opening = "E.Tsumo E.Dahai S.Tsumo S.Dahai ";
    /// <summary>
    /// South declares on the second draw here. The row for DoubleReach spells out its own course
    /// instead, because there the declaration has to come on the first draw.
    /// </summary>
    private const string InRiichi = Opening + "S.Tsumo S.Reach S.Dahai ";

    /// <summary>
    /// The columns are the page's key, the winning tile if the example does not set it apart, the
    /// course, a setting to switch on, and the yaku expected. Flag words may run straight into the
    /// plays, as in "tsumo" + Opening, because Win finds and removes them as substrings.
    /// </summary>
    [Theory]
    [InlineData(880, "", "riichi", "", "Reach")]
    [InlineData(881, "S3", InRiichi + "W.Tsumo W.Dahai", "", "Ippatsu")]
    [InlineData(882, "", "tsumo", "", "MenzenTsumo")]
    [InlineData(883, "S6", "", "", "Tanyao")]
    [InlineData(884, "", "", "", "Pinfu")]
    [InlineData(885, "S4", "", "", "Ipeiko")]
    [InlineData(894, "", "tsumo" + Opening + "S.Tsumo S.AnKan S.Tsumo", "", "RinshanKaiho")]
    [InlineData(895, "", "last tsumo" + Opening + "S.Tsumo", "", "Haitei")]
    [InlineData(896, "", "last" + Opening + "W.Tsumo W.Dahai", "", "Houtei")]
    [InlineData(901, "M3", "E.Tsumo E.Dahai S.Tsumo S.Reach S.Dahai W.Tsumo W.Dahai", "", "DoubleReach")]
    [InlineData(902, "", "", "", "Chitoitsu")]
    [InlineData(904, "P6", "", "", "Toitoiho")]
    [InlineData(905, "S7", "", "", "Sananko")]
    [InlineData(906, "Chun", "", "", "Sanshokudohko")]
    [InlineData(907, "S9", "", "", "Sanshokudohjun")]
    [InlineData(908, "Pei", "", "", "Honrohtoh")]
    [InlineData(909, "S9", "", "", "Ikkitsukan")]
    [InlineData(910, "M7", "", "", "Chanta")]
    [InlineData(911, "M4", "", "", "Shosangen")]
    [InlineData(913, "Pei", "", "", "Honitsu")]
    [InlineData(914, "M1", "", "", "Junchan")]
    [InlineData(915, "", "", "", "Ryanpeiko")]
    [InlineData(916, "M7", "", "", "Chinitsu")]
    [InlineData(917, "", "dealer tsumo" + "E.Tsumo", "", "Tenho")]
    [InlineData(918, "", "tsumo" + "E.Tsumo E.Dahai S.Tsumo", "", "Chiho")]
    [InlineData(919, "S3", "E.Tsumo E.Dahai", "Local_Renho", "Renho")]
    [InlineData(920, "", "", "", "Ryuiso")]
    [InlineData(921, "P9", "", "", "Daisangen")]
    [InlineData(922, "S7", "", "", "Shosushi")]
    [InlineData(923, "Nan", "", "", "Tsuiso")]
    [InlineData(924, "", "", "", "Kokushimuso")]
    [InlineData(925, "", "", "", "Churenpohtoh")]
    [InlineData(926, "", "tsumo", "", "Suanko")]
    [InlineData(927, "S9", "", "", "Chinrohtoh")]
    [InlineData(929, "", "", "WYakuman_SuankoTanki", "SuankoTanki")]
    [InlineData(930, "", "", "WYakuman_Daisushi", "Daisushi")]
    [InlineData(931, "", "", "WYakuman_JunseiChurenpohtoh", "JunseiChinrohtoh")]
    [InlineData(932, "Chun", "", "WYakuman_KokushimusoJusanmenmachi", "KokushimusoJusanmenMachi")]
    // Its page says so: three runs alike that also read as triplets count as the higher reading.
    [InlineData(934, "", "", "Local_IsoSanshun", "Toitoiho Sananko")]
    [InlineData(935, "", "", "Local_Sanrenko", "SanRenko")]
    [InlineData(936, "", "", "Local_Surenko", "Surenko")]
    [InlineData(937, "", "", "Local_Daisharin", "Daisharin")]
    [InlineData(938, "", "dealer tsumo streak" + Opening + "E.Tsumo", "Local_Parenchan", "Parenchan")]
    [InlineData(940, "Haku", "", "Akadora", "Haku")]
    public void The_example_wins_with_its_yaku(int key, string win, string course, string setting, string yaku)
    {
        // Keys count from FirstKey while HandOf takes an index, so the subtraction turns the
        // page's key into the entry's position.
        var score = Win(key - HelpYakuExamples.FirstKey, win, course, setting, out var refusal);

        Assert.True(score is not null, $"{key} does not win: {refusal}");
        // Ordinary yaku and yakuman come back in separate lists. They are pooled so that a row
        // need not say which kind it expects.
        var names = score.YakuNames.Select(name => $"{name}").Concat(score.YakuManNames.Select(name => $"{name}"));
        // The expected names must be among those scored, but further yaku are allowed, since an
        // example may score more than its page is about. A row naming two, such as "Toitoiho
        // Sananko", needs both.
        Assert.Superset(yaku.Split(' ').ToHashSet(), names.ToHashSet());
    }

    [Fact]
    public void The_red_fives_of_the_example_are_dora()
    {
        // The same hand is scored twice with only Akadora changed, so the difference of 4 - 1 = 3
        // han can come only from the red fives.
        var withRed = Win(60, "Haku", "", "Akadora", out _)!.HanPoint;
        var plain = Win(60, "Haku", "", "", out _)!.HanPoint;
        Assert.Equal((4, 1), (withRed, plain));
    }

    [Fact]
    public void Thirteen_unconnected_tiles_win_on_the_first_draw()
    {
        // No winning tile is named, so Read takes the last concealed tile out of the hand and
        // returns it separately.
        var (hand, melds, last) = Read(HelpYakuExamples.HandOf(59), "");
        var seat = new SeatSnapshot((int)Fan.Nan, Fan.Nan) { Hand = hand, Melds = melds };
        var rules = RuleValues.Default.With(SettingType.Local_ShisanPuto, true);
        // The log stops at South's first draw, with no call or discard by South before it. A
        // longer course would no longer show a win on the first draw.
        var table = new TableSnapshot(rules, seat, 60) { PlayLog = Log("E.Tsumo E.Dahai S.Tsumo") };

        var score = MahjongUtil.IsShisanPuto(hand, last, seat, table);

        Assert.Equal([YakuManName.ShisanPuto], score?.YakuManNames);
    }

    /// <param name="course">
    /// Words before the plays: "riichi", "tsumo", "dealer", "last" for the last tile of the wall, "streak" for a
    /// dealer who has won seven times running.
    /// </param>
    private static TensuInfo? Win(int entry, string win, string course, string setting, out WinRefusal refusal)
    {
        // Matching is case-sensitive, which keeps the flag "tsumo" apart from the play "S.Tsumo".
        // A new flag word must not occur inside a play's text, or it would be cut out of it.
        var words = new[] { "riichi", "tsumo", "dealer", "last", "streak" };
        var flags = words.Where(course.Contains).ToHashSet();
        // What is left is only plays and spaces: "last tsumo" + Opening + "S.Tsumo" becomes a
        // space followed by the five plays.
        var plays = words.Aggregate(course, (rest, word) => rest.Replace(word, "", StringComparison.Ordinal));
        var (hand, melds, last) = Read(HelpYakuExamples.HandOf(entry), win);
        var by = flags.Contains("tsumo") ? AgariType.Tsumo : AgariType.Ron;
        var fan = flags.Contains("dealer") ? Fan.Ton : Fan.Nan;
        // The seat counts as reached through either the flag or a Reach in the plays. The bare
        // flag leaves the default log without a Reach entry, which suits a plain riichi where the
        // timing does not matter.
        var seat = new SeatSnapshot((int)fan, fan)
        {
            Hand = hand,
            Melds = melds,
            IsReached = flags.Contains("riichi") || plays.Contains("S.Reach", StringComparison.Ordinal),
        };
        // The setting is given by its enum name, and a misspelt one throws here rather than
        // quietly scoring with the defaults.
        var rules =
            setting.Length == 0 ? RuleValues.Default : RuleValues.Default.With(Enum.Parse<SettingType>(setting), true);
        // The wall is empty for "last" and otherwise holds 30 tiles, well away from its end.
        // Without plays of its own, a row gets a log that ends as its win requires: South's draw
        // for tsumo, West's discard for ron. Trim matters because removing several flags can leave
        // spaces behind.
        var table = new TableSnapshot(rules, seat, flags.Contains("last") ? 0 : 30)
        {
            Ba = Fan.Ton,
            RenchanOyaCount = flags.Contains("streak") ? 7 : 0,
            PlayLog = Log(
                plays.Trim().Length > 0 ? plays : Opening + (by == AgariType.Tsumo ? "S.Tsumo" : "W.Tsumo W.Dahai")
            ),
        };
        return MahjongUtil.IsHora(hand, last, seat, table, by, seat.IsMenzen(), out refusal);
    }

    /// <summary>
    /// The hand, its melds and the winning tile. A group with a called tile is an open meld, and four alike with the
    /// middle two face down a closed quad. The winning tile is the one given, or else the one set apart at the end.
    /// </summary>
    private static (List<IHai> Hand, List<IMentsu> Melds, IHai Last) Read(string example, string win)
    {
        var box = new HaiBox();
        List<IHai> concealed = [];
        List<IMentsu> melds = [];
        // A gap opens a new group and is itself dropped. The list starts with one empty group to
        // receive the first tiles, and groups left empty by neighbouring gaps are skipped in the
        // loop below.
        var groups = HelpHand
            .Parse(example)
            .Aggregate(
                new List<List<HelpHaiModel>> { new() },
                (list, tile) =>
                {
                    if (tile.IsGap)
                        list.Add([]);
                    else
                        list[^1].Add(tile);
                    return list;
                }
            );
        foreach (var group in groups.Where(group => group.Count > 0))
        {
            // Face-down tiles are tested first, so a closed quad never reaches MeldCall. It is
            // built from its first tile's notation repeated four times, and the text in kinds goes
            // unused for it.
            var kinds = string.Concat(group.Select(Notation));
            if (group.Exists(tile => tile.reverse))
                melds.Add(box.TakeMeld(NakiType.AnKan, string.Concat(Enumerable.Repeat(Notation(group[0]), 4))));
            else if (group.Exists(tile => tile.naki))
                melds.Add(box.TakeMeld(MeldCall(group), kinds));
            else
                concealed.AddRange(box.Take(kinds));
        }

        // A whole hand gives up its winning tile; a ready one is given it.
        var wanted = win.Length > 0 ? Notation(HelpHand.Parse(win)[0]) : null;
        // A meld counts as three tiles even when it is a quad, so 11 concealed tiles and one meld
        // make 14, a whole hand. With no tile wanted the predicate accepts the last one; otherwise
        // the last tile with the same notation is found. An index of -1 means the tile is drawn
        // from the box, so a ready hand needs a win text.
        var index =
            concealed.Count + 3 * melds.Count == 14
                ? concealed.FindLastIndex(hai => wanted is null || HaiNotation.Print(hai) == wanted)
                : -1;
        var last = index >= 0 ? concealed[index] : box.TakeOne(wanted!);
        // The rules receive the winning tile apart from the hand, so leaving it in would count it
        // twice.
        if (index >= 0)
            concealed.RemoveAt(index);
        return (concealed, melds, last);
    }

    /// <summary>
    /// Among four tiles, two called ones mark an added quad and any other number an open one.
    /// Smaller groups are a triplet if their kinds are all equal, and a run otherwise.
    /// </summary>
    private static NakiType MeldCall(List<HelpHaiModel> group) =>
        group.Count switch
        {
            4 => group.Count(tile => tile.naki) == 2 ? NakiType.KaKan : NakiType.DaiMinKan,
            _ => group.All(tile => tile.Kind == group[0].Kind) ? NakiType.Pon : NakiType.Chi,
        };

    /// <summary>
    /// The tile must have a Hai. Read filters out gaps before it asks for a group's notation.
    /// </summary>
    private static string Notation(HelpHaiModel tile) => HaiNotation.Print(tile.Hai!);

    /// <summary>
    /// "S.Tsumo" becomes a Tsumo entry for seat 1, as seats are numbered by their place in "ESWN".
    /// Every entry carries the same 1m tile, so a log tells who did what and in which order, but
    /// not with which tile.
    /// </summary>
    private static List<PlayLog> Log(string plays) =>
        [
            .. from play in plays.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            let words = play.Split('.')
            select new PlayLog(
                Enum.Parse<PlayLogType>(words[1]),
                HaiNotation.ParseKinds("1m")[0],
                "ESWN".IndexOf(words[0][0])
            ),
        ];
}
