using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Tests.Tiles;

public class CombinationExTests
{
    [Theory]
    [InlineData("abcd", 2, "ab ac ad bc bd cd")]
    [InlineData("abcd", 3, "abc abd acd bcd")]
    [InlineData("aaa", 2, "aa aa aa")] // Told apart by position, not by value.
    [InlineData("", 0, "()")]
    [InlineData("", 1, "")]
    [InlineData("ab", 3, "")]
    [InlineData("ab", -1, "")]
    public void Combinations(string items, int r, string expected) => Assert.Equal(expected, Spell(items.Comb(r)));

    [Theory]
    [InlineData("abc", null, "abc acb bac bca cab cba")]
    [InlineData("abc", 2, "ab ac ba bc ca cb")]
    [InlineData("ab", 0, "()")]
    public void Permutations(string items, int? k, string expected) => Assert.Equal(expected, Spell(items.Perm(k)));

    [Fact]
    public void EachPassReadsTheItemsAfresh()
    {
        List<char> items = ['a', 'b'];
        var (pairs, orders) = (items.Comb(2), items.Perm());
        Assert.Equal(("ab", "ab ba"), (Spell(pairs), Spell(orders)));

        items.Add('c');
        Assert.Equal(("ab ac bc", "abc acb bac bca cab cba"), (Spell(pairs), Spell(orders)));
        Assert.Equal("x", string.Concat(Array.Empty<char>().Before('x')));
    }

    private static string Spell(IEnumerable<IEnumerable<char>> sequences) =>
        string.Join(' ', sequences.Select(sequence => sequence.Any() ? string.Concat(sequence) : "()"));
}
