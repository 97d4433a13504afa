using System.Numerics;
using System.Runtime.InteropServices;
using Korvessa.Engine.Graphics.Spatial;
using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Graphics.Rendering;

/// <summary>What a quad shows: a painted sprite, the world with this number (from 1), or with neither, plain colour.</summary>
internal readonly record struct TextureSource(Raster Raster, int World = 0);

/// <summary>Four corners in window pixels, clockwise from the top left of <paramref name="Source"/>.</summary>
internal readonly record struct Quad(
    TextureSource Texture,
    Vector2 A,
    Vector2 B,
    Vector2 C,
    Vector2 D,
    Rect Source,
    Color Tint,
    Rect Clip
);

/// <summary>All that one frame shows, as plain values, so that a frame like the last one need not be drawn.</summary>
internal sealed class DrawList
{
    public List<Quad> Quads { get; } = [];

    public List<WorldView> Worlds { get; } = [];

    /// <summary>How many meshes each world held when last recorded, so that its next view is made as large at once.</summary>
    private readonly List<int> meshCounts = [];

    /// <summary>Takes the place of what was recorded before with the stage as it is now.</summary>
    public void Record(Rect area)
    {
        Quads.Clear();
        meshCounts.Clear();
        meshCounts.AddRange(Worlds.Select(world => world.Meshes.Count));
        Worlds.Clear();
        Stage.Layout();
        new Canvas(this, area).DrawTree(Stage.Root);
    }

    /// <summary>
    /// Takes the place of what was recorded before with the quads that <paramref name="node"/> and all below it draw
    /// where they lie now, as if all of them were opaque, and without worlds.
    /// </summary>
    public void RecordAlone(Rect area, Node node)
    {
        Quads.Clear();
        Worlds.Clear();
        Stage.Layout();
        new Canvas(this, area, node).DrawTree(Stage.Root);
    }

    public int AddWorld(World world, PixelSize size, float density)
    {
        Worlds.Add(new WorldView(world, size, density, Worlds.Count < meshCounts.Count ? meshCounts[Worlds.Count] : 0));
        return Worlds.Count;
    }

    public bool Matches(DrawList other) =>
        CollectionsMarshal.AsSpan(Quads).SequenceEqual(CollectionsMarshal.AsSpan(other.Quads))
        && Worlds.Count == other.Worlds.Count
        && Worlds.Zip(other.Worlds).All(pair => pair.First.Matches(pair.Second));
}
