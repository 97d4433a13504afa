/*
 * Shows the player's pass level and the progress towards the next, moving from one point total to
 * another. SetUp starts a routine that turns each frame's points into a GaugeReading, draws it and
 * decides whether to announce rewards. With a selectAction the gauge takes presses and announces
 * rewards as a banner, which a press turns into a small dot. The acknowledged level is kept in
 * ProgressionAccount.Current, not in the gauge, so another gauge reads the same one.
 */
using System.Collections;
using Korvessa.Client.App.Sprites;
using Korvessa.Client.App.Startup;
using Korvessa.Protocol.Progression;

namespace Korvessa.Client.Progression.BattlePass;

/// <summary>The way to the next level of the pass. A gauge that can be pressed also announces waiting rewards.</summary>
public sealed class BattlePassGauge : Control
{
    private readonly Action? selectAction;
    private readonly CaptionLabel levelCaption = new(PassTexts.NextLevel, Theme.Small)
    {
        Align = Align.Center,
        Wraps = false,
    };
    private readonly Label level = new("", Theme.Display with { Size = 22, LineHeight = 1.1f })
    {
        Align = Align.Center,
    };
    private readonly CaptionLabel name = new(PassTexts.Title, Theme.Strong with { Size = 14 })
    {
        Grow = 1,
        Wraps = false,
    };
    private readonly Label progress = new("", Theme.Score with { Size = 14 }) { Wraps = false };
    private readonly ProgressBar bar = new();
    private readonly Image nextReward = new()
    {
        Width = 38,
        Height = 38,
        Anchor = Anchor.Center,
    };
    private readonly Node notice = new()
    {
        Width = 12,
        Height = 12,
        Margin = 4,
        Anchor = Anchor.TopRight,
        Background = new Box(Theme.Vermilion, 6) { Stroke = Theme.Ivory },
        Active = false,
    };
    private readonly RewardsBanner banner = new() { Active = false };
    private Routine? run;

    public BattlePassGauge(Action? selectAction = null)
    {
        this.selectAction = selectAction;
        Clicked += Select;
        (Height, IgnoresPointer) = (56, selectAction is null);
        Style = Theme.Secondary with { Radius = 12 };
        var badge = new Column { levelCaption, level };
        var track = new Column(4)
        {
            new Row(6) { name, progress },
            bar,
        };
        (badge.Width, badge.Justify, track.Grow, track.Justify) = (44, Align.Center, 1, Align.Center);
        Add(new Row(8) { badge, track, nextReward }).Padding = (6, 0, 10, 0);
        Add([notice, banner]);
    }

    /// <summary>The level at which the player last acknowledged the banner.</summary>
    public static int NoticeFilterHash => ProgressionAccount.Current.AcknowledgedLevel;

    /// <summary>Runs from one total to another. The run stops where it has rewards to announce.</summary>
    /// <param name="waitMax">In seconds.</param>
    public void SetUp(int fromRate, int toRate, float waitMax)
    {
        // An unfinished run would write to the same labels as the new one. It is stopped even when
        // no season is held, and the gauge then keeps its last reading.
        run?.Stop();
        if (BattlePassManager.BattlePassJson is { } season)
            run = MainManager.Instance.StartRoutine(Run(season, fromRate, toRate, waitMax));
    }

    /// <summary>
    /// The routine is started on MainManager.Instance rather than on the gauge, so it has to be
    /// stopped by hand, or it could go on writing to a destroyed gauge.
    /// </summary>
    protected override void OnDestroyed() => run?.Stop();

    private void Select()
    {
        // While no current level is known a press does nothing, and selectAction is not called
        // either.
        if (BattlePassManager.BattlePassJson?.GetNowLevel() is not { } now)
            return;
        // Storing the level makes later runs show the dot at this level, while reaching another
        // level brings the banner back.
        if (banner.Active)
            (ProgressionAccount.Current.AcknowledgedLevel, banner.Active, notice.Active) = (
                now.battlepass_level,
                false,
                true
            );
        selectAction?.Invoke();
    }

    private IEnumerator Run(BattlePassJson season, int from, int to, float seconds)
    {
        for (var time = Clock.Delta; ; time += Clock.Delta)
        {
            // The first test lands exactly on the target and keeps a duration of 0 from being
            // divided by. Going from 100 to 200 in 2 seconds, the reading after 0.5 seconds is 100
            // + 100 * 0.25 = 125.
            var points = time >= seconds ? to : float.Lerp(from, to, time / seconds);
            var reading = GaugeReading.Of(season, points);
            Show(reading);
            // The cast drops the fraction, so 199.9 points still count as 199 and a level is not
            // announced early.
            Announce(season, reading, season.GetNowLevel((int)points).battlepass_level);
            // Tested after drawing, so even a run with equal ends draws one reading before it
            // finishes.
            if (time >= seconds || from == to || !reading.CanRise || banner.Active)
                yield break;
            yield return null;
        }
    }

    private void Show(GaugeReading reading)
    {
        (level.Text, progress.Text, bar.FillAmount) = (reading.Level, reading.Progress, reading.Fill);
        levelCaption.Caption = reading.State == GaugeState.ProgressNormal ? PassTexts.NextLevel : PassTexts.Level;
        name.Caption = reading.State == GaugeState.OverNormal ? PassTexts.BonusLevels : PassTexts.Title;
        // A reading that names no reward leaves the last sprite in place.
        nextReward.Active = reading.State != GaugeState.AllComplete;
        if (reading.NextReward is { } kind)
            nextReward.Sprite = SpriteManager.GetRewardItemSprite(kind);
    }

    /// <summary>Past the ladder nothing is announced: the bonus levels' rewards cannot be claimed by hand.</summary>
    private void Announce(BattlePassJson season, GaugeReading reading, int reached)
    {
        // A missing reward list counts as nothing waiting. Dot and banner split the same
        // condition, so they cannot both show: with level 7 acknowledged, reaching 7 gives the dot
        // and reaching 8 the banner.
        var isWaiting =
            selectAction is not null
            && reading is { State: GaugeState.ProgressNormal, CanRise: true }
            && season.GetAbleRewardList()?.Exists(reward => reward.get_level <= reached) == true;
        (notice.Active, banner.Active) = (
            isWaiting && NoticeFilterHash == reached,
            isWaiting && NoticeFilterHash != reached
        );
    }

    /// <summary>Covers the gauge in gold, with a gift that rocks.</summary>
    private sealed class RewardsBanner : Row
    {
        private readonly Node gift = Glyphs.Gift.Show(28, Theme.Ink);

        public RewardsBanner()
            : base(spacing: 10)
        {
            (Justify, Padding, Background) = (Align.Center, (12, 0), Theme.GoldFace(12));
            Add([gift, new CaptionLabel(PassTexts.RewardsWaiting, Theme.Strong with { Color = Theme.Ink })]);
        }

        /// <summary>
        /// Grows from 0.7 to 0.7 + 0.3 = 1 each time the banner is enabled, and OutBack overshoots
        /// full size a little before settling.
        /// </summary>
        protected override void OnEnabled() =>
            this.Tween(0.35f, t => Scale = new Vector2(0.7f + 0.3f * t), Ease.OutBack, realTime: true);

        /// <summary>
        /// The sine keeps the rotation between -10 and 10, and following the clock instead of
        /// adding up steps keeps it from drifting.
        /// </summary>
        protected override void OnUpdate() => gift.Rotation = 10 * MathF.Sin(6 * (float)Clock.RealTime);
    }
}
