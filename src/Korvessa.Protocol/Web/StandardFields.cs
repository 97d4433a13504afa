namespace Korvessa.Protocol.Web;

/// <summary>
/// What the sender adds to every request whose endpoint names the field: the player's id, the game's version and the
/// platform's number.
/// </summary>
public sealed record StandardFields(string GenerateId, string Version, int Platform);
