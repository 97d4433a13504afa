/*
 * Builds the short signals that Clip.All binds to names. Each method lays struck, plucked or rung
 * sounds on a track at given seconds and levels, then places the whole in a room. Clip.Render
 * later trims the track and scales it to its loudness, so the levels here only balance the parts
 * against each other.
 */
using Korvessa.Sounds.Instruments;
using Korvessa.Sounds.Signal;
using static Korvessa.Sounds.Instruments.Percussion;

namespace Korvessa.Sounds;

/// <summary>Signals of the interface. Like all the music they keep to D, E, F#, A and B, so nothing ever clashes.</summary>
internal static class Cues
{
    public static Track Button(Random random) =>
        new Track(0.5).Add(0, Wood(Hertz("A5"), 0.02)).Add(0, Tableware.Click(random), 0.15).In(Room.Parlour);

    /// <summary>
    /// Two taps 0.06 s apart, falling from A5 to D5.
    /// </summary>
    public static Track Close(Random random) =>
        new Track(0.6)
            .Add(0, Wood(Hertz("A5"), 0.018), 0.7)
            .Add(0, Tableware.Click(random), 0.08)
            .Add(0.06, Wood(Hertz("D5"), 0.03))
            .In(Room.Parlour);

    /// <summary>
    /// The drum rings for eight decay times, 8 × 0.13 = 1.04 s, which fits into the 1.3 s track.
    /// </summary>
    public static Track CallWord(Random random) =>
        new Track(1.3)
            .Add(0, Taiko(random, Hertz("A2"), 0.13), 0.8)
            .Add(0, Wood(Hertz("E6"), 0.025), 0.35)
            .Strum(random, 0, "A3 E4 A4", 0.012, 0.5)
            .In(Room.Hall);

    public static Track Sparkle(Random random)
    {
        // The sixth bell starts at 0.12 + 5 × 0.055 = 0.395 s with level 0.45 and rings for 2 s,
        // so it ends just inside the 2.5 s.
        var track = new Track(2.5);
        foreach (var (i, note) in "A5 D6 E6 A6 B6 D7".Split(' ').Index())
            track.Add(0.12 + 0.055 * i, Bell(Hertz(note), 0.25), 1 - 0.11 * i, random.Spread(0.6));
        return track.In(Room.Hall);
    }

    /// <summary>A falling line that comes to rest on no home note.</summary>
    public static Track DrawnHand(Random random) =>
        new Track(2.8)
            .Strum(random, 0, "B4 A4 F#4", 0.17, 0.8)
            .Add(0.56, Strings.Koto(random, Hertz("E4"), 3, Ornament.Vibrato))
            .Add(0.56, Strings.Harp(random, Hertz("B2"), 3), 0.7)
            .In(Room.Hall);

    /// <summary>
    /// The four rising notes are 0.075 s apart, so the chord at 0.31 s follows almost in step. Its
    /// top D6 sounds at about 0.346 s, together with the first bell.
    /// </summary>
    public static Track Reward(Random random) =>
        new Track(2.6)
            .Strum(random, 0, "D5 F#5 A5 B5", 0.075, 0.8)
            .Strum(random, 0.31, "D4 A4 F#5 D6", 0.012, 0.6)
            .Add(0.34, Bell(Hertz("D6"), 0.45), 0.3, -0.3)
            .Add(0.43, Bell(Hertz("A6"), 0.35), 0.16, 0.3)
            .In(Room.Hall);

    /// <summary>The opening of the title tune, brought to a close.</summary>
    public static Track FinalResult(Random random) =>
        new Track(5)
            .Add(0, Taiko(random), 0.5)
            .Strum(random, 0, "G2 D3 B3", 0.02, 0.5)
            .Strum(random, 0, "A4 D5", 0.28, 1)
            .Strum(random, 0.56, "E5 F#5 A5", 0.14, 1)
            .Strum(random, 0.8, "A2 E3 A3", 0.02, 0.45)
            .Strum(random, 1.12, "B5 A5", 0.14, 0.8)
            .Add(1.5, Taiko(random), 0.6)
            .Strum(random, 1.46, "D3 A3 D4 F#4 A4 D5 D6", 0.022, 0.6)
            .Add(1.6, Bell(Hertz("D6"), 0.8), 0.2)
            .In(Room.Temple);
}
