using System.Collections.Concurrent;
using System.Numerics;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Hosting;

namespace Korvessa.Engine.Scenes;

/// <summary>The root of the tree: the current scene, and over it the nodes that outlive scenes.</summary>
public static class Stage
{
    /// <summary>The size of the canvas in units, whatever the size of the window.</summary>
    public static readonly Vector2 Size = new(450, 800);

    private static readonly OrderedDictionary<string, Func<Node>> Builders = [];
    private static readonly Dictionary<Node, int> Layers = [];
    private static readonly List<Node> FrameNodes = [];

    // Read also by other threads, such as those of a connection asking whether its node has closed down.
    private static readonly ConcurrentDictionary<Type, object> Singles = new();
    private static SceneLoad? pending;

    public static Node Root { get; private set; } = new();

    /// <summary>The holder of the current scene. What is added to it lies over the scene and goes with it.</summary>
    public static Node Scene { get; private set; } = new();

    public static string SceneName { get; private set; } = "";

    /// <summary>The registered scenes, in the order of their registration.</summary>
    public static IReadOnlyList<string> SceneNames => Builders.Keys;

    /// <summary>The colour of the window where nothing is drawn, and beside the canvas.</summary>
    public static Color Backdrop { get; set; } = Color.Black;

    public static void Register(string sceneName, Func<Node> build) => Builders[sceneName] = build;

    /// <summary>Replaces the scene before the next frame. Of several requests in one frame, the last counts.</summary>
    public static SceneLoad Load(string sceneName) =>
        Builders.ContainsKey(sceneName)
            ? pending = new SceneLoad(sceneName)
            : throw new ArgumentException($"No scene is called \"{sceneName}\".", nameof(sceneName));

    /// <summary>Makes a node outlive scenes. It lies over them, and over kept nodes of a lower layer.</summary>
    public static T Keep<T>(T node, int layer = 0)
        where T : Node
    {
        foreach (var gone in Layers.Keys.Where(kept => kept.Parent != Root).ToList())
            Layers.Remove(gone);
        var below = Root.Children.Count(other =>
            other != node && Layers.GetValueOrDefault(other, int.MinValue) <= layer
        );
        Layers[node] = layer;
        return Root.Insert(below, node);
    }

    /// <summary>
    /// The one <typeparamref name="T"/> of this host, made on the first ask. The stage holds it, so a new host starts
    /// without it.
    /// </summary>
    public static T Single<T>(Func<T> make)
        where T : class => Single<T>() ?? SetSingle(make());

    /// <summary>The one <typeparamref name="T"/> of this host, if there is one, also when it is a destroyed node.</summary>
    public static T? Single<T>()
        where T : class => Singles.TryGetValue(typeof(T), out var single) ? single as T : null;

    /// <summary>The one <typeparamref name="T"/> of this host while it lives: none once it has been destroyed.</summary>
    public static T? LiveSingle<T>()
        where T : Node => Single<T>() is { IsDestroyed: false } node ? node : null;

    /// <summary>Makes <paramref name="single"/> the one <typeparamref name="T"/> of this host, in place of any before it.</summary>
    public static T SetSingle<T>(T single)
        where T : class
    {
        Singles[typeof(T)] = single;
        return single;
    }

    /// <summary>Brings every node's <see cref="Element.Bounds"/> up to date. It costs nothing when they are.</summary>
    public static void Layout() => Root.Arrange(new Rect(Vector2.Zero, Size));

    internal static void Reset()
    {
        Root.Destroy();
        Builders.Clear();
        Layers.Clear();
        Singles.Clear();
        pending = null;
        SceneName = "";
        Root = new Node { Name = "Stage", IsRoot = true };
        Root.RefreshLife();
        Scene = Root.Add(new Node());
    }

    internal static void SwapScene()
    {
        if (pending is not { AllowActivation: true } load)
            return;
        pending = null;

        // The old scene is gone before anything of the new one is made, so the two never share a static.
        Scene.Destroy();
        SceneName = load.SceneName;
        Scene = Root.Insert(0, new Node { Name = SceneName });
        Log.Guard(Builders[SceneName], static build => Scene.Add(build()));
        load.IsDone = true;
    }

    internal static void Update()
    {
        FrameNodes.Clear();
        Root.Collect(FrameNodes);
        Visit(FrameNodes, static node => node.StartOnce());
        Visit(FrameNodes, static node => node.OnUpdate());
    }

    internal static void LateUpdate() => Visit(FrameNodes, static node => node.OnLateUpdate());

    internal static void Broadcast(Action<Node> callback) => Visit(Root.FindAll<Node>(), callback);

    private static void Visit(List<Node> nodes, Action<Node> callback)
    {
        foreach (var node in nodes)
        {
            if (node.ActiveInHierarchy)
                Log.Guard(node, callback);
        }
    }
}
