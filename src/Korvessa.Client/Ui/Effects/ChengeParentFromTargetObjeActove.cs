namespace Korvessa.Client.Ui.Effects;

/// <summary>Keeps a node under one parent while this is enabled, and under another while it is not.</summary>
public sealed class ChengeParentFromTargetObjeActove(Node target, Node? activeParent, Node? disableParent) : Behaviour
{
    public void SetParent(Node? parent)
    {
        if (parent is { IsDestroyed: false } && !target.IsDestroyed)
            target.MoveUnder(parent);
    }

    protected override void OnEnabled() => SetParent(activeParent);

    protected override void OnDisabled() => SetParent(disableParent);
}
