namespace Korvessa.Client.Ui;

/// <summary>A page that is laid over the scene to be read, and is gone once the player goes back.</summary>
public class Sheet : Page
{
    public Sheet(Caption title)
        : base(title, back: () => { }) => BackButton.Clicked += Destroy;

    public void Open() => Stage.Scene.Add(this);
}
