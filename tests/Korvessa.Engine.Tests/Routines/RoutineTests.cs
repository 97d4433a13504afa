/*
 * Checks that routines, R3 streams and awaited tasks keep to the frame clocks and to the thread
 * that runs the frames. Each test starts work on the scene, on a node or through the host, then
 * lets the host step frames of 0.25 seconds, four to a real second. Clock.TimeScale stretches game
 * time only, which is how the tests tell the two clocks apart.
 */
using System.Collections;
using R3;

namespace Korvessa.Engine.Tests.Routines;

public sealed class RoutineTests : IDisposable
{
    private readonly ScriptedHost host = new() { FrameSeconds = 0.25f };

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_routine_starts_at_once_nests_and_waits_on_the_right_clock()
    {
        List<long> frames = [];
        Clock.TimeScale = 2;

        Stage.Scene.StartRoutine(Outer());
        host.Step(12);

        // Frame 0 is the immediate start and 1 follows the null in Inner. One game second at
        // double speed takes two frames, to 3, and one real second takes four, to 7. The last two
        // waits end within that same frame.
        Assert.Equal([0, 1, 3, 7, 7, 7], frames);

        IEnumerator Outer()
        {
            frames.Add(Clock.Frame);
            yield return Inner();
            // Factories, so that each wait is made when the routine comes to it and not before its
            // turn.
            foreach (
                var wait in new Func<Wait>[]
                {
                    () => Wait.Seconds(1),
                    () => Wait.RealSeconds(1),
                    () => Wait.Until(() => true),
                    () => Wait.EndOfFrame,
                }
            )
            {
                yield return wait();
                frames.Add(Clock.Frame);
            }
        }

        IEnumerator Inner()
        {
            yield return null;
            frames.Add(Clock.Frame);
        }
    }

    [Fact]
    public void Routines_end_with_their_owner_and_do_not_come_back_with_it()
    {
        var (hidden, destroyed, ran) = (host.Show(new Node()), host.Show(new Node()), 0);
        hidden.After(1, () => ran++);
        destroyed.Tween(1, _ => { }, then: () => ran++);

        // Switched off and on with no frame between, which must still end the pending call for
        // good.
        hidden.Active = false;
        hidden.Active = true;
        destroyed.Destroy();
        host.RunFor(2);

        Assert.Equal(0, ran);
    }

    [Fact]
    public void Streams_follow_the_frame_clocks()
    {
        var (game, real) = (0, 0);
        Clock.TimeScale = 0.5f;
        Stage.Scene.Own(Observable.Interval(TimeSpan.FromSeconds(1)).Subscribe(_ => game++));
        Stage.Scene.Own(Observable.Interval(TimeSpan.FromSeconds(1), Clock.Real).Subscribe(_ => real++));

        host.RunFor(4);

        // Four real seconds at half speed are two game seconds, and the stream given no clock
        // follows game time.
        Assert.Equal((2, 4), (game, real));
    }

    [Fact]
    public void An_await_comes_back_to_the_thread_that_runs_the_frames()
    {
        int? resumedOn = null;
        host.Do(() => Work().Forget());

        host.RunUntilAnswered(() => resumedOn is not null);

        // The test steps the frames itself, so its own thread is the one the await must return to.
        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);

        async Task Work()
        {
            await Task.Delay(5);
            resumedOn = Environment.CurrentManagedThreadId;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Waiting_for_an_answer_moves_the_clock_with_real_time_unless_in_lockstep(bool isLockstep)
    {
        var isDone = false;
        host.Lockstep = isLockstep ? () => true : null;
        host.Do(() => Later(600, () => isDone = true).Forget());
        var before = Clock.RealTime;

        host.RunUntilAnswered(() => isDone);

        Assert.Equal(isLockstep, Clock.RealTime == before);
    }

    [Fact]
    public void In_lockstep_a_frame_waits_for_the_answer_before_its_time_passes()
    {
        double? answeredAt = null;
        host.Lockstep = () => answeredAt is not null;
        host.Do(() => Later(300, () => answeredAt = Clock.RealTime).Forget());
        var before = Clock.RealTime;

        host.Step();

        // The answer still reads the old time although it took 300 real milliseconds; only then
        // does the frame add its 0.25.
        Assert.Equal(((double?)before, before + 0.25), (answeredAt, Clock.RealTime));
    }

    private static async Task Later(int milliseconds, Action then)
    {
        await Task.Delay(milliseconds);
        then();
    }
}
