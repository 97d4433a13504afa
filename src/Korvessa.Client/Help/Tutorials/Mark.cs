using Korvessa.Client.Table;
using Korvessa.Rules.Match;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Help.Tutorials;

/// <summary>What on the table a page lights up.</summary>
public enum MarkKind
{
    /// <summary>The user's own tiles of the given kinds, the drawn one among them; without kinds, the whole hand.</summary>
    Hand,

    /// <summary>A seat's discards of the given kinds; without kinds, its newest discard.</summary>
    River,

    /// <summary>A seat's open sets.</summary>
    Melds,

    /// <summary>The dora indicators at the top of the table.</summary>
    Dora,

    /// <summary>The box in the middle: the round, the tiles left and the seats' winds.</summary>
    Centre,

    /// <summary>The count of riichi sticks and counters at the top of the table.</summary>
    Sticks,
}

/// <summary>
/// One thing that a page names, so that it can be shown. Seats count from the user, in turn order: 1 is the player
/// on the right, 2 the one across and 3 the one on the left.
/// </summary>
public sealed record Mark(MarkKind Kind, int Seat = 0, string Tiles = "")
{
    public static Mark Hand(string tiles) => new(MarkKind.Hand, 0, tiles);

    public static Mark River(int seat, string tiles = "") => new(MarkKind.River, seat, tiles);

    public static Mark Melds(int seat) => new(MarkKind.Melds, seat);

    public static Mark Dora { get; } = new(MarkKind.Dora);

    public static Mark Centre { get; } = new(MarkKind.Centre);

    public static Mark Sticks { get; } = new(MarkKind.Sticks);

    /// <summary>Where on the canvas the marked things are seen now; nothing for what is not on the table.</summary>
    public IEnumerable<Rect> Find(TableView view, TableState table)
    {
        var seat = table.Seats[Seat];
        return Kind switch
        {
            MarkKind.Hand => view
                .Hand.Views.Where(tile =>
                    tile.ActiveInHierarchy && (Tiles.Length == 0 || tile.Hai is { } hai && Kinds.Contains(hai.Id))
                )
                .Select(tile => tile.CanvasRect),
            MarkKind.River => RiverTiles(seat).Select(view.RectOf).OfType<Rect>(),
            MarkKind.Melds => seat
                .Melds.SelectMany(meld => meld.HaiList)
                .Select(Rect (hai) => view.RectOf(hai) ?? default)
                .Where(rect => !rect.IsEmpty),
            MarkKind.Dora => view
                .TopBar.FindAll<Hai2D>()
                .Where(tile => tile.Hai is { } hai && table.DoraIndicators.Any(shown => shown.Equal(hai)))
                .Select(tile => tile.CanvasRect),
            MarkKind.Sticks => view.TopBar.FindAll<Tenbo>().Select(sticks => sticks.CanvasRect),
            _ => view.FindAll<CenterPanel>().Select(panel => panel.CanvasRect),
        };
    }

    /// <summary>The kinds of <see cref="Tiles"/>, by their ids.</summary>
    public IReadOnlySet<int> Kinds => HaiNotation.ParseKinds(Tiles).Select(hai => hai.Id).ToHashSet();

    private IEnumerable<IHai> RiverTiles(SeatState seat)
    {
        if (Tiles.Length == 0)
            return seat.Discards.TakeLast(1);
        var kinds = Kinds;
        return seat.Discards.Where(hai => kinds.Contains(hai.Id));
    }
}
