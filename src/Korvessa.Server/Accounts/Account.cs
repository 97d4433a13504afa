namespace Korvessa.Server.Accounts;

/// <summary>A player, as the server knows them. It holds nothing secret.</summary>
public sealed record Account
{
    /// <summary>The public user number, from 1. It is never used twice, and it follows a transfer.</summary>
    public int Id { get; init; }

    /// <summary>Empty until the player gives one.</summary>
    public string Name { get; init; } = "";

    public string CreatedAt { get; init; } = "";
}
