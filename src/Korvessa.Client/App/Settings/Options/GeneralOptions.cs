/*
 * Puts together the general tab from sections whose rows depend on what is available when the
 * constructor runs. HelpLinks, AccountLinks and DebugOpener supply the rows, and Section drops a
 * heading that would have none. Language, help and reset are handed back to the SettingScreen,
 * while the account rows lead to dialogs and to the device transfer part.
 */
using Korvessa.Client.App.Platforms;
using Korvessa.Client.App.Settings.FirstRun;
using Korvessa.Client.App.Sprites;
using Korvessa.Client.App.Storage;
using Korvessa.Client.App.Title;
using Korvessa.Client.Help.Names;
using Korvessa.Client.Net.Accounts;
using Korvessa.Client.Net.Backups;
using Korvessa.Client.Net.Settings;

namespace Korvessa.Client.App.Settings.Options;

/// <summary>The player, the language, help, the account and the reset.</summary>
internal sealed class GeneralOptions : Column
{
    /// <summary>
    /// The order here is the order of the rows. An entry appears only if the screen has an action
    /// for it.
    /// </summary>
    private static readonly (SettingEntry Entry, string Caption, Sprite Glyph)[] HelpEntries =
    [
        (SettingEntry.Tutorials, TitleTexts.Tutorial, Glyphs.Book),
        (SettingEntry.Help, CommonTexts.Help, Glyphs.Help),
        (SettingEntry.Faq, TitleTexts.Faq, Glyphs.Info),
        (SettingEntry.Contact, TitleTexts.Contact, Glyphs.Mail),
    ];

    public GeneralOptions(SettingScreen screen)
        : base(spacing: 12)
    {
        // Made before the rows, because AccountLinks binds two of its methods as their actions.
        var transfer = screen.AddPart(new DeviceChengeController());
        Add([
            Profile(),
            new SectionHeading(SettingTexts.Language),
            new ChoiceRow(ChangeLanguageDropDown.Names, (int)Language.NowLanguage, screen.ChangeLanguage)
            {
                Background = Theme.CardFace,
            },
            .. Section(SettingTexts.Support, [.. HelpLinks(screen)]),
            .. Section(SettingTexts.Account, [.. AccountLinks(transfer)]),
            .. Section(SettingTexts.Developer, GameApp.Options.Debug ? [DebugOpener()] : []),
            new Button(SettingTexts.Reset, screen.AskToReset) { Icon = Glyphs.Replay, Margin = (0, 8, 0, 0) },
            new CaptionLabel(Caption.Format(SettingTexts.Version, ApplicationExtensions.Version), Theme.Small)
            {
                Align = Align.Center,
            },
        ]);
    }

    /// <summary>
    /// No rows means no heading and no empty card. The developer section vanishes this way when the
    /// Debug option is off.
    /// </summary>
    private static Node[] Section(Caption heading, Node[] rows) =>
        rows.Length == 0 ? [] : [new SectionHeading(heading), new ListCard { rows }];

    private static Card Profile()
    {
        // Both images share one 64 by 64 node, and the frame is added after the icon so that it
        // lies over it.
        var icon = new Node { Width = 64, Height = 64 };
        icon.Add([
            new Image(SpriteManager.GetUserIconSprite(SaveData.UserIcon)),
            new Image(SpriteManager.GetIconFrame(isPaid: false)),
        ]);
        return
        [
            new Row(16)
            {
                icon,
                new UserNameLabel(Theme.Title) { Grow = 1 },
            },
        ];
    }

    /// <summary>
    /// Entries is read twice: while building, to decide whether the row exists, and again on the
    /// press, to fetch the action and call it with the screen.
    /// </summary>
    private static IEnumerable<Node> HelpLinks(SettingScreen screen) =>
        HelpEntries
            .Where(help => screen.Entries.ContainsKey(help.Entry))
            .Select(help => FormRow.Link(help.Caption, () => screen.Entries[help.Entry](screen), help.Glyph));

    /// <summary>
    /// Changing the name and deleting the account are offered in every case. The two transfer rows
    /// depend on ShowInheritance as it stands when the constructor spreads this sequence into an
    /// array.
    /// </summary>
    private static IEnumerable<Node> AccountLinks(DeviceChengeController transfer)
    {
        yield return FormRow.Link(NameTexts.Change, () => NameChengeDialog.OpenInputDialog(), Glyphs.Person);
        if (General.ShowInheritance)
        {
            yield return FormRow.Link(AccountTexts.IssueCode, transfer.Issue, Glyphs.Share, SettingTexts.IssueCodeNote);
            yield return FormRow.Link(
                AccountTexts.EnterCode,
                transfer.OpenInheritance,
                Glyphs.Edit,
                SettingTexts.EnterCodeNote
            );
        }

        yield return FormRow.Link(SettingTexts.DeleteAccount, DeletionRequest.Ask, Glyphs.Warning);
    }

    private static Control DebugOpener() =>
        FormRow.Link(SettingTexts.DebugMode, DefaultSettingManager.Debug_Open, Glyphs.Flag);
}
