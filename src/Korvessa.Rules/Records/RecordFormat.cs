using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Korvessa.Rules.Records;

/// <summary>
/// The text of a hand record:
/// <c>wind_hand_counters_sticks_seat 0's wind_extra rounds_scores_rules_wall_actions[_icons[_titles]]</c>, with
/// <c>^</c> between the elements of a list.
/// </summary>
internal static class RecordFormat
{
    private const char FieldSeparator = '_';
    private const char ListSeparator = '^';

    private const int ScoresField = 6;
    private const int RulesField = 7;
    private const int WallField = 8;
    private const int ActionsField = 9;
    private const int IconsField = 10;
    private const int DegreesField = 11;

    /// <summary>The numbers appear in logs and defect reports.</summary>
    public enum ParseCode
    {
        Success = 0,
        Empty = 1,
        FieldCount = 2,

        /// <summary>Plus the position of the unreadable one among the six leading numbers.</summary>
        Header = 3,
        Scores = 9,
        Rules = 10,
        Wall = 11,

        /// <summary>Plus the action's own code.</summary>
        Action = 12,
        Icons = 13,
        Degrees = 14,
    }

    /// <summary>Written into one pooled buffer: a server writes the whole record of each hand for each seat.</summary>
    public static string Write(ReproductionKyokuData record, bool withDegrees)
    {
        var text = new DefaultInterpolatedStringHandler(0, 0, CultureInfo.InvariantCulture);
        int[] header =
        [
            (int)record.ba,
            record.kyoku,
            record.honba,
            record.kyotakuPoint,
            record.startUserBa,
            record.extraLastBa,
        ];
        foreach (var number in header)
        {
            text.AppendFormatted(number);
            text.AppendFormatted(FieldSeparator);
        }
        AppendArray(ref text, record.playerPoint);
        text.AppendFormatted(FieldSeparator);
        AppendArray(ref text, record.settingValues);
        text.AppendFormatted(FieldSeparator);
        AppendArray(ref text, record.startYamaHaiOriginalIDList);
        text.AppendFormatted(FieldSeparator);
        var actions = record.recordReproductionList;
        for (var i = 0; i < actions.Count; i++)
        {
            if (i > 0)
                text.AppendFormatted(ListSeparator);
            actions[i].AppendTo(ref text);
        }
        text.AppendFormatted(FieldSeparator);
        AppendArray(ref text, record.userIcon);
        if (withDegrees)
        {
            text.AppendFormatted(FieldSeparator);
            AppendArray(ref text, record.userDegree);
        }
        return text.ToStringAndClear();
    }

    private static void AppendArray(ref DefaultInterpolatedStringHandler text, IReadOnlyList<int> numbers)
    {
        for (var i = 0; i < numbers.Count; i++)
        {
            if (i > 0)
                text.AppendFormatted(ListSeparator);
            text.AppendFormatted(numbers[i]);
        }
    }

    /// <remarks>
    /// It reads the text where it lies rather than splitting it into pieces: a server reads a hand's whole record for
    /// each seat's copy of it.
    /// </remarks>
    public static ParseCode Read(string? text, ReproductionKyokuData record)
    {
        if (string.IsNullOrEmpty(text))
            return ParseCode.Empty;

        // One more place than a record has fields, which takes the rest of a text that has too many.
        Span<Range> ranges = stackalloc Range[DegreesField + 2];
        var count = text.AsSpan().Split(ranges, FieldSeparator);
        if (count is <= ActionsField or > DegreesField + 1)
            return ParseCode.FieldCount;
        var fields = new Fields(text, ranges[..count]);

        record.paifuIndex = 0;

        // The rules come first because they tell how many seats the other lists must have.
        if (ReadArray(fields[RulesField]) is not { } rules)
            return ParseCode.Rules;
        record.settingValues = rules;

        return ReadHeader(fields, record)
            ?? ReadDeal(fields, record)
            ?? ReadActions(fields[ActionsField], record)
            ?? ReadIconsAndDegrees(fields, record)
            ?? ParseCode.Success;
    }

    public static string WriteArray(IEnumerable<int> numbers) => RecordNumbers.Join(ListSeparator, numbers);

    public static int[]? ReadArray(ReadOnlySpan<char> text)
    {
        var numbers = new int[text.Count(ListSeparator) + 1];
        return TryReadNumbers(text, numbers) ? numbers : null;
    }

    /// <summary>Reads a list into a place that has room for exactly its numbers.</summary>
    private static bool TryReadNumbers(ReadOnlySpan<char> text, Span<int> numbers)
    {
        var i = 0;
        foreach (var piece in text.Split(ListSeparator))
        {
            if (!RecordNumbers.TryRead(text[piece], out numbers[i++]))
                return false;
        }

        return true;
    }

    private static ParseCode? ReadHeader(Fields fields, ReproductionKyokuData record)
    {
        Span<int> numbers = stackalloc int[ScoresField];
        for (var i = 0; i < numbers.Length; i++)
        {
            if (!RecordNumbers.TryRead(fields[i], out numbers[i]))
                return ParseCode.Header + i;
        }

        record.ba = (Fan)numbers[0];
        record.kyoku = numbers[1];
        record.honba = numbers[2];
        record.kyotakuPoint = numbers[3];
        record.startUserBa = numbers[4];
        record.extraLastBa = numbers[5];
        return null;
    }

    private static ParseCode? ReadDeal(Fields fields, ReproductionKyokuData record)
    {
        if (ReadPerSeat(fields[ScoresField], record) is not { } scores)
            return ParseCode.Scores;
        record.playerPoint = scores;

        var text = fields[WallField];
        var wall = new List<int>();
        CollectionsMarshal.SetCount(wall, text.Count(ListSeparator) + 1);
        if (!TryReadNumbers(text, CollectionsMarshal.AsSpan(wall)))
            return ParseCode.Wall;
        record.startYamaHaiOriginalIDList = wall;
        return null;
    }

    private static ParseCode? ReadActions(ReadOnlySpan<char> field, ReproductionKyokuData record)
    {
        if (field.Length == 0)
            return null;

        record.recordReproductionList = new(field.Count(ListSeparator) + 1);
        foreach (var piece in field.Split(ListSeparator))
        {
            var action = new ReproductionAction();
            if (action.SetStringFormat(field[piece]) is not 0 and var code)
                return ParseCode.Action + code;
            record.recordReproductionList.Add(action);
        }

        return null;
    }

    private static ParseCode? ReadIconsAndDegrees(Fields fields, ReproductionKyokuData record)
    {
        if (fields.Count > IconsField)
        {
            if (ReadPerSeat(fields[IconsField], record) is not { } icons)
                return ParseCode.Icons;
            record.userIcon = icons;
        }

        if (fields.Count > DegreesField)
        {
            if (ReadPerSeat(fields[DegreesField], record) is not { } degrees)
                return ParseCode.Degrees;
            record.userDegree = degrees;
        }

        return null;
    }

    private static int[]? ReadPerSeat(ReadOnlySpan<char> field, ReproductionKyokuData record) =>
        ReadArray(field) is { } numbers && numbers.Length == record.PlayerCount ? numbers : null;

    /// <summary>The fields of a record's text, where they lie in it.</summary>
    private readonly ref struct Fields(string text, ReadOnlySpan<Range> ranges)
    {
        private readonly ReadOnlySpan<Range> ranges = ranges;

        public int Count => ranges.Length;

        public ReadOnlySpan<char> this[int index] => text.AsSpan()[ranges[index]];
    }
}
