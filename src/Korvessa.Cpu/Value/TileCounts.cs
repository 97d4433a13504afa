namespace Korvessa.Cpu.Value;

/// <summary>What a hand holds and what it could still draw, both by kind id.</summary>
/// <param name="UnseenTotal">The number of tiles that a draw could come from.</param>
public readonly record struct TileCounts(int[] Held, int[] Unseen, float UnseenTotal)
{
    /// <summary>The chance that one draw is of this kind.</summary>
    internal float Chance(int id) => Unseen[id] / UnseenTotal;

    /// <summary>How near the hand is to holding so many copies: 1 for each that it has, the chance for each other.</summary>
    internal float Progress(int id, int copies)
    {
        var held = Math.Min(Held[id], copies);
        float progress = held;
        for (var drawn = 0; drawn < copies - held && drawn < Unseen[id] && drawn < UnseenTotal; drawn++)
            progress += Math.Min((Unseen[id] - drawn) / (UnseenTotal - drawn), 1);
        return progress;
    }

    /// <summary>How near the hand is, from 0 to 1, to holding so many copies of evenly spaced kinds.</summary>
    internal float GetMatchRate(int firstId, int step, int kinds, int copies)
    {
        var progress = 0f;
        for (var kind = 0; kind < kinds; kind++)
            progress += Progress(firstId + kind * step, copies);
        return progress / (kinds * copies);
    }
}
