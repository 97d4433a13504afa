using Korvessa.Client.App.Sounds;

namespace Korvessa.Client.App.Startup.Outside;

/// <summary>What an ad holds back while it shows. Should the ad never report its end, each hold lapses by itself.</summary>
internal sealed class AdPause : Behaviour
{
    private const float LongestHold = 120;

    private Routine? stopLapse;
    private Routine? muteLapse;

    public bool ForceStop => stopLapse is { IsRunning: true };

    public bool ForceMuteBGM => muteLapse is { IsRunning: true };

    public void Hold()
    {
        stopLapse?.Stop();
        stopLapse = this.After(LongestHold, () => { }, realTime: true);
    }

    public void Mute()
    {
        muteLapse?.Stop();
        muteLapse = this.After(LongestHold, Unmute, realTime: true);
        SoundManager.Mute.ForceMuteBGM(true);
    }

    public void Release()
    {
        stopLapse?.Stop();
        muteLapse?.Stop();
        Unmute();
    }

    private static void Unmute() => SoundManager.Mute.ForceMuteBGM(false);
}
