using Korvessa.Client.Game.Match;
using Korvessa.Client.Table.Results;
using Korvessa.Cpu;
using Korvessa.Cpu.Levels;
using Korvessa.Rules.Match;

namespace Korvessa.Client.Game.Seats;

/// <summary>Any seat but the user's: a computer, or the stand-in for a remote or a recorded player.</summary>
public sealed class AIPlayer(
    MahjongManager director,
    MatchSession session,
    SeatState state,
    SeatProfile profile,
    AIParameters? parameters
) : PlayerBase(director, session, state, profile)
{
    /// <summary>The computer's level; null in a seat that the record gives to somebody by name.</summary>
    public AIParameters? AIParameters => parameters;

    protected override void Decide(Question question)
    {
        if (Session.IsOnline || parameters is null)
            return;
        var hand = Director.Hand;
        var cpu = new CpuPlayer(hand.Table, parameters, Runtime.Random);
        var habits = new CpuOptions { AvoidsKuikae = Session.IsComputerOnly };
        StartRoutine(cpu.Ponder(question, habits, answer => hand.Answer(answer)));
    }
}
