namespace Korvessa.Engine.Storage;

/// <summary>The game cannot start on this profile. The message is one line, written for the player.</summary>
public sealed class ProfileException(string message, Exception cause) : Exception(message, cause);
