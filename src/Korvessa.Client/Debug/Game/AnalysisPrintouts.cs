/*
 * Runs the searches of the rules and of the computer player on the user's current hand and writes
 * the results as text, through DebugLogPrint, Log.Info or both. The table, seat and tiles are read
 * through the director at each use, so a printout shows the moment at which it is called. Most
 * printouts finish in one call, while the three that return an IEnumerator let the computer think
 * in steps and must be stepped to their end to print everything. Isolate, Kinds and the text
 * helpers are shared between the printouts, and SearchType sets the depth for those searches that
 * accept one.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using Korvessa.Client.Game;
using Korvessa.Client.Net.Settings;
using Korvessa.Cpu;
using Korvessa.Cpu.Decisions;
using Korvessa.Cpu.Defence;
using Korvessa.Cpu.Levels;
using Korvessa.Cpu.Value;
using Korvessa.Rules;
using Korvessa.Rules.Analysis;
using Korvessa.Rules.Analysis.Indexing;
using Korvessa.Rules.Match;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Tiles;
using static Korvessa.Client.Debug.MahjongDebugManager;

namespace Korvessa.Client.Debug.Game;

/// <summary>
/// The user's hand as the rules and the computer read it, printed for the developer. None of them changes the game.
/// The hand is the user's concealed tiles; the drawn tile joins them only while there is one.
/// </summary>
public sealed class AnalysisPrintouts(MahjongManager director)
{
    /// <summary>
    /// Both the number of hands that TestAIKikenPai asks for and the number it prints in its
    /// heading.
    /// </summary>
    private const int Simulations = 500;
    /// <summary>
    /// How often GetMentsuAllPaturn repeats its search, so that a short search takes a measurable
    /// time.
    /// </summary>
    private const int TimedRuns = 101;

    /// <summary>Per suit key, stored ways to split it. Nothing in the game fills it.</summary>
    private static readonly IndexDictionary Patterns = new();

    /// <summary>The depth of the searches that take one.</summary>
    public CombSearchType SearchType { get; set; } = CombSearchType.Careless;

    /// <summary>
    /// Read anew at each access rather than stored, so that it follows the director to its current
    /// hand.
    /// </summary>
    private TableState Table => director.Hand.Table;

    private SeatState Seat => director.User.State;

    private IReadOnlyList<IHai> Hand => Seat.Hand;

    private IReadOnlyList<IMentsu> Melds => Seat.Melds;

    /// <summary>
    /// Null while the user holds no drawn tile. Full then equals Hand.
    /// </summary>
    private IHai? Drawn => Seat.DrawnTile;

    /// <summary>The hand and the drawn tile, if there is one.</summary>
    private List<IHai> Full => [.. Hand, .. Drawn is { } drawn ? [drawn] : Array.Empty<IHai>()];

    /// <summary>The hand and the tile it would win on: the drawn one, or that of its best win so far, if either.</summary>
    private List<IHai> WinningTileHand =>
        Drawn is not null ? Full
        : Seat.BestTensuInfo?.MentsuComp.Last is { } last ? [.. Hand, last]
        : [.. Hand];

    /// <summary>
    /// Looked up at each use, so a change of UserAiLevel counts from the next printout on.
    /// </summary>
    private static AIParameters Parameters => General.CpuLevels.GetAIParaMeters(UserAiLevel);

    /// <summary>
    /// Prints three distances to a win: for the normal shape, for kokushi and for chitoitsu. Only
    /// the normal one is given the melds and the search depth; the other two look at the concealed
    /// and drawn tiles alone.
    /// </summary>
    public void Debug_Shantensu() =>
        DebugLogPrint(
            $"シャンテン数:\n通常{ShantenUtil.GetBestShanten(Full, Melds, SearchType)}"
                + $"\n国士{KokushimusoShape.GetShanten(Full)}\n七対子{ChitoitsuShape.GetShanten(Full)}"
        );

    public void Debug_TeHaiToIndex()
    {
        // Converts the hand to its index, back to tiles and to an index again. The first two
        // printed lines agree when the round trip loses nothing; the third is the number of
        // characters in the index.
        var index = HandIndex.TeHaiToIndex(Full);
        DebugLogPrint($"{index}\n{HandIndex.TeHaiToIndex(HandIndex.IndexToTeHai(index))}\n{index.Length}桁");
    }

    public void Debug_GetReachMoveHai() =>
        DebugLogPrint("動かせる牌は\n" + Lines(ShantenUtil.GetReachMoveAble(Full, Melds)));

    /// <summary>The waits left by the tile chosen for discard. Nothing without one.</summary>
    public void Debug_GetMachiHai()
    {
        if (director.User.Player.DaHai is not { } chosen)
            return;
        // The full hand goes in together with the chosen tile, which the search is to treat as
        // gone.
        var waits = ShantenUtil.GetMachiList(Full, Melds, chosen, SearchType);
        var text = new StringBuilder($"{chosen.HaiName}がないとき\n");
        // Goes through the wait types in number order and collects the tiles of each type under
        // its name. A type without waits is left out, but the heading and the closing words are
        // printed even if no type has any.
        for (var type = 0; type < ShantenUtil.MachiTypeLength; type++)
        {
            var names = string.Concat(
                waits
                    .Where(wait => (int)wait.MachiType == type)
                    .SelectMany(wait => wait.Hai)
                    .Select(hai => $"{hai.HaiName} ")
            );
            if (names.Length > 0)
                text.Append(MachiInfo.GetName((MachiType)type)).Append('\n').Append(names).Append('\n');
        }
        DebugLogPrint(text.Append("が来ればあがれる").ToString());
    }

    /// <summary>The ways to read the hand as won on its drawn tile. Without one there is nothing to read.</summary>
    public void Debug_MentsuListAll()
    {
        if (Drawn is not { } drawn)
            return;
        // The drawn tile is passed on its own, so the tiles before it must be Hand and not Full,
        // or it would be counted twice. Each reading becomes one log line, with a slash after
        // every group.
        foreach (var comp in MahjongUtil.GetAllMentsuComp([.. Hand], Melds, drawn))
            Log.Info(string.Concat(comp.AllMentsu.Select(group => Names(group.HaiList, "") + "/")));
    }

    /// <summary>
    /// Times the search for all readings of the concealed tiles, then prints the readings with
    /// their shanten. The melds take no part here, unlike in AgariCheck.
    /// </summary>
    public void GetMentsuAllPaturn()
    {
        var (groups, candidates, leftovers, kaburi) = Isolate(Full);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        List<MentsuCombination> readings = [];
        // Groups, candidates and leftovers are copied for each run, so that a change to these
        // lists in one run cannot reach the next. Only the readings of the last run are kept and
        // printed.
        for (var run = 0; run < TimedRuns; run++)
            readings = MentsuSearch.MentsuFindAll(kaburi, [.. groups], [.. candidates], [.. leftovers], SearchType);
        // Seconds for all the runs together, not for one: a printed 2.02 means about 0.02 per
        // search.
        Log.Info(Invariant($"time{clock.Elapsed.TotalSeconds}"));

        var text = new StringBuilder(Invariant($"全{readings.Count}パターン\n\n"));
        foreach (var (n, reading) in readings.Index())
            text.Append(Invariant($"No.{n + 1}\n{reading.GetShanten()}シャンテン\n{reading.Print()}\n\n"));
        DebugLogPrint(text.ToString());
        Log.Info(text.ToString());
    }

    /// <summary>
    /// The number before each tile is its position in the live wall, counted from 0.
    /// </summary>
    public void Debug_PrintYamaHai() =>
        DebugLogPrint("山牌\n" + string.Concat(Table.Yama.Live.Select((hai, i) => Invariant($"{i} {hai.HaiName}\n"))));

    public void GetKoritsuHai()
    {
        var (groups, candidates, leftovers, kaburi) = Isolate(Full);
        // The tiles in kaburi are not part of the combination, so they get a heading of their own
        // below it.
        var isolated = new MentsuCombination(groups, candidates, leftovers).Print();
        DebugLogPrint($"孤立牌\n{isolated}\nかぶり\n{Names(kaburi, " ")}");
    }

    /// <summary>
    /// Logs the computer's estimate of the hand's value. It works from every reading of the hand,
    /// the counts of the hand's own and of the unseen tiles, and the level's target mode.
    /// </summary>
    public void Test_PointCareless()
    {
        var hand = WinningTileHand;
        var readings = ShantenUtil.GetAllMentsuPaturn(hand, Melds, SearchType);
        var counts = new TileCounts(
            HaiUtility.CreateIDCount(hand),
            MahjongUtil.GetUnOpenhaiCount(Table, Seat),
            Table.UnOpenHaiMax
        );
        // The shanten is the one last stored on the seat, not one worked out from the tiles above.
        // Log.Info goes in as a callback, so that the estimate can write lines of its own before
        // the result.
        var estimate = HandValueEstimate.GetPointCareless(
            new TileWorth(Seat, Table),
            readings,
            counts,
            Seat.LastShanten,
            Parameters.HoraTargetMode,
            Seat.IsMenzen(),
            Seat.IsReached,
            Log.Info
        );
        Log.Info(Invariant($"point{estimate.HanPoint}"));
    }

    /// <summary>
    /// Logs the kinds that would lower the shanten, separately for the normal shape, chitoitsu and
    /// kokushi. Each search returns an array indexed by kind id, of which the entries above 0 are
    /// printed.
    /// </summary>
    public void Test_ShantenDownIDs()
    {
        var hand = WinningTileHand;
        Log.Info(
            "normal\n"
                + Positive(ShantenUtil.GetShantenDownHaiId(hand))
                + "\nchitoi\n"
                + Positive(ChitoitsuShape.GetShantenDownHaiId(hand))
                + "\nkokushi\n"
                + Positive(KokushimusoShape.GetShantenDownHaiId(hand))
        );

        // Kinds passes only ids that have a tile, which NameOf relies on.
        static string Positive(int[] byKind) =>
            string.Concat(Kinds(byKind.Length).Where(id => byKind[id] > 0).Select(id => $"{NameOf(id)}  "));
    }

    /// <summary>
    /// Each entry is printed with the seat wind of the player who made it, looked up by the entry's
    /// player number.
    /// </summary>
    public void Debug_PlayLog() =>
        DebugLogPrint(string.Concat(Table.PlayLog.Select(entry => entry.Print(Table.Seats[entry.player].Fan))));

    public void Test_Conbination()
    {
        var hand = Full;
        List<MentsuSearchResult> found = [];
        var count = 0;
        // The results come back through the arguments: found receives the combinations and count
        // is raised by reference. Both are printed afterwards.
        DeepMentsuSearch.DeepMentsuCombination(
            hand,
            Kotsu.Find(hand, false),
            Shuntsu.FindAll(hand),
            [],
            found,
            [],
            ref count
        );
        DebugLogPrint(
            Invariant($"allComb\nmax{count}\n") + string.Concat(found.Select(result => result.Normalize() + "\n"))
        );
    }

    /// <summary>What the computer would make of the user's hand: its call, its stance and its discard.</summary>
    public IEnumerator TestAIThink()
    {
        var brain = Brain();
        // Taken from the hand without the drawn tile. It is used only for the stance further down.
        var shanten = ShantenUtil.GetBestShantenAll(Hand, Melds);
        var text = new StringBuilder($"use {Parameters.Name}\n");
        // Questions put to the other seats are left out, so that only the user's own choices are
        // judged.
        var questions = director.Hand.OpenQuestions.Where(question => question.Seat == Seat.Index).ToList();
        if (questions.Any(question => question.Kind == QuestionKind.Ron))
        {
            // The method does not end here. The ron line stays in the text, so a later printout of
            // the same run begins with it again.
            text.Append("ron\n");
            DebugLogPrint(text.ToString());
        }

        // Looks for an offered call other than ron. The computer gets the tile and the offers
        // without the passes, since declining is its own decision to make.
        if (questions.Find(question => question is { From: not null, Kind: not QuestionKind.Ron }) is { } call)
        {
            var thinking = brain.NakiSelect(call.Hai!, Offers(call));
            // Step returns true once the thinking is done. Until then each yield hands control
            // back to the caller, and Result is read only after the loop.
            while (!thinking.Step())
                yield return null;
            text.Append(CultureInfo.InvariantCulture, $"鳴き {thinking.Result.Type}\n");
            // Outside the user's own turn there is no discard to think about, so the call alone is
            // printed.
            if (Table.CurrentPlayer.Index != Seat.Index)
            {
                DebugLogPrint(text.ToString());
                yield break;
            }
        }

        text.Append(CultureInfo.InvariantCulture, $"方針 {brain.IsStateHora(shanten)}\n");
        var discard = brain.DahaiSelectThink();
        while (!discard.Step())
            yield return null;
        DebugLogPrint(text.Append(CultureInfo.InvariantCulture, $"打牌 {discard.Result.HaiName}").ToString());
    }

    /// <summary>
    /// Logs one line per opponent with the safety counts by kind. Suji and urasuji come from that
    /// opponent's discards; kabe comes from the tiles that the user cannot see, so it is the same
    /// on every line.
    /// </summary>
    public void Test_SafeEx()
    {
        var unseen = MahjongUtil.GetUnOpenhaiCount(Table, Seat);
        foreach (var other in Table.Seats.Where(other => other.Index != Seat.Index))
            Log.Info(
                $"{other.Fan}  suji:{SafePaiDebugToText(SafePaiUtil.GetSujiCount(other.Discards))}"
                    + $" urasuji:{SafePaiDebugToText(SafePaiUtil.GetUraSujiAndMatageiSujiCount(other.Discards))}"
                    + $" kabe:{SafePaiDebugToText(SafePaiUtil.GetKabeCount(unseen, Table.Rules.IsSanma))}"
            );
    }

    /// <summary>The computer's ranking of the user's possible discards, least wanted tile first.</summary>
    public IEnumerator TestAIHora()
    {
        var unseen = MahjongUtil.GetUnOpenhaiList(Table, Seat);
        var listed = HaiUtility.CreateIDCount(unseen);
        var counted = MahjongUtil.GetUnOpenhaiCount(Table, Seat);
        // Checks two ways of counting the unseen tiles against each other and logs only the kinds
        // where they differ. A line "5 3 / 4" says that kind 5 was listed three times but counted
        // four times. The shorter length keeps the index inside both arrays.
        foreach (var id in Kinds(Math.Min(listed.Length, counted.Length)).Where(id => listed[id] != counted[id]))
            Log.Info(Invariant($"{id} {listed[id]} / {counted[id]}"));

        var shanten = ShantenUtil.GetBestShantenAll(Full, Melds);
        var thinking = Brain().DahaiThink(shanten, Drawn, Seat.IsMenzen());
        while (!thinking.Step())
            yield return null;
        // Ends without a printout when the ranking is empty, since the heading needs the first
        // result.
        if (thinking.Result is not [var first, ..] ranking)
            yield break;

        var text = new StringBuilder($"state {first.TargetMode}狙い\nいらない順");
        var previous = -1f;
        foreach (var result in ranking)
        {
            if (result.Evaluation != previous)
                text.Append('\n')
                    .Append(Invariant($"評価値{result.Evaluation - first.Evaluation:0.000} {result.Hai.HaiName}"));
            else
                text.Append(CultureInfo.InvariantCulture, $" {result.Hai.HaiName}");
            previous = result.Evaluation;
        }
        DebugLogPrint(text.ToString());
    }

    /// <summary>How likely each tile is to deal in, from simulated hands of the opponents.</summary>
    public IEnumerator TestAIKikenPai()
    {
        var thinking = Brain().MentsuModelGuess(Simulations);
        while (!thinking.Step())
            yield return null;
        // Indexed by tile id, as DealInLine reads it.
        var hits = thinking.Result;
        var text = new StringBuilder(Invariant($"シミュレーション{Simulations}回\n\n放銃する確率\n"));
        // The user's own tiles come first, in sorted order, and a kind held twice is printed
        // twice. The second list has each kind of the three or four player set.
        foreach (var hai in HaiUtility.Sort(Full))
            text.Append(DealInLine(hai, hits));
        text.Append("\nすべて\n");
        foreach (var kind in HaiKindTable.For(Table.Rules.IsSanma).HaiTypeList)
            text.Append(DealInLine(kind, hits));
        DebugLogPrint(text.ToString());
    }

    /// <summary>A tile's share of the simulated deal-ins, in percent; 0 when nothing dealt in at all.</summary>
    public static string DealInLine(IHai hai, float[] hits)
    {
        // The share is of all hits in the array, not of the number of simulations. With 3 hits for
        // this tile and 12 in total it prints 25.000. The test for a positive sum avoids dividing
        // zero by zero.
        var sum = hits.Sum();
        return Invariant($"{hai.HaiName} {(sum > 0 ? hits[hai.Id] / sum * 100 : 0):0.000}％\n");
    }

    public void UserGenbutsu() => DebugLogPrint(Lines(Seat.GenbutsuHai));

    public void AgariCheckFull() => DebugLogPrint(AgariCheck());

    /// <summary>
    /// Gives the same printout as AgariCheckFull, as both take their text from AgariCheck.
    /// </summary>
    public void AgariCheckRight() => DebugLogPrint(AgariCheck());

    /// <summary>
    /// One line per key. A suit without tiles can show as an empty line.
    /// </summary>
    public void RR() => DebugLogPrint(string.Concat(HandIndex.TehaiKeyVert(Full).Select(key => $"{key}\n")));

    /// <summary>Each suit of the hand split by the stored patterns of its key.</summary>
    public void KeyVertMentsuGetTest()
    {
        // The patterns name tiles by their place within a suit, so the tiles must be sorted to
        // stand in the same order as the keys.
        var sorted = HaiUtility.Sort(Full).ToList();
        var text = new StringBuilder();
        // Where the current suit begins in the sorted tiles.
        var offset = 0;
        foreach (var key in HandIndex.TehaiKeyVert(sorted))
        {
            // An empty key stands for no tiles, so the offset stays as it is.
            if (string.IsNullOrEmpty(key))
            {
                text.Append("null\n");
                continue;
            }
            // While Patterns is empty, every key that is not empty ends in the "none data" branch.
            if (Patterns.OutPutDict.TryGetValue(key, out var stored))
            {
                foreach (var pattern in stored.MentsuData)
                {
                    foreach (var group in pattern)
                        text.Append(string.Concat(group.Select(place => sorted[offset + place].HaiName))).Append(' ');
                    text.Append('\n');
                }
                text.Append('\n');
            }
            else
                text.Append(CultureInfo.InvariantCulture, $"\n none data{key}\n");
            // The digits of a key are tile counts, so their sum is the number of tiles in the
            // suit. After a key "311" the offset grows by 3 + 1 + 1 = 5, and place 0 of the next
            // suit is five tiles further on. This must happen whether or not a pattern was found.
            offset += key.Sum(digit => digit - '0');
        }
        DebugLogPrint(text.ToString());
    }

    /// <summary>For a kind array: the kinds with something, and how much.</summary>
    public static string SafePaiDebugToText(float[] byKind) =>
        string.Concat(
            Kinds(byKind.Length)
                .Where(id => byKind[id] > 0)
                .Select(id => Invariant($"i:{NameOf(id)} count:{byKind[id]}, "))
        );

    /// <summary>
    /// Taking a FormattableString keeps the numbers unformatted until they arrive here, so that
    /// decimals get a point under any system language. An argument that was already a string would
    /// have been formatted by the current culture.
    /// </summary>
    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The text in after follows every tile, the last one included.
    /// </summary>
    private static string Names(IEnumerable<IHai> tiles, string after) =>
        string.Concat(tiles.Select(hai => $"{hai.HaiName}{after}"));

    private static string Lines(IEnumerable<IHai> tiles) => Names(tiles, "\n");

    /// <summary>The kind ids below <paramref name="length"/>, ascending.</summary>
    private static IEnumerable<int> Kinds(int length) =>
        Enumerable
            .Range(0, length)
            .Where(id => id < HaiId.TableLength && HaiKindTable.FourPlayer.HaiTypeArray[id] is not null);

    /// <summary>
    /// The id must come from Kinds, which leaves out ids beyond the table and those without a tile.
    /// For such an id the lookup here would fail.
    /// </summary>
    private static HaiName NameOf(int id) => HaiKindTable.FourPlayer.HaiTypeArray[id]!.HaiName;

    /// <summary>
    /// Drops the three kinds of pass and pairs each remaining offer with the tiles that could be
    /// used for it.
    /// </summary>
    private static IReadOnlyList<CallOffer> Offers(Question call) =>
        [
            .. call
                .Offers.Where(offer =>
                    offer is not (NakiType.AfterNakiPass or NakiType.BeforeNakiPass or NakiType.RonPass)
                )
                .Select(offer => new CallOffer(offer, call.Candidates(offer))),
        ];

    private static (List<IMentsu>, List<IMentsu>, List<IHai>, List<IHai>) Isolate(IEnumerable<IHai> hand)
    {
        (List<IMentsu> groups, List<IMentsu> candidates, List<IHai> leftovers, List<IHai> kaburi) = ([], [], [], []);
        // The search returns nothing itself but fills the four lists. They are new at each call,
        // so a caller may change them, as AgariCheck does.
        ShantenUtil.KoritsuMentsuSearch(hand, groups, candidates, leftovers, kaburi);
        return (groups, candidates, leftovers, kaburi);
    }

    /// <summary>
    /// A new computer player for each printout, placed at the user's seat with the parameters of
    /// the chosen level.
    /// </summary>
    private MahjongAI Brain() => new(Table, Seat.Index, Parameters, Runtime.Random);

    private string AgariCheck()
    {
        var (groups, candidates, leftovers, kaburi) = Isolate(Full);
        // Isolate has seen only the concealed and drawn tiles. The melds are finished groups and
        // must be added before the search, so that its shanten is that of the whole hand.
        groups.AddRange(Melds);
        var readings = MentsuSearch.MentsuFindAll(kaburi, groups, candidates, leftovers, SearchType);
        return Invariant($"length{readings.Count}")
            + string.Concat(
                readings.Select(reading => Invariant($"シャン点{reading.GetShanten()} {reading.Print()}\n"))
            );
    }
}
