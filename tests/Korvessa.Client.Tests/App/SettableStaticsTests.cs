using System.Reflection;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Languages;

namespace Korvessa.Client.Tests.App;

/// <summary>
/// What a match, an account or a run keeps lives in its scope, and what a node of the stage keeps goes with the stage;
/// a static that can be set outlives them all, so only these may be.
/// </summary>
public sealed class SettableStaticsTests
{
    private static readonly Dictionary<(Type Owner, string Name), string> Allowed = new()
    {
        [(typeof(ClientHost), nameof(ClientHost.Current))] =
            "The composition root itself: each start replaces it, and the hub's threads reach the run through it.",
        [(typeof(Localization), nameof(Localization.CurrentLanguage))] =
            "The language is the process's, like its culture: texts are looked up on any thread, with or without a host.",
    };

    [Fact]
    public void Only_the_listed_statics_of_the_client_can_be_set()
    {
        const BindingFlags statics =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        // Types the compiler makes for lambdas and closures cache their delegates in statics of their own; an
        // auto-property's backing field, also compiler-made, belongs to the type that declares the property.
        var settable = typeof(ClientHost)
            .Assembly.GetTypes()
            .Where(type => !type.FullName!.Contains('<'))
            .SelectMany(type =>
                type.GetFields(statics)
                    .Where(field => field is { IsInitOnly: false, IsLiteral: false })
                    .Select(field => (Owner: type, Name: PropertyOf(field.Name)))
            )
            .ToList();

        Assert.Empty(
            settable.Where(field => !Allowed.ContainsKey(field)).Select(field => $"{field.Owner}.{field.Name}")
        );
        Assert.All(Allowed.Keys, allowed => Assert.Contains(allowed, settable));
    }

    private static string PropertyOf(string field) =>
        field.StartsWith('<') && field.EndsWith(">k__BackingField", StringComparison.Ordinal)
            ? field[1..field.IndexOf('>', StringComparison.Ordinal)]
            : field;
}
