using System.Globalization;
using System.Net;
using Korvessa.Protocol.Web;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Korvessa.Server.Web;

/// <summary>The fields of a request. Reading one that is too long or of the wrong kind refuses the request.</summary>
public class Form : IFormFields
{
    /// <summary>The most that a request's body may hold.</summary>
    public const int MaxBytes = 4 * 1024 * 1024;

    private static readonly FormOptions Limits = new() { ValueCountLimit = 64, KeyLengthLimit = 64 };

    private readonly WebEndpoint endpoint;
    private readonly IFormCollection fields;

    protected Form(Form form)
        : this(form.endpoint, form.fields, form.Sender) { }

    private Form(WebEndpoint endpoint, IFormCollection fields, IPAddress? sender)
    {
        this.endpoint = endpoint;
        this.fields = fields;
        Sender = sender;
    }

    /// <summary>The address that the request came from.</summary>
    public IPAddress? Sender { get; }

    /// <summary>The id that the caller sent, unchecked; empty if the endpoint takes none.</summary>
    public string GenerateId => endpoint.IdentityField is { } name ? Text(name) : "";

    /// <summary>The version that the caller sent, unchecked; empty if the endpoint takes none.</summary>
    public string Version => endpoint.VersionField is { } name ? Text(name) : "";

    public string Text(string name, int maxLength = IFormFields.ShortText)
    {
        if (!endpoint.Fields.Contains(name))
            throw new ArgumentException($"{endpoint} has no field {name}.", nameof(name));
        var text = fields[name].ToString();
        return text.Length <= maxLength ? text : throw Malformed(name);
    }

    public int Int(string name, int min = int.MinValue, int max = int.MaxValue) =>
        int.TryParse(Text(name), CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw Malformed(name);

    public long Long(string name) =>
        long.TryParse(Text(name), CultureInfo.InvariantCulture, out var value) ? value : throw Malformed(name);

    public double Number(string name, double min = double.MinValue, double max = double.MaxValue) =>
        double.TryParse(Text(name), CultureInfo.InvariantCulture, out var value)
        && double.IsFinite(value)
        && value >= min
        && value <= max
            ? value
            : throw Malformed(name);

    /// <summary>A field sent as 1 or 0.</summary>
    public bool Flag(string name) => Int(name, 0, 1) == 1;

    /// <summary>A field sent as the number of one of the enum's members.</summary>
    public T Code<T>(string name)
        where T : struct, Enum =>
        (T)Enum.ToObject(typeof(T), Int(name)) is var code && Enum.IsDefined(code) ? code : throw Malformed(name);

    /// <summary>Reads a request that must carry each of the endpoint's fields once.</summary>
    internal static async Task<Form> ReadAsync(WebEndpoint endpoint, HttpRequest request)
    {
        IFormCollection fields = FormCollection.Empty;
        try
        {
            if (request.ContentType?.StartsWith("application/x-www-form-urlencoded", StringComparison.Ordinal) == true)
                fields = await request.ReadFormAsync(Limits, request.HttpContext.RequestAborted);
        }
        catch (Exception error) when (error is InvalidDataException or NotSupportedException)
        {
            throw new RefusedException("unreadable form");
        }

        return endpoint.Fields.FirstOrDefault(name => fields[name].Count != 1) is { } missing
            ? throw Malformed(missing)
            : new Form(endpoint, fields, request.HttpContext.Connection.RemoteIpAddress);
    }

    /// <summary>The refusal of a field that is out of its bounds, for a bound that only the answer knows.</summary>
    public static RefusedException Malformed(string name) => new($"malformed field {name}");
}
