using Korvessa.Client.App.Startup.Outside;

namespace Korvessa.Client.Services.Ads.Local;

/// <summary>The networks' common start. Ours need nothing from outside, so each adapter is ready at once.</summary>
public sealed class LocalAdSdk : IAdSdk
{
    public static readonly IReadOnlyList<string> Adapters =
    [
        "Korvessa.StripCards",
        "Korvessa.PageCards",
        "Korvessa.TimedCards",
    ];

    public Task<IReadOnlyDictionary<string, bool>> InitializeAsync() =>
        Task.FromResult<IReadOnlyDictionary<string, bool>>(Adapters.ToDictionary(name => name, _ => true));
}
