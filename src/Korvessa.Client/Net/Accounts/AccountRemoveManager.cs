/*
 * Shows how far the player's account deletion has got, pending or done, on a page with no way back
 * except quitting the game. OnStart reads the saved request state: a confirmed deletion is shown
 * at once, without the network, and anything else sends a login whose reply reaches ReceiveState.
 * Only a reply with the deleted status saves the confirmed state, so later visits skip the
 * request. After a failed call or another status, the pending text stays.
 */
using Korvessa.Client.App.Storage;
using Korvessa.Protocol.Accounts;

namespace Korvessa.Client.Net.Accounts;

/// <summary>
/// All that the game shows once the player has asked for deletion: whether it is done, and a button to quit.
/// </summary>
public sealed class AccountRemoveManager : Page
{
    /// <summary>The <see cref="SaveData.AccountDeleteRequest"/> of a deletion that the server has confirmed.</summary>
    private const int Done = 2;

    private readonly Image emblem = Glyphs.Clock.Show(56, Theme.Gold);
    private readonly Spinner loadingObje = new(56) { Active = false };
    private readonly CaptionLabel stateText = new(AccountTexts.DeletionPending, Theme.Prose) { Align = Align.Center };
    private readonly Card startAfresh = new()
    {
        new CaptionLabel(AccountTexts.StartAfresh, Theme.Muted),
        new Label(Runtime.Profile.Folder, Theme.Body with { Size = 14 }),
    };

    public AccountRemoveManager()
        : base(AccountTexts.DeletionTitle, back: null)
    {
        (Body.Padding, startAfresh.Active) = (24, false);
        Add([
            new Spacer(),
            new Column(24)
            {
                new Node { emblem, loadingObje },
                stateText,
                startAfresh,
            },
            new Spacer(),
            new Button(AccountTexts.CloseGame, AccountRemoveDialogEnd) { Style = Theme.Primary, IsBack = true },
        ]);
    }

    public static void AccountRemoveDialogEnd() => Runtime.Quit();

    protected override void OnStart()
    {
        if (SaveData.AccountDeleteRequest == Done)
        {
            ShowDone();
            return;
        }

        ShowLoading(true);
        // The id passed here is sent only when the stored GenerateId is blank, since NewLogin
        // prefers the stored one.
        User.Current.NewLogin(ReceiveState, SaveData.AccountRemoveRequestGenerateId);
    }

    private void ReceiveState(UserJson? reply)
    {
        ShowLoading(false);
        if (reply?.user is not { } user)
            Log.Error("通信失敗:");
        else if (user.account_status == UserDto.DeletedStatus)
        {
            SaveData.AccountDeleteRequest = Done;
            ShowDone();
        }
    }

    /// <summary>
    /// The emblem and the spinner share one node, so exactly one of them is active after each call.
    /// </summary>
    private void ShowLoading(bool loading) => (loadingObje.Active, emblem.Active) = (loading, !loading);

    /// <summary>
    /// ReceiveState ends the loading first, so the emblem whose sprite changes here is visible
    /// again.
    /// </summary>
    private void ShowDone() =>
        (stateText.Caption, emblem.Sprite, startAfresh.Active) = (AccountTexts.DeletionDone, Glyphs.Check, true);
}
