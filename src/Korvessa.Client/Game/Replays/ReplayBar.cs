/*
 * Builds a row of three buttons and applies the stored speed at once, through a step of 0. The
 * speed goes to the session as its pace, which the seats wait out before giving a recorded answer,
 * and to the settings. Showing or hiding tiles goes through the director's view instead and is not
 * stored.
 */
using Korvessa.Client.App.Settings;
using Korvessa.Client.Game.Match;

namespace Korvessa.Client.Game.Replays;

/// <summary>The controls of a replay: the way back, the speed and, for an online hand, everybody's tiles.</summary>
public sealed class ReplayBar : Row
{
    /// <summary>
    /// Intervals are in seconds, so a smaller one is faster. The settings store the index, so
    /// reordering the entries changes what a stored choice means.
    /// </summary>
    private static readonly (string Caption, float TimeInterval)[] Speeds =
    [
        (GameTexts.SpeedFast, 0.035f),
        (GameTexts.SpeedMedium, 0.1f),
        (GameTexts.SpeedSlow, 0.35f),
    ];

    private readonly MahjongManager director;
    private readonly MatchSession session;
    private readonly Button speed;
    private readonly Button hands;
    /// <summary>
    /// May be out of range as stored; the constructor's last call brings it into range.
    /// </summary>
    private int speedIndex = SettingManager.GetTimeInterval();
    private bool tehaiOpen;

    public ReplayBar(MahjongManager director, MatchSession session)
        : base(8)
    {
        (this.director, this.session) = (director, session);
        // This caption lasts only until the constructor's last call sets the one for the stored
        // speed.
        speed = Tool(GameTexts.SpeedMedium, Glyphs.FastForward, () => TimeInterbalChenge(1));
        hands = Tool(GameTexts.ShowHands, Glyphs.Eye, TehaiOpenChange);
        // The button is active only for records chosen from the user's own online hands.
        hands.Active = session.Context.Origin.IsOnlineTab;
        var back = Tool(CommonTexts.Back, Glyphs.Back, ReproductionManager.Leave);
        back.TextSize = Theme.Strong.Size;
        Add([back, speed, hands]);
        TimeInterbalChenge(0);
    }

    /// <summary>Steps through fast, medium and slow. The choice holds for later replays too.</summary>
    public void TimeInterbalChenge(int plus)
    {
        speedIndex += plus;
        // Past either end it goes to fast: 2 + 1 = 3 becomes 0, and so does 0 - 1.
        if (speedIndex < 0 || speedIndex >= Speeds.Length)
            speedIndex = 0;
        (speed.Caption, var pace) = Speeds[speedIndex];
        // A wait already running keeps its length; the next recorded answer uses the new pace.
        session.SetPace(pace);
        SettingManager.SetTimeInterval(speedIndex);
    }

    public void TehaiOpenChange()
    {
        tehaiOpen = !tehaiOpen;
        // The user's own seat is left out, so the button never changes that hand.
        foreach (var seat in director.AllPlayer.Where(seat => seat != director.User))
            director.View.TeHaiOpen(seat.Index, tehaiOpen);
        hands.Caption = tehaiOpen ? GameTexts.HideHands : GameTexts.ShowHands;
    }

    private static Button Tool(Caption caption, Sprite glyph, Action onClick) =>
        new(caption, onClick)
        {
            Icon = glyph,
            Width = 104,
            MinHeight = Theme.Target,
            TextSize = 12,
        };
}
