namespace Korvessa.Client.App.Flow;

/// <summary>The scenes of the game. Each is loaded by its name.</summary>
public enum SceneName
{
    None = -1,

    /// <summary>The first scene, which chooses the language.</summary>
    ATT = 0,
    Title = 1,

    /// <summary>The table. It is loaded anew for every hand.</summary>
    Game = 2,
    Setting = 3,
    Record = 4,
    OnlineHome = 5,

    /// <summary>Makes the main manager and logs in.</summary>
    Main = 6,
    AccountRemove = 7,

    /// <summary>The splash, behind which the assets are loaded.</summary>
    DownLoad = 8,
}
