using Korvessa.Engine.Hosting.Window;

namespace Korvessa.Engine.Tests.Hosting.Window;

public sealed class XErrorsTests
{
    private const ulong GameWindow = 0x200008;
    private const byte BadWindow = 3;
    private const byte BadMatch = 8;
    private const byte BadDrawable = 9;
    private const byte BadAccess = 10;

    /// <summary>
    /// Another program destroying the window, as a window manager's kill does, must end the game as a close does rather
    /// than let Xlib end the process; every other error is left to the handler that was there before.
    /// </summary>
    [Theory]
    [InlineData(BadWindow, GameWindow, GameWindow, false, nameof(XErrorVerdict.WindowGone))]
    [InlineData(BadDrawable, GameWindow, GameWindow, false, nameof(XErrorVerdict.WindowGone))]
    [InlineData(BadWindow, GameWindow + 1, GameWindow, false, nameof(XErrorVerdict.PassOn))]
    [InlineData(BadMatch, GameWindow, GameWindow, false, nameof(XErrorVerdict.PassOn))]
    [InlineData(BadWindow, 0, 0, false, nameof(XErrorVerdict.PassOn))]
    [InlineData(BadAccess, GameWindow + 1, GameWindow, true, nameof(XErrorVerdict.Ignore))]
    [InlineData(BadWindow, GameWindow, GameWindow, true, nameof(XErrorVerdict.Ignore))]
    public void A_window_destroyed_from_outside_closes_the_game(
        byte code,
        ulong resource,
        ulong window,
        bool isGone,
        string expected
    ) => Assert.Equal(expected, XErrors.Judge(code, (nuint)resource, (nuint)window, isGone).ToString());
}
