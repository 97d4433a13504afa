/*
 * Checks how the settings sent by the server as numbered rows become the client's General values,
 * and who is told about it. A load reports to its own callback and to the listeners of
 * ServerSettings.Running.Loaded. The tests cover the real server, a missing one, scripted rows,
 * overlapping loads and a restarted client. General is reached through statics, so each result is
 * read from there after the replies have come.
 */
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Languages;
using Korvessa.Client.Net.Settings;
using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Web;

namespace Korvessa.Client.Tests.Net.Settings;

public sealed class GeneralTests
{
    [Fact]
    public void The_real_server_switches_on_what_a_new_player_needs()
    {
        using var game = new ScriptedGame(new() { WithServer = true });
        List<string> heard = [];
        ServerSettings.Running.Loaded += _ => heard.Add("early");

        game.Do(() => General.Load(general => heard.Add($"result:{general.Error}")));
        game.AwaitReplies();
        // This listener joins after the load has finished and is still called, at once. Code that
        // subscribes late therefore does not miss the settings.
        ServerSettings.Running.Loaded += _ => heard.Add("late");

        // The load's own callback runs before the listeners. Nothing follows "result:" because a
        // successful load has no error text.
        Assert.Equal(["result:", "early", "late"], heard);
        Assert.True(General.CpuLevels.UseExMode && General.ShowInheritance && General.DefaultSettingActive);
        Assert.True(General.Get() is { ShowFlg: true, DefectReportButtonActive: true, TutorialRecommendActive: true });
    }

    [Fact]
    public void A_failed_load_leaves_the_defaults_and_tells_everyone()
    {
        using var game = new ScriptedGame();
        List<General> heard = [];
        ServerSettings.Running.Loaded += heard.Add;

        // Without a server the load fails before it returns, so there are no replies to wait for.
        // The callback and the listener both get the current General, with its error set and its
        // defaults kept.
        General.Load(heard.Add);

        Assert.Equal([General.Get(), General.Get()], heard);
        Assert.Equal((Localization.GetText(CommonTexts.NetworkError), false), (heard[0].Error, heard[0].ShowFlg));
    }

    [Fact]
    public void Rows_apply_in_order_and_only_some_values_outlast_the_next_load()
    {
        using var service = new ScriptedService();
        using var game = new ScriptedGame(new() { Server = service.Server });
        List<int> offerWall = [];
        game.Host.App.GeneralRow(GeneralRow.OfferWall, row => offerWall.Add(row.int1));

        // A null row is skipped without ending the load. Two rows share id 9, with 7 and then 8,
        // and the later one stands: TitleRateDialogShowCount is 8.
        Load(
            new()
            {
                id = 2,
                int1 = 5,
                int3 = 2,
                int4 = 1,
                int5 = 1,
            },
            new()
            {
                id = 4,
                int2 = 2,
                string3 = "3.2.10",
                string4 = "a,,b",
            },
            null!,
            new() { id = 5, int1 = 1 },
            new() { id = 9, int1 = 7 },
            new() { id = 9, int1 = 8 },
            new() { id = 8 },
            new() { id = 20, int1 = 1 }
        );
        Assert.True(General.IsInAppReview);
        Assert.False(General.CpuLevels.UseExMode || General.ShowInheritance || General.Get().TutorialRecommendActive);
        Assert.True(General.Get() is { RateDialogShowCount: 5, TitleRateDialogShowCount: 8, IsInAppReviewAtode: true });
        Assert.Equal([1], offerWall);

        // This load brings a single row without string4. IsInAppReview and ShowInheritance change,
        // but the ban list from the first load stays. It also shows that "a,,b" is split with its
        // empty middle part kept.
        Load(new GeneralDto { id = 4, string3 = "3.3.0" });
        Assert.Equal((false, true), (General.IsInAppReview, General.ShowInheritance));
        Assert.Equal(["a", "", "b"], General.BanDeviceUniqueIdentifier);

        // A new answer replaces the one scripted before, so each call loads just the rows it is
        // given.
        void Load(params GeneralDto[] rows)
        {
            service.Answer(Endpoints.General.GetGeneralList, new GeneralJson { generalList = [.. rows] });
            game.Do(() => General.Load());
            game.AwaitReplies();
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void Of_two_loads_at_once_only_one_that_brings_rows_calls_back(int rows, int calls)
    {
        using var service = new ScriptedService();
        using var game = new ScriptedGame(new() { Server = service.Server });
        service.Answer(
            Endpoints.General.GetGeneralList,
            new() { generalList = [.. Enumerable.Repeat(new GeneralDto(), rows)] }
        );
        List<General> heard = [];

        // The second load starts while the first still waits for its reply. With one row a single
        // callback is heard for both, and with no rows none at all.
        General.Load(heard.Add);
        General.Load(heard.Add);
        game.AwaitReplies();

        Assert.Equal(Enumerable.Repeat(General.Get(), calls), heard);
    }

    [Fact]
    public void A_new_client_starts_from_the_defaults_and_the_last_ones_listeners_hear_nothing()
    {
        using var game = new ScriptedGame(new() { WithServer = true });
        List<string> heard = [];
        ServerSettings.Running.Loaded += _ => heard.Add("last client");
        game.Do(() => General.Load());
        game.AwaitReplies();

        // The same options start a new client in place of the running one, which must not inherit
        // the loaded values.
        game.Do(() => ClientHost.Start(game.Host.Options));
        Assert.False(General.Get().ShowFlg || General.CpuLevels.UseExMode);
        game.Do(() => General.Load());
        game.AwaitReplies();

        // There is still one entry after the second load, so the listener went with the client it
        // was added to.
        Assert.Equal(["last client"], heard);
        Assert.True(General.Get().ShowFlg && General.CpuLevels.UseExMode);
    }
}
