using Korvessa.Protocol.Hub;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;
using Korvessa.Testing.Checks;

namespace Korvessa.Testing.Bots;

/// <summary>
/// A client's copy of the server's hand. It is stricter than a real table: whatever could make one hang or drift is a
/// <see cref="SelfPlayFault"/> here.
/// </summary>
public sealed class HandMirror
{
    private readonly HashSet<string> inFirstRecord;
    private int applied;
    private readonly bool knowsAll;
    private readonly int? seat;
    private bool isOver;

    /// <param name="seat">
    /// The seat whose tiles alone the mirror knows, as a client does; null for one that has been given the true wall.
    /// </param>
    public HandMirror(KyokuInit init, int? seat)
    {
        SelfPlayFault.Unless(
            ReproductionKyokuData.TryLoad(init.ReproductionKyokuData, out var record),
            "The hand is unreadable."
        );
        var others = seat is null ? [] : Enumerable.Range(0, record!.PlayerCount).Where(other => other != seat);
        (knowsAll, this.seat) = (seat is null, seat);
        Hand = new RecordedPlay(record!).CreateHand(new() { IsOnline = true, UnseenSeats = [.. others] });
        inFirstRecord = [.. record!.recordReproductionList.Select(action => action.GetStringFormat())];
        PlayToNextDraw();
        Apply(record.recordReproductionList);
    }

    public HandFlow Hand { get; }

    public bool HasBegun => applied > 0;

    private List<ReproductionAction> Recorded => Hand.Table.Record.recordReproductionList;

    /// <summary>
    /// Actions that crossed the reply with the hand's record are skipped, and so is the end of another hand, which a
    /// seat back from a lost connection is told again.
    /// </summary>
    public void Apply(ActResponse news)
    {
        if (
            news.CommandList!.Select(ShownTiles.ReadRecord).OfType<string>().FirstOrDefault() is { } ending
            && ReproductionKyokuData.TryLoad(ending, out var ended)
            && (ended.ba, ended.kyoku, ended.honba)
                != (Hand.Table.Record.ba, Hand.Table.Record.kyoku, Hand.Table.Record.honba)
        )
            return;
        List<ReproductionAction> actions = [];
        foreach (var text in news.CommandList!.Where(text => !inFirstRecord.Contains(text!)))
        {
            if (ShownTiles.ReadPlaces(text) is { } places)
                SelfPlayFault.Unless(
                    knowsAll || places.TrueForAll(pair => Hand.Place(pair.Tile, pair.Place)),
                    $"{text} moves tiles in sight."
                );
            else if (ShownTiles.ReadRecord(text) is { } record)
            {
                SelfPlayFault.Unless(
                    ReproductionKyokuData.TryLoad(record, out var truth)
                        && Hand.Uncover(truth.startYamaHaiOriginalIDList),
                    "The record at the end does not fit the hand."
                );
                isOver = true;
            }
            else
                actions.Add(ReproductionAction.Parse(text) ?? throw new SelfPlayFault($"{text} is unreadable."));
        }
        Apply(actions);
    }

    private void Apply(List<ReproductionAction> actions)
    {
        foreach (var action in actions)
        {
            PassOver(action);
            if (IsOfferedElsewhere(action))
                continue;
            var fits = action.actionType == NakiType.Tsumo ? Hand.CanAdvance : Hand.Answer(action);
            SelfPlayFault.Unless(fits, $"{action} does not fit the hand.");
            PlayToNextDraw();
            applied++;
            SelfPlayFault.Unless(action.Equal(Recorded[^1]), $"{action} is not what the hand recorded.");
        }
        if (isOver)
            PassOver(new(0, NakiType.Tsumo, int.MaxValue));

        if (actions is not [.., var last])
            return;
        SelfPlayFault.Unless(last.actionType != NakiType.BeforeNakiPass, "A pass came without its discard.");
        SelfPlayFault.Unless(
            !Hand.OpenQuestions.Any(open =>
                open.From is not null
                && !open.IsOnTrust
                && open.Concerns(new(open.Seat, last.actionType, last.paifuIndex))
            ),
            "A window's answers came apart."
        );
    }

    /// <summary>
    /// The server tells every other seat's pass on a tile, whether or not that seat could call it, and this table offers
    /// a call only where the table allows one.
    /// </summary>
    private bool IsOfferedElsewhere(ReproductionAction action) =>
        action is { actionType: NakiType.AfterNakiPass or NakiType.RonPass }
        && action.playerIndex != seat
        && !Hand.OpenQuestions.Any(open => open.Concerns(action));

    /// <summary>Passes, for the other seats, the chances that the server has gone past without asking them.</summary>
    private void PassOver(ReproductionAction later)
    {
        while (Hand.OpenQuestions.FirstOrDefault(open => open.IsPassedOverBy(later)) is { } passed)
        {
            Hand.Answer(passed.Pass());
            PlayToNextDraw();
        }
    }

    private void PlayToNextDraw()
    {
        while (Hand.CanAdvance && Hand.Advance() is not HandEvent.DrawDue) { }
    }
}
