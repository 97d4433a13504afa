using Korvessa.Sounds.Signal;

namespace Korvessa.Sounds.Music;

/// <summary>Who carries the melody.</summary>
internal enum Lead
{
    Koto,
    KotoAndBells,
    Flute,
    Bells,
}

/// <summary>A stretch of music: a chord for every bar, a melody over them, and the way both are played.</summary>
/// <param name="Melody">Bars divided by "|" or line breaks.</param>
/// <param name="Picking">For each half beat of a bar, the chord's string that the harp plucks, or "." for none.</param>
internal sealed record Section(string Chords, string Melody, Lead Lead, string Picking)
{
    public bool HasReeds { get; init; }

    /// <summary>For each half beat: "D" the drum, "w" the wood block, "s" the shaker, "." nothing.</summary>
    public string Rhythm { get; init; } = "";
}

/// <summary>A piece whose last bar leads back into its first.</summary>
internal sealed record Piece(double BeatsPerMinute, int BeatsPerBar, Room Room, params Section[] Sections)
{
    public Track Perform(Random random)
    {
        var beat = 60 / BeatsPerMinute;
        var barSeconds = beat * BeatsPerBar;
        var track = new Track(Sections.Sum(section => section.Chords.Split(' ').Length) * barSeconds, isLoop: true);
        var ensemble = new Ensemble(track, random, beat, barSeconds);

        // The file begins just before the first beat, where the music is at its quietest.
        var at = 0.08;
        foreach (var section in Sections)
        {
            var bars = section.Melody.ReplaceLineEndings("|").Split('|');
            foreach (var (i, chord) in section.Chords.Split(' ').Index())
            {
                // Every four bars swell and fall back, as a phrase is breathed.
                var strength = 0.85 + 0.15 * Math.Sin(Math.PI * (i % 4 + 0.3) / 3.6);
                ensemble.PlayBar(at, section, chord, Note.ParseBar(bars[i], BeatsPerBar), strength);
                at += barSeconds;
            }
        }
        return track.In(Room);
    }
}
