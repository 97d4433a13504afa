/*
 * Records one node of a page that is still fully transparent, as if it and its parents were
 * opaque, so that its sprites are known before they show. The test builds a small page, records
 * the row and then the view alone, and reads the sprites back from the quads of the draw list.
 */
using Korvessa.Engine.Graphics.Rendering;

namespace Korvessa.Engine.Tests.Graphics;

public sealed class RecordAloneTests : IDisposable
{
    private readonly ScriptedHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_node_recorded_alone_gives_what_it_will_show_while_it_and_its_parents_are_still_clear()
    {
        // Pictures of equal content are told apart by reference, hence ReferenceEquals in the
        // comparison.
        Picture Ink() => new(1, 1, [255, 255, 255, 255]);
        var (card, text, hidden, beside, below) = (Ink(), Ink(), Ink(), Ink(), Ink());
        var row = new Node
        {
            Height = 100,
            Alpha = 0,
            Background = card,
        };
        row.Add([new Node { Background = text }, new Node { Alpha = 0, Background = hidden }]);
        var view = new Node { Height = 300, Clips = true };
        view.Add(
            new Column
            {
                row,
                new Node { Height = 400 },
                new Node { Height = 100, Background = below },
            }
        );
        var page = new Column { Alpha = 0 };
        page.Add([view, new Node { Height = 50, Background = beside }]);
        host.Show(page);

        var list = new DrawList();
        // An area twice the size of the stage makes the density 2. The hidden node is left out
        // because its own alpha is 0, while that of the recorded row is overlooked.
        list.RecordAlone(new Rect(Vector2.Zero, Stage.Size * 2), row);
        Assert.Equal<Sprite>([card, text], Sprites(list), ReferenceEquals);
        Assert.All(list.Quads, quad => Assert.Equal(2, quad.Texture.Raster.Density));

        // Drawn as usual, the clear page shows nothing; and what lies outside its view is not recorded alone either.
        list.Record(new Rect(Vector2.Zero, Stage.Size));
        Assert.Empty(list.Quads);
        // The row and the spacer fill 500 units and the view clips at 300, so the node below them
        // lies wholly outside.
        list.RecordAlone(new Rect(Vector2.Zero, Stage.Size), view);
        Assert.DoesNotContain(below, Sprites(list));
    }

    private static List<Sprite> Sprites(DrawList list) =>
        [.. list.Quads.Select(quad => quad.Texture.Raster.Sprite).OfType<Sprite>().Distinct()];
}
