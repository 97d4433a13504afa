/*
 * Offers a video for a multiple of the day's coins and claims them from the server. The button
 * opens a question, its main button starts a routine that waits for a video to load, and the
 * video's callback posts the claim. The server's reply decides the outcome: with one, the gift is
 * shown and the new balance is handed on; without one, a failure notice appears.
 */
using System.Collections;
using System.Globalization;
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Sprites;
using Korvessa.Client.App.Startup;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Net;
using Korvessa.Client.Net.Accounts;
using Korvessa.Client.Online.Lobby;
using Korvessa.Client.Services;
using Korvessa.Protocol.Economy;
using Korvessa.Protocol.Progression;
using Korvessa.Protocol.Web;

namespace Korvessa.Client.Online.Matches.Results;

/// <summary>The offer to multiply the day's bonus by watching a video. It is hidden when there is nothing to gain.</summary>
public sealed class DailyVideoBonus : Node
{
    private const float LoadingSeconds = 5;

    /// <summary>
    /// Without the server's online data, or a multiplier in it, this is 0 and the offer stays
    /// hidden.
    /// </summary>
    private readonly float multiplier = OnlineHomeManager.OnlineJsonData?.daily_coin_video ?? 0;
    private readonly int mstDailyCoinId;
    private readonly int coin;
    private readonly Action<int> balanceChanged;
    private Routine? videoWait;

    public DailyVideoBonus(int mstDailyCoinId, int coin, Action<int> balanceChanged)
    {
        (this.mstDailyCoinId, this.coin, this.balanceChanged) = (mstDailyCoinId, coin, balanceChanged);
        Active = coin > 0 && multiplier > 0;
        Add(
            new Button(WithMultiplier(MatchTexts.VideoOffer), OpenMovieCheckDialog)
            {
                Style = Theme.Golden,
                Icon = Glyphs.Video,
            }
        );
    }

    /// <summary>
    /// The fraction is cut off, not rounded: 1.5 times 25 coins is 37.5 and shows as 37.
    /// </summary>
    private int Multiplied => (int)(multiplier * coin);

    private static void ShowFailure() => new TempDialog().Open(CommonTexts.Notice, MatchTexts.VideoFailed);

    private Caption WithMultiplier(string key) =>
        Caption.Format(key, multiplier.ToString(CultureInfo.InvariantCulture));

    private void OpenMovieCheckDialog()
    {
        ServicesRun.Current.WantsVideo = true;
        var amounts = new Row(12)
        {
            new Image(SpriteManager.GetRewardItemSprite(RewardType.Coin)) { Width = 44 },
            new Label(NumberText.Amount(coin), Theme.Title),
            Glyphs.Forward.Show(18, Theme.Mist),
            new Label(NumberText.Amount(Multiplied), Theme.Display),
        };
        amounts.Justify = Align.Center;
        var dialog = new Dialog { Dialog.Message(WithMultiplier(MatchTexts.VideoQuestion)), amounts };
        dialog.Add(
            new ButtonRow { dialog.BackButton(CommonTexts.Cancel), dialog.MainButton(MatchTexts.Watch, ShowVideo) }
        );
        dialog.Closed += dialog.Destroy;
        dialog.Open();
    }

    private void ShowVideo()
    {
        // A second press replaces the wait that is still running, so that two waits do not each
        // show a video.
        videoWait?.Stop();
        videoWait = MainManager.Instance.StartRoutine(ShowVideoWait());
    }

    private IEnumerator ShowVideoWait()
    {
        LoadEffect.Show();
        MainManager.AdWait();
        var limit = Clock.RealTime + LoadingSeconds;
        // The wait ends on a loaded video or after five seconds of real time, and does not tell
        // which, so readiness is asked again below.
        yield return Wait.Until(() => MainManager.VideoReadey() || Clock.RealTime >= limit);
        if (MainManager.VideoReadey())
            MainManager.ShowVideo(GetDailyVideoCoin);
        else
            ShowFailure();
        LoadEffect.Close();
    }

    private void GetDailyVideoCoin()
    {
        // A claim needs a user with an id; without one nothing is posted.
        if (User.Current.GenerateId.Length > 0)
            new GetDailyVideoCoinRequest(mstDailyCoinId).Post(Receive);
    }

    private void Receive(TicketJson? reply)
    {
        if (reply is null)
        {
            WebService.LogOutcome(reply);
            ShowFailure();
            return;
        }

        // The offer goes only after a successful claim. After a failure it stays, and the player
        // can try again.
        Active = false;
        CoinGiftDialog.Open(MatchTexts.VideoReward, Multiplied);
        // The reply carries the whole new balance, not the gain, so it replaces the stored one and
        // must not be added to it.
        AccountState.Current.Coin = reply.coin;
        balanceChanged(reply.coin);
    }
}
