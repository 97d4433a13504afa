using Korvessa.Rules.Records;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Tiles;
using static Korvessa.Rules.Match.HandEvent;

namespace Korvessa.Rules.Match;

/// <summary>The other seats' chance to win on a tile that the current seat has discarded or added to a pon.</summary>
internal sealed class RonWindow(TableState table, Inquiry inquiry, IHai hai)
{
    // Made by the first seat that the tile completes, as few are at most discards.
    private List<SeatState>? candidates;

    /// <summary>In turn order from the losing seat; null when nobody won.</summary>
    public List<SeatState>? Winners { get; private set; }

    public IEnumerable<HandEvent> Run()
    {
        var seats = table.SeatsAfter(table.CurrentPlayer);
        for (var i = 0; i < seats.Count; i++)
        {
            if (Examine(seats[i]) is { } refused)
                yield return refused;
        }
        if (candidates is null)
            yield break;

        yield return inquiry.Ask(candidates.ConvertAll(seat => table.UnseenOf(seat)?.Ron(hai) ?? QuestionFor(seat)));
        foreach (var seat in candidates.Where(seat => inquiry[seat].Type == NakiType.Ron))
            table.Rescore(seat, hai, AgariType.Ron);
        foreach (var seat in candidates)
        {
            if (Winners is not null && !table.Rules.Daburon)
                yield return new Denied(seat.Index, Denial.HeadBump);
            else if (inquiry[seat].Type == NakiType.Ron)
            {
                (Winners ??= []).Add(seat);
                yield return new WinDeclared(seat.Index, AgariType.Ron, hai);
                table.Log(PlayLogType.Ron, hai, seat);
            }
            else if (table.UnseenOf(seat) is null)
            {
                seat.DoujunFuriten = true;
                table.Log(PlayLogType.RonCancel, hai, seat);
            }
        }
    }

    /// <summary>A seat that the tile completes becomes a candidate or, if it may not win, furiten.</summary>
    private WinRefused? Examine(SeatState seat)
    {
        if (table.UnseenOf(seat) is not null)
        {
            (candidates ??= []).Add(seat);
            return null;
        }
        if (MahjongUtil.IsHora(seat.Hand, hai, seat, table, AgariType.Ron, seat.IsMenzen(), out var refusal) is { } win)
        {
            seat.BestTensuInfo = win;
            (candidates ??= []).Add(seat);
            return null;
        }
        if (refusal == WinRefusal.None)
            return null;

        seat.DoujunFuriten = true;
        if (seat.IsReached)
            table.Log(PlayLogType.RonReachImpossible, hai, seat);
        return new(seat.Index, refusal);
    }

    private Question QuestionFor(SeatState seat) =>
        new(QuestionKind.Ron, seat.Index, table.Step)
        {
            Hai = hai,
            From = table.CurrentPlayer.Index,
            Offers = [NakiType.Ron],
        };
}
