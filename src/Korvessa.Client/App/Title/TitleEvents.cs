using Korvessa.Client.App.Flow;
using Korvessa.Client.Net.Settings;

namespace Korvessa.Client.App.Title;

/// <summary>How the rest of the game takes part in the title; in the order in which they come.</summary>
public sealed class TitleEvents
{
    /// <summary>The title has opened, and the game can be played. Features add their dialogs and marks here.</summary>
    public event Action<TitleManager>? Opened;

    /// <summary>The general settings that this visit asked for have come, or failed to.</summary>
    public event Action<TitleManager, General>? GeneralLoaded;

    /// <summary>The player has chosen to go to a scene. The resume question may still come between.</summary>
    public event Action<SceneName>? Leaving;

    internal void RaiseOpened(TitleManager title) => Opened?.Invoke(title);

    internal void RaiseGeneralLoaded(TitleManager title, General general) => GeneralLoaded?.Invoke(title, general);

    internal void RaiseLeaving(SceneName scene) => Leaving?.Invoke(scene);
}
