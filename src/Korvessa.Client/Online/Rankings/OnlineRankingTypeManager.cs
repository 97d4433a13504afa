/*
 * Offers the featured ranking and a grid of the others, and hands the choice to
 * OnlineRankingManager. The controls are built once, in the constructor; Open then sets the game
 * type, looks up the featured ranking in the lobby state and shows the page. Because the buttons
 * read gameType only when clicked, one set of them serves whichever game type was opened last.
 */
using Korvessa.Client.Online.Lobby;
using Korvessa.Protocol.Rankings;
using Korvessa.Rules;

namespace Korvessa.Client.Online.Rankings;

/// <summary>The page on which the player picks one of a game type's rankings; hidden until it is opened.</summary>
public sealed class OnlineRankingTypeManager : Page
{
    /// <summary>The total score leads, and the number of games is not offered.</summary>
    private static readonly OnlineRankingType[] Offered =
    [
        OnlineRankingType.TotalTensu,
        .. Enum.GetValues<OnlineRankingType>()
            .Where(type => type is > OnlineRankingType.Taisen and < OnlineRankingType.TotalTensu),
    ];

    /// <summary>
    /// Shares its place with picupCover; Open makes exactly one of the two active.
    /// </summary>
    private readonly Control pickUp;
    private readonly CaptionLabel pickUpTypeText = new(default, Theme.Title with { Color = Theme.Ink });
    private readonly Card picupCover = new() { MinHeight = 88, Justify = Align.Center };
    private GameType gameType;

    public OnlineRankingTypeManager(OnlineRankingManager rankings)
        : base(default, back: () => { })
    {
        (Active, IsFloating) = (false, true);
        BackButton.Clicked += () => Active = false;

        var words = new Column(2) { Grow = 1, Justify = Align.Center };
        words.Add([pickUpTypeText, new CaptionLabel(RankingTexts.PickUpPays, Theme.Muted with { Color = Theme.Ink })]);
        pickUp = new Control(() => rankings.OpenPickUp(gameType))
        {
            Style = Theme.Golden,
            MinHeight = 88,
            Padding = (16, 10),
        };
        pickUp.Add(new Row(14) { Glyphs.Trophy.Show(36, Theme.Ink), words, Glyphs.Forward.Show(20, Theme.Ink) });
        picupCover.Add([
            new CaptionLabel(CommonTexts.None, Theme.Title),
            new CaptionLabel(RankingTexts.NoPickUpNow, Theme.Muted),
        ]);

        // Each button keeps its own ranking type but reads the gameType field at the click, so
        // Open must set that field before the page is shown.
        var types = new Grid(columns: 2, spacing: 10)
        {
            Offered.Select(type => new Button(type.NameKey(), () => rankings.Open(type, gameType)) { MinHeight = 60 }),
        };
        Add(Scroll())
            .Add([
                new SectionHeading(RankingTexts.PickUp),
                pickUp,
                picupCover,
                new SectionHeading(RankingTexts.AllRankings),
                types,
            ]);
    }

    public void Open(GameType type)
    {
        gameType = type;
        // Missing lobby state falls back to None. A value of 0 or more shows the golden button,
        // one below 0 the cover that says there is no pick-up ranking.
        var featured = OnlineHomeManager.OnlineJsonData?.Get(type)?.pt ?? OnlineRankingType.None;
        TitleLabel.Caption = Caption.Format(RankingTexts.RankingsOf, type.GetName());
        (pickUp.Active, picupCover.Active) = (featured >= 0, featured < 0);
        pickUpTypeText.Caption = featured.NameKey();
        BringToFront();
        Active = true;
    }
}
