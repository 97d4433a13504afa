using System.Text;

namespace Korvessa.Lab.Abuse;

/// <summary>Spoils texts and bytes the ways that damaged files and hostile peers do, from a seeded source.</summary>
public sealed class Mutator(Random random)
{
    private static readonly string[] Oddities =
    [
        "",
        "-1",
        "0",
        "2147483647",
        "-2147483648",
        "99999999999999999999",
        "1e309",
        "NaN",
        "null",
        "true",
        "\0",
        "\uFFFF",
        "\uD800",
        "%00",
        "'; --",
        "../../x",
        ",",
        ";",
        "$",
        "|",
        ":",
        "\n",
        "日本語",
    ];

    public Random Random => random;

    /// <summary>One to four spoilings of a text; now and then a text that is far too long.</summary>
    public string Spoil(string text)
    {
        var builder = new StringBuilder(text);
        for (var times = random.Next(1, 5); times > 0; times--)
            SpoilOnce(builder);
        if (random.Next(50) == 0)
            builder.Insert(
                random.Next(builder.Length + 1),
                Repeat(builder.Length == 0 ? "9" : builder.ToString(), 1 << 20)
            );
        return builder.ToString();
    }

    public byte[] Spoil(byte[] bytes)
    {
        var list = new List<byte>(bytes);
        for (var times = random.Next(1, 5); times > 0; times--)
        {
            var at = random.Next(list.Count + 1);
            switch (random.Next(6))
            {
                case 0 when list.Count > 0:
                    list[Math.Min(at, list.Count - 1)] ^= (byte)(1 << random.Next(8));
                    break;
                case 1 when list.Count > 0:
                    list[Math.Min(at, list.Count - 1)] = Interesting();
                    break;
                case 2:
                    list.InsertRange(at, Enumerable.Range(0, random.Next(1, 9)).Select(_ => Interesting()));
                    break;
                case 3 when list.Count > 0:
                    list.RemoveRange(
                        Math.Min(at, list.Count - 1),
                        Math.Min(random.Next(1, 9), list.Count - Math.Min(at, list.Count - 1))
                    );
                    break;
                case 4:
                    list.RemoveRange(at, list.Count - at);
                    break;
                default:
                    var piece = list.Skip(random.Next(list.Count + 1)).Take(random.Next(1, 33)).ToArray();
                    list.InsertRange(at, piece);
                    break;
            }
        }
        return [.. list];
    }

    /// <summary>Bytes with no form at all.</summary>
    public byte[] Noise(int most)
    {
        var bytes = new byte[random.Next(most + 1)];
        random.NextBytes(bytes);
        return bytes;
    }

    public string Oddity() => Oddities[random.Next(Oddities.Length)];

    private void SpoilOnce(StringBuilder text)
    {
        var at = random.Next(text.Length + 1);
        var inside = Math.Min(at, Math.Max(0, text.Length - 1));
        switch (random.Next(8))
        {
            case 0 when text.Length > 0:
                text[inside] = (char)(text[inside] ^ (1 << random.Next(7)));
                break;
            case 1 when text.Length > 0:
                text.Remove(inside, Math.Min(random.Next(1, 12), text.Length - inside));
                break;
            case 2:
                text.Insert(at, Oddity());
                break;
            case 3:
                text.Length = at;
                break;
            case 4 when text.Length > 0:
                var length = Math.Min(random.Next(1, 40), text.Length - inside);
                text.Insert(random.Next(text.Length + 1), text.ToString(inside, length));
                break;
            case 5:
                ReplaceNumber(text, at);
                break;
            case 6 when text.Length > 0:
                text[inside] = "0123456789,;:$|-"[random.Next(16)];
                break;
            default:
                text.Insert(at, (char)random.Next(32, 0x3000));
                break;
        }
    }

    /// <summary>Puts an extreme in place of the number nearest a place.</summary>
    private void ReplaceNumber(StringBuilder text, int from)
    {
        var start = from;
        while (start < text.Length && !char.IsAsciiDigit(text[start]))
            start++;
        var end = start;
        while (end < text.Length && char.IsAsciiDigit(text[end]))
            end++;
        text.Remove(start, end - start).Insert(start, Oddities[random.Next(1, 7)]);
    }

    private byte Interesting() =>
        random.Next(3) == 0
            ? (byte)random.Next(256)
            : (
                new byte[]
                {
                    0x00,
                    0x7f,
                    0x80,
                    0xc0,
                    0xc1,
                    0xcc,
                    0xcd,
                    0xce,
                    0xcf,
                    0xd9,
                    0xda,
                    0xdb,
                    0xdc,
                    0xdd,
                    0xde,
                    0xdf,
                    0xff,
                    0x90,
                    0x9f,
                }
            )[random.Next(19)];

    private static string Repeat(string text, int length)
    {
        var builder = new StringBuilder(length + text.Length);
        while (builder.Length < length)
            builder.Append(text);
        return builder.ToString();
    }
}
