namespace Korvessa.Client.App;

/// <summary>What the command line decides.</summary>
public sealed record ClientOptions
{
    /// <summary>Whether the developer's panels are offered.</summary>
    public bool Debug { get; init; }
}
