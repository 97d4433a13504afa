/*
 * Lists the seats with the user first, each with its score and the smallest result that would
 * change who leads. SetUp copies the scores into a Comeback, and LineFor asks it one question for
 * each seat. SetUp adds its rows without clearing earlier ones and closing destroys the dialog, so
 * an instance is to be set up once.
 */
using Korvessa.Rules.Match;

namespace Korvessa.Client.Table.Results;

/// <summary>The comeback table: what the user needs to take first place, or what deal-in would cost it.</summary>
public sealed class GyakutenInfoDialog : Dialog
{
    private readonly ResultContext context;

    public GyakutenInfoDialog(ResultContext context)
        : base(ResultTexts.Comeback)
    {
        (this.context, Card.Padding, Card.Spacing) = (context, 16, 12);
        Closed += Destroy;
    }

    /// <summary>Fills the table from the scores as they stand, and opens it.</summary>
    public void SetUp()
    {
        var table = context.Table;
        int[] points = [.. table.Seats.Select(seat => seat.Point)];
        var comeback = new Comeback(table.Match, points, table.KyotakuPoint, context.UserIndex);
        var aim = comeback.UserLeads ? ResultTexts.ToLoseTheLead : ResultTexts.ToTakeTheLead;
        Add(new CaptionLabel(aim, Theme.Muted) { Align = Align.Center });
        Add(new Column(8) { context.SeatsInTableOrder.Select(seat => SeatRow(seat, LineFor(seat.Index, comeback))) });
        Add(BackButton(CommonTexts.Close));
        Open();
    }

    private static CaptionLabel Line(Color color, string key, params int[] points) =>
        new(Caption.Format(key, [.. points.Select(Points.Grouped)]), Theme.Strong with { Color = color });

    private CaptionLabel LineFor(int seat, Comeback comeback)
    {
        if (seat == context.UserIndex)
        {
            // The dealer's case must stand before the general one, which would match it too. A
            // winning dealer has no dealer to collect from, so it is told the total instead of the
            // Oya and Ko payments.
            return comeback.TsumoToLead() switch
            {
                null => Line(Theme.Mist, ResultTexts.NoTsumoSuffices),
                { } pay when comeback.UserDeals => Line(Theme.Gold, ResultTexts.DealerTsumoNeeded, pay.Total),
                { } pay => Line(Theme.Gold, ResultTexts.TsumoNeeded, pay.Oya, pay.Ko),
            };
        }

        if (comeback.UserLeads)
        {
            // A deal-in moves the gap twice. With no sticks or honba and the rest far behind, a
            // non-dealer 4000 below the user passes it with 2300; at 2000 the two are level and
            // the match's sorting decides.
            return comeback.DealInToLoseLead(seat) is { } loss
                ? Line(Theme.Loss, ResultTexts.DealInCostsLead, loss)
                : Line(Theme.Gain, ResultTexts.LeadIsSafe);
        }

        // Null means that even the highest value is not enough off this seat, as can happen when a
        // third player is far ahead and pays nothing.
        return comeback.RonToLead(seat) is { } ron
            ? Line(Theme.Gold, ResultTexts.RonNeeded, ron)
            : Line(Theme.Mist, ResultTexts.NoRonSuffices);
    }

    private Row SeatRow(SeatState seat, CaptionLabel line)
    {
        var who = new Row(8)
        {
            context.Players[seat.Index].NameLabel(),
            new Spacer(),
            new Label(Points.Grouped(seat.Point), Theme.Muted) { Wraps = false },
        };
        var row = new Row(12) { SeatBadges.Wind(seat.Fan, 36) };
        // The column takes the width left by the wind badge, so the spacer inside it can push the
        // score to the right edge.
        row.Add(new Column(2) { who, line }).Grow = 1;
        (row.Padding, row.Background) = ((14, 12), SeatBadges.RowFace(seat.Index == context.UserIndex));
        return row;
    }
}
