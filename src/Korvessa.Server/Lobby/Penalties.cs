using Korvessa.Server.Storage;

namespace Korvessa.Server.Lobby;

/// <summary>How a player spoiled a ranked match for the others.</summary>
public enum Offence
{
    /// <summary>Was away for much of it.</summary>
    Absence = 1,

    /// <summary>Let turn after turn run out.</summary>
    Delay = 2,
}

/// <summary>The waits that offences bring, during which a player joins no table.</summary>
public static class Penalties
{
    public static void Impose(Transaction db, int accountId, Offence offence, TimeSpan wait) =>
        db.Execute(
            "REPLACE INTO penalties VALUES (@accountId, @offence, @end)",
            new
            {
                accountId,
                offence,
                end = (db.Now + wait).ToUnixTimeSeconds(),
            }
        );

    public static int SecondsLeft(Transaction db, int accountId, Offence offence) =>
        db.Find<int>(
            "SELECT max(0, ends_at_unix - @now) FROM penalties WHERE account_id = @accountId AND offence = @offence",
            new
            {
                accountId,
                offence,
                now = db.Now.ToUnixTimeSeconds(),
            }
        );
}
