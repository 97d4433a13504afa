namespace Korvessa.Server.Web;

/// <summary>
/// Ends a request with an error reply, and undoes its transaction. The client logs the text and tells its feature only
/// that the call failed, so a refusal that the player should read goes in the reply's code field instead. The text
/// never holds a field's value.
/// </summary>
public sealed class RefusedException(string error) : Exception(error);
