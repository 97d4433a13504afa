/*
 * Lists the season's levels and their rewards on a page that starts hidden. SetUp reads the season
 * from the static BattlePassManager.BattlePassJson, rebuilds the whole ladder and, if the page was
 * closed, shows it and scrolls to a row of interest; on an open page it just refreshes the
 * content. Each row is handed the manager's GetRewardRequest as its callback. OnUpdate keeps the
 * remaining time current, and Close passes the player's points to the manager's gauge update
 * before hiding the page.
 */
using Korvessa.Client.App.Startup;
using Korvessa.Client.Debug;
using Korvessa.Client.Progression.Rewards;
using Korvessa.Protocol.Progression;

namespace Korvessa.Client.Progression.BattlePass;

/// <summary>The season's ladder: a row for each level, with the premium rewards on the left and the basic on the right.</summary>
public sealed class BattlePassDialog : Page
{
    private readonly BattlePassManager manager;
    private readonly Label seasonName = new("", Theme.Display with { Size = 22 }) { Grow = 1, Wraps = false };
    private readonly Label seasonEndTime = new("", Theme.Strong with { Size = 14 });
    private readonly BattlePassGauge gauge = [];
    private readonly ScrollView ladder = new(new Column { Padding = (Theme.Gutter, 0, Theme.Gutter, Theme.Gutter) })
    {
        Grow = 1,
    };

    public BattlePassDialog(BattlePassManager manager)
        : base(PassTexts.Title, back: null)
    {
        (this.manager, Active, BackButton.Active) = (manager, false, true);
        BackButton.Clicked += Close;
        if (MahjongDebugManager.DebugMode)
            Actions.Add(new Button(Glyphs.Plus, manager.Debug_Add));
        Actions.Add(new Button(Glyphs.Help, manager.OpenHelp));

        var heading = new Column(10)
        {
            new Row(6) { seasonName, new CaptionLabel(PassTexts.TimeLeft, Theme.Muted), seasonEndTime },
            gauge,
            new Row(BattlePassRewardLevelNode.RailWidth)
            {
                TrackName(PassTexts.Premium, Theme.Gold),
                TrackName(PassTexts.Basic, Theme.Mist),
            },
        };
        (heading.Padding, heading.Background) = (
            (Theme.Gutter, 12, Theme.Gutter, 8),
            new Box(Theme.FeltDark) { FillBelow = Theme.Night }
        );
        Add([heading, new Divider(), ladder]);
    }

    /// <summary>Builds the screen from the season that is held, and shows it.</summary>
    public void SetUp()
    {
        // Without an active season and user data nothing is touched, so a closed page stays
        // closed.
        if (BattlePassManager.BattlePassJson is not { IsActive: true, userData: { } user } season)
            return;
        var header = season.battlePassSeasonData;
        // Falls back to the plain name when the list has no entry for the current language, and to
        // an empty text when there is no header.
        seasonName.Text = header?.names?.ElementAtOrDefault((int)Language.NowLanguage) ?? header?.name ?? "";
        gauge.SetUp(user.rate, user.rate, 0);

        ladder.Content.DestroyChildren();
        // ToList runs the iterator once, so the rows searched for the focus below are the ones in
        // the ladder. A second pass would build new rows that were never laid out.
        var rows = Rows(season).ToList();
        ladder.Add([.. rows, new BattlePassOverRewardLayout(season)]);
        // An open page stops here, so a refresh does not jump to the focus row.
        if (Active)
            return;

        Active = true;
        // Bounds and MaxPosition are read just below, so the new rows must be laid out first.
        Stage.Layout();
        // The first row with something to claim wins, then the highest reached row in ladder
        // order, then none.
        var focus = rows.Find(row => row.HasClaimable) ?? rows.FindLast(row => row.IsReached);
        // One row's height is taken off so that the row before the focus stays in view. Without a
        // focus the result is negative and is clamped to 0, the top.
        ladder.Position = Math.Clamp(
            (focus?.Bounds.Y ?? 0) - BattlePassRewardLevelNode.RowHeight,
            0,
            ladder.MaxPosition
        );
    }

    public void Close()
    {
        if (BattlePassManager.BattlePassJson?.userData is { } user)
            manager.BattlePassGaugeUpdate(user.rate, user.rate, 0);
        Active = false;
    }

    protected override void OnUpdate()
    {
        if (BattlePassManager.BattlePassJson is { IsActive: true } season)
            seasonEndTime.Text = season.GetRestTime() is > 0 and var rest
                ? MainManager.GetRestTimeString(rest)
                : RewardTypeText.EmptyString;
    }

    private static CaptionLabel TrackName(Caption name, Color color) =>
        new(name, Theme.Overline with { Color = color }) { Grow = 1, Align = Align.Center };

    private IEnumerable<BattlePassRewardLevelNode> Rows(BattlePassJson season)
    {
        var rewards = season.Rewards.ToLookup(reward => reward.get_level);
        foreach (
            var number in season.Levels.Where(level => level.additional < 1).Select(level => level.battlepass_level)
        )
        {
            // A level without rewards is logged and gets no row, and the rest of the ladder is
            // still built.
            if (rewards.Contains(number))
                yield return new BattlePassRewardLevelNode(season, [.. rewards[number]], manager.GetRewardRequest);
            else
                Log.Error($"unknown rewardLevelGroup {number}");
        }
    }
}
