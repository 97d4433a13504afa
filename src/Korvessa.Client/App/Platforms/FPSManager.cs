using Korvessa.Client.App.Storage;
using Korvessa.Engine.Hosting;

namespace Korvessa.Client.App.Platforms;

/// <summary>The frame rate.</summary>
public static class FPSManager
{
    public const int MaxFps = 60;
    public const int PowerSavingFps = 30;

    /// <summary>Applies the player's choice. Call it at start-up and whenever the choice changes.</summary>
    public static void SetUp() => Runtime.TargetFrameRate = SaveData.FrameRate ? MaxFps : PowerSavingFps;
}
