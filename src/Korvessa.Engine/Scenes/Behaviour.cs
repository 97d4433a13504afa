namespace Korvessa.Engine.Scenes;

/// <summary>A node that only acts. Add it to the node that it serves: it lives with it and takes no room.</summary>
public abstract class Behaviour : Node
{
    protected Behaviour() => IsFloating = true;
}
