namespace Korvessa.Protocol.Hub;

/// <summary>What the client and the match server both take for granted.</summary>
public static class Define
{
    /// <summary>Separates the identity from the platform in a member id.</summary>
    public const char SplitId = '_';

    public static int PlayerCount(bool sanma) => sanma ? 3 : 4;
}
