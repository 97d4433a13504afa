using System.Collections.Immutable;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Korvessa.Client.App;

/// <summary>What whoever publishes the game decides, in <c>assets/config.json</c>. A control without its link is hidden.</summary>
public sealed record AppConfig
{
    /// <summary>From the start of this day, in Japan, the game no longer runs.</summary>
    public DateOnly? ServiceEndDate { get; set; }

    /// <summary>This game's page in a store.</summary>
    public string MarketUrl { get; set; } = "";

    /// <summary>The store page of the game's sister edition.</summary>
    public string SisterEditionUrl { get; set; } = "";

    /// <summary>The mail address to which players write.</summary>
    public string ContactAddress { get; set; } = "";

    /// <summary>The domain of the webmail service whose account the contact form asks for. Without it, none is asked.</summary>
    public string ContactReplyDomain { get; set; } = "";

    /// <summary>The short link at the end of a shared hand.</summary>
    public string ShareLink { get; set; } = "";

    /// <summary>Where the pictures of shared hands are uploaded. By default, the game's own server takes them.</summary>
    public string MediaHost { get; set; } = "";

    /// <summary>Where measurement hits go. Without it, none is sent.</summary>
    public string MeasurementHost { get; set; } = "";

    public string TrackingId { get; set; } = "";

    /// <summary>What led to this copy being installed, the time of that click and the time of installing.</summary>
    public string InstallReferrer { get; set; } = ",0,0";

    /// <summary>The analytics service's event for reaching each grade. A grade whose event is empty sends none.</summary>
    public IReadOnlyDictionary<string, string> GradeUpTokens
    {
        get;
        set => field = value.Where(pair => pair.Value is { Length: > 0 }).ToImmutableDictionary(StringComparer.Ordinal);
    } = ImmutableDictionary<string, string>.Empty;

    /// <summary>Every setting but the tokens, which are compared by content.</summary>
    private (DateOnly?, string, string, string, string, string, string, string, string, string) Scalars =>
        (
            ServiceEndDate,
            MarketUrl,
            SisterEditionUrl,
            ContactAddress,
            ContactReplyDomain,
            ShareLink,
            MediaHost,
            MeasurementHost,
            TrackingId,
            InstallReferrer
        );

    public bool Equals(AppConfig? other) =>
        other is not null
        && Scalars == other.Scalars
        && GradeUpTokens.Count == other.GradeUpTokens.Count
        && GradeUpTokens.All(pair => other.GradeUpTokens.TryGetValue(pair.Key, out var token) && token == pair.Value);

    public override int GetHashCode() => HashCode.Combine(Scalars, GradeUpTokens.Count);

    /// <summary>A file that cannot be read is reported, and everything is then left unset.</summary>
    public static AppConfig Load(string path) => Load(path, ConfigJson.Default.AppConfig);

    /// <summary>Reads a settings file of the game, which may hold comments. One that cannot be read is reported.</summary>
    internal static T Load<T>(string path, JsonTypeInfo<T> type)
        where T : new()
    {
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(path), type) ?? new();
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} could not be read: {error.Message}");
            return new();
        }
    }
}
