using Korvessa.Client.Progression.Diaries;
using Korvessa.Protocol.Progression;

namespace Korvessa.Client.Progression;

/// <summary>How other parts take part in what the player earns and keeps.</summary>
public sealed class ProgressionEvents
{
    /// <summary>
    /// A reward of a kind that lives in another feature's replies (icons, titles, tickets and ticket pieces) was mirrored;
    /// that feature mirrors it on its own state.
    /// </summary>
    public event Action<RewardType, int>? Granted;

    /// <summary>The diary panel has opened. The developer's tools add their button to its tools here.</summary>
    public event Action<DiaryManager>? DiaryOpened;

    /// <summary>A ranked match has ended above the player's best score: the old best, and the new.</summary>
    public event Action<int, int>? BestScoreBeaten;

    internal void RaiseGranted(RewardType kind, int amount) => Granted?.Invoke(kind, amount);

    internal void RaiseDiaryOpened(DiaryManager diary) => DiaryOpened?.Invoke(diary);

    internal void RaiseBestScoreBeaten(int before, int after) => BestScoreBeaten?.Invoke(before, after);
}
