using Korvessa.Client.App.Sprites;

namespace Korvessa.Client.App.Startup;

/// <summary>The scene in which the game starts up. It is only seen when the server is slow to answer.</summary>
public sealed class MainScene : Node
{
    public MainScene() => Add([new Image(Artwork.SplashBackdrop), new WaitingSign(CommonTexts.Connecting)]);

    protected override void OnCreated() => MainManager.StartUp();
}
