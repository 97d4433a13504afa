/*
 * Checks that three sets of counters, the local statistics, the monthly events and the user icons,
 * can be written to a backup text and read back. Each test sets counters, imports a text through
 * SetInheritanceString and compares what is then stored or written again. Readable and Wire at the
 * end swap the two separator characters so that the expected texts stay legible.
 */
using Korvessa.Client.App.Storage;
using Korvessa.Client.Game;
using Korvessa.Client.Game.Match;
using Korvessa.Client.Online.Friends;
using Korvessa.Client.Records;
using Korvessa.Rules.Statistics;
using static Korvessa.Client.App.Storage.Preferences;

namespace Korvessa.Client.Tests.Records;

/// <summary>The texts in which the counters are backed up, written here with "=" and "," for their separators.</summary>
public sealed class InheritanceTests : IDisposable
{
    private readonly ScriptedGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_statistics_travel_in_range_order_with_their_zeros_and_come_back_from_whatever_entries_are_valid()
    {
        RecordData.Local[RecordType.kyokuCount] = 12;

        var written = Readable(RecordData.Local.GetInheritanceString()).Split(',');

        // Range takes a start and a count, so Range(900, 4) is 900 to 903; the six ranges add up
        // to 142 entries.
        int[] ranges =
        [
            .. Enumerable.Range(0, 76),
            .. Enumerable.Range(900, 4),
            .. Enumerable.Range(1001, 3),
            .. Enumerable.Range(1101, 6),
            .. Enumerable.Range(1200, 33),
            .. Enumerable.Range(1300, 20),
        ];
        Assert.Equal(ranges.Select(number => number == 3 ? "3=12" : $"{number}=0"), written);

        // Of these entries "x=1" has no number before its sign and "6=2=3" has two signs, so
        // neither leaves a value. The 12 set above is gone too: an import replaces the old
        // counters and does not merge with them.
        RecordData.Local.SetInheritanceString(Wire("5=7,x=1,6=2=3,1107=4"));

        Assert.Equal(
            ["5=7"],
            Readable(RecordData.Local.GetInheritanceString())
                .Split(',')
                .Where(entry => !entry.EndsWith("=0", StringComparison.Ordinal))
        );
        // 1107 lies just past the range that ends at 1106, so it is stored and can be read, but
        // the written text leaves it out.
        Assert.Equal(4, RecordData.Local[(RecordType)1107]);
    }

    [Theory]
    [InlineData("EventIDMaxKey=2147483647", 1)]
    [InlineData("EventIDMaxKey=-5", 1)]
    [InlineData("EventIDMaxKey=10000", GetsureiKaiRecord.MostEventId)]
    public void A_backup_naming_an_absurd_monthly_event_is_refused_rather_than_searched_for(string backup, int kept)
    {
        GetsureiKaiRecord.SetInheritanceString(Wire(backup));

        Assert.Equal(kept, GetsureiKaiRecord.EventIDMax);
        Assert.StartsWith($"EventIDMaxKey={kept}", Readable(GetsureiKaiRecord.GetInheritanceString()));
    }

    [Fact]
    public void A_damaged_highest_event_in_the_preferences_is_read_within_bounds()
    {
        // The value goes straight into the preferences, past the checks of an import, so the
        // bounds have to hold on reading as well.
        Saving.SetInt("EventIDMaxKey", int.MaxValue);
        Assert.Equal(GetsureiKaiRecord.MostEventId, GetsureiKaiRecord.EventIDMax);

        Saving.SetInt("EventIDMaxKey", -3);
        Assert.Equal("EventIDMaxKey=1", Readable(GetsureiKaiRecord.GetInheritanceString()));
    }

    [Fact]
    public void The_monthly_counters_keep_the_highest_event_and_only_what_is_not_zero()
    {
        Assert.Equal("EventIDMaxKey=1", Readable(GetsureiKaiRecord.GetInheritanceString()));
        Saving.SetInt("EventIDMaxKey", 5);
        // Key 84 is absent from the backup below, and the import has to clear it: the text written
        // at the end no longer holds its 6.
        Saving.SetInt("GetsureiKaiRecord84", 6);

        GetsureiKaiRecord.SetInheritanceString(Wire("EventIDMaxKey=3,52=9,G03=1,=4"));

        Assert.Equal(5, GetsureiKaiRecord.EventIDMax);
        // The keys join a counter and an event: 52 is read back as horaCount of event 2, and G03
        // as kyoku of event 3, with the G for tofuMode false.
        Assert.Equal(
            (9, 1, 0),
            (
                GetsureiKaiRecord.GetData(GetsureiKaiRecordType.horaCount, 2, tofuMode: true),
                GetsureiKaiRecord.GetData(GetsureiKaiRecordType.kyoku, 3, tofuMode: false),
                GetsureiKaiRecord.GetData(GetsureiKaiRecordType.totalTensu, 4, tofuMode: true)
            )
        );
        // The highest event stays at 5 because the backup's 3 is lower, and the entry with an
        // empty key has left nothing behind.
        Assert.Equal("EventIDMaxKey=5,52=9,G03=1", Readable(GetsureiKaiRecord.GetInheritanceString()));
    }

    [Fact]
    public void The_icon_counters_travel_with_their_zeros_and_nothing_among_friends_counts()
    {
        Assert.Equal("0=0,1=0,2=0,3=0,4=0,5=0,6=0,7=0,8=0,9=0", Readable(UserIconRecord.GetInheritanceString()));

        UserIconRecord.SetInheritanceString(Wire("3=5,12=1,x=2"));
        // Key 12 is stored in the preferences although the written text covers only 0 to 9.
        Assert.Equal(
            (5, 1),
            (UserIconRecord.GetKey(UserIconRecordType.ManganCount), Store.GetInt("UserIconRecordKey12"))
        );

        MahjongManager.Start(MatchContext.Online(new FriendGameSettingData()));
        // UpdateKey judges by the session it is given: the friend match leaves ManganCount at the
        // imported 5, while the online match after it raises OnlinePlayCount to 1.
        UserIconRecord.UpdateKey(MahjongManager.Session!, UserIconRecordType.ManganCount, 1);
        MahjongManager.Start(MatchContext.Online());
        UserIconRecord.UpdateKey(MahjongManager.Session!, UserIconRecordType.OnlinePlayCount, 1);

        Assert.Equal("0=0,1=1,2=0,3=5", Readable(UserIconRecord.GetInheritanceString())[..15]);
    }

    private static string Readable(string text) => text.Replace('\u2182', '=').Replace('\u2187', ',');

    private static string Wire(string text) => text.Replace('=', '\u2182').Replace(',', '\u2187');
}
