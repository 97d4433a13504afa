/*
 * Pins how WireCodec decodes hand-written MessagePack, and how replies treat countdowns and dates.
 * A record travels as an array whose elements fill its members by position, so 92 opens a record
 * of two elements and c0 is nil. Malformed, oversized or too deeply nested input must end in
 * InvalidDataException.
 */
using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Hub;
using Korvessa.Protocol.Online;
using Korvessa.Protocol.Progression;
using Korvessa.Protocol.Tournament;
using Korvessa.Protocol.Wire;
using Korvessa.Testing.Wire;
using Microsoft.Extensions.Time.Testing;

namespace Korvessa.Protocol.Tests.Wire;

public class WireCodecTests
{
    [Fact]
    public void Numbers_are_read_in_any_form_that_fits()
    {
        Assert.Equal(1, Hex.Read<RestoreJson>("92 c0 d30000000000000001").restore);

        // The members are floats, but the message gives a small integer, a 16-bit 25000 (61a8) and
        // a double 2.5.
        var averages = Hex.Read<OneKyokuRankJson>("94 c0 02 cd61a8 cb4004000000000000");
        Assert.Equal((2f, 25000f, 2.5f), (averages.a_rank, averages.a_tensu, averages.m_rank));
    }

    [Fact]
    public void A_nil_list_an_empty_list_and_a_nil_row_stay_apart()
    {
        // After the empty text a0 comes nil, then an array of none (90), then an array holding one
        // nil (91c0).
        Assert.Null(Hex.Read<NewsJson>("92 a0 c0").news);
        Assert.Empty(Hex.Read<NewsJson>("92 a0 90").news!);
        Assert.Null(Assert.Single(Hex.Read<NewsJson>("92 a0 91c0").news!));
    }

    [Theory]
    [InlineData("")]
    [InlineData("80")] // a map for the record
    [InlineData("91 05")] // a number for a text
    [InlineData("92 c0 91 91 01")] // a number for a bool
    [InlineData("93 c0 c0 c0")] // nil for an int
    [InlineData("93 c0 c0 a131")] // a text for an int
    [InlineData("93 c0 c0 ca3f800000")] // a float for an int
    [InlineData("93 c0 c0 ce80000000")] // an int too large
    [InlineData("92 c0 dd7fffffff")] // lengths that the message cannot hold
    [InlineData("92 c0 ddffffffff")]
    [InlineData("92 c0 dfffffffff")]
    [InlineData("91 db7fffffff")]
    [InlineData("91 dbffffffff")]
    [InlineData("95 c0 c0 00 00 c6ffffffff")]
    [InlineData("95 c0 c0 00 00 c9ffffffff01")]
    [InlineData("95 c0 c0 00 00 c1")] // a code that means nothing
    public void A_malformed_message_fails_whole(string hex) =>
        Assert.Throws<InvalidDataException>(() => Hex.Read<ManagerJson>(hex));

    [Theory]
    [InlineData("91")]
    [InlineData("81 c0")]
    public void Deep_nesting_in_a_skipped_element_fails(string level)
    {
        // Each level opens an array of one, or a map whose nil key leads to the next level. A
        // reader that recursed 200,000 deep without a limit would exhaust the stack, which ends
        // the process instead of throwing.
        var hex = $"92 c0 {string.Concat(Enumerable.Repeat(level, 200_000))} c0";
        Assert.Throws<InvalidDataException>(() => Hex.Read<MessagePackObjectBase>(hex));
    }

    [Fact]
    public void A_small_message_cannot_claim_a_lot_of_memory()
    {
        // The length 000f4240 is 1,000,000 and that many empty arrays do follow, so comparing the
        // length with the bytes left cannot reject it.
        byte[] millionEmptyMembers = [.. Hex.Bytes("91 dd000f4240"), .. Enumerable.Repeat<byte>(0x90, 1_000_000)];
        var before = GC.GetAllocatedBytesForCurrentThread();

        Assert.Throws<InvalidDataException>(() => WireCodec.Decode<JoinResponse>(millionEmptyMembers));

        // The bound is the message's own 1,000,006 bytes, while a million references alone would
        // take 8,000,000 on a 64-bit runtime.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, millionEmptyMembers.Length);
    }

    [Fact]
    public void An_oversized_message_fails()
    {
        // The text alone uses up the limit, so the bytes that frame it push the message over.
        // Encoding still succeeds.
        var bytes = WireCodec.Encode(new SaveJson { diarySaveData = new string('x', WireLimits.MaxBytes) });
        Assert.Throws<InvalidDataException>(() => WireCodec.Decode<SaveJson>(bytes));
    }

    [Fact]
    public void Only_replies_with_countdowns_are_stamped()
    {
        Assert.NotNull(Hex.Read<OnlineJson>("90").restData);
        Assert.NotNull(Hex.Read<BattlePassJson>("90").restData);
        Assert.Null(Hex.Read<BattlePassRewardJson>("90").restData);
    }

    [Theory]
    [InlineData(10, 6)]
    [InlineData(3, 0)]
    [InlineData(-5, 0)]
    public void A_countdown_runs_from_the_stamp_down_to_zero(float sent, float leftFourSecondsLater)
    {
        // This clock moves only when advanced, so exactly four seconds pass: 10 leaves 6, while 3
        // would leave -1 and is held at 0.
        var clock = new FakeTimeProvider();
        var reply = new OnlineJson();
        reply.RestStart(clock);

        clock.Advance(TimeSpan.FromSeconds(4));

        Assert.Equal(leftFourSecondsLater, reply.restData!.GetRest(sent));
    }

    [Fact]
    public void A_date_names_the_same_moment_in_any_zone_and_a_bad_one_is_no_date()
    {
        var moment = new DateTimeOffset(2031, 2, 1, 8, 5, 9, TimeSpan.FromHours(9));
        var user = new UserDto { insertDateTime_s = WireDate.ToText(moment) };

        Assert.Equal("2031-01-31 23:05:09Z", user.insertDateTime_s);
        Assert.Equal(moment.UtcDateTime, user.InsertDatetime.ToUniversalTime());
        Assert.Equal(default, new UserDto { insertDateTime_s = "soon" }.InsertDatetime);
    }
}
