using Korvessa.Rules.Records;

namespace Korvessa.Protocol.Hub;

/// <summary>
/// The entries of a broadcast's command list that are not actions, so that a reader that knows only actions skips them.
/// A member's copy of a hand names each tile that its seat has not seen by another such tile. As tiles come into
/// sight, a placing entry tells where in the wall as dealt each one belongs; when the hand is over, a record entry gives
/// the referee's own record.
/// </summary>
public static class ShownTiles
{
    private const char PlacingMark = '=';
    private const char RecordMark = '*';
    private const char PairSeparator = '#';
    private const char Between = '>';

    public static string WritePlaces(IEnumerable<(int Tile, int Place)> pairs) =>
        PlacingMark
        + string.Join(
            PairSeparator,
            pairs.Select(pair => RecordNumbers.Write(pair.Tile) + Between + RecordNumbers.Write(pair.Place))
        );

    public static string WriteRecord(string record) => RecordMark + record;

    /// <summary>The tiles and places of a placing entry, or null for any other text.</summary>
    public static List<(int Tile, int Place)>? ReadPlaces(string? entry)
    {
        if (entry is not [PlacingMark, .. var rest])
            return null;
        List<(int, int)> pairs = [];
        foreach (var piece in rest.Split(PairSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            if (
                piece.Split(Between) is not [var tile, var place]
                || RecordNumbers.Read(tile) is not { } a
                || RecordNumbers.Read(place) is not { } b
            )
                return null;
            pairs.Add((a, b));
        }
        return pairs;
    }

    /// <summary>The text of a record entry, or null for any other text.</summary>
    public static string? ReadRecord(string? entry) => entry is [RecordMark, .. var record] ? record : null;
}
