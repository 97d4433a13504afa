using System.Collections;
using System.Diagnostics;
using System.Globalization;
using System.Text;
using Korvessa.Client.App.Storage;
using Korvessa.Rules.Analysis;
using Korvessa.Rules.Analysis.Indexing;
using Korvessa.Rules.Tiles;
using static Korvessa.Client.Debug.MahjongDebugManager;

namespace Korvessa.Client.Debug.Game;

/// <summary>
/// Developer's tables, written to the debug folder. Each is a routine that the panel runs a slice a frame, and each
/// line is appended as it is found, so that what was written stays when the scene is left.
/// </summary>
internal static class TableGenerators
{
    public const string CombinationFile = "/_Quarn/CombinationOutPut.txt";
    public const string AllKeysFile = "/_Quarn/KeyVertCreateAllPaturnTest.txt";
    public const string MentsuCombsFile = "/_Quarn/IndexMentsuCombs.txt";
    public const string ShantenCheckFile = "/_Quarn/shantenMiddleCheck.txt";

    private const int LinesPerFrame = 25;
    private const int VisitsPerCheck = 1000;

    /// <summary>How long a slice of the longest table may take, so that the window keeps its pace.</summary>
    private static readonly TimeSpan SliceTime = TimeSpan.FromMilliseconds(8);

    /// <summary>Every list of four counts of at most 4 that make 14, one a line.</summary>
    public static IEnumerator Test()
    {
        List<List<int>> result = [];
        yield return new CombinationOutPut().Calculate(4, 0, 4, result);
        var text = new StringBuilder();
        foreach (var list in result)
        {
            text.Append(string.Concat(list)).Append('\n');
            yield return null;
        }
        SaveText(CombinationFile, text.ToString());
        Log.Info("finish");
    }

    /// <summary>
    /// For each line of counts (as <see cref="Test"/> writes them, character tiles 1 to 9), its key and its best
    /// splits: each group and candidate as the places of its tiles, in hexadecimal.
    /// </summary>
    public static IEnumerator KeyVertTestCall(string lines)
    {
        foreach (var (i, line) in lines.Split('\n').Index())
        {
            var hand = HandOfCounts(line);
            SaveText(MentsuCombsFile, $"{HandIndex.TehaiKeyVert(hand)[0]}?{BestSplits(hand)}\n");
            if (i % LinesPerFrame == 0)
                yield return null;
            if (i % 10_000 == 0)
                Log.Info(Invariant($"{i}"));
        }
        DebugLogPrint("result\n");
    }

    /// <summary>Compares the two searches that cut tiles arranged by kind, on a list of index texts.</summary>
    public static IEnumerator ShantenCheck(string lines)
    {
        Log.Info("start");
        SaveText(ShantenCheckFile, "check Start\n");
        foreach (var (i, line) in lines.Split('\n').Index())
        {
            var entry = Mismatch(i, line);
            if (i % LinesPerFrame == 0)
                yield return null;
            if (i % 2500 == 0)
                Log.Info(Invariant($"state{i}"));
            if (entry is not null)
                SaveText(ShantenCheckFile, entry + "\n");
        }
        Log.Info("finish");
    }

    /// <summary>Every key of up to 14 counts, as visited, repeats and empty ones included. It makes some 72 million.</summary>
    /// <param name="visited">Told the number of visits so far, at each slice.</param>
    public static IEnumerator KeyVertCreateAllPaturnTest(Action<long>? visited = null)
    {
        var walk = new SuitKeyWalk();
        var buffer = new StringBuilder();
        var slice = Stopwatch.StartNew();
        while (walk.Next(buffer))
        {
            if (walk.Visits % VisitsPerCheck != 0 || slice.Elapsed < SliceTime)
                continue;
            Flush();
            visited?.Invoke(walk.Visits);
            yield return null;
            slice.Restart();
        }
        Flush();
        visited?.Invoke(walk.Visits);
        Log.Info("FINISH");

        void Flush()
        {
            SaveText(AllKeysFile, buffer.ToString());
            buffer.Clear();
        }
    }

    /// <summary>The shanten of every five-digit index text of a full hand, as source lines.</summary>
    public static IEnumerator IndexShanten() => new IndexCreater(SaveText, Log.Info).CreateStart();

    /// <summary>What <see cref="Test"/> has written, for <see cref="KeyVertTestCall"/>.</summary>
    public static string WrittenCombinations() => FileExtensions.ReadTextFile(CombinationFile.TrimStart('/'));

    /// <summary>A digit at place p is that many tiles of kind id p; places that are no kind are skipped.</summary>
    public static List<IHai> HandOfCounts(string line)
    {
        List<IHai> hand = [];
        foreach (var (place, digit) in line.Index())
        {
            if (
                char.IsAsciiDigit(digit)
                && place < HaiId.TableLength
                && HaiKindTable.FourPlayer.HaiTypeArray[place] is { } kind
            )
            {
                for (var copy = 0; copy < digit - '0'; copy++)
                    hand.Add(new HaiData(kind.HaiType, kind.Number));
            }
        }
        return hand;
    }

    private static string BestSplits(List<IHai> hand)
    {
        var best = ShantenUtil.Ceiling;
        List<MentsuCombination> kept = [];
        foreach (var reading in ShantenUtil.GetAllMentsuPaturn(hand, null))
        {
            var shanten = reading.GetShanten();
            if (shanten < best)
                (best, kept) = (shanten, []);
            if (shanten == best)
                kept.Add(reading);
        }
        return string.Join(
            '_',
            kept.Select(reading => string.Join(',', reading.MentsuList.Concat(reading.MentsuKouhoList).Select(Places)))
        );

        string Places(IMentsu group) =>
            string.Concat(
                group.HaiList.Select(hai =>
                    hand.FindIndex(held => ReferenceEquals(held, hai)).ToString("X", CultureInfo.InvariantCulture)
                )
            );
    }

    private static string? Mismatch(int i, string line)
    {
        var hand = HandIndex.IndexToTeHai(line);
        (List<IMentsu> groups, List<IMentsu> candidates, List<IHai> leftovers, List<IHai> kaburi) = ([], [], [], []);
        ShantenUtil.KoritsuMentsuSearch(hand, groups, candidates, leftovers, kaburi);
        var byKind = HaiUtility.CreateIDArray(kaburi);

        List<MentsuCombination> cutFull = [];
        MentsuSearch.MentsuCutFull(0, byKind, [.. groups], [.. candidates], [.. leftovers], cutFull);
        List<MentsuCombination> cutMiddle = [];
        MentsuSearch.MentsuCutMiddle(byKind, [.. groups], [.. candidates], [.. leftovers], cutMiddle);

        var (fullShanten, middleShanten) = (
            ShantenUtil.GetBestShantenFromComb(cutFull),
            ShantenUtil.GetBestShantenFromComb(cutMiddle)
        );
        return fullShanten == middleShanten
            ? null
            : Invariant($"i={i} haiI {line} full {fullShanten} m {middleShanten}\n");
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
