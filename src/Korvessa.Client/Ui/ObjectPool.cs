namespace Korvessa.Client.Ui;

/// <summary>Hands out hidden nodes again instead of making new ones. A node is given back by deactivating it.</summary>
public sealed class ObjectPool<T>(Func<T> template, Node content)
    where T : Node
{
    private readonly List<T> poolObjList = [];

    /// <summary>The nodes in use, oldest first.</summary>
    public List<T> ActiveObjeList => poolObjList.FindAll(node => node is { IsDestroyed: false, Active: true });

    public T GetObject()
    {
        poolObjList.RemoveAll(node => node.IsDestroyed);
        if (poolObjList.Find(node => !node.Active) is not { } free)
            poolObjList.Add(free = content.Add(template()));
        free.Active = true;
        return free;
    }

    public void Clear() => ActiveObjeList.ForEach(node => node.Active = false);
}
