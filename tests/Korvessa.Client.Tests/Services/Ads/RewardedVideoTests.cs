/*
 * Checks the rewarded video from the request to the payout. WantsVideo asks for a video,
 * VideoReadey tells when one can be shown, and ShowVideo plays it and calls back only if it was
 * watched long enough. The tests move scripted time around AdPresenter.TimedSeconds to close the
 * page before or after that point.
 */
using Korvessa.Client.App.Sounds;
using Korvessa.Client.App.Startup;
using Korvessa.Client.Services;
using Korvessa.Client.Services.Ads.Local;
using static Korvessa.Testing.Scripted.AdTestGame;

namespace Korvessa.Client.Tests.Services.Ads;

public sealed class RewardedVideoTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_video_closed_early_grants_nothing_and_one_watched_to_its_end_grants_once(int network)
    {
        using var game = new ScriptedGame { FrameSeconds = 0.1f };
        game.ListAds(Row(Rewarded, network));
        var rewards = 0;

        game.Do(() => ServicesRun.Current.WantsVideo = true);
        game.RunFor(2);
        Assert.False(MainManager.VideoReadey());
        // Showing before the video is ready opens no page, and the reward count checked later
        // proves that this callback is not kept for the next video.
        game.Do(() => MainManager.ShowVideo(() => rewards++));
        Assert.Null(AdPresenter.Instance.Page);

        game.RunUntil(MainManager.VideoReadey);
        game.Do(() => MainManager.ShowVideo(() => rewards++));
        // Two seconds short of the required time, so closing now must grant nothing.
        game.RunFor(AdPresenter.TimedSeconds - 2);
        Assert.True(SoundManager.BgmSource.Mute);
        game.ClickText(CommonTexts.Close);
        game.RunFor(0.5f);
        Assert.Equal((0, false), (rewards, SoundManager.BgmSource.Mute));

        game.RunUntil(MainManager.VideoReadey);
        game.Do(() => MainManager.ShowVideo(() => rewards++));
        game.RunFor(AdPresenter.TimedSeconds + 0.5f);
        Assert.True(game.Shows(AdTexts.RewardEarned));
        game.ClickText(CommonTexts.Close);
        game.RunFor(0.5f);
        Assert.Equal((1, false, null), (rewards, SoundManager.BgmSource.Mute, AdPresenter.Instance.Page));
        // A showing uses the video up, and another loads without a new request.
        game.RunUntil(MainManager.VideoReadey);
    }

    [Fact]
    public void Without_a_list_no_video_loads_and_the_player_is_not_kept_waiting()
    {
        using var game = new ScriptedGame { FrameSeconds = 0.1f };
        game.ListAds();
        var closed = false;

        game.Do(() => ServicesRun.Current.WantsVideo = true);
        game.RunFor(5);
        Assert.False(MainManager.VideoReadey());
        // The reward callback throws, so granting one would fail the test. The closing callback
        // must run within this call, which is what keeps a caller from waiting for a video that
        // cannot come.
        game.Do(() =>
            MainManager.Services.Video!.ShowAd(() => throw new InvalidOperationException(), () => closed = true)
        );
        Assert.True(closed);
    }
}
