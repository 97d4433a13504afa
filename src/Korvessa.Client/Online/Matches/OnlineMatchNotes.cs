using Korvessa.Client.App;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.Game.Match;
using Korvessa.Client.Table.Controls;
using Korvessa.Rules;

namespace Korvessa.Client.Online.Matches;

/// <summary>What the current online match has counted beside its hands. It lives in the match's scope.</summary>
public sealed class OnlineMatchNotes
{
    /// <summary>The one of the match in play, or of the last one played.</summary>
    public static OnlineMatchNotes Current => ClientScopes.Match.Get<OnlineMatchNotes>();

    /// <summary>The player's wins.</summary>
    public int HoraCount { get; set; }

    /// <summary>The changes between a local network and mobile data.</summary>
    public int WifiDisconnectCount { get; set; }

    /// <summary>The room that the table was opened for, for defect reports.</summary>
    public string RoomId { get; set; } = "";

    /// <summary>
    /// The hand, by its round, number and counters, whose table has been dealt again because it went out of step with the
    /// server. It is done once a hand: a server whose own copy does not fit either would otherwise deal it over and over.
    /// </summary>
    public (Fan Ba, int Kyoku, int Honba)? PutRight { get; set; }

    /// <summary>The user's time as the last hand gave it; the server's watch over a turn allows for it.</summary>
    public TurnClock Clock { get; set; } = LifeTimeGauge.DefaultClock;
}
