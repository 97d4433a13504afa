namespace Korvessa.Client.Game;

/// <summary>The search for an online match that goes on behind a waiting game.</summary>
public interface IMatchingWait
{
    void MatchingWaitCancel();
}
