namespace Korvessa.Client.App.Platforms;

/// <summary>The codes by which the servers tell the editions of the game apart.</summary>
public enum PlatformCode
{
    None = -1,
    Android = 0,
    iOS = 1,
    Amazon = 2,
    WebGL = 3,
    Windows = 4,
    GlobalAndroid = 6,
    GlobaliOS = 7,
}

/// <summary>The edition that this build presents itself as. It is the same on every operating system.</summary>
public static class Platform
{
    private const PlatformCode Edition = PlatformCode.GlobalAndroid;

    /// <summary>The code sent to the web service and the match server.</summary>
    public static int Current => (int)Edition;

    public static bool IsAndroid => true;

    public static bool IsIOS => false;

    public static bool IsAmazon => false;
}
