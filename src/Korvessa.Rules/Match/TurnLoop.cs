/*
 * Drives one hand as a chain of lazy iterators: Play runs the phase held in next, and a phase sets
 * next to its successor before it ends. Building an iterator phase runs none of its body, so one
 * can be handed on as a fallback and dropped unplayed, while plain methods that return a phase,
 * such as PassOn, do their work at once. The phases share the table, which says whose turn it is,
 * and the inquiry, whose answers are read when the consumer resumes after a question. The ending
 * supplies the phases that finish the hand.
 */
using Korvessa.Rules.Records;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;
using static Korvessa.Rules.Match.HandEvent;
using Phase = System.Collections.Generic.IEnumerable<Korvessa.Rules.Match.HandEvent>;

namespace Korvessa.Rules.Match;

/// <summary>
/// The order of play. Each phase yields what happens in it and names the phase that follows. Code after a question
/// runs only once the question is answered.
/// </summary>
internal sealed class TurnLoop(TableState table, Inquiry inquiry, HandEnding ending)
{
    private Phase? next;

    /// <summary>
    /// Set by the consumer while DrawDue is pending, and used for one draw only. Null, or a tile
    /// that the wall does not hold, gives the front tile.
    /// </summary>
    public int? ChosenDraw { get; set; }

    private SeatState Current => table.CurrentPlayer;

    public Phase Play()
    {
        next = Deal();
        while (next is { } phase)
        {
            // Cleared before the phase runs, so that a phase which names no successor stops the
            // loop instead of being played again.
            next = null;
            foreach (var happened in phase)
                yield return happened;
        }
    }

    private Phase Deal()
    {
        table.Yama.RevealDora();
        foreach (var seat in table.Seats)
            seat.Deal(table.Yama.TakeHand());
        yield return new Dealt();
        next = Draw();
    }

    private Phase Draw()
    {
        // Turn leaves out the dead wall, so the hand is exhausted when 14 tiles remain.
        if (table.Turn < 1)
        {
            next = ending.Exhaust();
            yield break;
        }

        yield return new DrawDue(Current.Index, table.Step);
        var hai = table.Yama.Draw(ChosenDraw);
        ChosenDraw = null;
        Current.Draw(hai);
        // Written before the step advances, so the recorded draw has the same number as its
        // DrawDue.
        table.Write(new(Current.Index, NakiType.Tsumo, [hai.OriginalID], table.Step));
        table.NextStep();
        table.Log(PlayLogType.Tsumo, hai, Current);

        if (table.UnseenOf(Current) is { } unseen)
        {
            yield return new Drew(Current.Index, hai);
            next = Turn(unseen.OwnTurn(hai));
            yield break;
        }

        // Built before Drew is yielded, so the seat's shanten is already up to date when the
        // consumer sees the event.
        var offers = new TurnOffers(table, Current, hai);
        yield return new Drew(Current.Index, hai);
        foreach (var refusal in offers.Refusals)
            yield return refusal;
        next = Turn(offers.ToQuestion());
    }

    private Phase Turn(Question question)
    {
        yield return inquiry.Ask(question);
        // The fallback catches an answer with neither a usable tile nor a meld, such as declined
        // options: the seat is asked again, with only the discard left.
        next = inquiry[Current] switch
        {
            { Type: NakiType.Dahai, Hai: { } hai } => Discard(hai),
            { Type: NakiType.Reach, Hai: var hai } => Reach(question, hai),
            { Type: NakiType.TsumoAgari, Hai: { } hai } => ending.WinByTsumo(hai),
            { Type: NakiType.KyushuKyuhai } => NineTerminals(),
            { Meld: { } quad } => OwnKan(quad),
            _ => Turn(question with { Kind = QuestionKind.Discard, Offers = [], Melds = [], ReachDiscards = [] }),
        };
    }

    /// <param name="hai">The riichi tile, if it came with the declaration.</param>
    private Phase Reach(Question options, IHai? hai)
    {
        Current.DeclareReach(options.ReachDiscards);
        if (hai is null)
        {
            yield return inquiry.Ask(
                options with
                {
                    Kind = QuestionKind.Discard,
                    Offers = [],
                    Melds = [],
                    IsReachDeclared = true,
                }
            );
            var decision = inquiry[Current];
            // Only a riichi answer with a tile confirms the declaration. Any other tile becomes an
            // ordinary discard, and no tile at all brings back the full options.
            if (decision is not { Type: NakiType.Reach, Hai: not null })
            {
                Current.CancelReach();
                next = decision.Hai is null ? Turn(options) : Discard(decision.Hai);
                yield break;
            }
            hai = decision.Hai;
        }

        // Paid before the discard, so the log holds the Reach entry ahead of the Dahai entry.
        table.PayReachStake(Current, hai);
        yield return new ReachDeclared(Current.Index, hai);
        next = Discard(hai);
    }

    private Phase NineTerminals()
    {
        table.NextStep();
        return ending.Abort(RyukyokuType.KyushuKyuhai);
    }

    private Phase Discard(IHai held)
    {
        // Compared before the discard changes the hand.
        var wasDrawn = held.Equal(Current.DrawnTile);
        var hai = Current.Discard(held);
        table.NextStep();
        table.Log(PlayLogType.Dahai, hai, Current);
        yield return new Discarded(Current.Index, hai, wasDrawn);

        // Four equal winds abort the hand before anyone is offered a ron.
        next =
            table.Rules.IsOn(SettingType.Ryukyoku_Sufurenda) && SpecialRyukyokuUtil.SuFuRenda(table)
                ? ending.Abort(RyukyokuType.SufuRenda)
                : OfferRon(hai, otherwise: DiscardPasses(hai));
    }

