/*
 * Lets the player post a win's result as text and picture, or save a picture on disk. As a hand
 * starts, OfferSharing may put a factory for this row into the director's result context. A press
 * on the share button runs UpdateShare, which poses the card, captures the canvas, undoes the pose
 * and posts; success goes on to GetTwitterBonus, failure straight to OpenReward. OpenReward also
 * reports a saved picture, and in each case it clears isShare and closes the loading dialog before
 * it shows its message.
 */
using System.Collections;
using Korvessa.Client.App;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Sprites;
using Korvessa.Client.App.Startup;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Game;
using Korvessa.Client.Net;
using Korvessa.Client.Records.Tv;
using Korvessa.Client.Services.Analytics;
using Korvessa.Client.Table.Results;
using Korvessa.Client.Ui.Effects;
using Korvessa.Protocol.Services;
using Korvessa.Protocol.Web;

namespace Korvessa.Client.Services.Sharing;

/// <summary>The row of a win's result from which the player posts it, or saves a picture of it.</summary>
public sealed class ShareManager : Row
{
    /// <summary>
    /// Shares of the canvas height, used both to crop the picture and to place the card, so the two
    /// uses must agree. They leave 0.68: of a canvas 800 high, the 544 from 156 down to 700.
    /// </summary>
    private const float CutTop = 0.195f;
    private const float CutUnder = 0.125f;

    private readonly ResultDialog resultDialog;
    private readonly Button shareButton;
    private readonly Node buttons;
    private readonly Image wordmark = new(Artwork.Wordmark) { Height = 26, Active = false };
    private readonly Dialog loading = new() { new Spinner(), Dialog.Message(ShareTexts.Posting) };
    private readonly TempDialog rewardDialog = new();
    private List<TapAnimeController> hiddenRipples = [];
    private bool isShare;

    public ShareManager(ResultDialog resultDialog)
    {
        this.resultDialog = resultDialog;
        shareButton = new Button(default(Caption), ClickShareButton)
        {
            Icon = Glyphs.Share,
            TextSize = 14,
            Grow = 1,
        };
        shareButton.Add(new GoogleAnalyticsEvent("Share"));
        var camera = Add(new ScreenShotManager());
        camera.Finished += path =>
            OpenReward(path is null ? ShareTexts.PictureNotSaved : Caption.Format(ShareTexts.PictureSaved, path));
        var save = new Button(Glyphs.Camera, camera.SimpleCapture)
        {
            Style = Theme.Secondary,
            Width = 56,
            Height = 48,
        };
        buttons = Add(new Row(12) { Grow = 1, Justify = Align.End });
        buttons.Add([shareButton, save]);
        Add(wordmark);
        (Justify, MinHeight) = (Align.Center, 48);
        SetShareReward(SaveData.TwitterRest > 0);
    }

    internal static void Compose(ClientApp app)
    {
        MainManager.Services.CreateShareClient = () => new TwitterController();
        app.Table.HandStarted += OfferSharing;
    }

    /// <summary>The post around a hand's own words, which are cut short if the network would refuse the whole.</summary>
    public static string Compose(string hand)
    {
        const string opening = "オンライン対局も楽しめる麻雀アプリ #Korvessa\n【";
        var link = GameApp.Config.ShareLink is { Length: > 0 } shareLink ? shareLink + "\n" : "";
        var closing = $"】\n{link}#麻雀 #mahjong";
        // What the frame leaves for the hand, in UTF-16 units. With room for 5, a hand of 8
        // becomes an ellipsis and its last 4, so its end survives. With no room at all the hand
        // stays whole, and Tweet.TweetText refuses the text as too long.
        var room = Media.LongestStatus - opening.Length - closing.Length;
        return opening + (hand.Length > room && room > 0 ? "…" + hand[^(room - 1)..] : hand) + closing;
    }

    /// <summary>
    /// The loading dialog is not added to the row as a child, so it has to be destroyed along with
    /// it here.
    /// </summary>
    protected override void OnDestroyed() => loading.Destroy();

