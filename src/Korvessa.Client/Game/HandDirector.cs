using System.Collections;
using Korvessa.Client.App.Sounds;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Debug;
using Korvessa.Client.Game.Match;
using Korvessa.Client.Game.Replays;
using Korvessa.Client.Game.Seats;
using Korvessa.Client.Services.Sharing;
using Korvessa.Client.Table;
using Korvessa.Client.Table.Results;
using Korvessa.Rules;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Tiles;
using static Korvessa.Rules.Match.HandEvent;

namespace Korvessa.Client.Game;

/// <summary>Plays one hand at a pace that a person can follow: it shows each event, and puts each question to its seat.</summary>
internal sealed class HandDirector : Node
{
    private const float BannerDelay = 0.15f;

    private readonly MahjongManager director;
    private readonly RecordedPlay recorded;
    private readonly DrawSource draws;
    private readonly TableNotices notices;

    /// <param name="session">The match that the hand belongs to, as it stands at the deal.</param>
    public HandDirector(MahjongManager director, MatchSession session, HandFlow hand)
    {
        (this.director, Session, Hand) = (director, session, hand);
        // Played from the record until it is caught up with, or live from the deal, as the match has it then.
        Mode = session.Mode;
        recorded = new(session.Record);
        (draws, notices) = (new DrawSource(director, session, recorded), new TableNotices(director, session));
        View = Add(new TableView(hand.Table, session.UserIndex));
        Seats = Seating.Seat(director, session, hand.Table);
        User = Seats.OfType<UserChair>().Single();
        Add(Seats);
        ResultContext = new ResultContext(hand.Table, [], session.UserIndex)
        {
            Mode = ModeOfResults(session),
            IsTutorialTalking = () => director.Tutorial?.IsTalking == true,
            Share =
                session.Context.Origin.AllowsSharing && !session.IsFriendRoom
                    ? dialog => new ShareManager(dialog)
                    : null,
        };
    }

    /// <summary>The match that this hand belongs to, whatever match has been set up since.</summary>
    public MatchSession Session { get; }

    public HandFlow Hand { get; }

    public ReproductionManageType Mode { get; private set; }

    public TableView View { get; }

    public IReadOnlyList<PlayerBase> Seats { get; }

    public UserChair User { get; }

    public ResultContext ResultContext
    {
        get => field with { Players = [.. Seats.Select(seat => seat.Profile)] };
        set;
    }

    public HandResults? Results { get; private set; }

    /// <summary>From here on the seats decide live.</summary>
    public void PlayLive() => Mode = ReproductionManageType.Record;

    public void Begin()
    {
        View.Notices.IsSilent = Session.IsTutorial;
        View.Notices.Posted += Session.AddTrace;
        foreach (var seat in Seats)
            seat.Setup();
        Add(new TableTools(director, Session));
        director.Events.RaiseHandStarted(director);
        StartRoutine(Play());
    }

    /// <summary>
    /// Ends a hand whose last decision has been made but not yet shown. A resumed game would only replay that ending,
    /// which is then never counted.
    /// </summary>
    public void SettleIfDecided()
    {
        if (Session.IsPlaying || Hand.Table.Step == 0)
            return;
        StopAllRoutines();
        while (Hand.CanAdvance)
            Report(Hand.Advance());
    }

    private static ResultMode ModeOfResults(MatchSession session) =>
        session.IsTutorial ? ResultMode.Tutorial
        : session.IsOnline ? ResultMode.Online
        : session.IsWaitingGame ? ResultMode.MatchingWait
        : session.IsWatched ? ResultMode.Replay
        : ResultMode.Offline;

    private IEnumerator Play()
    {
        yield return Announce();
        if (Session.CatchesUp && Session.IsPlaying)
            director.RestartHalfwaySetUp(true);

        while (Hand.Outcome is null)
        {
            var happened = Hand.Advance();
            notices.Post(happened);
            Report(happened);
            yield return Show(happened);
            yield return Wait.Until(() => Hand.OpenQuestions.Count == 0);
        }
    }

    private IEnumerator Announce()
    {
        if (Session.IsTutorial)
        {
            // The lesson's own nodes start in this frame.
            yield return null;
            yield break;
        }

        if (Session.IsWaitingGame && Hand.Table.Match is { Ba: Fan.Ton, Kyoku: 1, Honba: 0 })
            yield return View.PlayMatchingWaitStart();
        yield return Wait.Seconds(BannerDelay);
        yield return View.PlayStart();
    }

