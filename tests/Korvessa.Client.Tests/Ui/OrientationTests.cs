/*
 * Checks the components that rearrange nodes for the screen's orientation. Load registers and
 * opens a scene, which also brings up the DeviceOrientationDetector that the components rely on;
 * the test without a detector leaves Load out. The others add a component to nodes and look at
 * parents, placement, grid columns or the number of set-ups.
 */
using System.Numerics;
using Korvessa.Client.App.Flow;
using Korvessa.Client.Ui.Orientation;
using Korvessa.Engine.Graphics;

namespace Korvessa.Client.Tests.Ui;

public sealed class OrientationTests : IDisposable
{
    private readonly ScriptedGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_node_made_at_run_time_moves_under_its_parent_and_is_listed_until_disabled()
    {
        var home = Load(() => new Node());
        // The parent starts inactive and the item has its own offset and scale, so the checks can
        // tell that the set-up changed all three.
        var (parent, item) = (
            home.Add(new Node { Active = false }),
            home.Add(new Node { Offset = new(5, 6), Scale = new(2) })
        );

        var form = item.Add(new DeviceOrientationObjes(parent) { BeforehandLoad = false });

        Assert.True(parent.Active);
        Assert.Same(parent, item.Parent);
        Assert.Equal((Vector2.Zero, Vector2.One), (item.Offset, item.Scale));
        Assert.Contains(form, DeviceOrientationDetector.Instance!.DeviceOrientationObjeList);
        // Disabling the item must also take its component off the detector's list.
        item.Active = false;
        Assert.Empty(DeviceOrientationDetector.Instance.DeviceOrientationObjeList);
    }

    [Fact]
    public void Without_a_detector_nothing_is_set_up()
    {
        var (parent, item) = (game.Show(new Node { Active = false }), game.Show(new Node()));

        item.Add(new DeviceOrientationObjes(parent) { BeforehandLoad = false });

        Assert.NotSame(parent, item.Parent);
    }

    [Fact]
    public void A_grid_takes_its_form_once()
    {
        var home = Load(() => new Node());
        var grid = home.Add(new Grid(2) { new Node(), new Node() });
        var portrait = new GridLayoutSetting(4, new Vector2(40, 30), new Vector2(2, 3), 3);
        var form = grid.Add(
            new DeviceOrientationGridLayout(home, grid, portrait, portrait with { ConstraintCount = 5 })
        );

        form.SetUp(false);
        // Changed by hand between two identical set-ups. A second application would overwrite the
        // 1, while the cell width of 40 shows that the first did take effect.
        grid.Columns = 1;
        form.SetUp(false);

        Assert.Equal(1, grid.Columns);
        Assert.All(grid.Children.Where(cell => !cell.IsFloating), cell => Assert.Equal(40, cell.Width));
    }

    [Fact]
    public void What_follows_every_load_is_set_up_after_each_one_kept_or_new()
    {
        var setUps = new Dictionary<string, int> { ["kept"] = 0, ["new"] = 0 };
        // The kept node lives through both loads and is set up twice. The other is built afresh by
        // each load, so its count of two comes from two nodes set up once each.
        Stage.Keep(new Node { new DeviceOrientationEventCall(() => setUps["kept"]++) { SceneChengeLoad = true } });
        for (var i = 0; i < 2; i++)
            Load(() => new Node { new DeviceOrientationEventCall(() => setUps["new"]++) { SceneChengeLoad = true } });

        Assert.Equal(2, setUps["kept"]);
        Assert.Equal(2, setUps["new"]);
    }

    /// <summary>
    /// Returns the root built by the load. The step lets the scene start before a test touches its
    /// nodes.
    /// </summary>
    private Node Load(Func<Node> build)
    {
        Node? built = null;
        SceneChange.Register(SceneName.Record, () => built = build());
        SceneLoader.FirstScene(SceneName.Record);
        game.Step();
        return built!;
    }
}
