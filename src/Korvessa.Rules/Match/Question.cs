using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Match;

/// <summary>
/// A decision that one seat has to make, with everything that it may choose from. It builds answers and judges them;
/// <see cref="HandFlow.Answer"/> applies them.
/// </summary>
public sealed record Question
{
    internal Question(QuestionKind kind, int seat, int step) => (Kind, Seat, Step) = (kind, seat, step);

    public QuestionKind Kind { get; internal init; }
    public int Seat { get; }
    public int Step { get; }

    /// <summary>The tile just drawn, or the other seat's tile. Null for the discard after a call and for a stop.</summary>
    public IHai? Hai { get; internal init; }

    /// <summary>The seat whose tile may be called or won on.</summary>
    public int? From { get; internal init; }

    /// <summary>What the seat may do besides passing or discarding.</summary>
    public IReadOnlyList<NakiType> Offers { get; internal init; } = [];

    /// <summary>The tiles that may be discarded now: those that are not locked.</summary>
    public IReadOnlyList<IHai> Discards => IsReachDeclared ? ReachDiscards : PlainDiscards;

    /// <summary>The tiles with which riichi may be declared.</summary>
    public IReadOnlyList<IHai> ReachDiscards { get; internal init; } = [];

    /// <summary>This is the discard of a riichi that can still be taken back.</summary>
    public bool IsReachDeclared { get; internal init; }

    /// <summary>The seat has been in riichi since an earlier turn, so its drawn tile has to go.</summary>
    public bool IsForced { get; internal init; }

    /// <summary>For a stop: the seat's place by score, 0 being first.</summary>
    public int Place { get; internal init; }

    /// <summary>How this question is declined. A discard cannot be.</summary>
    public NakiType? PassType =>
        Kind switch
        {
            QuestionKind.Options => NakiType.BeforeNakiPass,
            QuestionKind.Ron => NakiType.RonPass,
            QuestionKind.Call => NakiType.AfterNakiPass,
            QuestionKind.Stop => NakiType.AgaridomeNo,
            _ => null,
        };

    /// <summary>The answer of a seat that gives none: pass; discard the drawn tile, else the last legal one; stop.</summary>
    public ReproductionAction Default =>
        Kind switch
        {
            QuestionKind.Discard => Discard(Discards[^1]),
            QuestionKind.Stop => Take(NakiType.AgaridomeYes),
            _ => Pass(),
        };

    /// <summary>
    /// The legal discards without riichi, in hand order with the drawn tile last; for a seat that the table cannot see,
    /// every tile that it holds here.
    /// </summary>
    internal IReadOnlyList<IHai> PlainDiscards { get; init; } = [];

    internal IReadOnlyList<(NakiType Type, IMentsu Meld)> Melds { get; init; } = [];

    /// <summary>Where the discarder sits, in seats after this one, from 0.</summary>
    internal int Who { get; init; }

    /// <summary>The table cannot see the seat's tiles, and so takes the referee's answer as legal.</summary>
    public bool IsOnTrust => Unseen is not null;

    internal UnseenSeat? Unseen { get; init; }

    /// <summary>A plain discard now would decline options, which the record notes as a pass.</summary>
    internal bool HasOptionsOpen => Kind == QuestionKind.Options || IsReachDeclared;

    /// <summary>Every meld that an offered call or kan can make, one for each choice of physical tiles.</summary>
    public List<IMentsu> Candidates(NakiType type) => [.. from meld in Melds where meld.Type == type select meld.Meld];

    public ReproductionAction Pass() =>
        Action(PassType ?? throw new InvalidOperationException("A discard cannot be passed."), []);

    /// <summary>
    /// Takes an offer; a call or kan with its first candidate. Riichi taken this way is only declared: the discard is
    /// asked for next, and nothing is recorded until it is made.
    /// </summary>
    public ReproductionAction Take(NakiType type) =>
        type is NakiType.TsumoAgari or NakiType.Ron or NakiType.KyushuKyuhai && Hai is not null
            ? Action(type, [Hai])
            : Action(type, Candidates(type).FirstOrDefault()?.HaiList ?? []);

    public ReproductionAction Take(NakiType type, IMentsu meld) => Action(type, meld.HaiList);

    /// <summary>Discards a tile, as the riichi tile if riichi has been declared.</summary>
    public ReproductionAction Discard(IHai hai) => Action(IsReachDeclared ? NakiType.Reach : NakiType.Dahai, [hai]);

    /// <summary>Declares riichi and discards in one answer.</summary>
    public ReproductionAction DiscardWithReach(IHai hai) => Action(NakiType.Reach, [hai]);

