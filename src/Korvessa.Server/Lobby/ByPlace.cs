using Korvessa.Rules;

namespace Korvessa.Server.Lobby;

/// <summary>A number for each place, at a table of four and at a table of three.</summary>
public sealed record ByPlace(int[] Four, int[] Three)
{
    internal bool IsComplete => Four.Length == 4 && Three.Length == 3;

    /// <param name="gameType">Decides the table's size.</param>
    /// <param name="place">From 1. A place that the table does not have gives 0.</param>
    public int Of(GameType gameType, int place) =>
        (gameType == GameType.SanmaHanchan ? Three : Four).ElementAtOrDefault(place - 1);
}
