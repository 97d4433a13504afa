using Korvessa.Engine.Input;

namespace Korvessa.Client.Table.Results;

/// <summary>A dialog whose content arrives piece by piece. A click beside its buttons brings it all at once.</summary>
public abstract class StagedDialog : Dialog, IPressHandler
{
    private protected StagedDialog(Caption title = default)
        : base(title)
    {
        (Card.Margin, Card.Padding, Card.Spacing) = (12, 16, 12);
        Entrance = AddPart(new Timeline());
    }

    private protected Timeline Entrance { get; }

    public void OnClick(PointerEvent pointer) => Entrance.Skip();
}
