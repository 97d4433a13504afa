using Korvessa.Client.App.Startup.Outside;

namespace Korvessa.Testing.Scripted;

/// <summary>A rewarded video that is always there and always watched to its end.</summary>
public sealed class ReadyVideo : IAdVideo
{
    public bool IsLoadBegun => true;

    public bool IsReady => true;

    public void LoadAd() { }

    public void ShowAd(Action adRewardAction, Action adCloseAction)
    {
        adRewardAction();
        adCloseAction();
    }
}
