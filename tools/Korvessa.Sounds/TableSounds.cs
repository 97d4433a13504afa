/*
 * Builds the short noises of a table game by mixing synthesized hits into a new Track, each with
 * its own start in seconds, gain and pan. Add and In change the track in place and return it, so
 * calls chain and AddRun can fill a track its caller holds. The room comes last because In echoes
 * only what is already mixed; Riichi relies on this to put its bells through the hall before the
 * clack and sticks join them.
 */
using Korvessa.Sounds.Instruments;
using Korvessa.Sounds.Signal;
using static Korvessa.Sounds.Instruments.Tableware;

namespace Korvessa.Sounds;

/// <summary>What hands do at the table.</summary>
internal static class TableSounds
{
    public static Track Draw(Random random) =>
        new Track(0.6).Add(0, Slide(random, 0.045), 0.12).Add(0.035, Click(random, 1.1)).In(Room.Parlour);

    public static Track Discard(Random random) => new Track(0.6).Add(0, Clack(random)).In(Room.Parlour);

    public static Track PutDown(Random random) =>
        new Track(0.6).Add(0, Thud(random)).Add(0, Click(random, 0.85), 0.4).In(Room.Parlour);

    /// <summary>Two tiles are turned over, and the meld slides to the rim.</summary>
    public static Track Meld(Random random) =>
        new Track(1)
            .Add(0, Clack(random, 0.6), 0.7, -0.1)
            .Add(0.06, Clack(random, 0.6), 0.6)
            .Add(0.09, Slide(random, 0.15), 0.16, 0.15)
            .Add(0.22, Clack(random, 1.2), 0.65, 0.3)
            .Add(0.245, Click(random), 0.4, 0.3)
            .In(Room.Parlour);

    /// <summary>Three blocks of four tiles, and the last tile.</summary>
    public static Track Deal(Random random)
    {
        var track = new Track(1.5);
        // The blocks start at 0, 0.21 and 0.42 s from pans -0.35, -0.1 and 0.15, so the deal
        // travels right towards the last tile at 0.66 s and 0.35.
        for (var block = 0; block < 3; block++)
            AddRun(track, random, at: block * 0.21, tiles: 4, gap: 0.019, pan: 0.25 * block - 0.35, width: 0.15);
        return track.Add(0.66, Clack(random), 0.9, 0.35).In(Room.Parlour);
    }

    /// <summary>A row is squeezed together from both ends.</summary>
    public static Track Straighten(Random random) =>
        AddRun(new Track(0.8), random, at: 0, tiles: 6, gap: 0.016, pan: -0.2, width: 0.4).In(Room.Parlour);

    /// <summary>A winning hand falls open from left to right.</summary>
    public static Track LayOpen(Random random) =>
        AddRun(new Track(1.2), random, at: 0, tiles: 13, gap: 0.029, pan: -0.5, width: 0.9)
            .Add(0.46, Clack(random, 1.3), 0.7, 0.4)
            .In(Room.Parlour);

    /// <summary>Two dice, each bouncing lower and sooner until it rests.</summary>
    public static Track Dice(Random random)
    {
        var track = new Track(1.5);
        // The second die starts 45 ms late, higher and on the other side, which keeps the two
        // apart to the ear.
        foreach (var (start, pitch, pan) in new[] { (0, 1.3, -0.25), (0.045, 1.45, 0.25) })
        {
            var at = start;
            // Height serves as gain and also scales the wait. It passes 0.13 after twelve bounces,
            // the last at about 0.147, some 0.69 s after the first if the random part is left out.
            for (var height = 1.0; height > 0.13; height *= 0.84)
            {
                track.Add(at, Sum(Click(random, pitch), Thud(random).Times(0.25)), height, pan + random.Spread(0.15));
                at += 0.13 * height * (1 + random.Spread(0.25));
            }
        }
        return track.In(Room.Parlour);
    }

    public static Track PointSticks(Random random)
    {
        var track = new Track(0.9);
        // Pairs of start time and gain. The rhythm is fixed, and random varies only the pan and
        // the stick itself.
        foreach (var (at, gain) in new[] { (0, 1), (0.045, 0.6), (0.115, 0.9), (0.15, 0.5), (0.2, 0.3), (0.23, 0.15) })
            track.Add(at, PointStick(random), gain, random.Spread(0.3));
        return track.In(Room.Parlour);
    }

    /// <summary>The tile is slapped down, the stick follows it, and a bell hangs in the air.</summary>
    public static Track Riichi(Random random) =>
        new Track(3)
            .Add(0.02, Percussion.Bell(Hertz("B5"), 0.3), 0.22, -0.2)
            .Add(0.11, Percussion.Bell(Hertz("E6"), 0.35), 0.22, 0.2)
            .In(Room.Hall)
            .Add(0, Clack(random, 1.5))
            .Add(0.24, PointStick(random), 0.5, 0.1)
            .Add(0.3, PointStick(random), 0.22, 0.1)
            .In(Room.Parlour);

    /// <summary>
    /// Leaves the room to the caller, who can still add hits before the echo is made.
    /// </summary>
    private static Track AddRun(Track track, Random random, double at, int tiles, double gap, double pan, double width)
    {
        for (var i = 0; i < tiles; i++)
        {
            // Only the last tile gets its full thud, so the run ends on a heavier knock.
            var tile = Sum(Click(random), Thud(random).Times(i == tiles - 1 ? 1 : 0.4));
            // The pan moves by width / tiles, so the last tile stops one step short of pan +
            // width: 13 tiles from -0.5 over 0.9 end near 0.33.
            track.Add(at, tile, 0.6 + random.Spread(0.2), pan + width * i / tiles);
            at += gap * (1 + random.Spread(0.35));
        }
        return track;
    }
}
