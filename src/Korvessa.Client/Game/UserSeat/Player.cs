using System.Collections;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Debug;
using Korvessa.Client.Table;
using Korvessa.Client.Table.Controls;
using Korvessa.Protocol.Hub;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Game.UserSeat;

/// <summary>
/// The user's seat. It puts a question on the screen and gives the hand the answer: the user's, an assist's, a lesson's
/// or the computer's. Online it sends the answer instead. Whoever closes the question, the controls go away with it.
/// </summary>
public sealed class Player : Behaviour
{
    private readonly HandFlow hand;
    private readonly SeatState seat;
    private readonly TableView view;
    private readonly IUserSeatHost host;
    private readonly DiscardPicker picker;
    private readonly WaitsGuide waits;
    private readonly SeatTrace trace;
    private readonly TentativeDiscards? tentative;
    private StandIn? standIn;
    private LessonGuide? lesson;
    private Routine? answering;
    private Question? options;
    private bool isWaitingForUser;
    private bool hasDiscarded;
    private int discardsNoticed;

    public Player(HandFlow hand, int index, TableView view, IUserSeatHost host)
    {
        (this.hand, this.view, this.host, seat) = (hand, view, host, hand.Table.Seats[index]);
        AssistManager = new AssistManager(seat);
        trace = new SeatTrace(seat, host);
        picker = new DiscardPicker(view.Hand, () => UsesSingleTap);
        Controls = new SeatControls(
            view,
            hand.Table,
            seat,
            picker,
            AssistManager.Contents,
            ClientHost.Running.Services.Get<HandStripChoice>(),
            GaugeMayShow
        );
        waits = Add(new WaitsGuide(hand.Table, seat, picker, Controls, host));
        if (host.Online is { } link)
            tentative = Add(new TentativeDiscards(link, () => picker.AcceptsDiscard ? Question : null));

        Controls.Chosen += Choose;
        Controls.ReachCancelled += ReachCancel;
        Controls.MeldChoiceCancelled += NakiCancel;
        Controls.Gauge.Closed += NakiCancel;
        picker.Selected += hai => tentative?.SendAfterRest(hai);
        picker.PointedAt += view.Selection.Select;
        picker.Tapped += OnTapped;
    }

    public AssistManager AssistManager { get; }

    public SeatControls Controls { get; }

    /// <summary>The question that the seat has been asked and the hand still waits on.</summary>
    public Question? Question { get; private set; }

    /// <summary>The tile chosen for discard, if any.</summary>
    public IHai? DaHai => picker.DaHai;

    /// <summary>In a lesson, the button or tile that the user is meant to press.</summary>
    public Node? ScriptedTarget =>
        lesson is null ? null
        : lesson.Discard is { } hai ? view.Hand.Find(hai)
        : Controls.NakiButton[lesson.Answer.actionType];

    /// <summary>The scripted move, while the lesson waits for the user to make it.</summary>
    public Node? AwaitedLessonMove => isWaitingForUser && lesson is { IsLeftToTheUser: true } ? ScriptedTarget : null;

    private bool UsesSingleTap => SaveData.SingleTapDahai && host.Tutorial is null;

    /// <summary>Takes up an open question of this seat. A plain replay's are answered from its record instead.</summary>
    public void Ask(Question question)
    {
        CloseQuestion();
        NoticeDiscard();
        (Question, hasDiscarded) = (question, false);
        if (question.Kind == QuestionKind.Options)
            options = question;
        trace.Asked(question);

        var routine = StartRoutine(FindAnswer(question));
        if (Question == question)
            answering = routine;
    }

    /// <summary>Takes up the question that waits on the user once more, so that the computer can take it over.</summary>
    public void Reconsider()
    {
        if (isWaitingForUser && Question is { } question)
            Ask(question);
    }

    /// <summary>Tells the match server the selected tile again, once the table is back in touch with it.</summary>
    public void TellSelectionAgain()
    {
        if (picker.DaHai is { } hai && Question is { } question && host.Online?.IsAnswered(question) == false)
            tentative?.SendAgain(hai);
    }

    /// <summary>True until the discard that was last asked for is decided.</summary>
    public bool GetDaHaiSelectState() => !hasDiscarded;

    public void SetHaveTime(GameStatus status, float usedTime)
    {
        Controls.Gauge.LifeTimeAttentionTime = host.Online?.LifeTimeAttentionTime ?? 0;
        Controls.Gauge.SetValue(status, usedTime);
    }

    protected override void OnUpdate()
    {
        if (Question is not null && !hand.OpenQuestions.Contains(Question))
            CloseQuestion();
        else if (isWaitingForUser && Question is { } shown && host.Online?.IsAnswered(shown) == true)
            StopAsking();
        NoticeDiscard();
        AssistManager.CheckAutoTumogiriActive();
        Controls.ShowsAssists = host.Tutorial is null && host.IsLive && !host.KyokuEnd;
        view.Hand.IgnoresPointer = host.KyokuEnd;
        if (host.KyokuEnd)
            picker.Clear();
    }

    protected override void OnLateUpdate()
    {
        if (!isWaitingForUser || Question is not { } question || lesson is not null)
            Controls.Prompt.Hide();
        else if (Controls.MeldChoice.Active)
            Controls.Prompt.Show(ControlTexts.ChooseMeld);
        else
            Controls.Prompt.Show(
                Prompts.For(question, UsesSingleTap, picker.AwaitsSecondTap),
                question.From is null ? null : question.Hai
            );
    }

