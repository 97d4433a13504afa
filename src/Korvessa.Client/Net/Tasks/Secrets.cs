using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;
using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Client.Net.Tasks;

/// <summary>Keeps ids, passwords and tokens out of messages. A field or a record's member is known by its name.</summary>
internal static partial class Secrets
{
    private const string Mask = "***";

    public static string? Masked(string name, string? value) =>
        !string.IsNullOrEmpty(value) && SecretName().IsMatch(name) ? Mask : value;

    /// <summary>A reply as JSON. Its arrays name nothing, so it is masked as a record and then written again.</summary>
    public static string MaskedJson<T>(byte[] body)
    {
        var copy = WireCodec.Decode<T>(body);
        MaskMembers(copy);
        return MessagePackSerializer.ConvertToJson(WireCodec.Encode(copy));
    }

    private static void MaskMembers(object? value)
    {
        if (value is IList rows)
        {
            foreach (var row in rows)
                MaskMembers(row);
            return;
        }

        foreach (var member in value?.GetType().GetProperties().Where(p => p.IsDefined(typeof(KeyAttribute))) ?? [])
        {
            if (member.GetValue(value) is string text)
                member.SetValue(value, Masked(member.Name, text));
            else
                MaskMembers(member.GetValue(value));
        }
    }

    [GeneratedRegex(
        "generate_?id|advertisingId|password|token|secret|consumerKey|authorizeUri",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex SecretName();
}
