using Korvessa.Protocol.Web;

namespace Korvessa.Client.App;

/// <summary>What the command line decides.</summary>
public sealed record ClientOptions
{
    /// <summary>Whether the developer's panels are offered.</summary>
    public bool Debug { get; init; }

    /// <summary>Takes the place of the file that ships with the game.</summary>
    public AppConfig? Config { get; init; }

    /// <summary>Where the server is. Without one, every call fails as it does without a network.</summary>
    public Url? Server { get; init; }

    /// <summary>Whether <see cref="Server"/> is the one that the game runs for itself, rather than one it was pointed at.</summary>
    public bool IsServerBuiltIn { get; init; }

    /// <summary>Whether the title may offer the lessons to a new player. Scripted runs mostly begin past that.</summary>
    public bool OffersLessons { get; init; } = true;

    /// <summary>How long a call to the web service may take, unless it sets a limit of its own.</summary>
    public TimeSpan RequestTimeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>How long each try to reach the match server may take, and each try to join or leave a room.</summary>
    public TimeSpan HubTimeout { get; init; } = TimeSpan.FromSeconds(5);
}
