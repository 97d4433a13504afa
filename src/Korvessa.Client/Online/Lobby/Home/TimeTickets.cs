using Korvessa.Client.App.Sprites;
using Korvessa.Client.Progression.Rewards;
using Korvessa.Protocol.Progression;
using static System.FormattableString;

namespace Korvessa.Client.Online.Lobby.Home;

/// <summary>Counts down the player's two time tickets: free play, and the boost to pass points.</summary>
public sealed class TimeTickets : Row
{
    private readonly Label freePlay;
    private readonly Label boost;

    public TimeTickets()
        : base(spacing: 10) =>
        (freePlay, boost) = (AddTicket(RewardType.FreeTimeTicket), AddTicket(RewardType.TPUpTimeTicket));

    /// <summary>In seconds.</summary>
    public static float FreePlayLeft => Balances.TimeLeft(RewardType.FreeTimeTicket);

    /// <inheritdoc cref="FreePlayLeft"/>
    public static float BoostLeft => Balances.TimeLeft(RewardType.TPUpTimeTicket);

    private static TimeTicketDto? Held => OnlineHomeManager.OnlineJsonData?.timeTicket;

    /// <summary>Minutes and seconds, however many minutes there are.</summary>
    public static string TicketRestTimeString(float restTime) =>
        Invariant($"{(int)restTime / 60:00}:{(int)restTime % 60:00}");

    /// <returns>Whether either ticket runs.</returns>
    internal bool Refresh()
    {
        // A ticket that has run out is zeroed, so that a new one is counted from the moment it is granted.
        if (FreePlayLeft <= 0)
            Held?.battleFreeEndTime = TimeSpan.Zero;
        if (BoostLeft <= 0)
            Held?.tpUpEndTime = TimeSpan.Zero;
        return Active = Show(freePlay, FreePlayLeft) | Show(boost, BoostLeft);
    }

    private static bool Show(Label ticket, float seconds)
    {
        ticket.Text = TicketRestTimeString(seconds);
        return ticket.Parent!.Active = seconds > 0;
    }

    private Label AddTicket(RewardType kind)
    {
        var time = new Label("", Theme.Score) { Wraps = false };
        Add(
            new Row(4)
            {
                new Image(SpriteManager.GetRewardItemSprite(kind)) { Width = 36, Height = 36 },
                time,
            }
        );
        return time;
    }
}
