/*
 * Composes the win fanfares from drums, strummed notes, bells and reeds, with more layers and a
 * longer track for each higher grade. The great wins build up through Roll to a Strike at 0.85 s,
 * and Crown then holds a chord over it. These helpers write into the track they are given, so a
 * result may be ignored, and In comes last so that the room echoes the whole mix.
 */
using Korvessa.Sounds.Instruments;
using Korvessa.Sounds.Signal;
using static Korvessa.Sounds.Instruments.Percussion;

namespace Korvessa.Sounds;

/// <summary>Three grades of each win. A ron strikes, in B minor; a tsumo rises, in D major.</summary>
internal static class Wins
{
    public static Track Ron(Random random) => Strike(new Track(2.4), random, 0, "B2 F#3 B3 F#4 B4").In(Room.Hall);

    public static Track LuckyRon(Random random)
    {
        // The rush is given 0.17, the same time at which the strike lands, so change both
        // together.
        var track = new Track(3.2).Add(0, Taiko(random, Hertz("F#2"), 0.14), 0.55).Add(0, Rush(random, 0.17), 0.4);
        return Strike(track, random, 0.17, "B2 F#3 B3 F#4 B4 D5")
            .Strum(random, 0.42, "F#5 A5 B5", 0.09, 0.85)
            .Add(0.6, Bell(Hertz("B5")), 0.25, 0.3)
            .In(Room.Hall);
    }

    public static Track GreatRon(Random random)
    {
        // The rush starts at 0.3 with 0.55, which adds up to the second strike at 0.85. The roll's
        // end, the gong and the crown at 0.9 hang on that time too.
        var track = Strike(new Track(5.5), random, 0, "B2 F#3 B3 F#4").Add(0.3, Rush(random, 0.55), 0.4);
        Roll(track, random, from: 0.3, to: 0.85);
        Strike(track, random, 0.85, "B2 F#3 B3 D4 F#4 B4 F#5").Add(0.85, Gong(random, Hertz("B2")), 0.9);
        return Crown(track, random, 0.9, "B3 F#4 B4 D5", "F#5 A5 B5 D6 F#6 B6").In(Room.Temple);
    }

    public static Track Tsumo(Random random) =>
        new Track(2.4)
            .Add(0, Taiko(random, Hertz("D3"), 0.12), 0.45)
            .Add(0, Tableware.Clack(random), 0.3)
            .Strum(random, 0.02, "D4 A4 D5 F#5 A5", 0.04, 0.7)
            .Add(0.19, Bell(Hertz("D6"), 0.4), 0.3)
            .In(Room.Hall);

    /// <summary>
    /// The drum and the second chord share 0.3 s and have to move together to stay one blow.
    /// </summary>
    public static Track LuckyTsumo(Random random) =>
        new Track(3.2)
            .Add(0, Tableware.Clack(random), 0.5)
            .Strum(random, 0, "D4 E4 F#4 A4 B4 D5 E5 F#5", 0.035, 0.45)
            .Add(0.3, Taiko(random), 0.8)
            .Strum(random, 0.3, "D3 A3 F#4 A5", 0.012, 0.7)
            .Add(0.33, Bell(Hertz("A5")), 0.25, -0.3)
            .Add(0.5, Bell(Hertz("D6")), 0.3, 0.3)
            .In(Room.Hall);

    public static Track GreatTsumo(Random random)
    {
        var track = new Track(5.5)
            .Add(0, Tableware.Clack(random), 0.6)
            .Add(0, Taiko(random), 0.8)
            .Strum(random, 0.1, "A3 B3 D4 E4 F#4 A4 B4 D5 E5 F#5 A5 B5", 0.06, 0.5)
            .Add(0.3, Rush(random, 0.55), 0.3);
        // This roll starts later than the one in GreatRon and so has four beats instead of six
        // before the same 0.85 s.
        Roll(track, random, from: 0.42, to: 0.85);
        Strike(track, random, 0.85, "D3 A3 D4 F#4 A4 D5 D6").Add(0.85, Gong(random, Hertz("D3")), 0.8);
        return Crown(track, random, 0.9, "D4 A4 D5 F#5", "A5 B5 D6 F#6 A6 D7").In(Room.Temple);
    }

    /// <summary>
    /// The chord enters 8 ms after the drum and the wood, which share the exact start.
    /// </summary>
    private static Track Strike(Track track, Random random, double at, string chord) =>
        track
            .Add(at, Taiko(random), 1.3)
            .Add(at, Wood(Hertz("F#6"), 0.025), 0.35)
            .Strum(random, at + 0.008, chord, 0.011, 0.6);

    /// <summary>Drum beats that quicken and grow towards a blow.</summary>
    private static void Roll(Track track, Random random, double from, double to)
    {
        var hand = 0.3;
        // Stops at least 0.05 s short of the blow to leave it clear. If the span is no longer than
        // that, no beat is played, and the division below never meets a zero span.
        for (var at = from; at < to - 0.05; hand = -hand)
        {
            var along = (at - from) / (to - from);
            track.Add(at, Taiko(random, Hertz("A2"), 0.09), 0.25 + 0.3 * along, hand);
            // The wait shrinks from 0.12 s towards 0.06 s as along nears 1. From 0.3 to 0.85 the
            // beats fall at about 0.3, 0.42, 0.53, 0.62, 0.71 and 0.78.
            at += 0.12 - 0.06 * along;
        }
    }

    /// <summary>A held chord with bells climbing out of it.</summary>
    private static Track Crown(Track track, Random random, double at, string chord, string bells)
    {
        // Names must be parted by single spaces, since a double one would pass an empty name to
        // Hertz.
        foreach (var note in chord.Split(' '))
            track.Add(at, Winds.Reed(random, Hertz(note), 0.9, 0.8), 0.28, random.Spread(0.6));
        // Bells alternate between pans -0.5 and 0.5, each 0.02 softer than the one before. Six
        // bells end at gain 0.14; a thirteenth would be silent and later ones would grow again,
        // inverted.
        foreach (var (i, note) in bells.Split(' ').Index())
            track.Add(at + 0.3 + 0.11 * i, Bell(Hertz(note), 0.55), 0.24 - 0.02 * i, i % 2 - 0.5);
        return track;
    }
}
