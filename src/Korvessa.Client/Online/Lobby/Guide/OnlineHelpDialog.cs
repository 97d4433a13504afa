/*
 * Builds a pager of help pages under two tabs, one for four players and one for three. Each page
 * is a column that stays for the dialog's life, while a writer method supplies its contents for a
 * game type. The constructor puts the columns in the pager and fills them through TabChenge, which
 * runs again on a tab switch and rewrites them all.
 */
using Korvessa.Client.Ui.Scrolls;
using Korvessa.Protocol.Online;
using Korvessa.Rules;

namespace Korvessa.Client.Online.Lobby.Guide;

/// <summary>The pages that explain online play. The two tabs share one pager, so a switch keeps the reader's place.</summary>
public sealed class OnlineHelpDialog : Sheet
{
    /// <summary>
    /// A writer's position here is its page's position in the pager. The columns are counted from
    /// this array, so a new writer brings its own page.
    /// </summary>
    private static readonly Func<GameType, Node[]>[] Pages = [Playing, Rising, Conduct, Rules];

    private readonly Column[] pages = [.. Pages.Select(_ => new Column(12) { Padding = Theme.Gutter })];

    private OnlineHelpDialog(bool isSanma)
        : base(GuideTexts.Title)
    {
        var tab = isSanma ? 1 : 0;
        Add([new Tabs([GuideTexts.FourPlayers, GuideTexts.ThreePlayers], tab, TabChenge), new PageContents(pages)]);
        TabChenge(tab);
    }

    public static void Open(bool isSanma) => new OnlineHelpDialog(isSanma).Open();

    private static Node[] Playing(GameType gameType)
    {
        var rooms = OnlineHomeManager.OnlineJsonData?.Get(gameType)?.mstRoomDtoList;
        // Without a room list the beginner room is assumed to exist; a list that came but lacks
        // it, even an empty one, drops that paragraph.
        var hasBeginnerRoom = rooms?.Any(room => room?.id == MstRoomDto.BeginnerId) ?? true;
        return
        [
            .. Topic(GuideTexts.Ranked, GuideTexts.RankedText),
            .. Topic(
                GuideTexts.Coins,
                hasBeginnerRoom ? [GuideTexts.BeginnerRoomText, GuideTexts.CoinsText] : [GuideTexts.CoinsText]
            ),
            .. Topic(LobbyTexts.Rankings, GuideTexts.RankingsText),
        ];
    }

    private static Node[] Rising(GameType gameType)
    {
        var isSanma = gameType == GameType.SanmaHanchan;
        // The four-player tab passes only Tonpu, so Hanchan has to be named here to get its link.
        GameType[] kinds = isSanma ? [gameType] : [GameType.Tonpu, GameType.Hanchan];
        var tables = kinds.Select(kind =>
            FormRow.Link(
                Caption.Format(GuideTexts.GradesOf, kind.GetName()),
                () => new OnlineHelpGradeDialog(kind).Open(),
                Glyphs.Star
            )
        );
        return
        [
            .. Topic(GuideTexts.Rate, isSanma ? GuideTexts.RateOfThree : GuideTexts.RateOfFour, GuideTexts.RateText),
            .. Topic(GuideTexts.Grades, GuideTexts.GradesText),
            new ListCard { tables },
        ];
    }

    private static Node[] Conduct(GameType _) =>
        [.. Topic(GuideTexts.Time, GuideTexts.TimeText), .. Topic(LobbyTexts.FriendRoom, GuideTexts.FriendsText)];

    private static Node[] Rules(GameType gameType) =>
        [new SectionHeading(GuideTexts.RankedRules), .. OnlineRuleDialog.Describe(gameType == GameType.SanmaHanchan)];

    private static Node[] Topic(string heading, params string[] paragraphs) =>
        [
            new SectionHeading(heading),
            new Card { paragraphs.Select(words => new CaptionLabel(words, Theme.Prose with { Size = 15 })) },
        ];

    private void TabChenge(int tab)
    {
        // The old contents must go first, or both tabs' texts would pile up in one column.
        foreach (var (page, write) in pages.Zip(Pages))
        {
            page.DestroyChildren();
            page.Add(write(tab == 0 ? GameType.Tonpu : GameType.SanmaHanchan));
        }
    }
}
