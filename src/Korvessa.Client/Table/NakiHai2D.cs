using Korvessa.Rules.Match;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Table;

/// <summary>The viewer's melds: the first on the right, and each later one to the left of the last.</summary>
public sealed class NakiHai2D(SeatState seat, HaiMarks marks) : Row(3)
{
    private const float TileWidth = 25;

    private List<IMentsu> shown = [];

    public Hai2D? Find(IHai hai) => this.FindAll<Hai2D>().Find(view => view.Hai.Equal(hai));

    protected override void OnLateUpdate()
    {
        if (shown.SequenceEqual(seat.Melds))
            return;
        shown = [.. seat.Melds];
        DestroyChildren();
        Add(seat.Melds.Reverse().Select(meld => new Furo2D(meld, TileWidth, marks.Of)));
    }
}
