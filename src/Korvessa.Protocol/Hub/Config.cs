namespace Korvessa.Protocol.Hub;

/// <summary>The match server's fixed settings. The client reads none of them.</summary>
public static class Config
{
    public const bool TestDatabase = false;
    public const bool TestMark = false;
    public const bool UseDebugLog = true;
    public const int MaxText = 2000;
}
