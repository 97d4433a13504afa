namespace Korvessa.Client.Ui.Scrolls;

/// <summary>Sends scroll views back to their start whenever it is enabled.</summary>
public sealed class ScrollRectPositionReset(params ScrollView[] scrollRect) : Behaviour
{
    protected override void OnEnabled()
    {
        foreach (var scroll in scrollRect)
            scroll.Position = 0;
    }
}
