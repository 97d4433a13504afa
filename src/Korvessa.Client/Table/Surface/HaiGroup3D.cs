using Korvessa.Engine.Graphics.Spatial;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Table.Surface;

/// <summary>Tiles that are laid out afresh from the game's state, in views that are kept and used again.</summary>
public abstract class HaiGroup3D : Node3D
{
    private readonly List<Hai3D> views = [];
    private int used;

    /// <summary>The tiles on show, in the order they were laid.</summary>
    public IEnumerable<Hai3D> HaiList => views.Take(used);

    public Hai3D? Find(IHai hai) => HaiList.LastOrDefault(view => view.Hai.Equal(hai));

    public void Refresh()
    {
        used = 0;
        Lay();
        for (var i = 0; i < views.Count; i++)
            views[i].Active = i < used;
    }

    /// <summary>Takes a <see cref="Next"/> view for each tile, and places it.</summary>
    protected abstract void Lay();

    protected Hai3D Next()
    {
        if (used == views.Count)
            views.Add(Add(new Hai3D()));
        return views[used++];
    }
}
