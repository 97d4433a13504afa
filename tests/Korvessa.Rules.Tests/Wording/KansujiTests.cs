/*
 * Pins how Kansuji.Of spells integers: a negative number gives an empty string, and a leading 一 is
 * dropped before 十, 百 and 千 but kept before 万 and 億.
 */
using Korvessa.Rules.Wording;

namespace Korvessa.Rules.Tests.Wording;

public class KansujiTests
{
    [Theory]
    [InlineData(-1, "")]
    [InlineData(0, "零")]
    [InlineData(1, "一")]
    [InlineData(11, "十一")]
    [InlineData(105, "百五")]
    [InlineData(10_000, "一万")]
    [InlineData(12_345, "一万二千三百四十五")]
    [InlineData(21_000, "二万千")]
    [InlineData(110_000, "十一万")]
    [InlineData(100_000_020, "一億二十")]
    public void Spells_a_number(int number, string numeral) => Assert.Equal(numeral, Kansuji.Of(number));
}
