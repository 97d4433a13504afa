using Korvessa.Client.Game.Match;
using Korvessa.Rules.Match;

namespace Korvessa.Client.Game;

/// <summary>
/// How the rest of the game takes part in a hand; in the order in which they come. They are raised in every kind of
/// game. A listener reads the table's own match, <see cref="MahjongManager.ThisMatch"/>: while it
/// <see cref="MatchSession.IsPlaying"/>, the hand is only being replayed and must not be counted.
/// </summary>
public sealed class TableEvents
{
    /// <summary>The scene is there, but no table yet: the time to add nodes and to plug into the director.</summary>
    public event Action<MahjongManager>? SceneOpened;

    /// <summary>The table and the seats are laid out. The banner and the deal follow.</summary>
    public event Action<MahjongManager>? HandStarted;

    /// <summary>The points have changed hands. The dealer may yet be asked whether to stop.</summary>
    public event Action<MahjongManager, HandResult>? HandSettled;

    /// <summary>It is known how the match goes on, and the result dialogs exist.</summary>
    public event Action<MahjongManager, HandOutcome>? HandEnded;

    /// <summary>With the standings from first place to last.</summary>
    public event Action<MahjongManager, IReadOnlyList<Standing>>? MatchEnded;

    internal void RaiseSceneOpened(MahjongManager director) => SceneOpened?.Invoke(director);

    internal void RaiseHandStarted(MahjongManager director) => HandStarted?.Invoke(director);

    internal void RaiseHandSettled(MahjongManager director, HandResult result) => HandSettled?.Invoke(director, result);

    internal void RaiseHandEnded(MahjongManager director, HandOutcome outcome)
    {
        HandEnded?.Invoke(director, outcome);
        if (outcome.IsShukyoku)
            MatchEnded?.Invoke(director, outcome.Standings);
    }
}
