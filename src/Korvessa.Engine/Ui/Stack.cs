using System.Numerics;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Ui;

/// <summary>Children side by side, from left to right.</summary>
public class Row(float spacing = 0) : Stack(axis: 0, spacing);

/// <summary>Children one below the other.</summary>
public class Column(float spacing = 0) : Stack(axis: 1, spacing);

/// <summary>Empty room in a row or column: all that is left over.</summary>
public sealed class Spacer : Node
{
    public Spacer() => Grow = 1;
}

/// <summary>
/// Lays its children along one axis. Each gets the length it asks for, and those that <see cref="Element.Grow"/> share
/// what is left. Across the axis each child follows its own anchor.
/// </summary>
public abstract class Stack : Node
{
    private readonly int axis;

    private protected Stack(int axis, float spacing) => (this.axis, Spacing) = (axis, spacing);

    public float Spacing
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Where the children gather when none grows. <see cref="Align.Fill"/> spreads them out.</summary>
    public Align Justify
    {
        get;
        set => SetLayout(ref field, value);
    } = Align.Start;

    private int Across => 1 - axis;

    protected override Vector2 MeasureContent(Vector2 room)
    {
        Node[] items = [.. Flow];
        var lengths = Share(items, room, stretch: false);
        var breadth = 0f;
        for (var i = 0; i < items.Length; i++)
        {
            // A column's children are as wide at any height, so the measure that they have cached will do.
            var offered = axis == 0 ? lengths[i] : float.PositiveInfinity;
            breadth = Math.Max(breadth, items[i].Measure(Vector(offered, room[Across]))[Across]);
        }

        return Vector(lengths.Sum() + Gaps(items), breadth);
    }

    protected override void ArrangeContent(Rect content)
    {
        Node[] items = [.. Flow];
        var lengths = Share(items, content.Size, stretch: true);
        var spare = Math.Max(0, content.Size[axis] - lengths.Sum() - Gaps(items));
        var spreads = Justify == Align.Fill && items.Length > 1;
        var along = spreads ? 0 : spare * Anchor.FractionOf(Justify);
        for (var i = 0; i < items.Length; i++)
        {
            items[i].Arrange(new Rect(content.Position + Vector(along, 0), Vector(lengths[i], content.Size[Across])));
            along += lengths[i] + Spacing + (spreads ? spare / (items.Length - 1) : 0);
        }
    }

    private float[] Share(Node[] items, Vector2 room, bool stretch)
    {
        var unbounded = Vector(float.PositiveInfinity, room[Across]);
        var lengths = Array.ConvertAll(items, item => item.Measure(unbounded)[axis]);
        var free = room[axis] - Gaps(items);
        var shares = items.Sum(item => item.Grow);
        if (shares > 0 && stretch || lengths.Sum() > free)
        {
            var left = Math.Max(0, free - lengths.Where((_, i) => items[i].Grow == 0).Sum());
            for (var i = 0; i < items.Length; i++)
            {
                if (items[i].Grow > 0)
                    lengths[i] = Math.Max(Least(items[i]), left * items[i].Grow / shares);
            }

            Squeeze(items, lengths, lengths.Sum() - free);
        }

        return lengths;
    }

    /// <summary>Takes what is lacking from the children that have no fixed length, in proportion.</summary>
    private void Squeeze(Node[] items, float[] lengths, float lack)
    {
        var give = items.Select((item, i) => Math.Max(0, lengths[i] - Least(item))).ToArray();
        var total = give.Sum();
        if (lack <= 0 || total <= 0)
            return;
        for (var i = 0; i < items.Length; i++)
            lengths[i] -= give[i] * Math.Min(1, lack / total);
    }

    private float Least(Node item) =>
        (axis == 0 ? item.Width ?? item.MinWidth : item.Height ?? item.MinHeight) + item.Margin.Total[axis];

    private float Gaps(Node[] items) => Spacing * Math.Max(0, items.Length - 1);

    private Vector2 Vector(float along, float across) => axis == 0 ? new(along, across) : new(across, along);
}
