/*
 * Draws one reward as a cell whose look and response to a press follow from the RewardState it is
 * given. The constructor settles the colours, sizes, click handler and mark once; afterwards
 * OnUpdate pulses the picture of a claimable reward, and ShowTitle brings up a bubble. Claiming is
 * left to the claim callback, and Status stays as it was, so a claimed reward needs a new cell.
 */
using Korvessa.Client.App.Sprites;
using Korvessa.Protocol.Progression;

namespace Korvessa.Client.Progression.BattlePass;

/// <summary>A reward's level is still ahead, or is reached, or the reward has been claimed.</summary>
public enum RewardState
{
    Unachieved,
    Complete,
    Acquired,
}

/// <summary>One reward on the ladder. Pressing it claims it, or shows which title it will be.</summary>
public sealed class BattlePassRewardNode : Control
{
    private const float BubbleSeconds = 3;

    private readonly Image picture;
    /// <summary>
    /// Created by the first ShowTitle call and reused after that, so it stays null in a cell whose
    /// title was never pressed.
    /// </summary>
    private Image? bubble;
    private Routine? bubbleTimer;

    /// <param name="isAlone">Rewards that share their track's room are drawn smaller.</param>
    public BattlePassRewardNode(
        BattlePassRewardDto reward,
        RewardState state,
        Action<BattlePassRewardDto> claim,
        bool isAlone
    )
    {
        (Reward, Status, Grow, Style) = (reward, state, 1, FaceOf(reward, state));
        var isTitle = reward.item_type == RewardType.Degree;
        // A claimable cell claims, and a title still ahead shows its plate. An acquired reward, or
        // one of another kind still ahead, has no action and so ignores the pointer.
        if (state == RewardState.Complete)
            Clicked += () => claim(reward);
        else if (state == RewardState.Unachieved && isTitle)
            Clicked += ShowTitle;
        else
            IgnoresPointer = true;

        var size = isAlone ? 56 : 42;
        // A title's own picture is a wide plate, which does not suit this square box, so the cell
        // shows the general title sprite and leaves the plate to ShowTitle.
        picture = new Image(isTitle ? SpriteManager.GetRewardItemSprite(RewardType.Degree) : reward.Picture)
        {
            Width = size,
            Height = size,
            Anchor = Anchor.Center,
        };
        var amount = new Label(reward.AmountText, Theme.Strong with { Size = isAlone ? 18 : 14, LineHeight = 1.1f })
        {
            Align = Align.Center,
            Wraps = false,
            Active = !reward.IsWearable,
        };
        Node contents = isAlone ? new Row(8) { picture, amount } : new Column { picture, amount };
        (contents.Anchor, contents.Margin, contents.Alpha) = (
            Anchor.Center,
            (2, 0, 2, 4),
            state == RewardState.Acquired ? 0.3f : 1
        );
        Add([contents, Mark()]);
    }

    public BattlePassRewardDto Reward { get; }

    public RewardState Status { get; }

    protected override void OnUpdate()
    {
        // The sine swings the scale between 0.99 and 1.09, about once in 1.6 seconds.
        if (Status == RewardState.Complete)
            picture.Scale = new Vector2(1.04f + 0.05f * MathF.Sin(4 * (float)Clock.RealTime));
    }

    /// <summary>
    /// An open bubble is hidden along with the cell, so it is not still showing if the cell is
    /// enabled again before the timer has run out.
    /// </summary>
    protected override void OnDisabled() => bubble?.Active = false;

    private static ButtonStyle FaceOf(BattlePassRewardDto reward, RewardState state)
    {
        var (ground, edge) = reward.IsPremium
            ? (Color.Hex(0x33301F), Color.Hex(0x6B5A2E))
            : (Theme.PanelLight, Theme.Line);
        return state == RewardState.Complete
            ? new(reward.IsPremium ? Color.Hex(0x8A6A22) : Theme.Felt, ground, Theme.GoldLight, Theme.Ivory)
            : new(state == RewardState.Acquired ? Theme.Night : ground, Theme.Panel, edge, Theme.Ivory);
    }

    private Node Mark()
    {
        if (Status == RewardState.Complete)
            return new CaptionLabel(PassTexts.Claim, Theme.Strong with { Size = 12, Color = Theme.Ink })
            {
                Height = 20,
                Padding = (10, 0),
                Anchor = Anchor.Bottom,
                Offset = new Vector2(0, 7),
                Wraps = false,
                Background = Theme.GoldFace(10),
            };
        var mark =
            Status == RewardState.Acquired ? Glyphs.Check.Show(22, Theme.Gain) : Glyphs.Lock.Show(14, Theme.Mist);
        (mark.Anchor, mark.Margin) = (Anchor.TopRight, 5);
        return mark;
    }

    private void ShowTitle()
    {
        bubble ??= Add(
            new Image(Reward.Picture)
            {
                IsFloating = true,
                Width = 190,
                Height = 56,
                Padding = 8,
                Anchor = Reward.IsPremium ? Anchor.TopLeft : Anchor.TopRight,
                Offset = new Vector2(0, -44),
                Background = Theme.DialogFace,
            }
        );
        bubble.Active = true;
        // The earlier timer has to stop first: after presses at 0 and 2 seconds, it would hide the
        // bubble at 3 seconds instead of 5.
        bubbleTimer?.Stop();
        bubbleTimer = this.After(BubbleSeconds, () => bubble.Active = false);
    }
}
