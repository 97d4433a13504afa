/*
 * Checks the verdict that PlayerName gives on a name, and that the error text made from a refusal
 * leads back to the same refusal.
 */
using Korvessa.Protocol.Accounts;

namespace Korvessa.Protocol.Tests.Accounts;

public sealed class PlayerNameTests
{
    /// <summary>
    /// Width, case and blanks do not hide a reserved name, so a full-width or spaced-out "player"
    /// still imitates. A reserved word inside a longer name is not enough: 名無し is refused, yet
    /// 名無しの権兵衛 and Player One pass. The exact spelling CPU 1 is NotAllowed, while Cpu 1 is
    /// Imitates.
    /// </summary>
    [Theory]
    [InlineData("雀士 Aki", NameFault.None)]
    [InlineData("山田太郎", NameFault.None)]
    [InlineData("たろう", NameFault.None)]
    [InlineData("ソラ", NameFault.None)]
    [InlineData("小明", NameFault.None)]
    [InlineData("張偉", NameFault.None)]
    [InlineData("Jose\u0301", NameFault.None)]
    [InlineData("Ｓｏｒａ", NameFault.None)]
    [InlineData("Player One", NameFault.None)]
    [InlineData("名無しの権兵衛", NameFault.None)]
    [InlineData("", NameFault.NotAllowed)]
    [InlineData("a$b", NameFault.NotAllowed)]
    [InlineData("CPU 1", NameFault.NotAllowed)]
    [InlineData("Cpu 1", NameFault.Imitates)]
    [InlineData("ＣＰＵ　１", NameFault.Imitates)]
    [InlineData("ｃｐｕＬｖ２", NameFault.Imitates)]
    [InlineData("player", NameFault.Imitates)]
    [InlineData(" P L A Y E R ", NameFault.Imitates)]
    [InlineData("Ｐｌａｙｅｒ", NameFault.Imitates)]
    [InlineData("プレイヤー", NameFault.Imitates)]
    [InlineData("ﾌﾟﾚｲﾔｰ", NameFault.Imitates)]
    [InlineData("玩家", NameFault.Imitates)]
    [InlineData("名無し", NameFault.Imitates)]
    [InlineData("\u202EikA", NameFault.Hidden)]
    [InlineData("A\u200Bki", NameFault.Hidden)]
    [InlineData("Aki\u2066", NameFault.Hidden)]
    [InlineData("Aki\u3164", NameFault.Hidden)]
    [InlineData("a\rb", NameFault.Hidden)]
    [InlineData("Aki\uE000", NameFault.Hidden)]
    [InlineData("Aki\uD800", NameFault.Hidden)]
    public void A_name_is_judged_as_it_reads(string name, NameFault fault) =>
        Assert.Equal(fault, PlayerName.FaultOf(name));

    [Fact]
    public void Each_refusal_is_known_again_from_its_error()
    {
        // None is skipped because it is no refusal; a fault added to the enum is tested here
        // without further change.
        foreach (var fault in Enum.GetValues<NameFault>().Except([NameFault.None]))
            Assert.Equal(fault, PlayerName.FaultIn(PlayerName.ErrorOf(fault)));
        // An unrelated error gives null, which tells it apart from a refused name.
        Assert.Null(PlayerName.FaultIn("malformed field name"));
    }
}