    /// <summary>The action is meant for this question, by its seat, step and type. It need not be legal.</summary>
    public bool Concerns(ReproductionAction action) =>
        action.playerIndex == Seat
        && action.paifuIndex == Step
        && action.actionType switch
        {
            NakiType.Dahai or NakiType.Reach => Kind is QuestionKind.Options or QuestionKind.Discard,
            var type => Kind == KindAnsweredBy(type),
        };

    /// <summary>The action is a legal answer.</summary>
    public bool Accepts(ReproductionAction action) => Decide(action) is not null;

    /// <summary>
    /// A chance to win or call that the table offered only because it cannot see the seat's tiles, and that a later
    /// action of the referee's shows to have gone by: the referee never asked the seat, so it has passed.
    /// </summary>
    public bool IsPassedOverBy(ReproductionAction later) =>
        Unseen is not null
        && Kind is QuestionKind.Ron or QuestionKind.Call
        && (
            later.paifuIndex > Step
            || later.paifuIndex == Step && RankAtStep(KindAnsweredBy(later.actionType)) > RankAtStep(Kind)
        );

    public static QuestionKind? KindAnsweredBy(NakiType type) =>
        type switch
        {
            NakiType.BeforeNakiPass or NakiType.TsumoAgari or NakiType.KyushuKyuhai => QuestionKind.Options,
            NakiType.AnKan or NakiType.KaKan => QuestionKind.Options,
            NakiType.Dahai or NakiType.Reach => QuestionKind.Discard,
            NakiType.Ron or NakiType.RonPass => QuestionKind.Ron,
            NakiType.Chi or NakiType.Pon or NakiType.DaiMinKan or NakiType.AfterNakiPass => QuestionKind.Call,
            NakiType.AgaridomeYes or NakiType.AgaridomeNo => QuestionKind.Stop,
            _ => null,
        };

    /// <summary>Ron answers come first at their step, then call answers, then the draw.</summary>
    private static int RankAtStep(QuestionKind? kind) =>
        kind switch
        {
            QuestionKind.Ron => 0,
            QuestionKind.Call => 1,
            _ => 2,
        };

    /// <summary>What the action means on this table, or null when it is no legal answer.</summary>
    internal Decision? Decide(ReproductionAction action)
    {
        if (!Concerns(action))
            return null;

        var (type, ids) = (action.actionType, action.haiOriginalIDList);
        return type switch
        {
            _ when type == PassType => new(type),
            _ when Unseen is { } unseen => unseen.Decide(this, type, ids),
            NakiType.Dahai => OneOf(type, ids, PlainDiscards),
            NakiType.Reach when ids.Count > 0 => OneOf(type, ids, ReachDiscards),
            _ when !Offers.Contains(type) => null,
            NakiType.Reach or NakiType.AgaridomeYes => new(type),
            NakiType.TsumoAgari or NakiType.Ron or NakiType.KyushuKyuhai => OneOf(type, ids, [Hai!]),
            _ => MeldOf(type, ids),
        };

        // Answered at every turn, so the discard is looked up without a closure or an enumerator.
        static Decision? OneOf(NakiType type, List<int> ids, IReadOnlyList<IHai> tiles)
        {
            if (ids is not [var id])
                return null;
            for (var i = 0; i < tiles.Count; i++)
            {
                if (tiles[i].OriginalID == id)
                    return new(type, tiles[i]);
            }
            return null;
        }
    }

    private Decision? MeldOf(NakiType type, List<int> ids) =>
        Candidates(type).Find(meld => IdsOf(meld.HaiList).Order().SequenceEqual(ids.Order())) is { } meld
            ? new(type, Meld: CallMelds.Lay(type, meld, Hai!, Who))
            : null;

    internal ReproductionAction Action(NakiType type, IEnumerable<IHai> tiles)
    {
        List<int> ids = [];
        foreach (var hai in tiles)
            ids.Add(hai.OriginalID);
        return new(Seat, type, ids, Step);
    }

    /// <summary>The record of a legal answer, with the ids of its tiles: a meld's in the order they lie, or the one.</summary>
    /// <remarks>Every answer is recorded, so the ids are read without a sequence of the tiles.</remarks>
    internal ReproductionAction Record(Decision decision)
    {
        List<int> ids;
        if (decision.Meld is { } meld)
        {
            ids = new(meld.HaiList.Count);
            foreach (var hai in meld.HaiList)
                ids.Add(hai.OriginalID);
        }
        else
            ids = decision.Hai is { } hai ? [hai.OriginalID] : [];
        return new(Seat, decision.Type, ids, Step);
    }

    private static IEnumerable<int> IdsOf(IEnumerable<IHai> tiles) => tiles.Select(hai => hai.OriginalID);
}
