using System.Collections;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Routines;

namespace Korvessa.Engine.Scenes;

/// <summary>
/// An object of the scene tree. It comes to life when it is active, as are all its ancestors, under the
/// <see cref="Stage"/>. A plain node shows nothing and lays its children over each other, later ones on top.
/// </summary>
public class Node : Element, IEnumerable<Node>
{
    private readonly List<Node> children = [];
    private List<IDisposable>? owned;
    private bool active = true;
    private bool created;
    private bool enabled;
    private bool started;

    /// <summary>A name for finding the node and for reports.</summary>
    public string? Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>An inactive node and all below it take no room, are not drawn or hit, and get no updates.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Parent?.InvalidateLayout();
            RefreshLife();
        }
    }

    /// <summary>Whether the node is on the stage, and it and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsRoot { get; init; }

    /// <summary>Counts the times the node was disabled, which ends the routines started before.</summary>
    internal int Life { get; private set; }

    /// <summary>Where <see cref="Add{T}"/> puts things. A widget with a frame of its own names the node inside it.</summary>
    protected virtual Node Slot => this;

    private protected override Element? Container => Parent;

    private protected override List<Node> Items => children;

    /// <summary>Adds <paramref name="child"/> on top, taking it from its present parent.</summary>
    public T Add<T>(T child)
        where T : Node => Slot == this ? AddPart(child) : Slot.Add(child);

    public void Add(IEnumerable<Node?> nodes)
    {
        foreach (var node in nodes.OfType<Node>().ToList())
            Add(node);
    }

    /// <summary>Adds <paramref name="child"/> directly below this node, even if it is a widget with a frame.</summary>
    public T AddPart<T>(T child)
        where T : Node => Insert(int.MaxValue, child);

    public T Insert<T>(int index, T child)
        where T : Node
    {
        ObjectDisposedException.ThrowIf(child.IsDestroyed, child);
        child.Unlink();
        children.Insert(Math.Min(index, children.Count), child);
        child.Parent = this;
        InvalidateLayout();
        child.RefreshLife();
        return child;
    }

    public void BringToFront() => Parent?.AddPart(this);

    /// <summary>Takes the node out of the tree without destroying it.</summary>
    public void Detach()
    {
        Unlink();
        RefreshLife();
    }

    /// <summary>Ends the node and all below it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshLife();
        foreach (var child in children.ToArray())
            child.Destroy();
        if (created)
            Log.Guard(this, static node => node.OnDestroyed());
        foreach (var resource in owned ?? [])
            Log.Guard(resource, static resource => resource.Dispose());
        owned = null;
        Unlink();
    }

    /// <summary>Destroys what was added with <see cref="Add{T}"/>.</summary>
    public void DestroyChildren()
    {
        foreach (var child in Slot.children.ToArray())
            child.Destroy();
    }

    /// <summary>Disposes <paramref name="resource"/>, a subscription for instance, when the node is destroyed.</summary>
    public T Own<T>(T resource)
        where T : IDisposable
    {
        if (IsDestroyed)
            resource.Dispose();
        else
            (owned ??= []).Add(resource);
        return resource;
    }

    /// <summary>
    /// Runs <paramref name="steps"/> up to their first wait, and then on every frame, until they end or this node is
    /// disabled or destroyed. See <see cref="Wait"/> for what may be yielded.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => RoutineRunner.Start(this, steps);

    public void StopAllRoutines() => Life++;

    public override string ToString() => Name ?? GetType().Name;

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    /// <summary>Once, when the node first comes to life; parents before children.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the node's first update.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Every frame, after all updates and routines.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>The window was minimised (true) or restored (false).</summary>
    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    internal void StartOnce()
    {
        if (started)
            return;
        started = true;
        OnStart();
    }

    internal void RefreshLife()
    {
        var alive = active && !IsDestroyed && (IsRoot || Parent is { ActiveInHierarchy: true });
        if (alive == ActiveInHierarchy)
            return;
        ActiveInHierarchy = alive;
        if (alive)
            Enable();
        else
            Disable();
        foreach (var child in children.ToArray())
            child.RefreshLife();
    }

    private void Enable()
    {
        if (!created)
        {
            created = true;
            Log.Guard(this, static node => node.OnCreated());
        }

        // The node may have switched itself off, or off and on, while it was being created.
        if (!ActiveInHierarchy || enabled)
            return;
        enabled = true;
        Log.Guard(this, static node => node.OnEnabled());
    }

    private void Disable()
    {
        StopAllRoutines();
        if (!enabled)
            return;
        enabled = false;
        Log.Guard(this, static node => node.OnDisabled());
    }

    private void Unlink()
    {
        Parent?.children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
    }
}
