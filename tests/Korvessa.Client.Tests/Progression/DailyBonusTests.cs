/*
 * Checks the daily login bonus from two sides. One test walks through the title screen against a
 * server whose clock it can move, and the other hands parsed calendars straight to the manager.
 * Both read the open dialog's rows and texts, and the title test also compares the balances and
 * looks mirrored in SaveData.
 */
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Progression.Daily;
using Korvessa.Protocol.Economy;
using Korvessa.Server.Lobby;

namespace Korvessa.Client.Tests.Progression;

public sealed class DailyBonusTests : IDisposable
{
    private readonly ScriptedGame game = new(new() { WithServer = true });

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_title_pays_the_login_bonus_once_a_day_and_puts_back_what_the_player_wears()
    {
        game.Register();
        // Icon 7 and degree 4 are written on the server alone, so the client can only show them if
        // the title visit brings them back.
        game.Server.Transact(db =>
        {
            new Appearance { Icon = 7, Degree = 4 }.Save(db, 1);
            return 0;
        });

        var day = Visit();
        Assert.Equal(["×100", "×100", "×150", "×150", "×200", "×200", "×500"], day.Days.Select(AmountOf));
        Assert.True(Assert.Single(day.Days, item => item.IsToday) == day.Days.First());
        Assert.Equal(("×100", "100", false), (day.TodayText, day.CoinText, day.HasExtra));
        Assert.Equal((7, 4, 100), (SaveData.UserIcon, SaveData.UserDegree, SaveData.Coin));

        day.Close();
        Visit();
        Assert.DoesNotContain(Stage.Root.FindAll<LoginBonusDialog>(), dialog => dialog.Active);

        // Only a new server day pays again: the balance goes from 100 to 200, and today's mark
        // moves to the second row.
        game.Server.Clock.Advance(TimeSpan.FromDays(1));
        day = Visit();
        Assert.Equal(day.Days.ElementAt(1), Assert.Single(day.Days, item => item.IsToday));
        Assert.Equal(200, SaveData.Coin);
    }

    [Fact]
    public void A_second_calendar_takes_the_place_of_the_first_and_an_extra_bonus_gets_a_row()
    {
        var manager = Stage.Root.Add(new LoginBonusManager(asksOnStart: false));
        // Fields are split by '=': the day list, today's bonus, the login count, the coins and the
        // extra bonus. The second Init below passes 50 in place of the parsed 0, which is what
        // makes HasExtra true.
        var text = CoinJson.Parse("1%100,2%100,3%150=2%100=5=1200=0");
        game.Do(() => manager.Init(text.loginBonusList, text.todayBonus, text.loginCount, text.coin, text.bonus));
        game.Do(() => manager.Init(text.loginBonusList, text.todayBonus, text.loginCount, text.coin, 50));

        var day = manager.Dialog!;
        Assert.Equal(3, day.Days.Count());
        Assert.True(day.HasExtra);
        Assert.Equal("1,200", day.CoinText);

        var empty = CoinJson.Parse("1%100=1%100=5=1200");
        manager.Dialog!.Close();
        game.Do(() => manager.Init(empty.loginBonusList, empty.todayBonus, empty.loginCount, empty.coin, 0));
        Assert.False(manager.IsOpen);
    }

    private static string AmountOf(LoginBonusItem item) => item.FindAll<Label>()[^1].Text;

    private LoginBonusDialog Visit()
    {
        game.Enter(SceneName.Title, keepsGreetings: true);
        // Closed dialogs may still be in the tree, so the last one found is taken. The result is
        // null when none was ever opened.
        return Stage.Root.FindAll<LoginBonusDialog>().LastOrDefault()!;
    }
}
