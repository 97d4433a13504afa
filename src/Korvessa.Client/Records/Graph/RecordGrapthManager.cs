/*
 * Shows the stored results for a chosen venue and game length as a chart with average place and
 * score. The constructor lays out the controls, and OnStart makes the first call to UpdateGrapth
 * and opens the help once. Each later choice calls UpdateGrapth again, which picks from results
 * grouped when the panel was made.
 */
using Korvessa.Client.Debug;
using Korvessa.Client.Online.Rankings;
using Korvessa.Rules;
using static Korvessa.Client.App.Storage.Preferences;

namespace Korvessa.Client.Records.Graph;

/// <summary>The panel of the last ten results of each kind of match, with their averages.</summary>
public sealed class RecordGrapthManager : Column
{
    /// <summary>
    /// Names the stored flag that the help has been opened; renaming it would open the help once
    /// more for everyone.
    /// </summary>
    private const string FirstOpenKey = "RecordGrapthFirstOpenKey";
    private const string NoAverage = " - ";

    /// <summary>
    /// Read once per panel, so a result stored later appears when a new panel is built.
    /// </summary>
    private readonly ILookup<int, RecordGrapthData> dataList = RecordGrapthData
        .GetAllData()
        .ToLookup(entry => entry.BattleType);

    private readonly ResultChart chart = new();
    private readonly ListStatus nonData = new();
    private readonly Label pointAve = new(style: Theme.Score with { Size = 30 });
    private readonly Label rankAve = new(style: Theme.Strong with { Size = 30 });
    private readonly ChoiceRow tab;
    private readonly ChoiceRow battleMode;

    public RecordGrapthManager()
        : base(spacing: 12)
    {
        (Grow, Padding) = (1, Theme.Gutter);
        // The choices must stand in the order of GraphTab, because the selected index is cast to
        // it.
        tab = new ChoiceRow(
            [RecordTexts.Offline, RecordTexts.Tournament, RecordTexts.Online],
            changed: _ => UpdateGrapth()
        );
        battleMode = new ChoiceRow(
            [Caption.Plain(GameType.Tonpu.GetName()), Caption.Plain(GameType.Hanchan.GetName())],
            changed: _ => UpdateGrapth()
        );
        var heading = new Row
        {
            new CaptionLabel(RecordTexts.LastTen, Theme.Strong) { Grow = 1, Margin = (8, 0) },
            new Button(Glyphs.Help, OpenHelp),
        };
        var plot = new Node { chart, nonData };
        var card = new Card { heading, plot };
        (card.Grow, card.Padding, plot.Grow) = (1, (8, 6, 8, 12), 1);
        var averages = new Row(12)
        {
            Average(RankingTexts.AveragePlace, rankAve),
            Average(RankingTexts.AverageScore, pointAve),
        };
        Add([tab, battleMode, card, averages, MahjongDebugManager.DebugMode ? new GraphDebugTools() : null]);
    }

    protected override void OnStart()
    {
        UpdateGrapth();
        if (Store.GetFlag(FirstOpenKey))
            return;
        Store.SetFlag(FirstOpenKey, true);
        OpenHelp();
    }

    private static void OpenHelp() => new TempDialog().Open(RecordTexts.LastTen, RecordTexts.GraphHelp);

    private static Card Average(Caption name, Label value)
    {
        var card = new Card(spacing: 0)
        {
            new CaptionLabel(name, Theme.Muted) { Align = Align.Center },
            value,
        };
        (card.Grow, card.Padding, value.Align) = (1, 12, Align.Center);
        return card;
    }

    private void UpdateGrapth()
    {
        // Online with the second length gives battle type 5. A type with no results yields an
        // empty list, not an error.
        var results = dataList[((GraphTab)tab.Selected).BattleType(isTonpu: battleMode.Selected == 0)].ToList();
        chart.Active = results.Count > 0;
        // Leaves before the averages, since Average throws on an empty list.
        if (results.Count == 0)
        {
            pointAve.Text = rankAve.Text = NoAverage;
            nonData.ShowEmpty(RecordTexts.NoResults, Glyphs.Chart);
            return;
        }

        nonData.Hide();
        chart.Show(results);
        // The cast cuts the fraction off: scores of 25,000 and 25,101 average 25,050.5 and show as
        // 25,050. Places 1, 2 and 4 show as 2.33.
        pointAve.Text = NumberText.Whole((int)results.Average(result => result.Point));
        rankAve.Text = NumberText.TwoDecimals((float)results.Average(result => result.Rank));
    }
}
