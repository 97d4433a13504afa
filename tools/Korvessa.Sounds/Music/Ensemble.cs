/*
 * Turns one bar of a section into sounds on the shared track: harp plucks, percussion, optional
 * reeds and the melody. PlayBar looks up the chord's strings and hands each part to a helper,
 * which synthesises its notes and adds them through Play, where timing and loudness waver. Every
 * draw uses the one Random, so adding or reordering draws alters all that follows.
 */
using Korvessa.Sounds.Instruments;
using Korvessa.Sounds.Signal;

namespace Korvessa.Sounds.Music;

/// <summary>The players. Like people, they are never exactly on the beat or twice equally loud.</summary>
internal sealed class Ensemble(Track track, Random random, double beat, double barSeconds)
{
    /// <summary>The harp's five strings for each chord, lowest first.</summary>
    private static readonly Dictionary<string, string> Voicings = new()
    {
        ["D"] = "D3 A3 D4 E4 F#4",
        ["D/F#"] = "F#2 D3 A3 D4 E4",
        ["Bm"] = "B2 F#3 B3 D4 F#4",
        ["G"] = "G2 D3 A3 B3 D4",
        ["A"] = "A2 E3 A3 B3 E4",
        ["Em"] = "E2 E3 B3 D4 E4",
        ["F#m"] = "F#2 F#3 A3 E4 F#4",
    };

    public void PlayBar(double at, Section section, string chord, List<Note> melody, double strength)
    {
        // A chord without an entry in Voicings throws KeyNotFoundException.
        double[] strings = [.. Voicings[chord].Split(' ').Select(Hertz)];
        Pick(at, section.Picking, strings, strength);
        Drum(at, section.Rhythm);
        if (section.HasReeds)
        {
            // The three middle strings sound an octave up, panned -0.6, 0 and 0.6. Each reed lasts
            // barSeconds - 0.3 + 1.1, so it fades 0.8 s into the next bar and the chords melt
            // together. They bypass Play and enter exactly on the bar.
            foreach (var (i, pitch) in strings[1..4].Index())
                track.Add(at, Winds.Reed(random, 2 * pitch, barSeconds - 0.3, 1.1), 0.055, 0.6 * (i - 1));
        }
        foreach (var note in melody)
            Sing(at + note.Beat * beat, section.Lead, note, strength * (note.Beats < 1 ? 0.8 : 1));
    }

    private void Pick(double at, string picking, double[] strings, double strength)
    {
        // Index comes before Where so that the dots still count as time: "012.3.2." plucks at
        // steps 0, 1, 2, 4 and 6.
        foreach (var (step, mark) in picking.Index().Where(step => step.Item != '.'))
        {
            // The digit is an index into the five strings, so only 0 to 4 are valid.
            var index = mark - '0';
            var start = step * beat / 2;
            // The lowest string is strongest at 0.7; the others get 0.46 on the beat and 0.39
            // between beats.
            var gain = index == 0 ? 0.7 : 0.46 - 0.07 * (step % 2);
            var note = Strings.Harp(random, strings[index], barSeconds - start + 0.1);
            Play(at + start, note, gain * strength, -0.13 * index);
        }
    }

    private void Sing(double at, Lead lead, Note note, double strength)
    {
        var seconds = note.Beats * beat;
        if (lead is Lead.Koto or Lead.KotoAndBells)
            Play(at, Strings.Koto(random, note.Pitch, seconds + 0.7, note.Ornament), 0.9 * strength, 0.22);
        // The bell answers one beat into the note and an octave higher, so only notes of two beats
        // or more have room for it.
        if (lead is Lead.KotoAndBells && note.Beats >= 2)
            Play(at + beat, Percussion.Bell(2 * note.Pitch, 0.7), 0.055, -0.5);
        if (lead is Lead.Flute)
            Play(at, Winds.Flute(random, note.Pitch, seconds), 0.38 * strength, 0.15);
        if (lead is Lead.Bells)
            Play(at, Percussion.Bell(note.Pitch, 0.9), 0.22 * strength, 0.2 + random.Spread(0.3));
    }

    private void Drum(double at, string rhythm)
    {
        // An empty rhythm plays nothing, and an unknown mark is a silent half beat.
        foreach (var (step, mark) in rhythm.Index())
        {
            var start = at + step * beat / 2;
            if (mark == 'D')
                Play(start, Percussion.Taiko(random, decay: 0.14).LowPass(350), 0.16, 0);
            else if (mark == 'w')
                Play(start, Percussion.Wood(Hertz("A4"), 0.035), 0.07, 0.5);
            else if (mark == 's')
                Play(start, Percussion.Shaker(random), 0.07, -0.5);
        }
    }

    /// <summary>
    /// The start moves by at most 8 ms either way, less than the 0.08 s that Perform leaves before
    /// the first bar.
    /// </summary>
    private void Play(double at, double[] wave, double gain, double pan) =>
        track.Add(at + random.Spread(0.008), wave, gain * (1 + random.Spread(0.1)), pan);
}
