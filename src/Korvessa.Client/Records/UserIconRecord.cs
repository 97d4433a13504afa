/*
 * Keeps a stored count for each kind of finished match and limit win, and turns the counts into
 * one string and back. Play adds through UpdateKey, while SetInheritanceString replaces the whole
 * set.
 */
using Korvessa.Client.App.Storage;
using Korvessa.Client.Game.Match;
using Korvessa.Protocol.Wire;
using static Korvessa.Client.App.Storage.Preferences;

namespace Korvessa.Client.Records;

/// <summary>Matches finished, and wins by their limit tier. The values are stored and sent.</summary>
public enum UserIconRecordType
{
    /// <summary>
    /// Numbers run from 0 in this order and form both the storage keys and the string's keys, so a
    /// new type belongs at the end: inserting one earlier would hand existing counts to other
    /// types.
    /// </summary>
    NormalPlayCount,
    OnlinePlayCount,
    GetsureiKaiPlayCount,
    ManganCount,
    HanemanCount,
    BaimanCount,
    SanbaimanCount,
    YakumanCount,
    KazoeKakumanCount,
    DoubleYakumanCount,
}

/// <summary>The achievements that unlock player icons.</summary>
public static class UserIconRecord
{
    private static readonly UserIconRecordType[] Types = Enum.GetValues<UserIconRecordType>();

    public static int GetKey(UserIconRecordType type) => Store.GetInt(KeyOf(type));

    public static void SetKey(UserIconRecordType type, int value) => Saving.SetInt(KeyOf(type), value);

    /// <summary>Nothing that happens among friends counts.</summary>
    /// <param name="match">The match in which it happened.</param>
    public static void UpdateKey(MatchSession match, UserIconRecordType type, int plus)
    {
        if (!match.IsFriendRoom)
            SetKey(type, GetKey(type) + plus);
    }

    public static void DeleteAllValue()
    {
        foreach (var type in Types)
            Store.DeleteKey(KeyOf(type));
    }

    public static string GetInheritanceString() =>
        RecordContent.Join(Types.Select(type => new RecordContent((int)type, GetKey(type))));

    public static void SetInheritanceString(string? data)
    {
        // Cleared first, so a type missing from the data does not keep its old count.
        DeleteAllValue();
        foreach (var entry in RecordContent.ParseAll(data))
        {
            // An entry whose key is not a number is skipped.
            if (entry.KeyInt is { } number)
                Store.SetInt(KeyOf((UserIconRecordType)number), entry.Value);
        }
    }

    /// <summary>
    /// ManganCount, number 3, is kept under "UserIconRecordKey3"; renaming a member leaves its key
    /// unchanged.
    /// </summary>
    private static string KeyOf(UserIconRecordType type) =>
        FormattableString.Invariant($"UserIconRecordKey{(int)type}");
}
