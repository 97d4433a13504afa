using Korvessa.Client.Game.Seats;

namespace Korvessa.Client.Tests.Game.Seats;

public sealed class ThinkingTimeTests
{
    private long frame;
    private TimeSpan now;

    /// <summary>
    /// Three seats asked at once, each slice taking a millisecond (the second seat's first one three) out of four a
    /// frame: the seats think one after the other, none begins before those asked earlier are done, and a frame runs
    /// over its time by no more than the slice under way when the time ran out.
    /// </summary>
    [Fact]
    public void Seats_asked_together_take_turns_within_one_frames_time()
    {
        var time = new ThinkingTime(TimeSpan.FromMilliseconds(4), () => frame, () => now);
        int[][] sliceMs =
        [
            [1, 1, 1],
            [3, 1, 1, 1, 1, 1, 1],
            [1, 1, 1],
        ];
        var done = new int[sliceMs.Length];
        var frames = new List<string>();
        while (frames.Count < 10 && done.Where((slices, seat) => slices < sliceMs[seat].Length).Any())
        {
            var (thought, start) = ("", now);
            for (var seat = 0; seat < sliceMs.Length; seat++)
            {
                var own = seat;
                if (done[own] < sliceMs[own].Length)
                    time.Think(() =>
                    {
                        now += TimeSpan.FromMilliseconds(sliceMs[own][done[own]++]);
                        thought += (char)('A' + own);
                        return done[own] == sliceMs[own].Length;
                    });
            }
            frames.Add($"{thought} {(now - start).TotalMilliseconds}");
            (frame, now) = (frame + 1, now + TimeSpan.FromMilliseconds(12));
        }

        Assert.Equal(["AAAB 6", "BBBB 4", "BBCC 4", "C 1"], frames);
    }
}
