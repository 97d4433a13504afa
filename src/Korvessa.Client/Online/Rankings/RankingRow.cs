/*
 * Builds the fixed layout of a ranking line once and leaves the changing parts to Show, which a
 * derived row calls with its values. A list can fill the same view again for another player, so
 * Show sets style, colour, texts and reward mark on each call and leaves nothing over from the
 * last one. Derived rows put their own details in the line under the name.
 */
using Korvessa.Client.App.Sprites;
using Korvessa.Client.App.Storage;
using Korvessa.Protocol.Rankings;

namespace Korvessa.Client.Online.Rankings;

/// <summary>One player's line in a ranking: rank, icon, name and value. Each kind of ranking adds its own details.</summary>
public abstract class RankingRow : Control
{
    /// <summary>A row's height and the gap below it.</summary>
    public const float Pitch = 78;

    /// <summary>
    /// Colours for the first ranks, indexed by rank minus one; the length decides how many ranks
    /// get one.
    /// </summary>
    private static readonly Color[] Medals = [Theme.GoldLight, Theme.Ivory, Color.Hex(0xDE9F6B)];
    private static readonly ButtonStyle Other = new(Theme.Panel, Theme.Panel, Theme.Line, Theme.Ivory) { Radius = 12 };
    private static readonly Color OwnFill = Color.Lerp(Theme.Panel, Theme.Gold, 0.12f);
    private static readonly ButtonStyle OwnStyle = Other with { Top = OwnFill, Bottom = OwnFill, Edge = Theme.Gold };

    private readonly Label rankText = new("", Theme.Title with { Size = 22 })
    {
        Width = 46,
        Align = Align.Center,
        IsMarkup = true,
        Wraps = false,
    };
    private readonly Label pointText = new("", Theme.Score with { Size = 22 })
    {
        Align = Align.End,
        IsMarkup = true,
        Wraps = false,
    };
    private readonly Image rewardImage = new() { Width = 20, Height = 20 };
    private readonly Label rewardNum = new("", Theme.Strong with { Size = 14 });
    private readonly Row rewardRoot;

    /// <summary>
    /// The height of 72 and the bottom margin of 6 must add up to Pitch, 78, by which the list
    /// spaces its rows.
    /// </summary>
    protected RankingRow()
    {
        (Height, Margin, Padding, Style) = (Pitch - 6, (12, 0, 12, 6), (6, 0, 12, 0), Other);
        rewardRoot = new Row(3) { rewardImage, rewardNum };
        rewardRoot.Justify = Align.End;
        var player = new Column(2) { Grow = 1, Justify = Align.Center };
        player.Add([MainName, Details]);
        var value = new Column { Width = 100, Justify = Align.Center };
        value.Add([pointText, rewardRoot]);
        Add(new Row(7) { rankText, UserIcon, player, value });
    }

    /// <summary>The row stands at the player's own rank.</summary>
    public bool IsUser { get; private set; }

    protected Label MainName { get; } = new("", Theme.Strong) { Wraps = false };

    protected PlayerIcon UserIcon { get; } = new(50);

    /// <summary>The line under the name.</summary>
    protected Row Details { get; } = new(4) { Height = 29 };

    /// <param name="reward">What the rank would earn. A row without one shows no mark.</param>
    protected void Show(int rank, bool isUser, string? name, string value, MstPickUpRankingRewardSmall? reward)
    {
        (IsUser, Style) = (isUser, isUser ? OwnStyle : Other);
        rankText.Text = RankingFormat.GetRankString(rank);
        // Ranks 1 to 3 take entries 0 to 2; rank 4, or 0 for no rank, falls outside the array and
        // is greyed.
        rankText.Color = rank >= 1 && rank <= Medals.Length ? Medals[rank - 1] : Theme.Mist;
        MainName.Text = SaveData.NameCheck(name);
        pointText.Text = value;
        // Hiding the mark is enough for a row without a reward: the old sprite and number stay in
        // it unseen until the next reward replaces them.
        rewardRoot.Active = reward is not null;
        if (reward is not null)
            (rewardImage.Sprite, rewardNum.Text) = (
                SpriteManager.GetRewardItemSprite(reward.rt),
                NumberText.Amount(reward.rn)
            );
    }
}
