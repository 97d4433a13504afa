namespace Korvessa.Rules.Tiles;

/// <summary>
/// Kind ids: characters 0-8, circles 10-18, bamboo 20-28, winds 30, 32, 34, 36 and dragons 40, 42, 44.
/// The gaps keep three consecutive ids from ever spanning two suits or two honours.
/// </summary>
public static class HaiId
{
    public const int Invalid = -1;

    /// <summary>The length of every table indexed by kind id.</summary>
    public const int TableLength = 50;

    /// <summary>The distance between the same number in two neighbouring suits.</summary>
    public const int SuitStride = 10;

    /// <summary>Ids below this are suited tiles; from here on they are winds and dragons.</summary>
    public const int FirstHonor = 30;

    /// <summary>How many copies of each kind a set holds.</summary>
    public const int Copies = 4;

    public static int Of(HaiType haiType, int number) =>
        haiType switch
        {
            _ when number < 1 => Invalid,
            HaiType.Manzu or HaiType.Pinzu or HaiType.Souzu => (int)haiType * SuitStride + number - 1,
            HaiType.FanPai or HaiType.Sangen => (int)haiType * SuitStride + (number - 1) * 2,
            _ => Invalid,
        };

    /// <summary>The highest number of a suit.</summary>
    public static int MaxNumber(HaiType haiType) =>
        haiType switch
        {
            HaiType.FanPai => 4,
            HaiType.Sangen => 3,
            _ => 9,
        };

    /// <summary>Whether the id lies <paramref name="offset"/> numbers from another kind of its own number suit.</summary>
    public static bool HasNeighbor(int id, int offset) => id < FirstHonor && id % SuitStride + offset is >= 0 and <= 8;
}
