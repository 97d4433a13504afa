/*
 * Checks which squares of a world's picture must be rendered again after a change. A WorldView
 * holds the state of the world at the moment it is made, so each test makes one, changes the
 * world, makes another and asks it for the patches that differ from the first. The patches are
 * looked up by the projected positions of the meshes.
 */
using System.Numerics;
using Korvessa.Engine.Graphics.Rendering;
using Korvessa.Engine.Graphics.Spatial;

namespace Korvessa.Engine.Tests.Graphics;

public class WorldViewTests
{
    [Fact]
    public void Only_where_a_mesh_was_and_is_now_is_rendered_again()
    {
        using var host = new ScriptedHost();
        var world = host.Show(new World());
        var still = world.Add(new MeshNode(Mesh.Square) { Stretch = new(0.3f) });
        var moving = world.Add(new MeshNode(Mesh.Square) { Stretch = new(0.3f), Position = new(-1, 0, -3) });
        host.Step();
        // The view and the projected point have to be taken before the move, or the old place
        // would be lost.
        var (before, from) = (View(), world.Project(moving.Position));

        moving.Position = new(1, 0, 3);
        var patches = View().PatchesChangedSince(before, patchSize: 64).ToList();

        Assert.Contains(patches, patch => patch.Contains(from));
        Assert.Contains(patches, patch => patch.Contains(world.Project(moving.Position)));
        Assert.DoesNotContain(patches, patch => patch.Contains(world.Project(still.Position)));
        // A pixel is always rendered in the same square of the grid, and so comes out the same whatever else changed.
        Assert.All(
            patches,
            patch => Assert.Equal(Square(patch.Position), Square(patch.Position + patch.Size - Vector2.One))
        );

        before = View();
        world.Camera = world.Camera with { FieldOfView = 40 };
        // A new field of view changes the whole picture: 450 pixels need 8 columns of 64 and 800
        // need 13 rows, counting the partly filled ones, which makes 104 patches.
        Assert.Equal(8 * 13, View().PatchesChangedSince(before, patchSize: 64).Count());

        WorldView View() => new(world, new PixelSize(450, 800), density: 1);
        static (int, int) Square(Vector2 pixel) => ((int)pixel.X / 64, (int)pixel.Y / 64);
    }

    [Fact]
    public void Meshes_that_only_change_places_in_the_order_are_rendered_again()
    {
        using var host = new ScriptedHost();
        var world = host.Show(new World());
        var under = world.Add(new MeshNode(Mesh.Square) { Stretch = new(0.3f), IsSeeThrough = true });
        world.Add(
            new MeshNode(Mesh.Square)
            {
                Stretch = new(0.3f),
                IsSeeThrough = true,
                Position = new(3, 0, 0),
            }
        );
        host.Step();
        var before = new WorldView(world, new PixelSize(450, 800), density: 1);

        // Nothing moves here. The first mesh goes from below the second to above it, and as both
        // are see-through the order of drawing is the only difference.
        under.BringToFront();
        var patches = new WorldView(world, new PixelSize(450, 800), density: 1).PatchesChangedSince(before, 64);

        Assert.Contains(patches, patch => patch.Contains(world.Project(under.Position)));
    }
}
