/*
 * Shows two stick pictures, each with a two-digit count beside it, and reads no game state itself,
 * so the counts change only when SetInfo is called.
 */
using System.Globalization;
using Korvessa.Client.App.Sprites;

namespace Korvessa.Client.Table;

/// <summary>The counts of the sticks on the table: riichi stakes, and counters for repeated hands.</summary>
public sealed class Tenbo : Column
{
    private readonly Label text1000 = Count();
    private readonly Label text100 = Count();

    public Tenbo()
    {
        Anchor = Anchor.Center;
        Add([Line(Artwork.RiichiStick, text1000), Line(Artwork.HonbaStick, text100)]);
        SetInfo(0, 0);
    }

    public void SetInfo(int reach, int honba)
    {
        // The format pads to at least two digits: 3 shows as 03, 12 stays 12, and 100 keeps all
        // three.
        text1000.Text = reach.ToString("00", CultureInfo.InvariantCulture);
        text100.Text = honba.ToString("00", CultureInfo.InvariantCulture);
    }

    private static Label Count() => new("", Theme.Strong with { Size = 15 }) { Wraps = false };

    private static Row Line(Sprite stick, Label count) =>
        new(4)
        {
            new Image(stick) { Width = 56, Anchor = Anchor.Center },
            new Label("×", Theme.Small),
            count,
        };
}
