using Korvessa.Client.Game.Replays;
using Korvessa.Client.Game.UserSeat;
using Korvessa.Client.Net.Settings;
using Korvessa.Client.Table.Results;
using Korvessa.Cpu.Levels;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;

namespace Korvessa.Client.Game.Seats;

/// <summary>The seat from which the table is seen. Its live questions, and a lesson's, go to the <see cref="Player"/>.</summary>
public sealed class UserChair(MahjongManager director, SeatState state, SeatProfile profile)
    : PlayerBase(director, state, profile),
        IUserSeatHost
{
    public Player Player { get; private set; } = null!;

    bool IUserSeatHost.IsLive => !ReproductionManager.IsPlaying;

    bool IUserSeatHost.KyokuEnd => Director.KyokuEnd;

    float IUserSeatHost.TimeInterval => MahjongManager.TimeInterval;

    AIParameterTable IUserSeatHost.Levels => General.CpuLevels;

    IOnlineSeatLink? IUserSeatHost.Online => Director.Online;

    ITutorialScript? IUserSeatHost.Tutorial => Director.Tutorial;

    void IUserSeatHost.Trace(string line) => MahjongManager.Trace(line);

    internal override void Setup()
    {
        base.Setup();
        Player = Add(new Player(Director.Hand, Index, Director.View, this));
    }

    protected override void Decide(Question question) => Player.Ask(question);

    protected override void Replay(Question question, ReproductionAction recorded)
    {
        if (Director.Tutorial is null || question.Kind == QuestionKind.Stop)
            base.Replay(question, recorded);
        else
            Player.Ask(question);
    }
}
