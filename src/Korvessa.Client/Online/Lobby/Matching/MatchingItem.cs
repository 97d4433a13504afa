/*
 * Fades and slides a player's card over the waiting frame. Seat fills the card and Remove gives
 * the seat up, but for the motion both only set IsTaken as the target. OnUpdate moves presence
 * towards it frame by frame, and derives visibility, opacity and position from presence.
 */
using Korvessa.Client.App.Sprites;
using Korvessa.Client.App.Storage;
using Korvessa.Protocol.Hub;
using Korvessa.Rules;

namespace Korvessa.Client.Online.Lobby.Matching;

/// <summary>One seat of the matching dialog. Its player slides in over the empty frame, and out again.</summary>
public sealed class MatchingItem : Node
{
    private const float SlideSeconds = 0.25f;

    private readonly Row vacancy = new(14) { Padding = (22, 0) };
    private readonly Row player = new(12)
    {
        Padding = (10, 0, 14, 0),
        Background = Theme.CardFace,
        Active = false,
    };
    private readonly PlayerIcon icon = new(56);
    private readonly Label name = new("", Theme.Strong) { Wraps = false };
    private readonly Image degree = new() { Height = 28, Anchor = Anchor.Left };
    private readonly Image grade = new() { Width = 75, Height = 32 };
    private readonly RateLabel rate = new(16);
    /// <summary>
    /// Runs from 0, only the empty frame, to 1, only the player; in between both are active.
    /// </summary>
    private float presence;

    public MatchingItem()
    {
        (Height, Background, Clips) = (76, new Box(Theme.Night.WithAlpha(0.6f), 12), true);
        vacancy.Add([new Spinner(32), new CaptionLabel(MatchingTexts.EmptySeat, Theme.Muted)]);
        var (who, standing) = (new Column(3) { name, degree }, new Column(2) { grade, rate });
        (who.Grow, who.Justify, standing.Justify) = (1, Align.Center, Align.Center);
        player.Add([icon, who, standing]);
        Add([vacancy, player]);
    }

    public bool IsTaken { get; private set; }

    public void Seat(RoomMember member, GameType gameType)
    {
        IsTaken = true;
        icon.Show(member.Icon, isPaid: member.Paid > 0);
        (name.Text, name.Color) = (SaveData.NameCheck(member.Name), member.Paid > 0 ? Theme.PaidName : Color.White);
        degree.Sprite = SpriteManager.GetUserDegreeSprite(member.Degree);
        grade.Sprite = SpriteManager.GetGradeSprite(member.Grade);
        rate.Show(gameType, member.Rate);
    }

    /// <summary>
    /// Leaves the name, icon and ratings in place, because the card is still visible while it
    /// slides out.
    /// </summary>
    public void Remove() => IsTaken = false;

    /// <summary>
    /// IsTaken is kept, so a taken seat slides in from the start once updates run again.
    /// </summary>
    protected override void OnDisabled() => (presence, player.Active) = (0, false);

    protected override void OnUpdate()
    {
        // A frame of 0.05 s moves presence by 0.05 / 0.25 = 0.2, so a full slide takes five such
        // frames. A change of IsTaken midway turns back from the current point.
        presence = Math.Clamp(presence + (IsTaken ? 1 : -1) * Clock.RealDelta / SlideSeconds, 0, 1);
        (player.Active, vacancy.Active) = (presence > 0, presence < 1);
        (player.Alpha, player.Offset) = (presence, new Vector2(40 * (1 - Ease.Out(presence)), 0));
    }
}
