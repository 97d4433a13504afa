/*
 * Exercises the life of the Room connection: failed joins, a join that replaces another, a lost
 * server and forced reconnects. Join does the one-time setup of a game, subscribes disconnects to
 * the room's events and runs a join to its end. The tests then compare disconnects and the text of
 * OnlineLog with what should have happened. Room.Instance is shared, so whatever a test needs from
 * an earlier join must be kept before the next.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Online;
using Korvessa.Client.Online.Hub;
using Korvessa.Client.Online.Lobby;
using Korvessa.Engine.Routines;
using Korvessa.Protocol.Web;
using R3;

namespace Korvessa.Client.Tests.Online.Hub;

public sealed class RoomTests
{
    private readonly List<Room.DisconnectType> disconnects = [];

    [Theory]
    [InlineData(Hearing.None)]
    [InlineData(Hearing.Silence)]
    [InlineData(Hearing.NoServerForTheMode)]
    public void A_match_server_that_never_answers_costs_three_tries_and_then_an_error(Hearing hearing)
    {
        // A listener that is never asked for its connections still lets them be made, and then says nothing.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        // Port 0 lets the system choose, so the number is known only after Start and must be read
        // before Stop.
        var port = ((IPEndPoint)silent.LocalEndpoint).Port;
        // Stopping the listener leaves the port without anyone behind it, so connections to it are
        // refused.
        if (hearing != Hearing.Silence)
            silent.Stop();
        var nowhere = Url.OfServer(new Uri($"http://127.0.0.1:{port}"), port);
        using var game = new ScriptedGame(
            new()
            {
                Options = new() { Server = nowhere, HubTimeout = TimeSpan.FromSeconds(0.5) },
            }
        );

        Join(game, serverNo: hearing == Hearing.NoServerForTheMode ? 0 : 1);

        Assert.Equal([Room.DisconnectType.Error], disconnects);
        Assert.False(Room.Instance.IsConnectEnd);
        // Tries are counted from 0. The space after the number keeps 1 from matching 10.
        foreach (var tryCount in new[] { 0, 1, 2 })
            Assert.Contains($"RunJoin tryCount = {tryCount} ", OnlineLog.GetLogText());
    }

    [Fact]
    public void A_connection_that_a_new_join_replaces_is_no_lost_connection()
    {
        using var game = new ScriptedGame(new() { WithServer = true });
        Join(game);
        // Kept here because the second Join puts another user in its place.
        var replaced = Room.Instance.user!;

        Join(game);
        game.RunUntilAnswered(() => replaced.client.WaitForDisconnect().IsCompleted);
        // Gives a wrongly raised disconnect time to arrive before the list is found empty.
        game.Step(10);
        Assert.Empty(disconnects);

        // A server that really goes away must be reported, which also proves that the subscription
        // was alive during the empty check above.
        game.Server.Stop();
        game.RunUntilAnswered(() => disconnects.Count > 0);
        Assert.Equal([Room.DisconnectType.Reconnect], disconnects);
    }

    [Fact]
    public void A_forced_reconnect_needs_a_saved_room_and_is_granted_once_in_an_interval()
    {
        using var game = new ScriptedGame(new() { WithServer = true });
        Join(game);
        var room = Room.Instance;
        var attempts = new[] { "no room", "too soon", "granted", "again" };
        void Force(string info, string roomId)
        {
            game.Do(() =>
            {
                (SaveData.RoomIdSave, room.autoReconnecting) = (roomId, true);
                room.ForceReconnect(info);
            });
            game.RunUntilAnswered(() => !room.reconnecting);
        }

        // Without a saved room the call does not even log its "Try" line.
        Force("no room", "");
        // Comes right after the join, so it is tried but not granted: the interval has not passed
        // yet.
        Force("too soon", "room");
        game.RunFor(OnlineGameParameter.ForceReconnectIntervalTime);
        Force("granted", "room");
        // Half an interval after the granted reconnect is still too early for another.
        game.RunFor(OnlineGameParameter.ForceReconnectIntervalTime / 2);
        Force("again", "room");

        var log = OnlineLog.GetLogText();
        var tried = attempts.Where(info => log.Contains($"Try ForceReconnect info:{info} "));
        // The "Try" line contains the same words, so the lookbehind leaves it out and only granted
        // reconnects match.
        var granted = attempts.Where(info => Regex.IsMatch(log, $"(?<!Try )ForceReconnect info:{info}\\b"));
        Assert.Equal(["too soon", "granted", "again"], tried);
        Assert.Equal(["granted"], granted);
        Assert.Equal([Room.DisconnectType.Reconnect], disconnects);
    }

    /// <summary>Asks for a friend room with no settings, and waits until the join is over.</summary>
    private void Join(ScriptedGame game, int serverNo = 1)
    {
        var done = false;
        game.Do(() => JoinAsync().Forget());
        game.RunUntilAnswered(() => done);

        async Task JoinAsync()
        {
            var room = Room.Instance;
            // Null on the first join of a game only. A second Join skips the setup, which would
            // otherwise subscribe twice and record each disconnect double.
            if (OnlineHomeManager.OnlineJsonData is null)
            {
                // A number of 0 stands for a lobby that names no server for friend games.
                OnlineAccount.Current.Lobby = new() { friendServerNo = serverNo };
                room.disconnectedSubject.Subscribe(disconnects.Add);
                room.SetGameMode(Room.GameMode.FriendMode);
                await room.SetUp();
            }
            await room.RunJoin(comeback: false, Room.GameMode.FriendMode);
            done = true;
        }
    }

    public enum Hearing
    {
        /// <summary>Nothing listens at the server's address.</summary>
        None,

        /// <summary>Connections are made, and never answered.</summary>
        Silence,

        /// <summary>The lobby names no server for the game.</summary>
        NoServerForTheMode,
    }
}
