using System.Collections;
using Korvessa.Client.Debug;
using Korvessa.Client.Game.Replays;
using Korvessa.Client.Table.Results;
using Korvessa.Cpu;
using Korvessa.Cpu.Levels;
using Korvessa.Protocol.Hub;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Game.Seats;

/// <summary>
/// Whoever decides for one seat during one hand. Each question is answered from the record while one is being played,
/// else by the match server in an online game, else by the subclass; any number of frames after it was asked.
/// </summary>
public abstract class PlayerBase(MahjongManager director, SeatState state) : Behaviour
{
    /// <summary>The least time that the computer appears to think about a discard.</summary>
    private const float TimeLimitWait = 0.25f;
    private const float LongestAfterthought = 0.2f;

    private Routine? deciding;
    private IDisposable? awaited;
    private ConnectType? connection;

    public MahjongManager Director => director;

    public SeatState State => state;

    public int Index => state.Index;

    /// <summary>The question that this seat has yet to answer.</summary>
    public Question? Asked { get; private set; }

    public SeatProfile Profile { get; internal set; } = new("");

    /// <summary>The computer's level for this seat, if it may come to play it.</summary>
    public AIParameters? AIParameters { get; set; }

    /// <summary>The seat passes every call, and need not be told about one that it is denied.</summary>
    public virtual bool SkipsCalls => false;

    /// <summary>The table has been laid out; nothing is dealt yet.</summary>
    public virtual void Setup()
    {
        if (MahjongManager.OnlineMode || ReproductionManager.TVMode() && ReproductionManager.Origin.IsOnlineTab)
            director.View.PlateOf(Index).SetUp(Profile);
    }

    /// <summary>Something has happened at the table, and is about to be shown. Questions come after their event.</summary>
    public virtual void OnHandEvent(HandEvent happened) { }

    /// <summary>An online player's connection as last reported.</summary>
    public ConnectType? GetConnectType() => connection;

    /// <param name="activeRuder">The server plays on for those who are away.</param>
    public void OnlineUserStateChenge(ConnectType connectType, bool activeRuder)
    {
        if (!MahjongManager.OnlineMode || connection == connectType)
            return;
        connection = connectType;
        director.View.PlateOf(Index).OnlineUserStateChenge(connectType, activeRuder);
    }

    public void SetOnlineGrade(int grade) => ShowProfile(Profile with { Grade = grade });

    public void SetOnlinePaid(int paid) => ShowProfile(Profile with { Paid = paid >= 1 });

    /// <param name="recorded">The answer on record; null for a live decision.</param>
    internal void Ask(Question question, ReproductionAction? recorded)
    {
        Asked = question;
        if (recorded is null && director.Online is { } online)
            awaited = Relay.Await(online, question, Apply);

        // A routine runs up to its first wait before it can be kept, and may have answered by then.
        var routine = StartRoutine(recorded is null ? Decide(question) : Replay(question, recorded));
        if (Asked is null)
            routine.Stop();
        deciding = routine;
    }

    /// <summary>Decides live, by calling <see cref="Answer"/> now or later. The steps are stopped when the question closes.</summary>
    protected abstract IEnumerator Decide(Question question);

    /// <summary>Gives the recorded answer at the replay's pace. The steps are stopped when the question closes.</summary>
    protected virtual IEnumerator Replay(Question question, ReproductionAction recorded)
    {
        var isAtOnce = question.Kind is QuestionKind.Ron or QuestionKind.Stop && !MahjongManager.TutorialMode;
        if (!isAtOnce)
            yield return PeproductionJudgeWait(question);
        Answer(recorded);
    }

    /// <summary>The question has been answered, by whichever source, or withdrawn.</summary>
    protected virtual void OnClosed(Question question) { }

    /// <summary>
    /// Answers the open question. In live online play the answer is only sent, and the question stays open until the
    /// server relays one; a riichi that is merely declared never leaves the table.
    /// </summary>
    /// <returns>False, with nothing done, if that is no legal answer.</returns>
    protected bool Answer(ReproductionAction action)
    {
        if (Asked?.Accepts(action) != true)
            return false;
        if (awaited is null || action is { actionType: NakiType.Reach, haiOriginalIDList: [] })
            Apply(action);
        else
            director.Online!.ActionSend(action, sub: false);
        return true;
    }

    /// <summary>Takes back a declared riichi while its discard is being asked for. The options are then asked again.</summary>
    protected void CancelReach()
    {
        if (Asked is { IsReachDeclared: true } && director.Hand.CancelReach())
            Close();
    }

    /// <summary>The pause before a replayed decision, for which a lesson may hold the hand.</summary>
    protected IEnumerator PeproductionJudgeWait(Question question, bool pause = true)
    {
        if (pause && MahjongManager.TimeInterval > 0)
            yield return Wait.RealSeconds(MahjongManager.TimeInterval);
        if (director.Tutorial is { } lesson)
            yield return Wait.While(() => lesson.FlowWait(question.Step) || lesson.NextTutorialGoing);
    }

    /// <summary>Lets the computer answer, with this seat's <see cref="AIParameters"/>, a slice of thought in each frame.</summary>
    protected IEnumerator Think(Question question, CpuOptions habits)
    {
        var start = Clock.RealTime;
        var isTarget = Index == MahjongDebugManager.DaHaiSelectForceTargetID;
        var options = habits with
        {
            ForcedDiscardId = isTarget ? MahjongDebugManager.DaHaiSelectForceDebugID : CpuOptions.Off,
            RandomCallPercent = MahjongDebugManager.AINakiRandamPar,
            Log = Log.Info,
        };
        var thinking = new CpuPlayer(director.Hand.Table, AIParameters!, Runtime.Random).Answer(question, options);
        while (!thinking.Step())
            yield return null;
        if (question.Kind == QuestionKind.Discard)
            yield return JudgeWait(start);
        Answer(thinking.Result);
    }

    private static IEnumerator JudgeWait(double startThinkTime)
    {
        yield return null;
        var spare = TimeLimitWait - (float)(Clock.RealTime - startThinkTime);
        yield return Wait.RealSeconds(spare > 0 ? spare : Math.Min(-spare, LongestAfterthought));
    }

    private void Apply(ReproductionAction action)
    {
        if (director.Hand.Answer(action))
            Close();
    }

    private void Close()
    {
        var question = Asked!;
        deciding?.Stop();
        awaited?.Dispose();
        (Asked, deciding, awaited) = (null, null, null);
        OnClosed(question);
    }

    private void ShowProfile(SeatProfile profile)
    {
        if (profile == Profile)
            return;
        Profile = profile;
        director.View.PlateOf(Index).SetUp(profile);
    }
}
