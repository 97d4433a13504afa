using Korvessa.Server.Matches;

namespace Korvessa.Testing.Bots;

public static class BotSettings
{
    private static readonly TimeSpan Never = TimeSpan.FromMinutes(10);

    /// <summary>For a server on the real clock: it never pauses, and never gives up on a player. No computer fills a ranked table.</summary>
    public static MatchSettings Brisk { get; } =
        new()
        {
            TimeRules = [new((float)Never.TotalSeconds, 0, 0)],
            FillWait = Never,
            ReadyWait = Never,
            AwayWait = Never,
            MissedChecks = int.MaxValue,
            DealPause = TimeSpan.Zero,
            DrawPause = TimeSpan.Zero,
            EffectPause = TimeSpan.Zero,
            ComputerPause = TimeSpan.Zero,
            WinPause = TimeSpan.Zero,
            ResultPause = TimeSpan.FromMilliseconds(10),
        };
}
