using Korvessa.Protocol.Hub;

namespace Korvessa.Server.Matches.Rooms;

/// <summary>A table that is filling. Whoever loses the connection here loses the seat.</summary>
internal sealed class WaitingRoom(RoomKey key, RoomTerms terms, int computerLevel)
{
    private readonly string id = Guid.NewGuid().ToString("N");
    private readonly List<Member> members = [];

    public RoomKey Key => key;

    public RoomTerms Terms => terms;

    /// <summary>Rings when a ranked table has waited long enough.</summary>
    public Alarm? Patience { get; set; }

    public bool IsEmpty => members.Count == 0;

    public bool IsFull => members.Count + terms.CpuNum >= terms.Rules.PlayerCount;

    private IEnumerable<int> FreeIds =>
        Enumerable.Range(1, terms.Rules.PlayerCount).Except(members.Select(member => member.Card.PlayerId));

    public Member Add(Guest guest)
    {
        var member = new Member(id, FreeIds.First(), guest.Account.Name, guest.Account.Id, guest.Admission);
        member.Bind(guest.Request.Connection);
        members.Add(member);
        guest.Request.Reply(new JoinResult(member.Card, terms.Rule, terms.CpuNum));
        Announce();
        return member;
    }

    public void Remove(Member member)
    {
        members.Remove(member);
        Announce();
    }

    /// <summary>Gives the empty seats to the computer, and hands the members over to their match.</summary>
    public MatchRoom Start(RoomServices services)
    {
        var empty = FreeIds.ToList();
        members.AddRange(
            empty.Select((playerId, index) => new Member(id, playerId, $"CPU {index + 1}", accountId: null, new()))
        );

        // A friend room's clients add its computer seats to the list themselves.
        if (terms.IsRanked && empty.Count > 0)
            Announce();
        return new MatchRoom([.. members.OrderBy(member => member.Card.PlayerId)], terms, computerLevel, services);
    }

    private void Announce()
    {
        var frame = HubFrame.WriteBroadcast(
            HubMethod.OnJoin,
            new JoinResponse([.. members.Select(member => member.Card)])
        );
        members.ForEach(member => member.Send(frame));
    }
}
