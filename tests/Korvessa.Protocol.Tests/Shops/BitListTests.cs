/*
 * Checks sets of ids packed into ints, where id 1 is the lowest bit of the first word and id 32
 * its sign bit, hence int.MinValue.
 */
using Korvessa.Protocol.Shops;

namespace Korvessa.Protocol.Tests.Shops;

public class BitListTests
{
    [Fact]
    public void Ids_fill_each_word_from_its_lowest_bit()
    {
        Assert.Equal([3, 1, 0], BitList.Of([1, 2, 33], highestId: 65));
        Assert.Equal([int.MinValue], BitList.Of([32], highestId: 32));
    }

    [Fact]
    public void An_id_that_the_list_has_no_room_for_is_neither_owned_nor_added()
    {
        // The word 5 holds ids 1 and 3. Id 32 still fits; 0 and 33 fall outside and must not make
        // the list grow.
        List<int> words = [5];

        foreach (var id in new[] { 0, 32, 33 })
            BitList.Add(words, id);

        Assert.Equal([1, 3, 32], Enumerable.Range(-40, 120).Where(id => BitList.Contains(words, id)));
        Assert.False(BitList.Contains(null, 1));
    }
}
