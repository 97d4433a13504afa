/*
 * Checks that tile placings turn into text and back unchanged. Pairs keep the order given, as 0,
 * 88, 12 shows, and an empty list is still written as "=".
 */
using Korvessa.Protocol.Hub;

namespace Korvessa.Protocol.Tests.Hub;

public class ShownTilesTests
{
    public static TheoryData<(int, int)[], string> Placings =>
        new()
        {
            { [], "=" },
            { [(7, 70)], "=7>70" },
            { [(0, 135), (88, 3), (12, 0)], "=0>135#88>3#12>0" },
        };

    [Theory]
    [MemberData(nameof(Placings))]
    public void A_placing_entry_keeps_the_text_that_clients_read((int, int)[] pairs, string text)
    {
        Assert.Equal(text, ShownTiles.WritePlaces(pairs));
        Assert.Equal(pairs, ShownTiles.ReadPlaces(text));
    }
}
