/*
 * Leads the player through pages 0 to 4 and keeps both choices in fields, so nothing reaches
 * SaveData or the server until Finish runs. Each press of the button goes to Advance. Before the
 * last page it starts ChangePageAnime, which raises the page number and has UpdatePageLayout
 * rebuild the content from it; on the last page it calls Finish. MakeDue only raises a flag in
 * SaveData, while Offer is what opens the dialog, and Finish lowers that flag again and marks the
 * dialog as done.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Settings.Options;
using Korvessa.Client.App.Sprites;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Debug;
using Korvessa.Client.Net;
using Korvessa.Client.Net.Settings;
using Korvessa.Protocol.Web;
using Korvessa.Rules.Settings;

namespace Korvessa.Client.App.Settings.FirstRun;

/// <summary>
/// The five pages on which a new player chooses how to discard and which cloth to play on. There is no way back.
/// </summary>
public sealed class DefaultSettingManager : Dialog
{
    private const int LastPage = 4;
    /// <summary>
    /// Below every real index, so PictureChoice frames no picture and dims none until the player
    /// picks one. The fields below still hold a usable value, so a player who picks nothing goes on
    /// with the stored default.
    /// </summary>
    private const int Unchosen = -1;
    private const int Orientation = 2;
    private const float TurnSeconds = 0.15f;

    private static readonly Box Dot = new(Color.White, 4);
    private static readonly Color DimDot = new(0.3113208f, 0.3113208f, 0.3113208f);

    private readonly Column content = new(16) { Height = 372, Justify = Align.Center };
    private readonly Row dots = new(10) { Height = 8, Justify = Align.Center };
    private readonly Button next;
    /// <summary>
    /// SaveData holds this default as a number but the pages work with a bool, so it is converted
    /// here and turned back into 1 or 0 in Finish.
    /// </summary>
    private bool singleTapDahai = SaveData.SingleTapDahaiDefault == SettingManagerBase.ON;
    private int gameBackGround = SaveData.GameBackGroundDefault;
    private int page;

    private DefaultSettingManager()
    {
        next = new Button(CommonTexts.Next, Advance) { Style = Theme.Primary };
        Add([content, dots, next]);
        UpdatePageLayout();
    }

    /// <summary>Opens it over the scene, unless the server has it switched off or it is open already.</summary>
    public static void Offer()
    {
        // Looks for an open instance in the scene itself, so no static field has to be kept in
        // step when the dialog goes away.
        if (General.DefaultSettingActive && Stage.Scene.FindAll<DefaultSettingManager>().Count == 0)
            new DefaultSettingManager().Open();
    }

    /// <summary>Makes the dialog due, unless the player has been through it already.</summary>
    public static void MakeDue()
    {
        if (!SaveData.DefaultSettingDone)
            SaveData.DefaultSettingOpen = true;
    }

    /// <summary>The one way into the debug mode.</summary>
    [SuppressMessage("Naming", "CA1707", Justification = "A debug command, named like the others in the debug menu.")]
    public static void Debug_Open()
    {
        // Offer refuses while DefaultSettingActive is false, so it must be set first.
        // DefaultSettingDone is not consulted on this path, so the dialog also opens for a player
        // who has finished it.
        MahjongDebugManager.DebugMode = General.DefaultSettingActive = true;
        Offer();
    }

    /// <summary>
    /// A default caption has no text, and its label is then inactive. Pages 2 and 3 rely on this to
    /// go straight from the title to what is below.
    /// </summary>
    private static Node[] Headed(Caption title, Caption text, params Node[] below) =>
        [
            new CaptionLabel(title, Theme.Title) { Align = Align.Center },
            new CaptionLabel(text, Theme.Prose) { Align = Align.Center, Active = text.Text.Length > 0 },
            .. below,
        ];

    /// <summary>
    /// Runs anew at each turn of the page, so pages 2 and 4 show what was picked on pages 1 and 3.
    /// The last arm stands for page 4, because Advance never raises the page beyond LastPage.
    /// </summary>
    private Node[] BuildPage() =>
        page switch
        {
            0 =>
            [
                new Image(Artwork.FannedTiles) { Height = 134 },
                .. Headed(FirstRunTexts.Welcome, FirstRunTexts.TwoChoices),
            ],
            1 => Headed(FirstRunTexts.HowToDiscard, FirstRunTexts.ChooseDiscard, DiscardChoice()),
            2 => Headed(Samples.DiscardNames[singleTapDahai ? 1 : 0], default, Samples.DiscardHint(singleTapDahai)),
            3 => Headed(FirstRunTexts.WhichCloth, default, ClothChoice()),
            _ =>
            [
                Glyphs.Check.Show(56, Theme.Gold),
                .. Headed(FirstRunTexts.AllSet, FirstRunTexts.ChangeLater, Chosen()),
            ],
        };

    /// <summary>
    /// Index 0 is two clicks and index 1 is one click, the order of Samples.DiscardNames. The
    /// comparison with 1 in the picture and in the callback depends on that order.
    /// </summary>
    private PictureChoice DiscardChoice() =>
        new(
            [
                .. Samples.DiscardNames.Select(
                    (name, index) => (name, Samples.Discard(index == 1, "56p", tileWidth: 40))
                ),
            ],
            Unchosen,
            index => singleTapDahai = index == 1
        );

    /// <summary>
    /// Picking a cloth stores its index and swaps the sprite of the large sample in one expression,
    /// so the sample follows the choice without the page being rebuilt.
    /// </summary>
    private Node[] ClothChoice()
    {
        var sampleBG = Samples.Cloth(gameBackGround, height: 190);
        sampleBG.Add(Samples.Tiles("123m555p77z", width: 36));
        return
        [
            sampleBG,
            Samples.Cloths(
                Unchosen,
                index => sampleBG.Sprite = SpriteManager.GetBackGroundSprite(gameBackGround = index)
            ),
        ];
    }

    /// <summary>The cloth and the way to discard that were chosen, as they will be at the table.</summary>
    private Column Chosen()
    {
        var cloth = Samples.Cloth(gameBackGround, height: 120);
        cloth.Add(Samples.Tiles("123m555p77z", width: 30));
        var clothNames = Samples.ClothNames;
        // A stored number outside the list gets the first name instead of an exception: with three
        // names, 2 gives the third and 3 gives the first.
        var clothName = clothNames[gameBackGround >= 0 && gameBackGround < clothNames.Length ? gameBackGround : 0];
        var names = new Row(10) { Justify = Align.Center };
        names.Add([
            new CaptionLabel(Samples.DiscardNames[singleTapDahai ? 1 : 0], Theme.Score) { Wraps = false },
            new Label("·", Theme.Muted),
            new CaptionLabel(clothName, Theme.Score) { Wraps = false },
        ]);
        return new Column(12) { cloth, names };
    }

    /// <summary>
    /// Called once by the constructor for page 0, then by ChangePageAnime at each turn. The old
    /// nodes are destroyed first, as the new page would otherwise be added beneath them.
    /// </summary>
    private void UpdatePageLayout()
    {
        content.DestroyChildren();
        content.Add(BuildPage());
        dots.DestroyChildren();
        // Only pages 1 to 3 have dots, one for each of them. With LastPage at 4, the range starts
        // at 1 and counts 3.
        if (page is > 0 and < LastPage)
            dots.Add(Enumerable.Range(1, LastPage - 1).Select(DotOf));
        next.Caption = page == LastPage ? CommonTexts.Start : CommonTexts.Next;
    }

    private Image DotOf(int dotPage) =>
        new(Dot)
        {
            Width = 8,
            Height = 8,
            Tint = dotPage == page ? Color.White : DimDot,
        };

    private void Advance()
    {
        if (page == LastPage)
            Finish();
        else
            StartRoutine(ChangePageAnime());
    }

    /// <summary>
    /// Fades out, swaps the page and fades in, 0.15 seconds each way. The card ignores the pointer
    /// throughout, since a second press would start another routine and skip a page.
    /// </summary>
    private IEnumerator ChangePageAnime()
    {
        Card.IgnoresPointer = true;
        yield return this.Tween(TurnSeconds, t => content.Alpha = 1 - t, realTime: true);
        // The number must rise before the rebuild, which reads it for the content, the dots and
        // the caption. Both happen at zero alpha, so the swap is not seen.
        page++;
        UpdatePageLayout();
        yield return this.Tween(TurnSeconds, t => content.Alpha = t, realTime: true);
        Card.IgnoresPointer = false;
    }

    private void Finish()
    {
        (SaveData.SingleTapDahai, SaveData.SingleTapDahaiDefault) = (singleTapDahai, singleTapDahai ? 1 : 0);
        // The default is written along with the live setting, so the dialog would start from these
        // choices if it were opened again.
        SaveData.GameBackGround = SaveData.GameBackGroundDefault = gameBackGround;
        (SaveData.DefaultSettingOpen, SaveData.DefaultSettingDone) = (false, true);
        // The outcome only goes to the log callback, and the change to the title scene does not
        // depend on it.
        new UpdateDefaultSettingRequest(singleTapDahai, Orientation, gameBackGround).Post(WebService.LogOutcome);
        SceneChange.FadeIn(SceneName.Title);
    }
}
