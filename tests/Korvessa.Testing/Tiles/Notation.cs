using Korvessa.Rules.Tiles;

namespace Korvessa.Testing.Tiles;

public static class Notation
{
    public static int Id(string tile) => HaiNotation.ParseKinds(tile).Single().Id;

    public static string Kinds(IEnumerable<int> ids) => HaiNotation.Print([.. ids.Select(HaiKindTable.Prototype)]);

    /// <summary>The entries of a table by kind id that are not 0, as in "1m=2 7m=0.5".</summary>
    public static string Entries(float[] byId) =>
        string.Join(
            ' ',
            byId.Index()
                .Where(entry => entry.Item != 0)
                .Select(entry => FormattableString.Invariant($"{Kinds([entry.Index])}={entry.Item}"))
        );
}
