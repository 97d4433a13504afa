/*
 * Holds the scores as text, which Piece.Perform reads bar by bar when a piece is rendered. Each
 * section needs at least as many melody bars as chords, and the beats of each bar must add up to
 * the piece's beats per bar, or Note.ParseBar throws. Picking and Rhythm carry one mark per half
 * beat, so eight marks fill a bar of four and six a bar of three; their length is not checked.
 * Later sections are often copies of earlier ones made with "with", so an edit to a theme reaches
 * its reprises too.
 */
using Korvessa.Sounds.Signal;

namespace Korvessa.Sounds.Music;

/// <summary>The game's three tunes. Each is built of four-bar questions and answers on one pentatonic scale.</summary>
internal static class Pieces
{
    /// <summary>For the title and the menus: a theme, a flute's reply, and the theme again with bells.</summary>
    public static Piece Lanterns
    {
        // Three sections of eight bars at 72 beats a minute: 24 bars of 3.33 s make a loop of 80
        // s.
        get
        {
            // The line break inside the melody divides bars just as "|" does, so a blank line
            // would count as an empty bar and shift the rest against the chords. The first bar
            // adds up as 1 + 1 + 0.5 + 0.5 + 1 = 4.
            var theme = new Section(
                "D Bm G A D Bm Em D",
                """
                A4 D5 E5:.5 F#5:.5 A5 | F#5:1.5 E5:.5 D5:2~ | B4 D5:.5 E5:.5 D5 B4 | A4:3~ -
                A4 D5 E5:.5 F#5:.5 A5 | B5:1.5^ A5:.5 F#5:2~ | E5 F#5:.5 E5:.5 B4 E5 | D5:3~ -
                """,
                Lead.Koto,
                "012.3.2."
            );
            var reply = new Section(
                "G D/F# Em Bm G D/F# Em A",
                """
                B4:2 D5 E5 | F#5:1.5 E5:.5 D5:2 | E5 F#5 A5 E5 | F#5:3 -
                B5:2 A5 B5 | A5:1.5 F#5:.5 D5:2 | E5:1.5 D5:.5 B4 D5 | E5:3 -
                """,
                Lead.Flute,
                "01234232"
            );
            // Only notes of two beats or more get a bell, which here means one each in bars 2, 4,
            // 6 and 8.
            var reprise = theme with { Lead = Lead.KotoAndBells, Picking = "0123423.", HasReeds = true };
            return new Piece(72, 4, Room.Temple, theme, reply, reprise);
        }
    }

    /// <summary>The first table music: slow, in three, with room between the phrases to think in.</summary>
    public static Piece StillWater
    {
        // Five sections of eight bars, each bar 3 * 60 / 66 = 2.73 s, last about 109 s.
        get
        {
            var theme = new Section(
                "Bm Bm G A Bm G F#m Bm",
                """
                F#4 B4 D5 | E5:1.5^ D5:.5 B4 | D5:2 B4:.5 A4:.5 | E4:3~
                F#4 B4 D5 | E5:1.5 F#5:.5 D5 | A4:1.5 F#4:.5 A4 | B4:3~
                """,
                Lead.Koto,
                "0.1.2."
            );
            var rise = new Section(
                "G A D Bm Em D/F# G F#m",
                """
                D5 E5:.5 F#5:.5 B5 | A5:2~ E5 | F#5:1.5^ E5:.5 D5 | B4:3~
                B4 D5:.5 E5:.5 A5 | F#5:2~ D5 | E5:1.5 D5:.5 B4 | A4:3~
                """,
                Lead.KotoAndBells,
                "01232."
            );
            // A leading "-" delays the bell melody by a beat. The closing "-:3" parses to an empty
            // list of notes, which leaves that bar to the harp and reeds.
            var pause = new Section(
                "Em Bm Em Bm G D Em F#m",
                """
                - B5 E5 | F#5:3 | - B5 D6 | F#5:3
                - A5 B5 | F#5:2 D5 | E5:3 | -:3
                """,
                Lead.Bells,
                "01.2.3"
            )
            {
                HasReeds = true,
            };
            // The "~" and "^" marks copied from the theme change nothing here, since Sing passes
            // the ornament only to the koto; the flute has its own vibrato.
            var sung = theme with { Lead = Lead.Flute, Picking = "012423" };
            return new Piece(
                66,
                3,
                Room.Temple,
                theme,
                rise,
                pause,
                sung,
                rise with
                {
                    Lead = Lead.Koto,
                    HasReeds = true,
                }
            );
        }
    }

    /// <summary>The second table music: a walking tune with a little percussion.</summary>
    public static Piece EastWind
    {
        // Four sections of eight bars at 92 beats a minute last about 83.5 s.
        get
        {
            var theme = new Section(
                "D G D A D G A D",
                """
                D5:.5 E5:.5 F#5 A5:1.5 F#5:.5 | E5:.5 D5:.5 B4 D5:2~ | A4:.5 B4:.5 D5 F#5:1.5^ D5:.5 | E5:3~ -
                D5:.5 E5:.5 F#5 A5:1.5 F#5:.5 | B5 A5:.5 F#5:.5 D5:2~ | E5:.5 F#5:.5 E5 A4 B4 | D5:3~ -
                """,
                Lead.Koto,
                "0.21.31."
            )
            {
                Rhythm = "..s...s.",
            };
            // The rhythm puts the drum on the first beat and halfway through the third, the shaker
            // on the second and the wood block on the fourth.
            var bridge = new Section(
                "Bm F#m G D Bm F#m Em A",
                """
                F#5:1.5 A5:.5 B5:2 | A5 F#5 E5:2 | D5:1.5 E5:.5 B4 D5 | A4:3 -
                F#5:1.5 A5:.5 B5:2 | A5 F#5 E5 F#5 | E5:1.5 D5:.5 B4 D5 | E5:3 -
                """,
                Lead.Flute,
                "01231423"
            )
            {
                Rhythm = "D.s..Dw.",
            };
            var lull = new Section(
                "G A F#m Bm G D/F# Em A",
                """
                - B4:.5 D5:.5 B4 A4 | E4:3~ - | - A4:.5 B4:.5 A4 E4 | F#4:3~ -
                - B4:.5 D5:.5 E5 D5 | A4:3~ - | B4:1.5^ A4:.5 F#4 E4 | A4:3~ -
                """,
                Lead.KotoAndBells,
                "0.12.3.."
            )
            {
                HasReeds = true,
            };
            var reprise = theme with { Lead = Lead.KotoAndBells, Picking = "02130324", Rhythm = "D.ssD.ws" };
            // The lull comes last: it has no percussion and ends on A, which leads back to the
            // opening D.
            return new Piece(92, 4, Room.Hall, theme, bridge, reprise, lull);
        }
    }
}
