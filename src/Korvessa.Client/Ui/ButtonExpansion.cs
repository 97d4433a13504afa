namespace Korvessa.Client.Ui;

/// <summary>Added to a small button, lets it be hit from further away. It shows nothing.</summary>
public sealed class ButtonExpansion : Node
{
    public ButtonExpansion(Insets reach) => (IsFloating, BlocksPointer, Margin) = (true, true, reach * -1);
}
