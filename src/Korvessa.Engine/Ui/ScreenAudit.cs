using Korvessa.Engine.Graphics;
using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Ui;

/// <summary>A node whose children may be larger than it by design, because they can be scrolled into view.</summary>
public interface IScrollsContent;

/// <summary>Finds the flaws of a screen that a machine can see.</summary>
public static class ScreenAudit
{
    private const float Tolerance = 1;

    /// <summary>Missing glyphs, and text that overflows its label or sticks out of what holds the label.</summary>
    public static IEnumerable<string> Inspect()
    {
        Stage.Layout();
        foreach (var label in Stage.Root.FindAll<Label>().Where(IsShown))
        {
            if (label.Block.MissingGlyphs is { Length: > 0 } missing)
                yield return $"no glyph for \"{missing}\": {label.Path()}";
            if (label.Overflows)
                yield return $"text overflows its label: {label.Path()}";
            else if (OutgrownAncestor(label) is { } ancestor)
                yield return $"text sticks out of {ancestor}: {label.Path()}";
        }
    }

    private static bool IsShown(Label label) =>
        label.Text.Length > 0 && label.SelfAndAncestors().All(node => node.Alpha > 0);

    private static Node? OutgrownAncestor(Label label)
    {
        var rect = label.LocalRect;
        for (Node node = label; node.Parent is { } parent; node = parent)
        {
            if (node.IsFloating || node.Rotation != 0 || parent is IScrollsContent)
                return null;
            rect = new Rect(rect.Position + node.Bounds.Position, rect.Size);
            if (!parent.LocalRect.Inflate(Tolerance).Contains(rect))
                return parent;
        }

        return null;
    }
}
