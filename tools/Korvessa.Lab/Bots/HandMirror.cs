using Korvessa.Lab.SelfPlay;
using Korvessa.Protocol.Hub;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;

namespace Korvessa.Lab.Bots;

/// <summary>
/// A client's copy of the server's hand. It is stricter than a real table: whatever could make one hang or drift is a
/// <see cref="SelfPlayFault"/> here.
/// </summary>
public sealed class HandMirror
{
    private readonly HashSet<string> inFirstRecord;
    private int applied;

    public HandMirror(KyokuInit init)
    {
        SelfPlayFault.Unless(
            ReproductionKyokuData.TryLoad(init.ReproductionKyokuData, out var record),
            "The hand is unreadable."
        );
        Hand = new RecordedPlay(record!).CreateHand(new() { IsOnline = true });
        inFirstRecord = [.. record!.recordReproductionList.Select(action => action.GetStringFormat())];
        PlayToNextDraw();
        Apply(record.recordReproductionList);
    }

    public HandFlow Hand { get; }

    public bool HasBegun => applied > 0;

    private List<ReproductionAction> Recorded => Hand.Table.Record.recordReproductionList;

    /// <summary>Actions that crossed the reply with the hand's record are skipped.</summary>
    public void Apply(ActResponse news) =>
        Apply([
            .. news.CommandList!.Where(text => !inFirstRecord.Contains(text!))
                .Select(text => ReproductionAction.Parse(text)!),
        ]);

    private void Apply(List<ReproductionAction> actions)
    {
        foreach (var action in actions)
        {
            var fits = action.actionType == NakiType.Tsumo ? Hand.CanAdvance : Hand.Answer(action);
            SelfPlayFault.Unless(fits, $"{action} does not fit the hand.");
            PlayToNextDraw();
            SelfPlayFault.Unless(
                Recorded.Count == ++applied && Recorded[^1].Equal(action),
                $"{action} is not what the hand recorded."
            );
        }

        if (actions is not [.., var last])
            return;
        SelfPlayFault.Unless(last.actionType != NakiType.BeforeNakiPass, "A pass came without its discard.");
        SelfPlayFault.Unless(
            !Hand.OpenQuestions.Any(open =>
                open.From is not null && open.Concerns(new(open.Seat, last.actionType, last.paifuIndex))
            ),
            "A window's answers came apart."
        );
    }

    private void PlayToNextDraw()
    {
        while (Hand.CanAdvance && Hand.Advance() is not HandEvent.DrawDue) { }
    }
}
