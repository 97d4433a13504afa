namespace Korvessa.Rules.Tiles;

/// <summary>The suit of a tile.</summary>
public enum HaiType
{
    /// <summary>Characters, 1 to 9.</summary>
    Manzu,

    /// <summary>Circles, 1 to 9.</summary>
    Pinzu,

    /// <summary>Bamboo, 1 to 9.</summary>
    Souzu,

    /// <summary>Winds, 1 to 4: east, south, west, north.</summary>
    FanPai,

    /// <summary>Dragons, 1 to 3: white, green, red.</summary>
    Sangen,
}
