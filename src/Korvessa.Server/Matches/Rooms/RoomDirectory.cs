using System.Collections.Concurrent;
using Korvessa.Protocol.Hub;
using Korvessa.Server.Hosting;
using Korvessa.Server.Matches.Connections;

namespace Korvessa.Server.Matches.Rooms;

/// <summary>
/// Knows where every player is: an account has one seat at most, so it plays at one table at most. The server holds
/// only so many tables, filling or playing. The rooms that are filling share one lock; a match has its own, which is
/// never waited for while this one is held.
/// </summary>
internal sealed class RoomDirectory(RoomServices services, ServerLimits limits) : IHeldMatches, IDisposable
{
    private readonly Lock gate = new();
    private readonly Dictionary<RoomKey, WaitingRoom> filling = [];
    private readonly Dictionary<int, (WaitingRoom Room, Member Member)> waiting = [];
    private readonly ConcurrentDictionary<int, MatchRoom> matches = [];
    private readonly ConcurrentDictionary<MatchRoom, bool> started = [];

    public bool IsPlaying(int accountId) => MatchOf(accountId) is { IsRunning: true };

    public bool HoldsResult(int accountId) => MatchOf(accountId) is { IsRunning: false };

    public MatchRoom? MatchOf(int accountId) => matches.GetValueOrDefault(accountId);

    public RoomTerms? TermsOf(RoomKey key)
    {
        lock (gate)
            return filling.GetValueOrDefault(key)?.Terms;
    }

    /// <summary>Whether a friend room that is filling has the key's name but another passphrase.</summary>
    public bool HoldsOtherPassphrase(RoomKey.Friends key)
    {
        lock (gate)
            return filling.Keys.Any(other =>
                other is RoomKey.Friends { Name: var name } && name == key.Name && other != key
            );
    }

    /// <summary>Answers the join of a player who is in a running match: player id 0 tells them to come back to it.</summary>
    public bool SendBack(Request request, int accountId)
    {
        if (BackTo(accountId) is not { } answer)
            return false;
        request.Reply(answer);
        return true;
    }

    /// <summary>
    /// Seats the guest in the room with this key, or gives back what their admission held and then refuses them, so that
    /// whoever is turned away finds their fee back as soon as they hear why. A seat that the player waits in at another
    /// table is given up first, and its fee is back before they hear of this one.
    /// </summary>
    /// <param name="terms">Those of the room to open if there is none; null opens none.</param>
    public async Task EnterAsync(Guest guest, RoomKey key, RoomTerms? terms, bool mustBeNew)
    {
        JoinResult? answer = null;
        Member? earlier;
        do
        {
            lock (gate)
            {
                earlier = waiting.TryGetValue(guest.Account.Id, out var place) ? place.Member : null;
                if (earlier is not null)
                    Withdraw(earlier)?.Close();
                else
                    answer = TrySeat(guest, key, terms, mustBeNew);
            }
            if (earlier is not null)
                await GiveBackAsync(earlier.Admission);
        } while (earlier is not null);

        if (answer is not { } reply)
            return;
        await GiveBackAsync(guest.Admission);
        guest.Request.Reply(reply);
    }

    /// <summary>Takes a waiting member out of their room, and gives back what their admission held.</summary>
    /// <returns>False once the match has begun; otherwise true, when the fee is back.</returns>
    public async Task<bool> LeaveAsync(Member member)
    {
        lock (gate)
        {
            if (Withdraw(member) is null)
                return false;
        }
        await GiveBackAsync(member.Admission);
        return true;
    }

    /// <summary>The connection has ended, or no longer speaks for its seat.</summary>
    public async Task DropAsync(HubConnection connection)
    {
        if (connection.Member is { } member && !await LeaveAsync(member))
            member.Match?.Drop(member, connection);
    }

    public void Dispose()
    {
        lock (gate)
        {
            foreach (var room in filling.Values.ToList())
                Retire(room);
        }
        foreach (var match in matches.Values)
            match.Abandon();
    }

    private JoinResult? BackTo(int accountId) =>
        MatchOf(accountId) is { IsRunning: true } match
            ? new JoinResult(RoomMember.Create(match.Id), match.Terms.Rule, match.Terms.CpuNum)
            : null;

    /// <returns>The answer for a guest who gets no seat; null when they were seated.</returns>
    private JoinResult? TrySeat(Guest guest, RoomKey key, RoomTerms? terms, bool mustBeNew)
    {
        var accountId = guest.Account.Id;
        if (BackTo(accountId) is { } back)
            return back;

        if (filling.TryGetValue(key, out var room) && mustBeNew)
            return Request.Refusal(JoinResult.RoomExists);
        if (room is null && terms is null)
            return Request.Refusal();
        if (room is null && IsFull())
            return Request.Refusal(JoinResult.Busy);
        Seat(guest, room ?? Open(key, terms!, guest.Admission.ComputerLevel));
        return null;
    }

    private bool IsFull() => filling.Count + started.Count(pair => pair.Key.IsRunning) >= limits.MostTables;

    private WaitingRoom Open(RoomKey key, RoomTerms terms, int computerLevel) =>
        filling[key] = new(key, terms, computerLevel);

    private void Seat(Guest guest, WaitingRoom room)
    {
        // The wait is counted from the first join, before its reply goes out.
        if (room.IsEmpty && room.Terms.IsRanked)
            (room.Patience = new Alarm(services.Clock, () => FillUp(room))).Set(services.Settings.FillWait);
        matches.TryRemove(guest.Account.Id, out _);
        waiting[guest.Account.Id] = (room, room.Add(guest));
        if (room.IsFull)
            Start(room);
    }

    private Task GiveBackAsync(Admission admission) => services.Settlement.ReleaseAsync([admission], services.Log);

    /// <summary>Takes a waiting member out of their room. What their admission held is the caller's to give back.</summary>
    /// <returns>Their connection; null if they were not waiting.</returns>
    private HubConnection? Withdraw(Member member)
    {
        var accountId = member.AccountId!.Value;
        if (!waiting.TryGetValue(accountId, out var place) || place.Member != member)
            return null;

        waiting.Remove(accountId);
        place.Room.Remove(member);
        if (place.Room.IsEmpty)
            Retire(place.Room);
        return member.Unbind();
    }

    private void FillUp(WaitingRoom room)
    {
        lock (gate)
        {
            if (filling.GetValueOrDefault(room.Key) == room)
                Start(room);
        }
    }

    private void Start(WaitingRoom room)
    {
        Retire(room);
        var match = room.Start(services);
        started[match] = true;
        foreach (var accountId in match.AccountIds)
        {
            waiting.Remove(accountId);
            matches[accountId] = match;
        }
        match.Closed += () => Forget(match);
        match.Begin();
    }

    private void Retire(WaitingRoom room)
    {
        filling.Remove(room.Key);
        room.Patience?.Dispose();
    }

    private void Forget(MatchRoom match)
    {
        started.TryRemove(match, out _);
        foreach (var accountId in match.AccountIds)
            matches.TryRemove(KeyValuePair.Create(accountId, match));
    }
}
