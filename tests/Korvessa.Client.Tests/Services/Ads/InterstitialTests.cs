/*
 * Checks when an interstitial interrupts a match and what happens around it. Some tests play a
 * prepared hand to its win and watch the cover, the ad page, the music and the result dialog; the
 * others call AdActiveCheck and AdStartJudgment directly. Those two take a session with the round
 * and the hand number, so the type of match and the stored schedule can be varied without playing.
 */
using Korvessa.Client.App.Sounds;
using Korvessa.Client.App.Sprites;
using Korvessa.Client.App.Startup;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Game;
using Korvessa.Client.Game.Match;
using Korvessa.Client.Game.Replays;
using Korvessa.Client.Online.Friends;
using Korvessa.Client.Services.Ads;
using Korvessa.Client.Services.Ads.Local;
using Korvessa.Client.Table.Controls;
using Korvessa.Client.Table.Results;
using Korvessa.Rules.Match;
using Korvessa.Rules.Settings;
using static Korvessa.Testing.Scripted.AdTestGame;
using HandRecords = Korvessa.Client.Tests.Game.Records;

namespace Korvessa.Client.Tests.Services.Ads;

public sealed class InterstitialTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_listed_interstitial_shows_after_the_last_east_hand_under_a_cover_and_the_music_comes_back(int network)
    {
        using var game = new ScriptedGame { FrameSeconds = 0.05f };
        game.ListAds(Row(Interstitial, network));
        var director = game.PlayOn(HandRecords.Complete(HandRecords.FirstHand with { Kyoku = 4 }));
        game.AwaitQuestion(director);

        game.ClickText(ArtTexts.Tsumo);
        game.ClickText(ControlTexts.AgariDomeYes);
        // The cover comes up while the music still plays; the sound is muted only with the ad page
        // itself. Waiting for the two in turn checks that order.
        game.RunUntil(() => game.Find<AdInterstitialLoadManager>() is { IsCovering: true });
        Assert.False(SoundManager.BgmSource.Mute);
        game.RunUntil(() => AdPresenter.Instance.Page is not null);
        Assert.True(SoundManager.BgmSource.Mute);
        // The trace names the round, the hand and whether the match had ended, which shows what
        // the draw was based on.
        Assert.Contains("AdStart1 Ba:Ton Kyoku:4 shukyokuTrue\n", MahjongManager.DebugSendString.ToString());

        game.ClickText(CommonTexts.Close);
        game.RunFor(0.3f);
        // Both must be false: the music is audible again and the game is no longer held.
        Assert.False(SoundManager.BgmSource.Mute || MainManager.ForceStop);
        Assert.False(game.Find<AdInterstitialLoadManager>()!.IsCovering);
        // The result dialog is there once the ad has been closed, so the ad has not swallowed the
        // result of the hand.
        Assert.NotNull(game.Find<ResultDialog>());
    }

    [Fact]
    public void The_draw_after_a_hand_follows_the_match_of_its_table_though_an_online_match_has_been_started_under_it()
    {
        using var game = new ScriptedGame { FrameSeconds = 0.05f };
        game.ListAds(Row(Interstitial, 0));
        var director = game.PlayOn(HandRecords.Complete(HandRecords.FirstHand with { Kyoku = 4 }));
        game.AwaitQuestion(director);

        // No interstitial shows online, but this hand is the computer match's, whose schedule lists east 4.
        game.Do(() => MahjongManager.Start(MatchContext.Online(new FriendGameSettingData())));
        game.ClickText(ArtTexts.Tsumo);
        game.ClickText(ControlTexts.AgariDomeYes);
        game.RunUntil(() => AdPresenter.Instance.Page is not null);
        // The trace is read from the director's own match, because the session that MahjongManager
        // holds is now the online one. A draw based on that session would have shown no ad.
        Assert.Contains("AdStart1 Ba:Ton Kyoku:4 shukyokuTrue\n", director.ThisMatch.Trace.ToString());
    }

    [Fact]
    public void An_early_east_hand_the_tutorial_and_online_play_have_no_interstitial()
    {
        using var game = new ScriptedGame { FrameSeconds = 0.05f };
        game.ListAds(Row(Interstitial, 0));
        // East 2 lies before the first position at which the default schedule allows an ad.
        var director = game.PlayOn(HandRecords.Complete(HandRecords.FirstHand with { Kyoku = 2 }));
        game.AwaitQuestion(director);
        game.ClickText(ArtTexts.Tsumo);
        game.RunUntil<ResultDialog>();
        // The three seconds give an ad that starts late the time to appear before its absence is
        // checked.
        game.RunFor(3);
        Assert.Null(AdPresenter.Instance.Page);

        // Round 0, hand 4 is a position at which an east-only match against the computer would
        // show an ad, so the refusals below come from the type of match alone.
        game.Do(() => MahjongManager.Start(MatchContext.Tutorial(ReproductionManager.Data)));
        Assert.False(AdInterstitialLoadManager.AdActiveCheck(MahjongManager.Session!, 0, 4, isOras: true));
        game.Do(() => MahjongManager.Start(MatchContext.Online()));
        Assert.False(AdInterstitialLoadManager.AdActiveCheck(MahjongManager.Session!, 0, 4, isOras: true));
        Assert.False(AdInterstitialLoadManager.AdStartJudgment(MahjongManager.Session!, 0, 4, shukyoku: true));
    }

    [Theory]
    // No stored schedule: east-only games from east 4 on, always; half games from east 4 on, 40 %.
    [InlineData(1, "", 4, false, 100)]
    [InlineData(1, "", 3, false, 0)]
    [InlineData(2, "", 5, false, 40)]
    [InlineData(2, "5_100,-1_50", 5, false, 100)]
    [InlineData(2, "5_100,-1_50", 8, true, 50)]
    [InlineData(2, "5_100,-1_50", 8, false, 0)]
    // A bad item spoils the whole text, and the defaults apply.
    [InlineData(1, "4_100,x_5", 4, false, 100)]
    [InlineData(1, "4_100,x_5", 9, false, 100)]
    public void The_schedule_gives_each_hand_position_its_chance(
        int battleType,
        string schedule,
        int position,
        bool shukyoku,
        int percent
    )
    {
        using var game = new ScriptedGame();
        // The two lengths of match keep their schedules under separate keys, and the suffix picks
        // the one that the test fills.
        var kind = battleType == 1 ? "Tofu" : "Hanso";
        game.Do(() =>
        {
            Preferences.Saving.SetString("AdFormatNormalSave" + kind, schedule);
            MahjongManager.Initialize(HandRecords.Rules.With(SettingType.BattleType, battleType));
        });

        // A position counts hands from 1 across the rounds: position 5 becomes round 1, hand 1,
        // and position 8 round 1, hand 4. An item reads position_percent, and -1 stands for the
        // hand that ends the match, so position 8 has its 50 percent only when shukyoku is true.
        var shown = Enumerable
            .Range(0, 400)
            .Count(_ =>
                AdInterstitialLoadManager.AdStartJudgment(
                    MahjongManager.Session!,
                    (position - 1) / 4,
                    (position - 1) % 4 + 1,
                    shukyoku
                )
            );

        // Four hundred draws divided by four give a percentage. The margin of 8 is over three
        // standard deviations at 50 percent. In the spoilt schedule position 9 still reaches 100,
        // which shows that its good item is dropped along with the bad one.
        Assert.InRange(shown / 4.0, percent - 8, percent + 8);
    }
}
