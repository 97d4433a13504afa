/*
 * Draws one slot as either a challenge row or a countdown, of which SetInfo shows exactly one.
 * SetInfo also works out the state that the manager reads to decide what to claim. OnUpdate
 * refreshes what changes with time: the boost badge, the reward amount and the seconds left.
 * SlideIn and Chenge move the slot through Pose, and IsAnime stays true until the movement ends.
 */
using Korvessa.Client.App.Sprites;
using Korvessa.Client.Progression.Rewards;
using Korvessa.Protocol.Progression;

namespace Korvessa.Client.Progression.Challenges;

/// <summary>A slot's challenge is under way, or is met but not yet claimed, or the slot waits for the next day.</summary>
public enum DailyChallengeState
{
    Try,
    Complete,
    Rest,
}

/// <summary>One slot of the day: a challenge with its progress and reward, or the time until the next.</summary>
public sealed class DailyChallengeNode : Node
{
    private const float SlideSeconds = 0.25f;

    private readonly Label title = new("", Theme.Strong with { Size = 15 });
    private readonly ProgressBar bar = new() { Grow = 1, Anchor = Anchor.MiddleBand };
    private readonly Label progress = new("", Theme.Muted) { Wraps = false };
    private readonly Image reward = new() { Height = 44 };
    private readonly Label volume = new("", Theme.Score with { Size = 15 }) { Align = Align.Center, Wraps = false };
    private readonly CaptionLabel boost = new(ChallengeTexts.Boosted, Theme.Strong with { Size = 12 })
    {
        Anchor = Anchor.TopLeft,
        Offset = new Vector2(6, -8),
        Padding = (6, 0),
        Background = new Box(Theme.Vermilion, 8),
    };
    private readonly Node done = Glyphs.Check.Show(28, Theme.Gain);
    private readonly Label rest = new("", Theme.Title) { Align = Align.Center };
    private readonly Button exchange;
    private readonly Row challenge;
    private readonly Column waiting;

    /// <param name="exchangeRequested">What the exchange button does.</param>
    public DailyChallengeNode(Action<DailyChallengeNode>? exchangeRequested = null)
    {
        MinHeight = 88;
        exchange = new Button(Glyphs.Replay)
        {
            Name = nameof(ChallengeTexts.Exchange),
            Anchor = Anchor.Center,
            Style = Theme.Quiet,
        };
        exchange.Clicked += () =>
        {
            // Presses during a slide are ignored, as the slot may be about to change its
            // challenge.
            if (!IsAnime)
                exchangeRequested?.Invoke(this);
        };

        var prize = new Column { reward, volume };
        var goal = new Column(6)
        {
            title,
            new Row(8) { bar, progress },
        };
        (prize.Width, prize.Justify, goal.Grow, goal.Justify) = (56, Align.Center, 1, Align.Center);
        challenge = Add(new Row(8) { prize, goal, done, exchange });
        waiting = Add(
            new Column
            {
                new CaptionLabel(ChallengeTexts.NextIn, Theme.Muted) { Align = Align.Center },
                rest,
            }
        );
        (challenge.Padding, waiting.Justify) = (10, Align.Center);
        Add(boost);
    }

    /// <summary>
    /// Null while the slot is empty.
    /// </summary>
    public MstDailyChallengeDtoSmall? Data { get; private set; }

    /// <summary>
    /// Worked out only in SetInfo, so progress counted later does not change it until the slot is
    /// filled again.
    /// </summary>
    public DailyChallengeState State { get; private set; }

    /// <summary>The slot is sliding in or out.</summary>
    public bool IsAnime { get; private set; }

    /// <summary>The seconds left of the day, which an empty slot counts down.</summary>
    public Func<double>? RestTime { get; init; }

    public void SetInfo(MstDailyChallengeDtoSmall? data, bool chengeAble)
    {
        Data = data;
        State =
            data is null ? DailyChallengeState.Rest
            : data.IsClear() ? DailyChallengeState.Complete
            : DailyChallengeState.Try;
        (challenge.Active, waiting.Active, done.Active) = (
            data is not null,
            data is null,
            State == DailyChallengeState.Complete
        );
        Background = State switch
        {
            DailyChallengeState.Complete => Theme.ChosenFace,
            DailyChallengeState.Try => Theme.CardFace,
            _ => Theme.Well,
        };
        // Must come after State is set, because the button depends on it.
        UpdateChengeAble(chengeAble);
        if (data is not null)
        {
            // Progress can run past the goal, so 5 of 3 shows as 3/3 with a full bar. Below it, 2
            // of 5 fills 0.4, and a goal of zero is divided as one.
            var count = Math.Min(data.frontData?.progress ?? 0, data.ProgressMax);
            (title.Text, reward.Sprite) = (
                DailyChallengeUtil.GetTitle(data),
                SpriteManager.GetRewardItemSprite(data.rt)
            );
            (progress.Text, bar.FillAmount) = (
                NumberText.Whole(count) + "/" + NumberText.Whole(data.ProgressMax),
                count / (float)Math.Max(1, data.ProgressMax)
            );
        }
        // Fills in the amount or the countdown at once, so that no text from the previous content
        // remains until the next update.
        OnUpdate();
    }

    /// <summary>
    /// Only a challenge still under way can be swapped; a met one or an empty slot hides the button
    /// whatever the caller passes.
    /// </summary>
    public void UpdateChengeAble(bool chengeAble) => exchange.Active = chengeAble && State == DailyChallengeState.Try;

    public void SlideIn()
    {
        IsAnime = true;
        // Starts at the right, transparent, and ends in place and opaque.
        this.Tween(SlideSeconds, t => Pose(1 - t), Ease.Out, then: () => IsAnime = false);
    }

    /// <summary>Slides out, and comes back with another challenge.</summary>
    public void Chenge(MstDailyChallengeDtoSmall data)
    {
        // Stays true across both halves, since SlideIn sets it again before its own tween ends it.
        IsAnime = true;
        this.Tween(
            SlideSeconds,
            t => Pose(-t),
            Ease.In,
            then: () =>
            {
                // The content changes while the slot is fully transparent. The swap has been spent
                // by now, so the button stays hidden.
                SetInfo(data, chengeAble: false);
                SlideIn();
            }
        );
    }

    protected override void OnUpdate()
    {
        // Checked on each update, so the badge and the multiplied amount vanish together when the
        // ticket runs out with the panel open.
        boost.Active = Data is not null && Balances.TimeLeft(RewardType.TPUpTimeTicket) > 0;
        // The pattern in the second branch matches any number and only names it: whole seconds,
        // never below zero, and zero when no RestTime was given.
        if (Data is not null)
            volume.Text = NumberText.Amount(Data.rn * (boost.Active ? TimeTicketDto.TpUpRate : 1));
        else if ((int)Math.Max(0, RestTime?.Invoke() ?? 0) is var left)
            rest.Text = RestClock.Text(left);
    }

    /// <param name="away">From -1, gone to the left, to 1, gone to the right.</param>
    private void Pose(float away) => (Offset, Alpha) = (new Vector2(36 * away, 0), 1 - Math.Abs(away));
}
