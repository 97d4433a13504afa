using Korvessa.Protocol.Wire;

namespace Korvessa.Testing.Wire;

/// <summary>Messages written out by hand, in hexadecimal with blanks between the values.</summary>
public static class Hex
{
    public static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    public static T Read<T>(string hex) => WireCodec.Decode<T>(Bytes(hex))!;
}