    private IEnumerator FindAnswer(Question question)
    {
        // What the server has settled is never shown, so that no click can answer it; the relayed answer closes it.
        if (host.Online?.IsAnswered(question) == true)
            yield break;
        if (question.Kind == QuestionKind.Stop)
            Controls.AskAgariDome(question.Place, stop => Answer(stop ? question.Default : question.Pass()));
        else if (host.Tutorial is { } script)
        {
            lesson = new LessonGuide(script, question);
            PutToUser(question);
            yield return lesson.Play(host.TimeInterval, picker, Answer);
        }
        else if (question is { Kind: QuestionKind.Discard, IsForced: true })
            yield return DiscardInReach(question);
        else if (AssistManager.AnswerTo(question, options?.Step == question.Step ? options.Offers : []) is { } assisted)
            Answer(assisted);
        else if (MahjongDebugManager.UseDaiuchi)
            yield return (standIn ??= new StandIn(hand.Table, host.Levels)).Play(question, Answer);
        else
            PutToUser(question);
    }

    /// <summary>Online the server makes this discard.</summary>
    private IEnumerator DiscardInReach(Question question)
    {
        if (host.TimeInterval > 0)
            yield return Wait.RealSeconds(host.TimeInterval);
        if (host.Online is null)
            Answer(question.Default);
    }

    private void PutToUser(Question question)
    {
        isWaitingForUser = true;
        Controls.Hider.MayFold = lesson is null;
        Controls.ReachCancel.Active = question.IsReachDeclared && lesson is null;
        if (question.Offers.Count > 0)
            Controls.NakiButton.On(question.Offers);
        trace.Shown(question);

        if (question.From is not null)
            DrawAttentionTo(question.Hai!);
        else
            PrepareDiscard(question);
    }

    private void DrawAttentionTo(IHai hai)
    {
        // The open panel would lie over the rivers.
        Controls.Assists.Dismiss();
        view.AttentionStart(hai);
    }

    private void PrepareDiscard(Question question)
    {
        picker.AcceptsDiscard = true;
        picker.KeepOrSelect(question.IsReachDeclared ? question.Discards[0] : question.Discards[^1]);
        if (question.IsReachDeclared)
            tentative?.Send(picker.DaHai!);
        if (question.IsReachDeclared || picker.IsPointedAt)
            waits.PointAt(picker.DaHai!);
    }

    private void OnTapped(IHai hai, bool discards)
    {
        if (Question is not { } question)
            return;
        if (!discards)
            tentative?.Send(hai);
        else if (lesson is null)
            Answer(question.Discard(hai));
        else if (lesson.Allows(hai))
            Answer(lesson.Answer);
    }

    private void Choose(NakiType button)
    {
        if (Question is not { PassType: { } pass } question)
            return;
        var type = button == NakiType.AfterNakiPass ? pass : button;
        if (lesson is not null)
        {
            if (lesson.Allows(type))
                Answer(lesson.Answer);
        }
        else if (type == pass)
            Answer(question.Pass());
        else if (question.Candidates(type) is { Count: > 1 } melds)
            MentsuSelection(melds, meld => Answer(question.Take(type, meld)));
        else
            Answer(question.Take(type));
    }

    private void MentsuSelection(List<IMentsu> melds, Action<IMentsu> chosen)
    {
        picker.ResetDaHai();
        waits.CloseUnlessPinned();
        Controls.NakiButton.Off();
        Controls.MeldChoice.SetInfo(seat.GetAllTeHai(), melds, chosen);
    }

    private void NakiCancel()
    {
        if (!Controls.MeldChoice.Active)
            return;
        Controls.MeldChoice.Close();
        PutToUser(Question!);
    }

    private void ReachCancel()
    {
        if (!hand.CancelReach())
            return;
        trace.ReachCancelled();
        CloseQuestion();
        picker.Clear();
        waits.CloseUnlessPinned();
    }

    private void Answer(ReproductionAction action)
    {
        if (Question is not { } question || !hand.OpenQuestions.Contains(question) || !question.Accepts(action))
            return;
        var declares = action is { actionType: NakiType.Reach, haiOriginalIDList: [] };
        hasDiscarded = action.actionType is NakiType.Dahai or NakiType.Reach && !declares;
        trace.Answered(question, action);
        if (!declares)
            host.Online?.ActionSend(action, sub: false);

        // Declaring riichi and passing the options only lead on to the discard, which is what the server answers.
        if (host.Online is null || declares || action.actionType == NakiType.BeforeNakiPass)
        {
            hand.Answer(action);
            CloseQuestion();
            return;
        }

        StopAsking();
        if (hasDiscarded)
            host.Online.SetOnlineFilter(true);
    }

    /// <summary>Takes the question off the screen. Online it stays open until the server has answered.</summary>
    private void StopAsking()
    {
        answering?.Stop();
        if (isWaitingForUser && Question?.From is not null)
            view.AttentionStop();
        (isWaitingForUser, picker.AcceptsDiscard, lesson) = (false, false, null);
        Controls.CloseQuestion();
    }

    private void CloseQuestion()
    {
        if (Question is null)
            return;
        StopAsking();
        Question = null;
        if (hasDiscarded)
            host.Online?.SetOnlineFilter(false);
    }

    /// <summary>Tidies up after a discard, whoever decided it.</summary>
    private void NoticeDiscard()
    {
        if (discardsNoticed == seat.Discards.Count)
            return;
        discardsNoticed = seat.Discards.Count;
        picker.Clear();
        waits.CloseUnlessPinned();
        view.Selection.AllClear();
    }

    private bool GaugeMayShow() => host.Online is { IsReconnecting: false } && !host.KyokuEnd;
}
