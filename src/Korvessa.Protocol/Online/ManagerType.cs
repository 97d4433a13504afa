namespace Korvessa.Protocol.Online;

/// <summary>What an entry of the management list controls.</summary>
public enum ManagerType
{
    Master = 0,

    /// <summary>The daily opening hours.</summary>
    Period = 1,

    /// <summary>Three entries: the lowest version allowed, the update text and the update address.</summary>
    Version = 2,
    Maintenance = 3,
    TitleLabel = 4,
    TitleButton = 5,
}
