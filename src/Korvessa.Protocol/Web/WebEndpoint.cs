using System.Globalization;
using Korvessa.Protocol.Wire;

namespace Korvessa.Protocol.Web;

/// <summary>One action of the web service: a form posted to a path, and answered by one record.</summary>
public abstract class WebEndpoint(string group, string action, string[] fields)
{
    /// <summary>The path of the action's group, which ends in a slash.</summary>
    public string Group { get; } = group;

    /// <summary>What the client appends to the service's root, and what the server routes by.</summary>
    public string Path { get; } = group + action;

    /// <summary>The names of the form's fields, in the order in which they are sent.</summary>
    public IReadOnlyList<string> Fields { get; } = fields;

    /// <summary>
    /// The field that holds the player's id, which has two spellings; null if the action needs no id.
    /// </summary>
    public string? IdentityField { get; } = fields.FirstOrDefault(name => name is "generate_id" or "generateId");

    /// <summary>The field that holds the game's version, which has three spellings; null if the action takes none.</summary>
    public string? VersionField { get; } = fields.FirstOrDefault(name => name is "ver" or "appVer" or "app_ver");

    /// <summary>
    /// Pairs each of <see cref="Fields"/> with its value. A bool is sent as 1 or 0, an enum as its number.
    /// </summary>
    public KeyValuePair<string, string>[] Form(params object[] values) =>
        values.Length == Fields.Count
            ? [.. Fields.Zip(values, (name, value) => KeyValuePair.Create(name, ToText(value)))]
            : throw new ArgumentException($"{Path} takes the fields: {string.Join(", ", Fields)}.", nameof(values));

    /// <summary>
    /// The form of a request: its own values take the fields that <paramref name="standard"/> does not fill, in order.
    /// </summary>
    public KeyValuePair<string, string>[] Form(StandardFields standard, IReadOnlyList<object> own)
    {
        var values = new Queue<object>(own);
        List<object> all = [];
        foreach (var field in Fields)
        {
            if ((StandardValue(standard, field) ?? (values.TryDequeue(out var value) ? value : null)) is { } filled)
                all.Add(filled);
        }
        return Form([.. all, .. values]);
    }

    public override string ToString() => Path;

    private object? StandardValue(StandardFields standard, string field) =>
        field switch
        {
            _ when field == IdentityField => standard.GenerateId,
            _ when field == VersionField => standard.Version,
            "platform" => standard.Platform,
            _ => null,
        };

    private static string ToText(object value) =>
        value switch
        {
            bool flag => flag ? "1" : "0",
            Enum member => member.ToString("D"),
            _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
        };
}

/// <summary>
/// An action whose reply is a <typeparamref name="TReply"/>. Its field names are separated by spaces.
/// </summary>
public sealed class WebEndpoint<TReply>(string group, string action, string fields = "")
    : WebEndpoint(group, action, fields.Split(' ', StringSplitOptions.RemoveEmptyEntries))
    where TReply : MessagePackObjectBase;
