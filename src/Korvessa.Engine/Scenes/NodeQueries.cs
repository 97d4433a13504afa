namespace Korvessa.Engine.Scenes;

/// <summary>Ways to look around the tree.</summary>
public static class NodeQueries
{
    /// <summary>The node and all below it that are a <typeparamref name="T"/>, in drawing order.</summary>
    public static List<T> FindAll<T>(this Node node, bool includeInactive = false)
    {
        List<T> found = [];
        node.Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest <typeparamref name="T"/> on the way to the root, starting with the node itself.</summary>
    public static T? FindAbove<T>(this Node node)
        where T : class => node.SelfAndAncestors().OfType<T>().FirstOrDefault();

    public static IEnumerable<Node> SelfAndAncestors(this Node node)
    {
        for (Node? step = node; step is not null; step = step.Parent)
            yield return step;
    }

    /// <summary>The names from the root down to the node, for reports.</summary>
    public static string Path(this Node node) => string.Join('/', node.SelfAndAncestors().Reverse());

    internal static void Collect<T>(this Node node, List<T> found, bool includeInactive = false)
    {
        if (!node.Active && !includeInactive)
            return;
        if (node is T match)
            found.Add(match);
        for (var i = 0; i < node.Children.Count; i++)
            node.Children[i].Collect(found, includeInactive);
    }
}
