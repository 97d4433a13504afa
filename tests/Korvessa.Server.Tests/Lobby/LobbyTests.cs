using System.Globalization;
using Korvessa.Protocol.Online;
using Korvessa.Protocol.Web;
using Korvessa.Rules;
using Korvessa.Server.Hosting;
using Korvessa.Server.Matches;
using Microsoft.Extensions.DependencyInjection;

namespace Korvessa.Server.Tests.Lobby;

public sealed class LobbyTests : LadderTest
{
    /// <summary>
    /// The server and the test share this one object. Field initialisers run before the base
    /// constructor, so it exists however early Configure is called.
    /// </summary>
    private readonly HeldMatches held = new();

    [Fact]
    public async Task A_new_player_finds_online_play_open_and_starts_in_the_free_room()
    {
        var aki = await Server.RegisterAsync("Aki");

        var entries = (await aki.CallAsync(Endpoints.Online.GetManagerList, Platform)).managementList!;
        var lobby = await LobbyAsync(aki);

        Assert.True(entries[0].active);
        Assert.True(entries.First(entry => entry.type == ManagerType.TitleButton).active);
        Assert.Equal(("Aki", 0, 0), (lobby.name, lobby.server_no, lobby.server_no_result));
        Assert.True(lobby.friendServerNo > 0);
        foreach (var state in Enum.GetValues<GameType>().Select(type => lobby.Get(type)!))
        {
            Assert.Equal(20, state.mstGradeDtoList!.Count);
            Assert.Equal([5, 4, 3, 2, 1], state.mstRoomDtoList!.Select(room => room.id));
            Assert.All(state.mstRoomDtoList!, room => Assert.True(room is { server_no: > 0, deses.Count: 4 }));
            // Room 5 is the one a new player's rate and grade reach, and it costs nothing.
            Assert.True(MstRoomDto.Reached(state.mstRoomDtoList, state.rate, state.grade) is { id: 5, need_coin: 0 });
        }
    }

    /// <summary>
    /// Event ids count months: April 2030 is 154, so January 2031, nine months on, is 163. The time
    /// left runs to the end of the month, which gives one second at 23:59:59 on the last day and 31
    /// x 86400 seconds at the start of May.
    /// </summary>
    [Theory]
    [InlineData("2030-04-30T23:59:59Z", 154, 1, "2030/04/30")]
    [InlineData("2030-05-01T00:00:00Z", 155, 31 * 86400, "2030/05/31")]
    [InlineData("2031-01-31T00:00:00Z", 163, 86400, "2031/01/31")]
    public async Task Periods_roll_with_the_calendar(string now, int eventId, int secondsLeft, string lastDay)
    {
        Server.Clock.SetUtcNow(DateTimeOffset.Parse(now, CultureInfo.InvariantCulture));

        var lobby = await LobbyAsync(await Server.RegisterAsync());

        Assert.Equal(
            (eventId, TimeSpan.FromSeconds(secondsLeft), lastDay),
            (lobby.eventId, lobby.restTime, lobby.endDateTime)
        );
    }

    [Fact]
    public async Task Only_a_player_whose_match_is_held_is_sent_back_to_it()
    {
        var (aki, ben) = (await Server.RegisterAsync(), await Server.RegisterAsync());
        (held.Playing, held.Finished) = (aki.AccountId, ben.AccountId);

        // A match in play fills server_no and a finished one fills server_no_result, with the
        // other left at 0.
        Assert.True(await LobbyAsync(aki) is { server_no: > 0, server_no_result: 0 });
        Assert.True(await LobbyAsync(ben) is { server_no: 0, server_no_result: > 0 });
    }

    /// <summary>
    /// Each edit breaks one rule: a list loses an entry, the free room's id 5 is gone, a room's
    /// grade falls from 8 to 4, or a number of coins turns negative.
    /// </summary>
    [Theory]
    [InlineData("[30, 0, -30]", "[30, -30]", "every place")]
    [InlineData("\"id\": 5", "\"id\": 6", "free room")]
    [InlineData("\"rate\": 1650, \"grade\": 8", "\"rate\": 1650, \"grade\": 4", "ask no less")]
    [InlineData("\"coins\": 100", "\"coins\": -100", "negative")]
    public void A_ladder_that_could_not_settle_a_match_stops_the_start(string text, string edit, string complaint)
    {
        // EditMaster restarts the server, so the refusal to start surfaces from it.
        var error = Assert.Throws<ServerStartException>(() => EditMaster("ladder", text, edit));

        Assert.Contains(complaint, error.Message);
        // Replacing the text with itself puts the bundled file back and brings the server up
        // again.
        EditMaster("ladder", text, text);
    }

    protected override ServerOptions Configure(ServerOptions options) =>
        options with
        {
            ReplaceServices = services => services.AddSingleton<IHeldMatches>(held),
        };

    private sealed class HeldMatches : IHeldMatches
    {
        public int Playing { get; set; }
        public int Finished { get; set; }

        public bool IsPlaying(int accountId) => accountId == Playing;

        public bool HoldsResult(int accountId) => accountId == Finished;
    }
}
