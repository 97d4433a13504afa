/*
 * Checks the text form of the login bonus, five parts joined by "=", in both directions and with
 * damaged input.
 */
using Korvessa.Protocol.Economy;

namespace Korvessa.Protocol.Tests.Economy;

public class CoinJsonTests
{
    [Fact]
    public void The_text_form_carries_the_calendar_the_balance_and_the_bonus()
    {
        const string Text = "1%10,2%20,3%50=2%20=4=1200=30";

        var bonus = CoinJson.Parse(Text);

        Assert.Equal([(1, 10), (2, 20), (3, 50)], bonus.loginBonusList!.Select(day => (day.id, day.volume)));
        Assert.Equal((2, 4, 1200, 30), (bonus.todayBonus!.id, bonus.loginCount, bonus.coin, bonus.bonus));
        Assert.Equal(Text, bonus.ToString());
    }

    /// <summary>
    /// Four parts instead of five empty the whole result. Within five parts a bad number falls to 0
    /// alone: the count x becomes 0 while the coins stay -5.
    /// </summary>
    [Theory]
    [InlineData(null, "==0=0=0")]
    [InlineData("1%10=1%10=1=100", "==0=0=0")]
    [InlineData("1%10,,7,7%x==x=-5=", "1%10,0%0,7%0==0=-5=0")]
    public void What_does_not_read_is_left_empty(string? text, string understood) =>
        Assert.Equal(understood, CoinJson.Parse(text).ToString());
}