    /// <summary>A win may be shared while one of the player's own online hands that the record TV marks so is watched.</summary>
    private static void OfferSharing(MahjongManager director)
    {
        if (PaifuTvManager.ShareButtonActive && director.ThisMatch is { IsWatched: true, IsFriendRoom: false })
            director.ResultContext = director.ResultContext with { Share = dialog => new ShareManager(dialog) };
    }

    private void SetShareReward(bool active) =>
        (shareButton.Caption, shareButton.Style) = active
            ? (ShareTexts.ShareForCoins, Theme.Golden)
            : (ShareTexts.Share, Theme.Secondary);

    private void ClickShareButton()
    {
        // Set from the first press until OpenReward runs, so that presses in between start no
        // second post.
        if (isShare)
            return;
        isShare = true;
        StartRoutine(UpdateShare());
    }

    private IEnumerator UpdateShare()
    {
        PoseForCapture(true);
        // The pose has to be drawn before the canvas is read. The loading dialog opens only after
        // the capture, or it would be in the picture.
        yield return Wait.EndOfFrame;
        var picture = ScreenShotManager.Capture(CutTop, CutUnder);
        PoseForCapture(false);
        loading.Open();
        MainManager.TweetImage(
            Compose(resultDialog.GetShareText()),
            picture.EncodePng(),
            () =>
            {
                Log.Info("成功");
                GetTwitterBonus();
            },
            () =>
            {
                Log.Info("失敗");
                OpenReward(ShareTexts.Failed);
            }
        );
    }

    /// <summary>Puts the game's name in place of the buttons, and the whole card inside the part that is kept.</summary>
    private void PoseForCapture(bool isPosed)
    {
        resultDialog.Pose(isPosed);

        // The ripple of the press on the share button would otherwise land on the card.
        if (isPosed)
            hiddenRipples = Stage.Root.FindAll<TapAnimeController>();
        // The list is gathered only when posing, so undoing the pose wakes the same ripples that
        // it put to sleep.
        foreach (var ripples in hiddenRipples)
            ripples.Active = !isPosed;
        (buttons.Active, wordmark.Active) = (!isPosed, isPosed);
        Stage.Layout();
        // Read after the layout, because swapping the buttons for the wordmark can change the
        // card. On a canvas 800 high, a card of 660 gets the scale (544 - 16) / 660 = 0.8, and the
        // offset brings its centre to 156 + 272 = 428. A card that already fits keeps its size.
        var (card, kept) = (resultDialog.Card, Stage.Size.Y * (1 - CutTop - CutUnder));
        card.Scale = new Vector2(isPosed ? Math.Min(1, (kept - 16) / card.Size.Y) : 1);
        card.Offset = new Vector2(0, isPosed ? Stage.Size.Y * CutTop + kept / 2 - card.Bounds.Center.Y : 0);
    }

    /// <summary>
    /// By now the post has gone through, so a null reply still tells the player that the hand was
    /// shared, only without coins. The share button is hidden either way; after a failed post it
    /// stays, for another try.
    /// </summary>
    private void GetTwitterBonus() =>
        new GetTwitterBonusRequest().Post(reply =>
        {
            var message = Localization.GetText(ShareTexts.Succeeded);
            if (reply is null)
            {
                Log.Info("failure");
            }
            else
            {
                var account = AccountState.Current;
                (account.Coin, account.TwitterRest) = (reply.coin, reply.twitterRest);
                SetShareReward(false);
                if (reply.twitterCoin > 0)
                    message += "\n" + Localization.Format(ShareTexts.CoinsGained, NumberText.Whole(reply.twitterCoin));
            }

            shareButton.Active = false;
            OpenReward(Caption.Plain(message));
        });

    private void OpenReward(Caption message)
    {
        isShare = false;
        loading.Close();
        // A reply can come after the row is gone, and must not open a dialog over whatever is
        // shown by then.
        if (!IsDestroyed)
            rewardDialog.Open(default, message);
    }
}
