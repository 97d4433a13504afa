using Korvessa.Sounds.Music;
using Korvessa.Sounds.Signal;

namespace Korvessa.Sounds;

/// <summary>One of the game's sounds and its place in the mix.</summary>
/// <param name="Loudness">In LUFS: over the whole length for music, at the loudest moment for an effect.</param>
internal sealed record Clip(string Name, double Loudness, Func<Random, Track> Make, bool IsMusic = false)
{
    private const double PeakCeiling = -2;

    public static IReadOnlyList<Clip> All { get; } =
    [
        new("button", -27, Cues.Button),
        new("close3", -26, Cues.Close),
        new("point", -26, TableSounds.PointSticks),
        new("draw", -30, TableSounds.Draw),
        new("decide3", -24, TableSounds.Discard),
        new("putout2", -26, TableSounds.PutDown),
        new("call", -22, TableSounds.Meld),
        new("set1", -23, TableSounds.Deal),
        new("set2", -25, TableSounds.Straighten),
        new("dice2", -24, TableSounds.Dice),
        new("lineup", -22, TableSounds.LayOpen),
        new("reach3", -20, TableSounds.Riichi),
        new("Normal", -20, Cues.CallWord),
        new("ryukyoku2", -22, Cues.DrawnHand),
        new("start", -19, Cues.Reward),
        new("result", -18, Cues.FinalResult),
        // Always heard on top of another sound.
        new("win1", -24, Cues.Sparkle),
        new("Ron_1", -19, Wins.Ron),
        new("Ron_2", -17.5, Wins.LuckyRon),
        new("Ron_3", -15, Wins.GreatRon),
        // The table plays this one at half volume.
        new("Tumo_1", -13.5, Wins.Tsumo),
        new("Tumo_2", -17.5, Wins.LuckyTsumo),
        new("Tumo_3", -15, Wins.GreatTsumo),
        new("title2", -27, Pieces.Lanterns.Perform, IsMusic: true),
        new("bgm", -30, Pieces.StillWater.Perform, IsMusic: true),
        new("bgm2", -30, Pieces.EastWind.Perform, IsMusic: true),
    ];

    public Track Render()
    {
        var track = Make(new Random(Name.Sum(letter => letter)));
        if (!IsMusic)
            track = track.Trimmed();
        track.Scale(Gain(Math.Min(Loudness - MeasureLoudness(track), PeakCeiling - Meter.Peak(track))));
        return track;
    }

    public double MeasureLoudness(Track track) => IsMusic ? Meter.Loudness(track) : Meter.LoudestMoment(track);
}
