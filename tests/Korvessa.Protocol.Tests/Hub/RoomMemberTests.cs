/*
 * Checks what a room member keeps when it crosses the wire, and which members get default values.
 */
using Korvessa.Protocol.Hub;
using Korvessa.Protocol.Wire;
using Korvessa.Testing.Wire;

namespace Korvessa.Protocol.Tests.Hub;

public class RoomMemberTests
{
    [Fact]
    public void A_members_identity_reaches_neither_the_wire_nor_a_log()
    {
        var seat = RoomMember.Create("room") with { GenerateId = "secret", Platform = 6, UserId = 12 };

        var received = WireCodec.Decode<RoomMember>(WireCodec.Encode(seat));

        Assert.Equal("secret_6", seat.MemberId);
        // The room id survives the round trip, while the identity fields come back as their blank
        // values, so a receiver cannot build the MemberId.
        Assert.Equal(("room", "", -1, -1), (received.RoomId, received.GenerateId, received.Platform, received.UserId));
        Assert.DoesNotContain("secret", new JoinResult(seat, "", 0).ToString());
    }

    [Fact]
    public void Only_a_member_made_here_is_default_or_gets_the_stand_in_name()
    {
        var (made, received) = (RoomMember.Create(), Hex.Read<RoomMember>("90"));

        Assert.Equal((true, "名無し"), (made.IsDefault, made.Name));
        Assert.Equal((false, null), (received.IsDefault, received.Name));
        Assert.Equal("名無し", RoomMember.Create(received, playerId: 2).Name);
    }
}
