using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Help.Yaku;

/// <summary>
/// One tile of an example hand, written <c>id,called,faceDown</c>: the id is the kind times four plus the copy, and a
/// flag is set unless it is "0". An id below 0 is a gap between groups.
/// </summary>
public sealed class HelpHaiModel
{
    public const char splitChar = ',';

    /// <summary>The red copies: the fourth five of each suit.</summary>
    private static readonly int[] AkaIds = [(int)HaiName.M5 * 4 + 3, (int)HaiName.P5 * 4 + 3, (int)HaiName.S5 * 4 + 3];

    public HelpHaiModel(string piece)
    {
        var fields = piece.Split(splitChar);
        if (int.TryParse(fields[0], out var parsed))
            id = parsed;
        else
            Log.Warning($"An example tile's id is no number: {fields[0]}");
        if (fields.Length < 3)
            Log.Warning($"An example tile lacks its flags: {piece}");
        naki = fields.Length > 1 && fields[1] != "0";
        reverse = fields.Length > 2 && fields[2] != "0";
    }

    public int id { get; }

    /// <summary>Drawn sideways, as a called tile.</summary>
    public bool naki { get; }

    /// <summary>Drawn face down.</summary>
    public bool reverse { get; }

    public bool IsGap => id < 0;

    /// <summary>The tile's kind in <see cref="HaiName"/> order.</summary>
    public int Kind => id / 4;

    /// <summary>The tile to draw. A gap has none.</summary>
    public IHai? Hai =>
        IsGap || Kind >= HaiKindTable.FourPlayer.HaiTypeList.Length
            ? null
            : new HaiData(HaiKindTable.FourPlayer.HaiTypeList[Kind]) { IsAka = AkaIds.Contains(id) };
}
