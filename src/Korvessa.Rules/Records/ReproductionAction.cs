using System.Globalization;
using System.Runtime.CompilerServices;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Records;

/// <summary>
/// One draw or decision of a seat. Its text, such as <c>2,1,12#16#21,8</c>, is the seat, the type, the tiles and the
/// step; hand records and the match server both use it.
/// </summary>
public sealed class ReproductionAction(
    int playerIndex,
    NakiType actionType,
    List<int> haiOriginalIDList,
    int paifuIndex
)
{
    private const char FieldSeparator = ',';
    private const char TileSeparator = '#';
    private const int NoStep = -1;

    public ReproductionAction(int playerIndex, NakiType actionType, int paifuIndex)
        : this(playerIndex, actionType, [], paifuIndex) { }

    public ReproductionAction()
        : this(0, NakiType.AfterNakiPass, NoStep) { }

    private enum ParseCode
    {
        Success,
        Empty,
        FieldCount,
        Seat,
        Type,
        Step,
    }

    public int playerIndex { get; set; } = playerIndex;

    public NakiType actionType { get; set; } = actionType;

    /// <summary>The physical tiles involved, in meld order. A pass has none.</summary>
    public List<int> haiOriginalIDList { get; set; } = haiOriginalIDList;

    /// <summary>The step of the hand at which the action was taken, or -1.</summary>
    public int paifuIndex { get; set; } = paifuIndex;

    /// <summary>The action that a text spells, or null when it spells none.</summary>
    public static ReproductionAction? Parse(string? text)
    {
        var action = new ReproductionAction();
        return action.SetStringFormat(text) == 0 ? action : null;
    }

    public void AddHai(IHai? hai)
    {
        if (hai is not null)
            haiOriginalIDList.Add(hai.OriginalID);
    }

    /// <summary>The same seat, type and step, and each of this action's tiles is among the other's.</summary>
    public bool Equal(ReproductionAction? other) =>
        other is not null
        && (playerIndex, actionType, paifuIndex) == (other.playerIndex, other.actionType, other.paifuIndex)
        && haiOriginalIDList.All(other.haiOriginalIDList.Contains);

    public string GetStringFormat() => Write(playerIndex, actionType, haiOriginalIDList, paifuIndex);

    /// <summary>
    /// The text of an action, without making one. A server writes every action once for each seat that is told it, so
    /// this allocates nothing but the text.
    /// </summary>
    public static string Write(int playerIndex, NakiType actionType, IReadOnlyList<int> tiles, int paifuIndex)
    {
        var text = new DefaultInterpolatedStringHandler(3 + tiles.Count, 3 + tiles.Count, CultureInfo.InvariantCulture);
        Append(ref text, playerIndex, actionType, tiles, paifuIndex);
        return text.ToStringAndClear();
    }

    /// <summary>Writes the action's text at the end of a longer one, such as its hand's record.</summary>
    internal void AppendTo(ref DefaultInterpolatedStringHandler text) =>
        Append(ref text, playerIndex, actionType, haiOriginalIDList, paifuIndex);

    private static void Append(
        ref DefaultInterpolatedStringHandler text,
        int playerIndex,
        NakiType actionType,
        IReadOnlyList<int> tiles,
        int paifuIndex
    )
    {
        text.AppendFormatted(playerIndex);
        text.AppendFormatted(FieldSeparator);
        text.AppendFormatted((int)actionType);
        text.AppendFormatted(FieldSeparator);
        for (var i = 0; i < tiles.Count; i++)
        {
            if (i > 0)
                text.AppendFormatted(TileSeparator);
            text.AppendFormatted(tiles[i]);
        }
        text.AppendFormatted(FieldSeparator);
        text.AppendFormatted(paifuIndex);
    }

    /// <summary>Reads a text into this action. The step may be left out, and unreadable tile ids are skipped.</summary>
    /// <returns>0 on success, else a code from 1 to 5 that tells what was wrong.</returns>
    public int SetStringFormat(string? text) => SetStringFormat(text.AsSpan());

    /// <inheritdoc cref="SetStringFormat(string?)"/>
    public int SetStringFormat(ReadOnlySpan<char> text) => (int)Read(text);

    public override string ToString() => GetStringFormat();

    private ParseCode Read(ReadOnlySpan<char> text)
    {
        if (text.IsEmpty)
            return ParseCode.Empty;

        // One more place than an action has fields, which takes the rest of a text that has too many.
        Span<Range> fields = stackalloc Range[5];
        var count = text.Split(fields, FieldSeparator);
        if (count is not (3 or 4))
            return ParseCode.FieldCount;

        var hasSeat = RecordNumbers.TryRead(text[fields[0]], out var seat);
        playerIndex = seat;
        if (!hasSeat)
            return ParseCode.Seat;

        if (!RecordNumbers.TryRead(text[fields[1]], out var type))
            return ParseCode.Type;
        actionType = (NakiType)type;
        haiOriginalIDList = ReadableIds(text[fields[2]]);

        if (count == 4)
        {
            if (!RecordNumbers.TryRead(text[fields[3]], out var step))
                return ParseCode.Step;
            paifuIndex = step;
        }

        return ParseCode.Success;
    }

    private static List<int> ReadableIds(ReadOnlySpan<char> field)
    {
        var ids = new List<int>(field.Count(TileSeparator) + 1);
        foreach (var piece in field.Split(TileSeparator))
        {
            if (RecordNumbers.TryRead(field[piece], out var id))
                ids.Add(id);
        }
        return ids;
    }
}
