using System.Numerics;

namespace Korvessa.Engine.Graphics.Spatial;

/// <summary><paramref name="Uv"/> is a place on the texture, from its top left corner.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);

/// <summary>Triangles, each seen from the side on which its corners run anticlockwise. Make a mesh once and share it.</summary>
public sealed class Mesh(IEnumerable<Vertex> vertices, IEnumerable<int> triangles)
{
    /// <summary>A unit square on the ground, centred and facing up. The top of its texture points to -Z.</summary>
    public static readonly Mesh Square = new(
        new Vector2[] { new(0, 0), new(0, 1), new(1, 1), new(1, 0) }.Select(uv => new Vertex(
            new Vector3(uv.X - 0.5f, 0, uv.Y - 0.5f),
            Vector3.UnitY,
            uv,
            Color.White
        )),
        [0, 1, 2, 0, 2, 3]
    );

    public IReadOnlyList<Vertex> Vertices { get; } = [.. vertices];

    /// <summary>Three indices into <see cref="Vertices"/> for each triangle.</summary>
    public IReadOnlyList<int> Triangles { get; } = [.. triangles];

    /// <summary>The eight corners of the box around the mesh.</summary>
    internal Vector3[] BoxCorners => field ??= FindBoxCorners();

    private Vector3[] FindBoxCorners()
    {
        var places = Vertices.Select(vertex => vertex.Position).DefaultIfEmpty().ToList();
        Vector3[] ends = [places.Aggregate(Vector3.Min), places.Aggregate(Vector3.Max)];
        return [.. from x in ends from y in ends from z in ends select new Vector3(x.X, y.Y, z.Z)];
    }
}
