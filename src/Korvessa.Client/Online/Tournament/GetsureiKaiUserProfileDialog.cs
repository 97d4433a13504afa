/*
 * Shows one player's tournament record, with looks, grade and rate above a grid of figure cells.
 * The constructor builds the cells empty, and SetInfo fills them from the server's profile
 * together with a ranking row, making that row up from the saved user when none is given. While
 * the record is the player's own, each update takes the icon from SaveData again, so a change of
 * icon shows in the open dialog. GetProfileFormatString stands apart: it is static and only turns
 * raw totals into text.
 */
using Korvessa.Client.App.Sprites;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Online.Rankings;
using Korvessa.Protocol.Tournament;
using static Korvessa.Protocol.Tournament.GetsureiKaiRankingJson;

namespace Korvessa.Client.Online.Tournament;

/// <summary>A player's figures in the monthly tournament, with their looks, rate and grade.</summary>
public sealed class GetsureiKaiUserProfileDialog : Dialog
{
    /// <summary>How many figures a profile shows.</summary>
    private const int FigureCount = 18;

    private const string NoFigure = " - ";

    private readonly PlayerIcon userIcon = new(88);
    private readonly Label name = new("", Theme.Title) { Wraps = false };
    private readonly Image grade = new() { Width = 70, Height = 30 };
    private readonly Label rate = new("", Theme.Score with { Size = 20 });
    private readonly GetsureiKaiUserProfileNode[] nodeList =
    [
        .. Enumerable.Range(0, FigureCount).Select(_ => new GetsureiKaiUserProfileNode()),
    ];
    private bool isUser;

    public GetsureiKaiUserProfileDialog()
        : base(TournamentTexts.Tournament)
    {
        (Card.Spacing, Card.Padding) = (12, 16);
        var player = new Column(6)
        {
            name,
            new Row(8) { grade, rate },
        };
        player.Grow = 1;
        var figures = new Grid(columns: 3, spacing: 6) { nodeList };
        Add(new Row(16) { userIcon, player });
        Add(new ScrollView(new Column(8) { new SectionHeading(RankingTexts.Record), figures }));
        Add(BackButton(CommonTexts.Close));
    }

    /// <summary>Fills the dialog with a player's tournament record.</summary>
    /// <param name="node">The ranking row that was clicked; none for the player's own record.</param>
    public void SetInfo(UserGetsureiKaiJson profile, RankingDto? node, bool isUser)
    {
        var totals = profile.userGetsureiKai ?? new();
        var row = node ?? new RankingDto { icon = SaveData.UserIcon };
        // The made-up row has just its icon so far. SetData must give it the totals and the saved
        // name before the name is read below.
        if (node is null)
            row.SetData(totals, SaveData.UserName);
        this.isUser = isUser;
        (name.Text, userIcon.Sprite) = (SaveData.NameCheck(row.name), SpriteManager.GetUserIconSprite(row.icon));
        // Comes after the row's icon is set, so that on the player's own row the saved icon wins
        // over the one in the ranking.
        FollowOwnLooks();
        grade.Sprite = SpriteManager.GetGradeSprite(Math.Max(0, profile.grade));
        rate.Text = NumberText.Rate(profile.rate);

        // Zip stops at the shorter side, so with fewer figures than cells the last cells would
        // keep what they showed before.
        foreach (var (cell, figure) in nodeList.Zip(ProfileFigure.Of(row, totals)))
            cell.SetInfo(figure.Label, figure.Value, figure.IsActive, figure.Type);
    }

    /// <summary>
    /// A record's eight summary figures: average place, games, top-two and first-place shares, win, deal-in and
    /// riichi rates, and the total score. A figure with nothing to divide by is a dash.
    /// </summary>
    public static string[] GetProfileFormatString(
        int totalRank,
        int totalKyoku,
        int totalTop,
        int totalSecond,
        int totalbattleCount,
        int totalHora,
        int totalHoju,
        int totalReach,
        int tensu
    )
    {
        var percent = RankingFormat.GetSizeText(NumberText.PercentSign);
        // The cast to float keeps the fraction of the average place: places adding up to 10 over 4
        // games give 2.5, not 2. A total score of exactly 0 is a dash too, even when games have
        // been played.
        return
        [
            totalKyoku < 1
                ? NoFigure
                : RankingFormat.WithUnit(TwoDecimals(totalRank / (float)totalKyoku), CommonTexts.PlaceUnit),
            totalKyoku < 1 ? NoFigure : RankingFormat.Count(totalKyoku, CommonTexts.GamesUnit),
            PerGame(totalTop + totalSecond, percent),
            PerGame(totalTop, percent),
            PerHand(totalHora),
            PerHand(totalHoju),
            PerHand(totalReach),
            tensu == 0 ? NoFigure : RankingFormat.Points(tensu),
        ];

        // 100f makes the whole sum a float, so 3 first places in 8 games come to 37.5 and not 37.
        string PerGame(int value, string unit) =>
            totalKyoku < 1 ? NoFigure : TwoDecimals(100f * value / totalKyoku) + unit;

        // Divides by totalbattleCount, not by games, so these three figures can be dashes while
        // the per-game ones have values, and the other way round.
        string PerHand(int value) =>
            totalbattleCount < 1 ? NoFigure : TwoDecimals(100f * value / totalbattleCount) + percent;
    }

    protected override void OnUpdate() => FollowOwnLooks();

    private void FollowOwnLooks()
    {
        if (isUser)
            userIcon.Sprite = SpriteManager.GetUserIconSprite(SaveData.UserIcon);
    }

    private static string TwoDecimals(float value) => NumberText.TwoDecimals(value);
}
