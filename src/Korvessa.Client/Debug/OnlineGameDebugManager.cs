namespace Korvessa.Client.Debug;

/// <summary>The debug switches of online play. Outside the debug mode each reads as it would without the panel.</summary>
public static class OnlineGameDebugManager
{
    /// <summary>Online play counts as open, whatever the server says.</summary>
    public static bool ForceOpen
    {
        get => MahjongDebugManager.DebugMode && Switches.ForceOpen;
        set => Switches.ForceOpen = value;
    }

    /// <summary>The online game controller does not start.</summary>
    public static bool SinglePlay
    {
        get => MahjongDebugManager.DebugMode && Switches.SinglePlay;
        set => Switches.SinglePlay = value;
    }

    /// <summary>An error in an online game returns to the title, as it does outside the debug mode.</summary>
    public static bool Debug_ErrorActive
    {
        get => !MahjongDebugManager.DebugMode || Switches.ErrorActive;
        set => Switches.ErrorActive = value;
    }

    private static DebugSwitches Switches => MahjongDebugManager.Switches;
}
