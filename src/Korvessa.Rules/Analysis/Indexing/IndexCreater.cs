using System.Collections;
using System.Collections.Immutable;

namespace Korvessa.Rules.Analysis.Indexing;

/// <summary>A developer's generator: writes the shanten of a list of <see cref="HandIndex"/> texts as source lines.</summary>
/// <param name="saveText">Appends a text (the second argument) to a debug file (the first).</param>
/// <param name="log">Takes the progress lines.</param>
public sealed class IndexCreater(Action<string, string> saveText, Action<string> log)
{
    public const string OutputPath = "/_Quarn/IndexShanten.txt";

    /// <summary>Every five-digit index text of 14 tiles, ascending.</summary>
    public static ImmutableArray<string> Data { get; } =
    [.. Enumerable.Range(10_000, 40_000).Select(number => $"{number}").Where(IsFullHand)];

    /// <summary>The routine for <see cref="Data"/>.</summary>
    public IEnumerator CreateStart() => Create(Data);

    /// <summary>A routine to step once a frame; each text takes two steps.</summary>
    public IEnumerator Create(IReadOnlyList<string> indexList)
    {
        foreach (var (i, index) in indexList.Index())
        {
            var hand = HandIndex.IndexToTeHai(index);
            yield return null;
            var shanten = ShantenUtil.GetBestShanten(hand, null);
            yield return null;
            saveText(OutputPath, FormattableString.Invariant($"dict.Add ({index},{shanten});\n"));
            log($"progress{i}");
        }
        log("finish");
    }

    private static bool IsFullHand(string index) =>
        index[^1] != '0' && index.Max() <= '4' && index.Sum(digit => digit - '0') == 14;
}
