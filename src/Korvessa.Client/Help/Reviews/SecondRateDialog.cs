using Korvessa.Client.App.Sprites;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Help.Contact;
using static Korvessa.Client.App.Storage.Preferences;

namespace Korvessa.Client.Help.Reviews;

/// <summary>
/// After enough matches, once in the life of an installation: is the game enjoyed? A happy player is asked for a review;
/// an unhappy one may say why, and the words go to the makers.
/// </summary>
public sealed class SecondRateDialog
{
    /// <summary>The kind of comment that a disappointed player leaves.</summary>
    private const int CommentType = 0;

    private readonly Dialog dialog1 = new(ReviewTexts.EnjoyQuestion);
    private readonly Dialog dialog2 = new(ReviewTexts.CommentTitle);
    private readonly Dialog dialog3 = new(ReviewTexts.ThanksTitle);
    private readonly TextField inputField = new(ReviewTexts.CommentPlaceholder) { CharacterLimit = 1000 };
    private readonly CaptionLabel thanks = new(ReviewTexts.ThanksMessage, Theme.Prose) { Align = Align.Center };

    private SecondRateDialog()
    {
        dialog1.Add([
            new Image(Artwork.FannedTiles) { Height = 86 },
            new ButtonRow
            {
                dialog1.BackButton(ReviewTexts.NotEnjoying, Dialognegative1),
                dialog1.MainButton(ReviewTexts.Enjoying, DialogPositive1),
            },
        ]);
        var send = new Button(CommonTexts.Send, DialogPositive2) { Style = Theme.Primary, Interactable = false };
        inputField.Changed += text => send.Interactable = text.Length > 0;
        dialog2.Add([inputField, new ButtonRow { dialog2.BackButton(CommonTexts.Cancel, Dialognegative2), send }]);
        dialog3.Add([new ScrollView { thanks }, dialog3.BackButton(CommonTexts.Close, DialogPositive3)]);
    }

    /// <summary>0 would switch the question off; no server setting does so.</summary>
    private const int ServerSecondRateUseFlg = 1;

    /// <summary>Set once the player has chosen to rate.</summary>
    public static int FirstAppRateFlg
    {
        get => Store.GetInt("FirstAppRateFlgSave");
        set => Store.SetInt("FirstAppRateFlgSave", value);
    }

    /// <summary>1 once the question has been asked.</summary>
    public static int SecondAppRateFlg
    {
        get => Store.GetInt("SecondAppRateFlgSave");
        set => Store.SetInt("SecondAppRateFlgSave", value);
    }

    /// <summary>Every finished match.</summary>
    public static int SecondAppRateCount
    {
        get => Store.GetInt("SecondAppRateCountSave");
        set => Store.SetInt("SecondAppRateCountSave", value);
    }

    /// <summary>Asks the question over the scene, unless it was asked before or is switched off.</summary>
    /// <param name="win">Anything but 0 keeps the question back.</param>
    /// <returns>Whether it is asked.</returns>
    public static bool Initialize(int win, out SecondRateDialog? asked)
    {
        asked = null;
        if (win != 0 || ServerSecondRateUseFlg == 0 || SecondAppRateFlg == 1)
            return false;
        Saving.SetInt("SecondAppRateFlgSave", 1);
        asked = new SecondRateDialog();
        return true;
    }

    /// <summary>Puts the question on the screen.</summary>
    public void Ask() => dialog1.Open();

    private void DialogPositive1()
    {
        if (RateDialog.HasStorePage)
        {
            RateDialog.Show(RatePlace.Match);
            Destroy();
        }
        else
        {
            // Without a store to review in, a happy player is only thanked: there are no words to speak of.
            thanks.Caption = ReviewTexts.GladMessage;
            dialog3.Open();
        }
    }

    private void Dialognegative1()
    {
        dialog2.Open();
        inputField.Focus();
    }

    private void DialogPositive2()
    {
        if (inputField.Text.Length == 0)
            return;
        dialog2.Close();
        thanks.Caption = ReviewTexts.ThanksMessage;
        dialog3.Open();
        FeedBackManager.Send(CommentType, inputField.Text);
    }

    private void Dialognegative2() => Destroy();

    private void DialogPositive3() => Destroy();

    private void Destroy()
    {
        foreach (var dialog in new[] { dialog1, dialog2, dialog3 })
        {
            if (dialog.Parent is not null && !dialog.IsDestroyed)
                dialog.Destroy();
        }
    }
}
