namespace Korvessa.Client.Table.Controls;

/// <summary>A switch of the assist panel. Its controls only show it: whoever owns it may refuse or undo a change.</summary>
public sealed record AssistContent(Caption Name, Caption Help, Func<bool> IsOn, Action Change)
{
    public Node CreateChip() =>
        Bind(
            new Chip(Name)
            {
                Anchor = Anchor.MiddleBand,
                Padding = (10, 0),
                MinWidth = 64,
            }
        );

    public Node CreateRow() => new FormRow(Name, Bind(new Toggle(IsOn())), Help);

    private Switch Bind(Switch control)
    {
        control.Clicked += Change;
        control.AddPart(new Follower(control, IsOn));
        return control;
    }

    private sealed class Follower(Switch control, Func<bool> isOn) : Behaviour
    {
        protected override void OnLateUpdate()
        {
            if (control.IsOn != isOn())
                control.IsOn = isOn();
        }
    }
}
