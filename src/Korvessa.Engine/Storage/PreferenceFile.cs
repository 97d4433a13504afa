/*
 * Converts the preference entries to JSON and back, grouping them by the runtime type of each
 * value. Reading gives an empty dictionary when the file is missing or cannot be parsed, while I/O
 * errors go on to the caller. Both directions share the section names, so a new type of value
 * needs a section in Write and a case in ParseValue.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Korvessa.Engine.Storage;

/// <summary>The preferences on disk: a JSON object with one section for each type of value.</summary>
internal static class PreferenceFile
{
    private const string Ints = "ints";
    private const string Floats = "floats";
    private const string Strings = "strings";
    private const string Protected = "protected";

    public static Dictionary<string, object> Read(string path, Action<string> report)
    {
        if (!File.Exists(path))
            return [];
        try
        {
            return Parse(File.ReadAllBytes(path));
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidOperationException)
        {
            // One bad entry, such as 3000000000 under ints, fails the whole parse, so nothing from
            // that file is returned.
            PrivateFile.KeepAside(path, report);
            return [];
        }
    }

    public static void Write(string path, Dictionary<string, object> entries)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            WriteSection<int>(Ints, json.WriteNumber);
            // As text, because JSON has no number for NaN or infinity.
            WriteSection<float>(Floats, (key, x) => json.WriteString(key, x.ToString(CultureInfo.InvariantCulture)));
            WriteSection<string>(Strings, json.WriteString);
            WriteSection<SealedText>(Protected, (key, text) => json.WriteBase64String(key, text.Bytes));
            json.WriteEndObject();

            void WriteSection<T>(string name, Action<string, T> writeEntry)
            {
                json.WriteStartObject(name);
                foreach (var (key, value) in entries)
                {
                    if (value is T typed)
                        writeEntry(key, typed);
                }
                json.WriteEndObject();
            }
        }
        // The writer has to be disposed before this, since that flushes its last bytes into the
        // buffer.
        PrivateFile.Replace(path, buffer.WrittenSpan);
    }

    private static Dictionary<string, object> Parse(byte[] content)
    {
        using var document = JsonDocument.Parse(content);
        Dictionary<string, object> entries = [];
        foreach (var section in document.RootElement.EnumerateObject())
        {
            // Sections share one key space: if two hold the same key, the later one wins.
            foreach (var entry in section.Value.EnumerateObject())
                entries[entry.Name] = ParseValue(section.Name, entry.Value);
        }
        return entries;
    }

    /// <summary>
    /// A float may be text or a JSON number, so "0.5" and 0.5 read alike. An unknown section throws
    /// only when it has an entry.
    /// </summary>
    private static object ParseValue(string section, JsonElement value) =>
        section switch
        {
            Ints => value.GetInt32(),
            Floats => float.Parse(value.ToString(), CultureInfo.InvariantCulture),
            Strings => value.GetString() ?? "",
            Protected => new SealedText(value.GetBytesFromBase64()),
            _ => throw new FormatException($"Unknown section {section}."),
        };
}
