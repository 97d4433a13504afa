/*
 * Round-trips records and raw bytes through StringFormat, then feeds it texts that must fail. The
 * literals show three layers: base64 around a raw deflate stream around a MessagePack array.
 * Damage to each layer has to surface as InvalidDataException.
 */
using Korvessa.Protocol.Services;
using Korvessa.Protocol.Wire;
using Korvessa.Testing.Wire;

namespace Korvessa.Protocol.Tests.Wire;

public class StringFormatTests
{
    [Fact]
    public void A_record_survives_packing_and_so_does_none()
    {
        var ads = new AdJson { adList = [new() { spot = 3, language = "日本語" }, null, new() { active = true }] };

        Assert.Equivalent(ads, StringFormat.Deserialize<AdJson>(StringFormat.Serialize(ads)), strict: true);
        Assert.Null(StringFormat.Deserialize<AdJson>(StringFormat.Serialize<AdJson?>(null)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    [InlineData(100_000)]
    public void Any_bytes_survive_packing_but_not_the_loss_of_their_end(int length)
    {
        var bytes = new byte[length];
        new Random(1).NextBytes(bytes);
        var text = StringFormat.BytesToString(bytes);

        Assert.Equal(bytes, StringFormat.StringToBytes(text));
        // Four characters are one whole base64 group, so the cut text still decodes and the loss
        // must be noticed in the compressed stream.
        Assert.Throws<InvalidDataException>(() => StringFormat.StringToBytes(text[..^4]));
    }

    [Fact]
    public void Another_compressors_raw_stream_reads()
    {
        // One final stored block: the length 3, its complement, then the record 92 c0 07, which
        // holds nil and the number 7.
        var storedBlock = Convert.ToBase64String(Hex.Bytes("01 0300 fcff 92c007"));
        Assert.Equal(7, StringFormat.Deserialize<FeedBackJson>(storedBlock)!.result);
    }

    [Theory]
    [InlineData("not base64!")]
    [InlineData("eAEBAwD8/5LABwNAAVo=")] // the stream above with a zlib header
    [InlineData("AQEA/v8F")] // a number, not a record
    public void A_damaged_text_fails(string text) =>
        Assert.Throws<InvalidDataException>(() => StringFormat.Deserialize<FeedBackJson>(text));

    [Fact]
    public void A_text_that_inflates_beyond_the_limit_fails()
    {
        // Zeros shrink to a short text, so it is the inflated size, one byte over, that trips the
        // limit.
        var bomb = StringFormat.BytesToString(new byte[WireLimits.MaxBytes + 1]);
        Assert.Throws<InvalidDataException>(() => StringFormat.StringToBytes(bomb));
    }
}
