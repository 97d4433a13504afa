using Korvessa.Client.App.Startup;

namespace Korvessa.Client.Services.Ads;

/// <summary>
/// Lets a screen react to where the placement list stands. It starts switched off; once switched on it tells of a
/// failure, or of a list once the networks have started, and with <see cref="LoadedDestroy"/> then goes.
/// </summary>
public sealed class AdManagerListener : Node
{
    private bool hasStarted;

    public event Action? Loaded;

    public event Action? FailedToLoad;

    public event Action? Show;

    public bool LoadedDestroy { get; init; }

    protected override void OnStart()
    {
        if (hasStarted)
            return;
        hasStarted = true;
        Active = false;
    }

    protected override void OnUpdate()
    {
        switch (AdManager.AdStatus)
        {
            case AdStatus.FailedToLoad:
                FailedToLoad?.Invoke();
                Done();
                break;
            case AdStatus.Loaded when MainManager.IsAdmobInitialized:
                Loaded?.Invoke();
                Done();
                break;
            case AdStatus.Show:
                Show?.Invoke();
                break;
        }
    }

    private void Done()
    {
        if (LoadedDestroy)
            Destroy();
    }
}
