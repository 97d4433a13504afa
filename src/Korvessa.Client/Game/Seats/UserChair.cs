/*
 * Joins the user's seat to the rest of the game. It owns the Player that answers questions, and
 * serves as that Player's host by passing on state from the session and the director. Setup has to
 * run before a question arrives, since it creates the Player.
 */
using Korvessa.Client.Game.Match;
using Korvessa.Client.Game.UserSeat;
using Korvessa.Client.Net.Settings;
using Korvessa.Client.Table.Results;
using Korvessa.Cpu.Levels;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;

namespace Korvessa.Client.Game.Seats;

/// <summary>The seat from which the table is seen. Its live questions, and a lesson's, go to the <see cref="Player"/>.</summary>
public sealed class UserChair(MahjongManager director, MatchSession session, SeatState state, SeatProfile profile)
    : PlayerBase(director, session, state, profile),
        IUserSeatHost
{
    /// <summary>
    /// Null until Setup has run, despite the non-nullable type.
    /// </summary>
    public Player Player { get; private set; } = null!;

    bool IUserSeatHost.IsLive => !Session.IsPlaying;

    bool IUserSeatHost.KyokuEnd => Director.KyokuEnd;

    float IUserSeatHost.TimeInterval => Session.Pace;

    AIParameterTable IUserSeatHost.Levels => General.CpuLevels;

    IOnlineSeatLink? IUserSeatHost.Online => Director.Online;

    ITutorialScript? IUserSeatHost.Tutorial => Director.Tutorial;

    void IUserSeatHost.Trace(string line) => Session.AddTrace(line);

    internal override void Setup()
    {
        base.Setup();
        Player = Add(new Player(Director.Hand, Index, Director.View, this));
    }

    protected override void Decide(Question question) => Player.Ask(question);

    protected override void Replay(Question question, ReproductionAction recorded)
    {
        // In a lesson the Player is asked instead of the recorded action being applied, so the
        // user can make the move. A Stop question still follows the record.
        if (Director.Tutorial is null || question.Kind == QuestionKind.Stop)
            base.Replay(question, recorded);
        else
            Player.Ask(question);
    }
}
