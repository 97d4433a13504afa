using System.Collections.Immutable;
using System.Text.Json;

namespace Korvessa.Client.App;

/// <summary>What whoever publishes the game decides, in <c>assets/config.json</c>. A control without its link is hidden.</summary>
public sealed record AppConfig
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
    };

    /// <summary>From the start of this day, in Japan, the game no longer runs.</summary>
    public DateOnly? ServiceEndDate { get; init; }

    /// <summary>This game's page in a store.</summary>
    public string MarketUrl { get; init; } = "";

    /// <summary>The store page of the game's sister edition.</summary>
    public string SisterEditionUrl { get; init; } = "";

    /// <summary>The mail address to which players write.</summary>
    public string ContactAddress { get; init; } = "";

    /// <summary>The domain of the webmail service whose account the contact form asks for. Without it, none is asked.</summary>
    public string ContactReplyDomain { get; init; } = "";

    /// <summary>The short link at the end of a shared hand.</summary>
    public string ShareLink { get; init; } = "";

    /// <summary>Where the pictures of shared hands are uploaded. By default, the game's own server takes them.</summary>
    public string MediaHost { get; init; } = "";

    /// <summary>Where measurement hits go. Without it, none is sent.</summary>
    public string MeasurementHost { get; init; } = "";

    public string TrackingId { get; init; } = "";

    /// <summary>What led to this copy being installed, the time of that click and the time of installing.</summary>
    public string InstallReferrer { get; init; } = ",0,0";

    /// <summary>The analytics service's event for reaching each grade. A grade whose event is empty sends none.</summary>
    public IReadOnlyDictionary<string, string> GradeUpTokens
    {
        get;
        init =>
            field = value.Where(pair => pair.Value is { Length: > 0 }).ToImmutableDictionary(StringComparer.Ordinal);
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
    public static AppConfig Load(string path) => Load<AppConfig>(path);

    /// <summary>Reads a settings file of the game, which may hold comments. One that cannot be read is reported.</summary>
    public static T Load<T>(string path)
        where T : new()
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(path), Format) ?? new();
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} could not be read: {error.Message}");
            return new();
        }
    }
}
