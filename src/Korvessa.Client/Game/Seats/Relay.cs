using System.Collections;
using Korvessa.Client.Debug;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;
using static Korvessa.Rules.Tiles.NakiType;

namespace Korvessa.Client.Game.Seats;

/// <summary>The match server as the source of one seat's answers.</summary>
public sealed class Relay(IOnlineTable online, HandFlow hand)
{
    /// <summary>A pass is not among these: the discard that follows it answers the options too.</summary>
    public static readonly IReadOnlyList<NakiType> BeforeNakiActionType =
    [
        TsumoAgari,
        AnKan,
        KaKan,
        Dahai,
        Reach,
        KyushuKyuhai,
    ];
    public static readonly IReadOnlyList<NakiType> DahaiActionType = [Dahai, Reach];
    public static readonly IReadOnlyList<NakiType> RonActionType = [Ron, RonPass];
    public static readonly IReadOnlyList<NakiType> AfterNakiActionType = [Pon, Chi, DaiMinKan, AfterNakiPass];

    private IDisposable? wait;
    private ReproductionAction? arrived;

    /// <summary>
    /// Waits for the server's answer and gives it to the hand. One that the hand cannot take shows that this table is
    /// out of step with the server's: the table is put right from the server, or, where it cannot be, goes on with a
    /// legal stand-in. The user may meanwhile close the question by declaring, cancelling or passing; what has arrived
    /// by then answers the question that follows.
    /// </summary>
    internal IEnumerator Answer(Question question)
    {
        if (arrived is null || !question.Concerns(arrived))
        {
            arrived = null;
            wait?.Dispose();
            wait = online.ActionReceiveWait(
                question.Seat,
                question.Step,
                TypesFor(question.Kind),
                action => arrived = action
            );
        }

        yield return Wait.Until(() => arrived is not null || !IsOpen(question) || online.HasPassedOver(question));
        if (arrived is null && IsOpen(question) && online.HasPassedOver(question))
        {
            wait?.Dispose();
            hand.Answer(question.Pass());
            yield break;
        }
        if (arrived is not { } relayed || !IsOpen(question))
            yield break;
        arrived = null;
        if (TypesFor(question.Kind) == AfterNakiActionType)
            Log.Info("OnlineAfterJudgeWait" + relayed.actionType);
        if (IsUsable(relayed, question))
            hand.Answer(relayed);
        else if (Substitute(relayed, question) is var standIn && !online.PutRight())
            hand.Answer(standIn);
    }

    private static IReadOnlyList<NakiType> TypesFor(QuestionKind kind) =>
        kind switch
        {
            QuestionKind.Options => BeforeNakiActionType,
            QuestionKind.Discard => DahaiActionType,
            QuestionKind.Ron => RonActionType,
            _ => AfterNakiActionType,
        };

    private static bool IsUsable(ReproductionAction relayed, Question question) =>
        question.Accepts(relayed) && relayed is not { actionType: Reach, haiOriginalIDList: [] };

    private bool IsOpen(Question question) => hand.OpenQuestions.Contains(question);

    /// <summary>A legal answer in place of one that the hand cannot take, and the log line that tells of it.</summary>
    private ReproductionAction Substitute(ReproductionAction relayed, Question question)
    {
        var type = relayed.actionType;
        var answer = type switch
        {
            Reach when question.ReachDiscards is [.., var last] => question.DiscardWithReach(last),
            // A seat this table cannot see is offered no riichi discards, but its riichi must still stand here as it
            // does on the server.
            Reach when question.IsOnTrust && question.Discards is [.., var last] => question.DiscardWithReach(last),
            Dahai or Reach when question.Discards is [.., var last] => question.Discard(last),
            TsumoAgari or Ron or KyushuKyuhai when question.Offers.Contains(type) => question.Take(type),
            _ => question.Default,
        };
        var line = (type, relayed.haiOriginalIDList) switch
        {
            (Dahai or Reach, [var id, ..]) => $"打牌がおかしい！！ playerIndex:{question.Seat} id: {id}",
            (Dahai or Reach, _) =>
                $"指定なし打牌 playerIndex:{question.Seat} id:{string.Join(',', answer.haiOriginalIDList)}",
            _ => "鳴いた後の面子の取り方がおかしいよ 2",
        };
        Log.Info(line);
        MahjongDebugManager.DebugLogPrint(line);
        online.Note(line);
        return answer;
    }
}
