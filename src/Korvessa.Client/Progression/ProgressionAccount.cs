using Korvessa.Client.App;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.Progression.Diaries;
using Korvessa.Protocol.Economy;
using Korvessa.Protocol.Progression;

namespace Korvessa.Client.Progression;

/// <summary>
/// What the server has told of the signed-in player's progress, and what the device holds of it, read once. It lives
/// as long as the account's data on this device: a copy restored from the server, or brought by a transfer, starts a
/// new one, so nothing of the last account's pass, tickets or news is seen.
/// </summary>
public sealed class ProgressionAccount
{
    /// <summary>The running client's account.</summary>
    public static ProgressionAccount Current => ClientScopes.Account.Get<ProgressionAccount>();

    /// <summary>The last reply about videos, which holds the ticket pieces and the cool-downs; null while one is asked for.</summary>
    public TicketJson? Tickets { get; set; }

    /// <summary>A check for offerwall points is on its way.</summary>
    public bool IsCheckingPoints { get; set; }

    /// <summary>The pass's season as the server last sent it.</summary>
    public BattlePassJson? Season { get; set; }

    /// <summary>The level at which the player last acknowledged the pass's banner.</summary>
    public int AcknowledgedLevel { get; set; } = -1;

    /// <summary>The day's challenges as last loaded, with their progress attached.</summary>
    public DailyChallengeBattlePassJson? ChallengeDay { get; set; }

    /// <summary>The progress in the day's challenges as stored on the device; null until read.</summary>
    public List<DailyChallengeFrontData>? ChallengeProgress { get; set; }

    /// <summary>The news, fetched once for the account.</summary>
    public NewsJson? News { get; set; }

    /// <summary>The diary's entries as stored on the device; null until read.</summary>
    internal List<DiaryRecordBase>? Diary { get; set; }
}
