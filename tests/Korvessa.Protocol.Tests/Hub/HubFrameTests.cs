using Korvessa.Protocol.Hub;
using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Protocol.Tests.Hub;

public class HubFrameTests
{
    [Fact]
    public void Frames_written_one_after_another_each_hold_only_their_own_body()
    {
        // Large ones past the kept buffer, small ones after large ones: nothing of an earlier frame may show.
        int[] lengths = [3, 20_000, 5, 100_000, 1, 70_000, 2];
        var frames = lengths
            .Select(length => HubFrame.WriteBroadcast(HubMethod.OnAct, new string('x', length)))
            .ToList();

        var bodies = frames.Select(frame =>
            HubFrame.ReadAnswer(frame) is HubFrame.Broadcast { Method: HubMethod.OnAct } broadcast
                ? MessagePackSerializer.Deserialize<string>(broadcast.Body, WireCodec.Options).Length
                : -1
        );
        Assert.Equal(lengths, bodies);
    }
}
