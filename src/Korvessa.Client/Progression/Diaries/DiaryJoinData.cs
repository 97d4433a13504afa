using System.Globalization;
using Korvessa.Rules;

namespace Korvessa.Client.Progression.Diaries;

/// <summary>Reads the fields of an entry's line one after another, and notes whether any was missing or no number.</summary>
internal sealed class DiaryJoinData(string[] fields)
{
    private const int BaseFields = 4;

    private int index;

    public bool HasFailed { get; private set; }

    /// <summary>A line of the base fields alone is whole: its kind's own fields are all zero.</summary>
    public string Next()
    {
        HasFailed |= index >= fields.Length && fields.Length != BaseFields;
        return index < fields.Length ? fields[index++] : "0";
    }

    public int Int() => int.TryParse(Next(), CultureInfo.InvariantCulture, out var value) ? value : Fail();

    public float Float() =>
        float.TryParse(Next(), CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : Fail();

    public T Code<T>()
        where T : struct, Enum => (T)Enum.ToObject(typeof(T), Int());

    public GameMode Mode() => Code<GameMode>();

    public GameType Length() => Code<GameType>();

    private int Fail()
    {
        HasFailed = true;
        return 0;
    }
}
