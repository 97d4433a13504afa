using System.Text.Json;
using System.Text.Json.Serialization;
using Korvessa.Server.Hosting;

namespace Korvessa.Server.Storage;

/// <summary>
/// The server's fixed content, as JSON files that are read when it starts. A file in the data folder's "master" folder
/// takes the place of the bundled one of the same name.
/// </summary>
public sealed class MasterData(string dataFolder)
{
    public const string FolderName = "master";

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <param name="name">The file's name without ".json".</param>
    /// <exception cref="ServerStartException">The file is missing or is no <typeparamref name="T"/>.</exception>
    public T Load<T>(string name)
    {
        var own = PathIn(dataFolder, name);
        var path = File.Exists(own) ? own : PathIn(AppContext.BaseDirectory, name);
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(path), Format)
                ?? throw new JsonException("It holds nothing.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new ServerStartException($"The master data {path} cannot be used: {error.Message}", error);
        }
    }

    public static string PathIn(string folder, string name) => Path.Combine(folder, FolderName, name + ".json");
}
