namespace Korvessa.Client.App.Download;

/// <summary>Why the game cannot be played in this run.</summary>
public enum ServiceStop
{
    None,

    /// <summary>The service's last day has passed.</summary>
    Ended,
    LoginFailed,
    AssetsFailed,
}
