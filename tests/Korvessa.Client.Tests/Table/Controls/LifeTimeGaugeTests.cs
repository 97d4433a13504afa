/*
 * Steps a gauge of thinking time through frames of 0.2 seconds and checks its numbers, texts and
 * warning. Report feeds it a status as the server would, and the frames played afterwards use the
 * time up.
 */
using Korvessa.Client.Table.Controls;
using Korvessa.Protocol.Hub;

namespace Korvessa.Client.Tests.Table.Controls;

public sealed class LifeTimeGaugeTests : IDisposable
{
    private readonly ScriptedGame game = new() { FrameSeconds = 0.2f };
    private readonly LifeTimeGauge gauge;
    /// <summary>
    /// The gauge asks for this through its callback, so a change takes effect on the next frame.
    /// </summary>
    private bool mayShow = true;

    public LifeTimeGaugeTests() => gauge = game.Show(new LifeTimeGauge(() => mayShow));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// In the first case 4 seconds used and one frame make 4.2; less the turn's 3, that takes 1.2
    /// from 20 and leaves 18.8. The full bar is 3 plus at most 6.5 of the reserve: 5 gives 8, 20
    /// gives 9.5. In the fourth case ten seconds empty the bar, yet 13.6 remain in reserve.
    /// </summary>
    [Theory]
    [InlineData(20, 3, 4, 1, 18.8f, 6.3f, 9.5f)]
    [InlineData(20, 0.1f, 0, 1, 19.9f, 6.4f, 9.5f)]
    [InlineData(5, 3, 0, 20, 4, 4, 8)]
    [InlineData(20, 0, 0, 50, 13.6f, 0, 9.5f)]
    [InlineData(0.5f, 0, 0, 10, 0.1f, 0.1f, 3.5f)]
    public void The_turns_own_time_goes_first_and_then_a_limited_share_of_the_reserve(
        float reserve,
        float turn,
        float used,
        int frames,
        float reserveLeft,
        float reserveOnBar,
        float fullBar
    )
    {
        Report(reserve, turn, used: used);
        game.Step(frames);

        Assert.Equal(reserveLeft, gauge.ReserveLifeTime, 0.01f);
        Assert.Equal(reserveOnBar, gauge.Bar.Values[0], 0.01f);
        Assert.Equal(fullBar, gauge.Bar.Max, 0.01f);
    }

    [Fact]
    public void It_shows_from_the_users_first_turn_and_notes_a_gain_of_over_half_a_second()
    {
        Report(10, 3, myTurn: false);
        game.Step();
        Assert.Empty(game.Texts);

        // A gain of exactly 0.5 is not announced; the 0.75 that follows is.
        Report(10.5f, 3);
        game.Step();
        Assert.Equal(["10.50"], game.Texts);

        Report(11.25f, 3, myTurn: false);
        Assert.Equal(["+0.75", "11.25"], game.Texts);
        game.RunFor(2);
        Assert.Equal(["11.25"], game.Texts);

        mayShow = false;
        game.Step();
        Assert.Empty(game.Texts);
    }

    /// <summary>
    /// With 3 seconds for the turn and 6.5 usable from the reserve, 6.5 are left after 3 seconds
    /// and 4.5 after 5, which is under the limit of 5. A limit of 0 turns the warning off.
    /// </summary>
    [Theory]
    [InlineData(5, 20, 3, false)]
    [InlineData(5, 20, 5, true)]
    [InlineData(5, 2, 0.4f, true)]
    [InlineData(0, 2, 10, false)]
    public void It_warns_when_little_time_is_left(int warnsAt, float reserve, float seconds, bool warns)
    {
        gauge.LifeTimeAttentionTime = warnsAt;
        Report(reserve, 3);
        game.RunFor(seconds);

        Assert.Equal(warns, gauge.IsWarning);
    }

    private void Report(float reserve, float turn, bool myTurn = true, float used = 0) =>
        game.Do(() =>
            gauge.SetValue(
                new GameStatus
                {
                    reserveLifeTime = reserve,
                    onePlayLifeTime = turn,
                    isMyTurn = myTurn,
                },
                used
            )
        );
}