    /// <summary>
    /// Shared by discards and added quads. The otherwise phase arrives unstarted, so if somebody
    /// wins, none of its effects happen.
    /// </summary>
    private Phase OfferRon(IHai hai, Phase otherwise)
    {
        var window = new RonWindow(table, inquiry, hai);
        foreach (var happened in window.Run())
            yield return happened;
        next = window.Winners is { } winners ? ending.WinByRon(winners, hai) : otherwise;
    }

    private Phase DiscardPasses(IHai hai)
    {
        Current.ThisTurnReach = false;
        foreach (var seat in table.SeatsAfter(Current))
        {
            if (seat.IsReached)
                seat.LetPass(hai);
        }

        // Tested only after the ron window has closed without a winner, and before calls, so the
        // fourth riichi tile can still be won on but not called.
        next =
            table.Rules.IsOn(SettingType.Ryukyoku_FourReach) && table.Seats.All(seat => seat.IsReached)
                ? ending.Abort(RyukyokuType.FourReach)
                : OfferCalls(hai);
        // The yield makes this method an iterator. Without it the body would run while Discard is
        // still building the ron window, clearing ThisTurnReach and letting the tile pass too
        // early.
        yield break;
    }

    private Phase OfferCalls(IHai hai)
    {
        var offers = CallOffers.Around(table, hai);
        if (offers is null)
        {
            yield return new TurnEnded();
            next = PassOn();
            yield break;
        }
        foreach (var offer in offers)
        {
            foreach (var refusal in offer.Refusals)
                yield return refusal;
        }

        List<Question> questions = new(offers.Count);
        foreach (var offer in offers)
        {
            if (offer.ToQuestion() is { } question)
                questions.Add(question);
        }
        yield return questions.Count > 0 ? inquiry.Ask(questions) : new TurnEnded();

        // Only one seat can hold a pair of the tile, so the one contest is between that seat and a chi: the first seat
        // that calls anything else wins it.
        SeatState? caller = null;
        // If a chi comes first and a pon second, the pon replaces it; a chi after a pon changes
        // nothing. With no questions the loop is skipped and the turn passes.
        foreach (var question in questions)
        {
            var seat = table.Seats[question.Seat];
            if (inquiry[seat].Meld is not null && (caller is null || IsChi(caller) && !IsChi(seat)))
                caller = seat;
        }
        if (caller is not null)
        {
            next = Call(caller, inquiry[caller].Meld!, hai);
            yield break;
        }
        next = PassOn();
    }

    /// <summary>Nobody called the discard: the turn passes to the next seat, which draws.</summary>
    private Phase PassOn()
    {
        // Runs after TurnEnded has been consumed, so during that event the discarder is still the
        // current player.
        table.CurrentPlayer = table.SeatsAfter(Current)[0];
        return Draw();
    }

    private bool IsChi(SeatState seat) => inquiry[seat].Type == NakiType.Chi;

    private Phase Call(SeatState caller, IMentsu meld, IHai hai)
    {
        // Kept because CurrentPlayer becomes the caller below, while the called mark and the
        // MeldMade event still need the discarder.
        var discarder = Current;
        table.NextStep();
        table.Log((PlayLogType)meld.NakiType, hai, caller);
        // A chi or pon leads straight to a discard without a draw, so the turn is counted here; a
        // quad goes on to Draw.
        if (meld is not Kantsu)
            caller.TurnCount++;
        yield return new MeldDeclared(caller.Index, meld);

        caller.AddMeld(meld);
        discarder.Kawa.MarkLastCalled();
        table.CurrentPlayer = caller;
        table.NextStep();
        yield return new MeldMade(caller.Index, meld, discarder.Index);
        next = meld is Kantsu ? CompleteKan() : DiscardAfterCall(meld, hai);
    }

    private Phase DiscardAfterCall(IMentsu meld, IHai called)
    {
        // Locking comes before UnlockedTiles is read below, so the question leaves out the banned
        // kinds. With the rule off the list is empty and nothing matches.
        var banned = table.Rules.Kuikae ? Kuikae.GetKuikaeFixHaiIds(called, meld) : [];
        Current.Lock(hai => banned.Contains(hai.Id));
        if (table.UnseenOf(Current) is { } unseen)
            return Turn(unseen.Discard());
        Current.ShantenUpdate();
        return Turn(new(QuestionKind.Discard, Current.Index, table.Step) { PlainDiscards = Current.UnlockedTiles });
    }

    private Phase OwnKan(IMentsu quad)
    {
        table.Log((PlayLogType)quad.NakiType, Current.DrawnTile!, Current);
        Current.AddMeld(quad);
        table.NextStep();
        yield return new MeldMade(Current.Index, quad, From: null);
        yield return new MeldDeclared(Current.Index, quad);
        // Only an added quad can be robbed. The meld is already laid by then, but the new dora and
        // the replacement draw wait until nobody wins.
        next = quad.NakiType == NakiType.KaKan ? OfferRon(quad.HaiList[^1], otherwise: CompleteKan()) : CompleteKan();
    }

    private Phase CompleteKan()
    {
        table.Yama.RevealDora();
        yield return new DoraRevealed(table.DoraIndicators[^1], table.Dora[^1]);
        // The current player is already the quad's owner, so Draw serves as the replacement draw.
        // An abort for four quads comes after the reveal but before that draw.
        next =
            table.Rules.IsOn(SettingType.Ryukyoku_Sukaikan) && SpecialRyukyokuUtil.SukanNagare(table)
                ? ending.Abort(RyukyokuType.SukanNagare)
                : Draw();
    }
}
