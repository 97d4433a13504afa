namespace Korvessa.Client.Debug;

/// <summary>Holds what only the debug mode shows. It looks once, when it is made, and does not follow later changes.</summary>
public sealed class DebugObject : Column
{
    public DebugObject(float spacing = 0)
        : base(spacing) => Active = MahjongDebugManager.DebugMode;
}
