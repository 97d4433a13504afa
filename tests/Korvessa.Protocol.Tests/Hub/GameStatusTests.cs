/*
 * Checks how a seat's status changes during a match: its turn clock and reserve, its count of
 * missed turns, its share of time away, and the log of its connection changes. GameStatus writes
 * that log as text, and DisconnectInfoData reads such text back for a whole game, seat by seat.
 */
using Korvessa.Protocol.Hub;
using Microsoft.Extensions.Time.Testing;

namespace Korvessa.Protocol.Tests.Hub;

public class GameStatusTests
{
    /// <summary>
    /// With 1 second left the reserve grows from 5 to 6, and with 0.5 left it stays at 5. From 12.5
    /// it ends at 13, less than a full second more. A seat in Comeback gains nothing, even with 3
    /// seconds left.
    /// </summary>
    [Theory]
    [InlineData(ConnectType.Connect, 1f, 5f, 6f)]
    [InlineData(ConnectType.Ready, 1.5f, 12.5f, 13f)]
    [InlineData(ConnectType.Connect, 0.5f, 5f, 5f)]
    [InlineData(ConnectType.Comeback, 3f, 5f, 5f)]
    public void A_quick_turn_of_a_connected_seat_wins_back_reserve(
        ConnectType type,
        float left,
        float before,
        float after
    )
    {
        var status = new GameStatus
        {
            connectType = type,
            onePlayLifeTime = left,
            reserveLifeTime = before,
        };

        // Ending the turn and starting the next one also sets the play time back to 3, whatever
        // was left of it.
        status.SetTurn(false);
        status.SetTurn(true);

        Assert.Equal((3, after), (status.onePlayLifeTime, status.reserveLifeTime));
    }

    [Fact]
    public void The_sixth_missed_turn_counts_as_a_disconnection_until_the_seat_answers()
    {
        var status = new GameStatus();
        status.AddNoResponseValue(5);
        Assert.True(status.IsConnect());

        status.AddNoResponseValue(1);
        Assert.True(status.IsDisConnect());

        status.ResetNoResponseValue();
        status.AddNoResponseValue(5);
        Assert.True(status.IsConnect());
    }

    /// <summary>
    /// Time away is measured against controlTime alone, not the sum of both: 34 against 100 is over
    /// a third, though 34 of 134 would not be. With no time in play the seat is clear.
    /// </summary>
    [Theory]
    [InlineData(0, 5, true)]
    [InlineData(100, 32, true)]
    [InlineData(100, 34, false)]
    public void A_seat_may_be_away_for_less_than_a_third_of_the_time(float inPlay, float away, bool clear) =>
        Assert.Equal(clear, new GameStatus { controlTime = inPlay, disconnectTime = away }.IsDisconnectRateClear());

    [Fact]
    public void The_log_holds_each_real_change_and_is_taken_once()
    {
        var clock = new FakeTimeProvider(new DateTimeOffset(2031, 1, 1, 10, 7, 5, TimeSpan.Zero));
        var status = new GameStatus();

        status.SetConnectType(ConnectType.Ready, clock);
        status.SetPaifuIndex(15);
        status.SetConnectType(ConnectType.Disconnect, clock);
        status.SetConnectType(ConnectType.Disconnect, clock);
        clock.Advance(TimeSpan.FromSeconds(95));
        status.SetPaifuIndex(22);
        status.SetConnectType(ConnectType.Comeback, clock);

        // An entry is type, paifu index and minute:second. 95 seconds after 10:07:05 is 10:08:40,
        // written 8:40. The change to Ready and the repeated Disconnect leave no entry.
        Assert.Equal("2|15|7:5~3|22|8:40", status.GetLog());
        Assert.Equal("", status.GetLog());
    }

    [Fact]
    public void A_games_log_reads_as_events_without_its_malformed_pieces()
    {
        var info = new DisconnectInfoData();

        // Dropped are a type that is no number, entries with two or four fields, a seat named x
        // and a seat with a second "=". An unknown type 9 and a blank time are kept.
        Assert.True(info.SetInfo("1=2|15|7:5~x|1|0~2|15~2|15|7:5|9~3|22|8:40##x=2|15|7:5#0=1=2|3|4#3=9|30|"));
        Assert.Equal(
            [new(1, 15, ConnectType.Disconnect), new(1, 22, ConnectType.Comeback), new(3, 30, (ConnectType)9)],
            info.nodes
        );
        Assert.Equal("ユーザー1が\nDisconnectになったよ", info.nodes[0].GetLogString());

        // A failed read also clears the nodes of the read before it.
        Assert.False(info.SetInfo(null));
        Assert.Empty(info.nodes);
    }
}
