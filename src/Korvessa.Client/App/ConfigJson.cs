using System.Text.Json;
using System.Text.Json.Serialization;
using Korvessa.Client.Services.Ads;

namespace Korvessa.Client.App;

/// <summary>
/// How the game's settings files are read: names in camel case, comments and trailing commas allowed, and a null only
/// where a setting may be unset. The readers are made when the game is built, so that the first screen does not wait
/// while they are worked out from the types. The settings that they read have setters rather than init-only ones: a
/// generated reader gives an init-only setting that a file leaves out no value at all, in place of its default.
/// </summary>
[JsonSourceGenerationOptions(
    JsonSerializerDefaults.Web,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    RespectNullableAnnotations = true
)]
[JsonSerializable(typeof(AppConfig))]
[JsonSerializable(typeof(AdConfig))]
internal sealed partial class ConfigJson : JsonSerializerContext
{
    /// <summary>Reads an empty file of each kind, which makes the readers and all that they stand on.</summary>
    internal static void Prepare()
    {
        _ = JsonSerializer.Deserialize("{}", Default.AppConfig);
        _ = JsonSerializer.Deserialize("{}", Default.AdConfig);
    }
}
