using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;
using R3;

namespace Korvessa.Client.Online.Matches;

/// <summary>Where the server's actions and the seats that wait for them meet. Either may come first.</summary>
public sealed class ActionInbox
{
    private readonly List<ReproductionAction> receiveActionList = [];
    private readonly List<PlayerActionReceiver> actionReceiverStock = [];

    /// <summary>Every action of the hand that the server has told of, delivered or not.</summary>
    private readonly List<ReproductionAction> heard = [];

    /// <summary>The last action that answered its question as it was asked, since the last delivery.</summary>
    private ReproductionAction? answeredAtOnce;

    public IReadOnlyList<PlayerActionReceiver> ActionReceiverStock => actionReceiverStock;

    /// <summary>The latest step that the server has told of.</summary>
    public int GetReceivePaifuMax { get; private set; }

    /// <summary>The latest step that a seat has waited for.</summary>
    public int GetActionReceiverStockPaifuMax { get; private set; }

    /// <summary>The table's step and the server's, for the log.</summary>
    public string Progress => FormattableString.Invariant($"{GetActionReceiverStockPaifuMax} : {GetReceivePaifuMax}");

    /// <summary>The server has told of a later step, or of this question's answer.</summary>
    public bool HasAnswered(Question question) =>
        GetReceivePaifuMax > question.Step || receiveActionList.Exists(question.Concerns);

    public void Add(ReproductionAction action)
    {
        receiveActionList.Add(action);
        heard.Add(action);
        GetReceivePaifuMax = Math.Max(GetReceivePaifuMax, action.paifuIndex);
    }

    /// <summary>The server has said that the hand is over, so nothing more will come.</summary>
    public void HearHandOver() => heard.Add(new(0, NakiType.Tsumo, int.MaxValue));

    /// <summary>
    /// Something that the server has told of comes after the question, and no answer to it waits here; see
    /// <see cref="Question.IsPassedOverBy"/>.
    /// </summary>
    public bool HasPassedOver(Question question) =>
        heard.Exists(question.IsPassedOverBy) && !receiveActionList.Exists(question.Concerns);

    /// <summary>
    /// Waits for the action that a seat is asked for. One that has already come answers at once: a table behind the
    /// server would otherwise spend a frame on every question, and it asks every seat that it cannot see at each
    /// discard. What the answer shows is still shown by the table, in frames of its own.
    /// </summary>
    /// <returns>Withdraws the wait.</returns>
    public IDisposable Await(PlayerActionReceiver receiver)
    {
        GetActionReceiverStockPaifuMax = Math.Max(GetActionReceiverStockPaifuMax, receiver.paifuIndex);
        if (receiveActionList.Find(receiver.Check) is { } waiting)
        {
            receiveActionList.Remove(waiting);
            receiver.action(waiting);
            answeredAtOnce = waiting;
            return Disposable.Empty;
        }
        actionReceiverStock.Add(receiver);
        return Disposable.Create(() => actionReceiverStock.Remove(receiver));
    }

    /// <summary>
    /// Drops what the table has left behind, and hands over the oldest action that a seat waits for. Passes show
    /// nothing, so those that come before it go along with it.
    /// </summary>
    /// <returns>The last action handed over since the last call, here or as its question was asked.</returns>
    public ReproductionAction? DeliverOne(int currentStep)
    {
        receiveActionList.RemoveAll(action => action.paifuIndex < currentStep - 1);
        var delivered = answeredAtOnce;
        answeredAtOnce = null;
        foreach (var action in receiveActionList.ToList())
        {
            if (actionReceiverStock.Find(waiting => waiting.Check(action)) is not { } receiver)
                continue;
            receiveActionList.Remove(action);
            actionReceiverStock.Remove(receiver);
            receiver.action(action);
            delivered = action;
            if (!IsPass(action))
                break;
        }
        return delivered;
    }

    private static bool IsPass(ReproductionAction action) =>
        action.actionType is NakiType.RonPass or NakiType.AfterNakiPass or NakiType.BeforeNakiPass;
}
