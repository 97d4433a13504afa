using Korvessa.Engine.Routines;

namespace Korvessa.Testing.Scripted;

/// <summary>A user who thinks like the computer, but has only the mouse to play with.</summary>
public sealed class ClickingUser(ScriptedGame game, Random random) : UserMind(random)
{
    /// <summary>Plays, and clicks through the results, until the condition holds.</summary>
    public void PlayUntil(Func<bool> condition, float seconds = 600)
    {
        for (var end = Clock.RealTime + seconds; !condition(); Act())
        {
            if (Clock.RealTime > end)
                throw new TimeoutException($"The game is stuck. It shows: {string.Join(" | ", game.Texts)}");
        }
    }

    /// <summary>Runs one frame, with a click in it if there is something to click.</summary>
    public void Act()
    {
        if (NextTarget() is { } target && game.CanReach(target))
            game.Click(target);
        else
            game.Step();
    }
}
