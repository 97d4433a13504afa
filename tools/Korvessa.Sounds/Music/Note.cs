using Korvessa.Sounds.Instruments;

namespace Korvessa.Sounds.Music;

/// <summary>A note of a melody, timed in beats from the start of its bar.</summary>
internal readonly record struct Note(double Beat, double Beats, double Pitch, Ornament Ornament)
{
    /// <summary>
    /// Reads a bar such as "A4 D5:.5 E5:.5 F#5:2~". A note lasts one beat unless a length follows the colon; "-" is a
    /// rest, "~" asks for vibrato and "^" for a note pressed up from below.
    /// </summary>
    public static List<Note> ParseBar(string bar, int beatsPerBar)
    {
        List<Note> notes = [];
        double beat = 0;
        foreach (var word in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var ornament = word[^1] switch
            {
                '~' => Ornament.Vibrato,
                '^' => Ornament.Press,
                _ => Ornament.None,
            };
            var fields = word.TrimEnd('~', '^').Split(':');
            var beats = fields is [_, var length] ? double.Parse(length) : 1;
            if (fields[0] != "-")
                notes.Add(new Note(beat, beats, Hertz(fields[0]), ornament));
            beat += beats;
        }
        return beat == beatsPerBar ? notes : throw new FormatException($"The bar \"{bar}\" has {beat} beats.");
    }
}