    private IEnumerator Show(HandEvent happened)
    {
        switch (happened)
        {
            case Dealt:
                SoundManager.PlaySe(Sound.Name.set1);
                break;
            case DrawDue due:
                yield return draws.Choose(due);
                break;
            case Drew when director.IsRestarting:
                // Catching up has no other pause, and would all happen in one frame.
                yield return null;
                break;
            case Drew { Seat: var seat } when seat == User.Index:
                ShowOwnDraw(Hand.Table.Seats[seat]);
                break;
            case Asked asked:
                Ask(asked.Questions);
                break;
            case ReachDeclared reach:
                View.SetCover(reach.Seat == User.Index);
                yield return View.Reach(reach.Seat);
                break;
            case Discarded discarded:
                var isOwn = discarded.Seat == User.Index;
                View.SetCover(isOwn);
                yield return View.Discard(discarded, hidesOrigin: Session.IsOnline && !isOwn);
                View.SetCover(false);
                if (isOwn)
                    User.State.ShantenUpdate();
                break;
            case TurnEnded when Session.Pace > 0:
                yield return Wait.Seconds(Session.Pace);
                break;
            case MeldDeclared call:
                yield return View.Call(call.Seat, call.Meld);
                break;
            case MeldMade:
                SoundManager.PlaySe(Sound.Name.call);
                break;
            case WinDeclared win:
                yield return View.Win(win.Seat, win.AgariType, win.Hai);
                if (win.AgariType == AgariType.Ron)
                    yield return Wait.RealSeconds(Session.Pace);
                break;
            case Aborted aborted:
                yield return View.Abort(aborted.Seat, aborted.RyukyokuType);
                break;
            case Settled settled:
                Reveal(settled.Result);
                break;
        }
    }

    /// <summary>Tells the rest of the game how the hand has ended.</summary>
    private void Report(HandEvent happened)
    {
        if (happened is Settled settled)
        {
            director.Online?.TakeRefereeRecord(Hand.Table.Record);
            if (MahjongDebugManager.ReproductionLocalSave)
                ReproductionManager.RecordSaveLocal();
            director.Events.RaiseHandSettled(director, settled.Result);
        }
        else if (happened is Ended { Outcome: var outcome })
        {
            Session.GoOn(Hand.Table.Match, outcome.Next);
            if (outcome.IsShukyoku)
                SaveData.RestartHalfwayData = "";
            Results = Add(new HandResults(ResultContext, Hand.Result!, outcome));
            Results.Chosen += Follow;
            director.Events.RaiseHandEnded(director, outcome);
            director.RestartHalfway();
        }
    }

    private void ShowOwnDraw(SeatState seat)
    {
        SoundManager.PlaySe(Sound.Name.draw);
        if (seat.LastShanten < 1)
            Session.AddTrace(FormattableString.Invariant($"shanten{seat.LastShanten} {seat.TurnCount}"));
    }

    private void Ask(IReadOnlyList<Question> questions)
    {
        // Online, the record is the server's: a move on it that this table cannot make shows that the table has gone
        // out of step, and it is dealt again from the server rather than show a move of its own.
        var unfit = questions.Where(IsUnfitOnRecord).ToList();
        if (unfit.Count > 0 && director.Online?.PutRight() == true)
            return;
        var answers = questions.Select(RecordedAnswerTo).ToList();
        if (answers.Contains(null))
            director.RestartHalfway();
        foreach (var (question, answer) in questions.Zip(answers))
            Seats[question.Seat].Ask(question, answer);
    }

    /// <summary>The record that is played holds an answer to the question that the table cannot take.</summary>
    private bool IsUnfitOnRecord(Question question)
    {
        if (
            !Session.IsPlaying
            || Session.Record.recordReproductionList.Find(question.Concerns) is not { } noted
            || question.Accepts(noted)
        )
            return false;
        var isDiscard = noted.actionType is NakiType.Dahai or NakiType.Reach;
        director.Complain(isDiscard ? "打つ牌がないよお" : "鳴いた後の面子の取り方がおかしいよ 1");
        return true;
    }

    /// <summary>
    /// Null for a decision that is made live. A hand that is only watched has none, however short its record. An answer
    /// on record that the table cannot take has a legal one in its place.
    /// </summary>
    private ReproductionAction? RecordedAnswerTo(Question question) =>
        !Session.IsPlaying ? null : recorded.AnswerTo(question) ?? (director.IsRestarting ? null : question.Default);

    private void Reveal(HandResult result)
    {
        if (result.ShowsUraDora)
            View.TopBar.PrintUraDora();
        foreach (var seat in result.TenpaiSeats)
            View.TeHaiOpen(seat, true);
        if (result.Ryukyoku == RyukyokuType.KyushuKyuhai)
            View.TeHaiOpen(Hand.Table.CurrentPlayer.Index, true);
    }

    private void Follow(ResultChoice choice)
    {
        Action way = choice switch
        {
            ResultChoice.NextHand => director.KyokuNext,
            ResultChoice.LeaveReplay => ReproductionManager.Leave,
            ResultChoice.PlayAgain when Session.IsWaitingGame => MahjongManager.OnlineMatchingWaitIniRetry,
            ResultChoice.PlayAgain => MahjongManager.IniRetry,
            ResultChoice.Record => MahjongManager.Record,
            ResultChoice.Setting => MahjongManager.Setting,
            ResultChoice.CancelMatching => director.OnlineMatchingWaitCancel,
            _ => MahjongManager.Title,
        };
        way();
    }
}
