using System.Globalization;
using System.Runtime.CompilerServices;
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

    /// <summary>A placing entry. The server writes one for each seat at most moves, so it writes no piece apart.</summary>
    public static string WritePlaces(IReadOnlyList<(int Tile, int Place)> pairs)
    {
        var text = new DefaultInterpolatedStringHandler(
            1 + 2 * pairs.Count,
            2 * pairs.Count,
            CultureInfo.InvariantCulture
        );
        text.AppendFormatted(PlacingMark);
        for (var i = 0; i < pairs.Count; i++)
        {
            if (i > 0)
                text.AppendFormatted(PairSeparator);
            text.AppendFormatted(pairs[i].Tile);
            text.AppendFormatted(Between);
            text.AppendFormatted(pairs[i].Place);
        }
        return text.ToStringAndClear();
    }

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
