using Korvessa.Rules;

namespace Korvessa.Protocol.Online;

/// <summary>Rankings start afresh with each calendar month, in UTC. A month's number is its event id.</summary>
public static class OnlinePeriod
{
    private static readonly DateTimeOffset PeriodZero = new(2017, 6, 1, 0, 0, 0, TimeSpan.Zero);

    public static int Of(DateTimeOffset moment) =>
        (moment.UtcDateTime.Year - PeriodZero.Year) * 12 + moment.UtcDateTime.Month - PeriodZero.Month;

    public static DateTimeOffset Start(int eventId) => PeriodZero.AddMonths(eventId);

    /// <summary>The period from which a game type's periods are counted; -1 for an unknown type.</summary>
    public static int First(GameType gameType) =>
        gameType switch
        {
            GameType.Tonpu => 13,
            GameType.Hanchan => 20,
            GameType.SanmaHanchan => 56,
            _ => -1,
        };
}
