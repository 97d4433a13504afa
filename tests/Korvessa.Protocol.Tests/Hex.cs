using Korvessa.Protocol.Wire;

namespace Korvessa.Protocol.Tests;

/// <summary>Messages written out by hand, in hexadecimal with blanks between the values.</summary>
internal static class Hex
{
    public static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    public static T Read<T>(string hex) => WireCodec.Decode<T>(Bytes(hex))!;
}
