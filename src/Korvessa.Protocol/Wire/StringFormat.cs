using System.IO.Compression;

namespace Korvessa.Protocol.Wire;

/// <summary>
/// A record as a short text that fits under one preference key: Base64 of the raw DEFLATE of its bytes.
/// </summary>
public static class StringFormat
{
    /// <summary>
    /// A stream of one empty block. For no input <see cref="DeflateStream"/> writes no stream at all.
    /// </summary>
    private const string PackedNothing = "AwA=";

    public static string Serialize<T>(T target) => BytesToString(WireCodec.Encode(target));

    /// <exception cref="InvalidDataException">The text is damaged, too big, or holds no such record.</exception>
    public static T? Deserialize<T>(string data) => WireCodec.Decode<T>(StringToBytes(data));

    public static string BytesToString(ReadOnlySpan<byte> bytes)
    {
        if (bytes.IsEmpty)
            return PackedNothing;

        using var packed = new MemoryStream();
        using (var deflater = new DeflateStream(packed, CompressionMode.Compress))
            deflater.Write(bytes);
        return Convert.ToBase64String(packed.ToArray());
    }

    /// <exception cref="InvalidDataException">The text is damaged, or inflates beyond the wire's limit.</exception>
    public static byte[] StringToBytes(string text)
    {
        using var inflater = new DeflateStream(new PackedBytes(FromBase64(text)), CompressionMode.Decompress);
        using var bytes = new MemoryStream();
        Span<byte> chunk = stackalloc byte[4096];
        while (inflater.Read(chunk) is > 0 and var count)
        {
            if (bytes.Length + count > WireLimits.MaxBytes)
                throw new InvalidDataException("The packed text inflates to too many bytes.");
            bytes.Write(chunk[..count]);
        }
        return bytes.ToArray();
    }

    private static byte[] FromBase64(string text)
    {
        try
        {
            return Convert.FromBase64String(text);
        }
        catch (FormatException e)
        {
            throw new InvalidDataException("The packed text is not Base64.", e);
        }
    }

    /// <summary>
    /// <see cref="DeflateStream"/> takes a truncated stream for a complete one. It only reads past the end of its
    /// input when the last block is missing, which is how we notice.
    /// </summary>
    private sealed class PackedBytes(byte[] bytes) : MemoryStream(bytes)
    {
        public override int Read(byte[] buffer, int offset, int count) =>
            Position < Length
                ? base.Read(buffer, offset, count)
                : throw new InvalidDataException("The packed text is cut short.");
    }
}
