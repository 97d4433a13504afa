using System.Globalization;
using Korvessa.Client.App.Startup;

namespace Korvessa.Client.Progression.Diaries;

public enum DiaryType
{
    StartDate,
    PlayDayCount,
    GameCount,
    KazoeYakuman,
    Yakuman,
    SpecialRanking,
    MaxTensu,
}

/// <summary>One entry of the diary. It is stored and backed up as one line: these four fields, then its kind's own.</summary>
public abstract record DiaryRecordBase(DiaryType Type, DiaryCategory Category)
{
    public const char SplitKey = '\u2182';

    /// <summary>The entry's number in the diary, from 1; 0 until it is stored.</summary>
    public int Id { get; init; }

    /// <summary>Local time. An entry that has none when it is stored gets the time of storing.</summary>
    public DateTime InsertDatetime { get; init; }

    /// <summary>The kind's own fields: whole numbers, enums and floats.</summary>
    protected abstract object[] Fields { get; }

    /// <summary>The entry that a line holds, or null if it is damaged.</summary>
    public static DiaryRecordBase? Parse(string text)
    {
        var reader = new DiaryJoinData(text.Split(SplitKey));
        var (id, type, category) = (reader.Int(), reader.Code<DiaryType>(), reader.Code<DiaryCategory>());
        var date = MainManager.ParseDateTime(reader.Next());
        var record = Read(type, reader);
        return record is null || reader.HasFailed
            ? null
            : record with
            {
                Id = id,
                Category = category,
                InsertDatetime = date,
            };
    }

    public string ToSaveString()
    {
        object[] all = [Id, Type, Category, InsertDatetime, .. Fields];
        return string.Join(SplitKey, all.Select(FieldText));
    }

    /// <summary>What the entry says to the player.</summary>
    public abstract string GetText();

    private static DiaryRecordBase? Read(DiaryType type, DiaryJoinData from) =>
        type switch
        {
            DiaryType.StartDate => new StartDate(from.Mode()),
            DiaryType.PlayDayCount => new PlayDayCount(from.Int()),
            DiaryType.GameCount => new GameCount(from.Mode(), from.Length(), from.Int()),
            DiaryType.KazoeYakuman => new KazoeYakuman(from.Mode(), from.Length()),
            DiaryType.Yakuman => new Yakuman(from.Mode(), from.Length(), from.Code<Rules.Yaku.YakuManName>()),
            DiaryType.SpecialRanking => new SpecialRanking(from.Mode(), from.Length(), from.Int())
            {
                EventType = from.Code<Protocol.Rankings.OnlineRankingType>(),
                EventPoint = from.Float(),
                EventRank = from.Int(),
            },
            DiaryType.MaxTensu => new MaxTensu(from.Mode(), from.Length(), from.Int()),
            _ => null,
        };

    private static string FieldText(object field) =>
        ((IFormattable)field).ToString(
            field switch
            {
                DateTime => MainManager.DateTimeStringFormat,
                float => "G7",
                _ => "D",
            },
            CultureInfo.InvariantCulture
        );
}
