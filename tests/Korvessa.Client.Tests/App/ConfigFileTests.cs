/*
 * Checks the loaders of config.json and ads.json against plain reflection-based JSON reading of
 * the same file. Each case names a file and may give its text; both readers then load it, and
 * their results are compared as JSON. The expected values are thus computed by Reflected, not
 * written out here.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Korvessa.Client.App;
using Korvessa.Client.Services.Ads;
using Korvessa.Engine.Hosting;

namespace Korvessa.Client.Tests.App;

public sealed class ConfigFileTests
{
    /// <summary>The settings files' rules, worked out from the types as they run: the generated readers must agree.</summary>
    private static readonly JsonSerializerOptions ByReflection = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    /// <summary>
    /// A null text means the shipped file itself. The others try what the options allow, such as
    /// comments and trailing commas, and what may fail, such as a date of "soon" or an array where
    /// an object belongs.
    /// </summary>
    public static TheoryData<string, string?> Files =>
        new()
        {
            { "config.json", null },
            { "ads.json", null },
            {
                "config.json",
                """
                    {
                      // A comment, a name in another case, an unknown setting and a trailing comma.
                      "ServiceEndDate": "2031-03-15", "marketUrl": "https://store.example/k", "unknown": [1, 2],
                      "gradeUpTokens": { "TP_1_9kyu": "abc", "HC_2_8kyu": "" },
                    }
                    """
            },
            { "config.json", """{ "serviceEndDate": null, "installReferrer": "r,1,2" }""" },
            { "config.json", """{ "marketUrl": null }""" },
            { "config.json", """{ "serviceEndDate": "soon" }""" },
            {
                "ads.json",
                """
                    {
                      "url": "http://ads.example/", "useLastData": false, "bannerSpot": 7,
                      "useDefaultData": [{ "spot": 3, "type": 1, "active": true, "percent": 50, "language": null }],
                      "adUnits": { "banner": { "android": "strip", "iOS": "i" }, },
                    }
                    """
            },
            { "ads.json", """{ "adUnits": { "banner": null } }""" },
            { "ads.json", """[]""" },
        };

    [Theory]
    [MemberData(nameof(Files))]
    public void A_settings_file_reads_as_it_did_before_its_reader_was_generated(string name, string? text)
    {
        // The game is created first because Runtime.Profile.Folder is read below.
        using var game = new ScriptedGame();
        var path = Assets.PathOf(name);
        // The assignment inside the call redirects path to the profile's copy, so both readers
        // load the text just written and the shipped file stays untouched.
        if (text is not null)
            File.WriteAllText(path = Path.Combine(Runtime.Profile.Folder, name), text);

        // The file's name picks the settings type, so a case for any other name would be read as
        // AppConfig.
        var (read, expected) =
            name == "ads.json"
                ? (Json(AdConfig.Load(path)), Json(Reflected<AdConfig>(path)))
                : (Json(AppConfig.Load(path)), Json(Reflected<AppConfig>(path)));

        Assert.Equal(expected, read);
    }

    /// <summary>
    /// Gives the expected settings: what the file sets, over the type's own defaults.
    /// </summary>
    private static T Reflected<T>(string path)
        where T : new()
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(path), ByReflection) ?? new();
        }
        catch (JsonException)
        {
            // One bad value drops the whole file: with "serviceEndDate": "soon" the result is a
            // fresh object, not the readable part of the file.
            return new();
        }
    }

    /// <summary>
    /// Writing both sides with the same options compares nested values by content and not by
    /// reference.
    /// </summary>
    private static string Json<T>(T value) => JsonSerializer.Serialize(value, ByReflection);
}
