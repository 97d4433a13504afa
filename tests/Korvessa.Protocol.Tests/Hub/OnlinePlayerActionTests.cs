/*
 * Checks the text form of a bundle of player actions: time, operation, one state for each player,
 * then the actions, split by ₧ with ₢ inside a part. SetStringFormat returns 0 on success, or a
 * code that tells where reading stopped.
 */
using Korvessa.Protocol.Hub;
using static Korvessa.Protocol.Hub.OnlinePlayerAction;

namespace Korvessa.Protocol.Tests.Hub;

public class OnlinePlayerActionTests
{
    [Fact]
    public void A_bundle_reads_and_writes_the_same_text()
    {
        const string Text = "13₧2₧0₢3₢1₧2,1,12#16#21,8₢0,10,40,9";
        var bundle = new OnlinePlayerAction(playerCount: 3);

        Assert.Equal(0, bundle.SetStringFormat(Text));

        Assert.Equal((13, 2), (bundle.userHaveTime, bundle.userOperation));
        Assert.Equal([UserState.Connect, UserState.SubDisconnect, UserState.Disconnect], bundle.userState);
        Assert.Equal([8, 9], bundle.actionList.Select(action => action.paifuIndex));
        Assert.Equal(Text, bundle.GetStringFormat());
    }

    /// <summary>
    /// Code 5 covers both an unreadable operation and a wrong number of states. A bad state has its
    /// index in the code: 62 is the one at index 2.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData("1₧2₧0₢0₢0₢0", 2)]
    [InlineData("x₧2₧0₢0₢0₢0₧0,10,40,9", 4)]
    [InlineData("1₧x₧0₢0₢0₢0₧0,10,40,9", 5)]
    [InlineData("1₧2₧0₢0₢0₧0,10,40,9", 5)]
    [InlineData("1₧2₧0₢0₢x₢0₧0,10,40,9", 62)]
    [InlineData("1₧2₧0₢0₢0₢0₧", 7)]
    public void A_faulty_text_gives_the_code_of_its_first_fault(string? text, int code) =>
        Assert.Equal(code, new OnlinePlayerAction(playerCount: 4).SetStringFormat(text));
}
