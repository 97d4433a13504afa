/*
 * Follows nodes through creation, activation, frames and destruction, and checks how the Stage
 * swaps scenes, keeps nodes and holds singles. Witness nodes write each lifecycle callback into
 * the list shared with the test, so the order of calls can be read from it across several nodes.
 * Stage is reached statically while the host drives its frames, so each test makes a host first
 * and disposes it at the end. The last tests turn to copies, world transforms and picking in 3D.
 */
using Korvessa.Engine.Graphics.Spatial;

namespace Korvessa.Engine.Tests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    private readonly ScriptedHost host = new();
    private readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_node_lives_only_while_it_and_its_ancestors_are_active()
    {
        var child = new Witness("child", calls);
        var parent = new Node { child };
        // Switched off before it is shown, so the child is not even created until the parent
        // becomes active.
        parent.Active = false;
        host.Show(parent);
        Assert.Empty(calls);

        parent.Active = true;
        host.Step();
        parent.Active = false;
        host.Step();
        parent.Active = true;
        host.Step();
        parent.Destroy();

        // Created and start come once only; the second activation goes straight from enabled to
        // update. Destroying an active node disables it first.
        Assert.Equal(
            "created enabled start update late disabled enabled update late disabled destroyed",
            string.Join(' ', calls).Replace("child ", "")
        );
    }

    [Fact]
    public void The_old_scene_is_gone_before_the_new_one_is_built_and_kept_nodes_stay_on_top()
    {
        Stage.Register("a", () => new Witness("a", calls));
        Stage.Register(
            "b",
            () =>
            {
                calls.Add("b built");
                return new Node();
            }
        );
        var upper = Stage.Keep(new Node(), layer: 2);
        var lower = Stage.Keep(new Node(), layer: 1);
        Stage.Load("a");
        host.Step();
        calls.Clear();

        Stage.Load("b");
        // Load only asks for the change. The old scene stays untouched until the next step.
        Assert.Empty(calls);
        host.Step();

        Assert.Equal(["a disabled", "a destroyed", "b built"], calls);
        // The layer decides the order, not the time of keeping: the node on layer 1 was kept
        // second yet comes before the one on layer 2, and both come after the scene.
        Assert.Equal<Node>([Stage.Scene, lower, upper], Stage.Root.Children, ReferenceEquals);
    }

    [Fact]
    public void A_single_lasts_as_long_as_its_host_and_a_live_one_as_long_as_its_node()
    {
        var made = 0;
        var kept = Stage.Single(() => Stage.Keep(new Node { Name = $"kept {++made}" }));
        Assert.Same(kept, Stage.Single(() => Stage.Keep(new Node { Name = $"kept {++made}" })));
        // One node was made, so the second factory was never run.
        Assert.Equal((1, kept), (made, Stage.LiveSingle<Node>()));

        kept.Destroy();
        Assert.Null(Stage.LiveSingle<Node>());
        // Destroying the node does not clear the single: Single still hands out the destroyed
        // node, and only LiveSingle leaves it out.
        Assert.Same(kept, Stage.Single<Node>());

        var scenes = Stage.SetSingle(new Witness("scene's", calls));
        Stage.Scene.Add(scenes);
        host.Dispose();
        // A new host starts with no singles, even though the old one was set by hand and not by a
        // factory.
        using var next = new ScriptedHost();
        Assert.True(scenes.IsDestroyed);
        Assert.Null(Stage.Single<Witness>());
    }

    [Fact]
    public void A_failing_node_is_reported_and_the_rest_of_the_frame_still_runs()
    {
        Stage.Scene.Add([new Faulty(), new Witness("next", calls)]);

        // The faulty node comes first in the scene, so "next late" can only be logged if the
        // failure is held back until the other nodes have had their update and late update.
        Assert.Throws<InvalidOperationException>(() => host.Step());
        Assert.Contains("next late", calls);
    }

    [Fact]
    public void A_copy_sits_as_its_source_does_and_a_retired_node_leaves_sight_at_once()
    {
        var (home, other) = (host.Show(new Node()), host.Show(new Node()));
        var source = home.Add(
            new Node3D
            {
                Name = "tile",
                Position = new(1, 2, 3),
                Offset = new(4, 5),
            }
        );

        var copy = source.Clone(() => new Node3D(), active: false, parent: other);
        // With a delay the node is only retired: at once it moves to the scene, takes another name
        // and turns inactive, but it is not destroyed until the 2 seconds have passed.
        source.Destroy(2);

        Assert.Equal((other, "tile", false), (copy.Parent, copy.Name, copy.Active));
        Assert.Equal((new Vector3(1, 2, 3), new Vector2(4, 5)), (copy.Position, copy.Offset));
        Assert.Equal(
            (Stage.Scene, "__DestroySceneObject", false, false),
            (source.Parent, source.Name, source.Active, source.IsDestroyed)
        );
        host.RunFor(2.1f);
        Assert.True(source.IsDestroyed);
    }

    [Fact]
    public void World_angles_and_positions_hold_under_a_turned_parent()
    {
        var parent = new Node3D { Position = new Vector3(1, 0, 0) };
        var child = parent.Add(new Node3D());
        parent.SetLocalEulerAngles(20, 70, 0);

        child.SetEulerAnglesZ(90);
        child.SetPositionY(3);

        // Both setters work in world space. Turning Z keeps the 20 and 70 that come from the
        // parent, and raising Y leaves X at 1 and Z at 0, where a move along the parent's tilted
        // axis would shift them.
        Assert.True(Vector3.Distance(new Vector3(20, 70, 90), child.EulerAngles) < 0.01f);
        Assert.True(Vector3.Distance(new Vector3(1, 3, 0), child.WorldPosition) < 0.001f);
    }

    [Fact]
    public void A_ray_through_a_projected_point_comes_back_to_it()
    {
        // The unequal margins push the view off the middle of the canvas, so Project and
        // RayThrough must both allow for them to agree. The point lies at height 0, on the level
        // that is hit.
        var world = host.Show(new World { Margin = (0, 100, 0, 50) });
        var point = new Vector3(1.5f, 0, -2);

        var hit = world.RayThrough(world.Project(point)).HitLevel();

        Assert.True(Vector3.Distance(point, hit!.Value) < 0.001f);
    }

    private sealed class Faulty : Node
    {
        protected internal override void OnUpdate() => throw new InvalidOperationException();
    }

    /// <summary>
    /// The name goes before each entry, so that several witnesses can share one list.
    /// </summary>
    private sealed class Witness(string name, List<string> calls) : Node
    {
        protected override void OnCreated() => calls.Add($"{name} created");

        protected override void OnEnabled() => calls.Add($"{name} enabled");

        protected override void OnStart() => calls.Add($"{name} start");

        protected internal override void OnUpdate() => calls.Add($"{name} update");

        protected internal override void OnLateUpdate() => calls.Add($"{name} late");

        protected override void OnDisabled() => calls.Add($"{name} disabled");

        protected override void OnDestroyed() => calls.Add($"{name} destroyed");
    }
}
