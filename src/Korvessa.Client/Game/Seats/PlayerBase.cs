using System.Collections;
using Korvessa.Client.Game.Match;
using Korvessa.Client.Table.Results;
using Korvessa.Protocol.Hub;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;

namespace Korvessa.Client.Game.Seats;

/// <summary>
/// Whoever decides for one seat during one hand. Each question is answered from the record while one is being played,
/// else by the match server in an online game, else by the subclass; any number of frames after it was asked.
/// </summary>
/// <param name="session">The match that the hand belongs to.</param>
public abstract class PlayerBase(MahjongManager director, MatchSession session, SeatState state, SeatProfile profile)
    : Behaviour
{
    private Relay? relay;
    private ConnectType? connection;

    public SeatState State => state;

    public int Index => state.Index;

    public SeatProfile Profile { get; private set; } = profile;

    protected MahjongManager Director => director;

    /// <summary>The match that the hand belongs to.</summary>
    protected MatchSession Session => session;

    /// <summary>An online player's connection as last reported.</summary>
    public ConnectType? GetConnectType() => connection;

    /// <param name="activeRuder">The server plays on for those who are away.</param>
    public void OnlineUserStateChenge(ConnectType connectType, bool activeRuder)
    {
        if (!session.IsOnline || connection == connectType)
            return;
        connection = connectType;
        director.View.PlateOf(Index).OnlineUserStateChenge(connectType, activeRuder);
    }

    public void SetOnlineGrade(int grade) => ShowProfile(Profile with { Grade = grade });

    public void SetOnlinePaid(int paid) => ShowProfile(Profile with { Paid = paid >= 1 });

    /// <summary>The table has been laid out; nothing is dealt yet.</summary>
    internal virtual void Setup()
    {
        if (session.IsOnline || session.IsWatched && session.Context.Origin.IsOnlineTab)
            director.View.PlateOf(Index).SetUp(Profile);
    }

    /// <param name="recorded">The answer on record; null for a live decision.</param>
    internal void Ask(Question question, ReproductionAction? recorded)
    {
        if (recorded is not null)
        {
            Replay(question, recorded);
            return;
        }

        if (director.Online is { } online)
            StartRoutine((relay ??= new Relay(online, director.Hand)).Answer(question));
        // The server's answer may have closed the question already.
        if (director.Hand.OpenQuestions.Contains(question))
            Decide(question);
    }

    /// <summary>Starts on a live decision. Offline it is given to the hand; online at most sent to the server.</summary>
    protected abstract void Decide(Question question);

    protected virtual void Replay(Question question, ReproductionAction recorded) =>
        StartRoutine(PeproductionJudgeWait(question, recorded));

    /// <summary>Gives a recorded answer after the replay's pause, and after any page that a lesson has for the step.</summary>
    private IEnumerator PeproductionJudgeWait(Question question, ReproductionAction recorded)
    {
        var isAtOnce = question.Kind is QuestionKind.Ron or QuestionKind.Stop && !session.IsTutorial;
        if (!isAtOnce && session.Pace > 0)
            yield return Wait.RealSeconds(session.Pace);
        if (director.Tutorial is { } lesson)
            yield return Wait.While(() => lesson.FlowWait(question.Step) || lesson.NextTutorialGoing);
        director.Hand.Answer(recorded);
    }

    private void ShowProfile(SeatProfile changed)
    {
        if (changed == Profile)
            return;
        Profile = changed;
        director.View.PlateOf(Index).SetUp(changed);
    }
}
