/*
 * Plays scripted pointer input into a ScriptedHost and checks which nodes hear of it and in what
 * order. Each Target logs its callbacks as words in Events, so a test can compare a whole exchange
 * as one joined string. Nodes are shown first and the host then moves, clicks, drags or turns the
 * wheel over them.
 */
using Korvessa.Engine.Input;

namespace Korvessa.Engine.Tests.Input;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = Stage.Size / 2;

    private readonly ScriptedHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_press_is_entered_first_even_twice_in_one_frame_under_a_resting_mouse()
    {
        var target = host.Show(new Target());
        host.Hover(Middle);
        // Drops what the hover itself logged, so the leading "enter" expected below can only come
        // from the press.
        target.Events.Clear();

        InputQueue.PressPointer();
        InputQueue.ReleasePointer();
        host.Click(Middle);

        Assert.Equal("enter down up click enter down up click", string.Join(' ', target.Events));
    }

    [Fact]
    public void Only_the_topmost_node_is_hit_and_not_where_it_is_clipped()
    {
        var (under, over) = (host.Show(new Target()), new Target { Width = 400, Height = 400 });
        host.Show(
                new Node
                {
                    Width = 100,
                    Height = 100,
                    Clips = true,
                }
            )
            .Add(over);

        host.Click(Middle);
        Assert.Empty(under.Events);
        // This lands 80 to the right, outside the 100 wide clipping parent though still within the
        // 400 wide child, so the click falls to the node beneath.
        host.Click(Middle + new Vector2(80, 0));

        Assert.Equal("enter enter down up click exit", string.Join(' ', over.Events));
        Assert.Contains("click", under.Events);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(60, false)]
    public void A_drag_in_a_list_scrolls_it_in_place_of_clicking(float distance, bool clicks)
    {
        var row = new Target { Height = 2000 };
        var list = host.Show(new ScrollView { row });

        host.Drag(Middle, Middle - new Vector2(0, distance));

        // Moving 5 still counts as a click and leaves the list at 0, while 60 scrolls and clicks
        // nothing. The press is released once either way.
        Assert.Equal((clicks, !clicks), (row.Events.Contains("click"), list.Position > 0));
        Assert.Single(row.Events, "up");
    }

    [Fact]
    public void A_list_comes_to_rest_inside_its_ends()
    {
        var list = host.Show(new ScrollView { new Node { Height = 1000 } });

        host.Drag(new Vector2(200, 700), new Vector2(200, 50), frames: 4);
        host.RunFor(2);
        // Content 1000 high in a canvas 800 high leaves 200 to scroll, so the drag of 650 must
        // settle there.
        Assert.Equal(200, list.Position);

        host.Wheel(Middle, 50);
        host.RunFor(2);
        Assert.Equal(0, list.Position);
    }

    private sealed class Target : Node, IPressHandler, IHoverHandler
    {
        public List<string> Events { get; } = [];

        public void OnPointerEnter(PointerEvent pointer) => Events.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => Events.Add("exit");

        public void OnPointerDown(PointerEvent pointer) => Events.Add("down");

        public void OnPointerUp(PointerEvent pointer) => Events.Add("up");

        public void OnClick(PointerEvent pointer) => Events.Add("click");
    }
}
