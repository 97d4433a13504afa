/*
 * Tests the record TV, from the server's reply through the filling of its rows to the replay of a
 * chosen hand. Most tests script a reply, choose the tab, show a PaifuTvManager, await the replies
 * and run until IsFilling ends; then they inspect the rows or click one to watch it. The chosen
 * tab, the kept replies and the current user are static state, which is why tests set what they
 * depend on before showing the manager. Helpers at the end build the listed hands, and
 * PaintingDisplay lets a test decide when a row's pictures are ready.
 */
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Settings;
using Korvessa.Client.App.Title;
using Korvessa.Client.Game;
using Korvessa.Client.Game.Match;
using Korvessa.Client.Net;
using Korvessa.Client.Net.Accounts;
using Korvessa.Client.Records.Tv;
using Korvessa.Client.Records.Uploads;
using Korvessa.Client.Services.Sharing;
using Korvessa.Client.Table.Results;
using Korvessa.Client.Tests.Game;
using Korvessa.Client.Tests.Net;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Ui;
using Korvessa.Protocol.Records;
using Korvessa.Protocol.Web;
using Korvessa.Protocol.Wire;
using Korvessa.Rules;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;
using Korvessa.Rules.Wording;
using Korvessa.Rules.Yaku;

namespace Korvessa.Client.Tests.Records;

public sealed class RecordTvTests
{
    /// <summary>The dealer wins on the deal.</summary>
    private static ReproductionKyokuData Tenho => Game.Records.Complete().After(1, NakiType.TsumoAgari);

    /// <summary>The dealer lets its first draw go and wins with the next: a tsumo of all simples.</summary>
    private static ReproductionKyokuData Tanyao =>
        Game
            .Records.Dealt(null, wall => wall.Hand(0, "234m456p678s23s55p").Draws("1z 9m 9p 9s 4s"))
            .After(int.MaxValue, NakiType.TsumoAgari);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_win_offered_from_an_offline_game_is_found_and_replays_to_the_same_end(int speed)
    {
        using var game = new ScriptedGame(new() { WithServer = true }) { FrameSeconds = 0.05f };
        game.Register();
        var won = Tanyao;
        // RecordedPlay plays the hand first and gives the rivers and point changes that the replay
        // on screen is measured against.
        var original = RecordedPlay.PlayThrough(won)!;
        var offline = new MatchSession(MatchContext.Computer(RuleValues.Default));
        game.Do(() => HandUploads.SendWin(offline, won, original.Result!.WinOf(0)!.Tensu));
        // The upload has to be answered before the list is opened, since the row is fetched from
        // that same server.
        game.AwaitReplies();
        PaifuTvManager.TVTabType = TvTabType.yaku;
        SettingManager.SetTimeInterval(speed);

        var tv = game.Show(new PaifuTvManager());
        game.AwaitReplies();
        game.RunUntil(() => !tv.IsFilling);
        var row = Assert.Single(tv.Rows, row => row.Active);
        game.Click(row);
        game.ClickText(TvTexts.Watch);
        game.RunUntil<ResultDialog>(seconds: 120);

        var director = game.Find<MahjongManager>()!;
        // Two empty rivers would compare equal and prove nothing. In this hand the dealer lets its
        // first draw go, so seat 0 must have a discard.
        Assert.NotEmpty(RiversOf(original.Table)[0]);
        Assert.Equal(RiversOf(original.Table), RiversOf(director.Hand.Table));
        Assert.Equal(original.Result!.Changes, director.Hand.Result!.Changes);
        // The win came from a computer match, so its replay ends without the share row.
        Assert.Null(game.Find<ShareManager>());
    }

    /// <summary>
    /// The reply gives 7 as the asking user's id. "7_2" begins with that id and "8_0" with the id
    /// of the player in seat 0, so only the first hand may be shared.
    /// </summary>
    [Theory]
    [InlineData("7_2", true)]
    [InlineData("8_0", false)]
    public void An_own_online_hand_replays_from_the_players_seat_and_may_be_shared_when_the_player_is_among_its_winners(
        string description,
        bool isShared
    )
    {
        using var service = new ScriptedService();
        using var game = new ScriptedGame(new() { Server = service.Server });
        User.Current.GenerateId = "my-id";
        // userInfo and name list the seats in order. Id 7 stands third, so the row's UserIndex is
        // 2, whoever the description names.
        var own = new PaifuDto
        {
            id = 5,
            userInfo = "8^6,0^0,7^6,0^0",
            name = "Ren$Kai$Sora$Mio",
            description = description,
            data = Tenho.GetStringFormat(),
            insertDatetime = "2030-04-10 12:00:00Z",
        };
        service.Answer(Endpoints.Online.GetPaifu, new PaifuJson { userId = 7, paifuDtoHan = [own] });
        PaifuTvManager.TVTabType = TvTabType.online;

        var tv = game.Show(new PaifuTvManager());
        game.AwaitReplies();
        game.RunUntil(() => !tv.IsFilling);
        var row = Assert.Single(tv.Rows, row => row.Active);
        Assert.Equal((2, isShared), (row.UserIndex, row.ShareActive));
        // Every seat starts the match on the same points: nobody is placed or leads.
        Assert.Equal("East-Only Game · East 1", row.Hand.Replace('\u30fb', '·'));
        game.Click(row);
        game.ClickText(TvTexts.Watch);
        game.RunUntil<ResultDialog>(seconds: 60);

        // The view follows the user's place in userInfo, not the winner: the dealer wins this
        // hand, yet the table is seen from seat 2.
        Assert.Equal(2, MahjongManager.UserIndex);
        Assert.Equal(isShared, game.Find<ShareManager>() is not null);
    }

    [Fact]
    public void A_reply_is_kept_for_the_list_that_asked_and_a_row_that_fails_the_rules_is_skipped()
    {
        using var service = new ScriptedService();
        using var game = new ScriptedGame(new() { Server = service.Server });
        User.Current.GenerateId = "my-id";
        var forged = Tenho;
        // Tenho is evaluated at each use, and the test needs a separate record each time: this
        // change must not reach the valid row listed beside it. It hands the last action, the win,
        // to player 2, so that the record no longer agrees with the rules.
        forged.recordReproductionList[^1].playerIndex = 2;
        service.Answer(
            Endpoints.TVPicup.GetPaifuPicUp,
            new PaifuPicUpJson { paifuPicUpList = [Featured(1, Tenho, "Yakuman"), Featured(2, forged, "Yakuman")] }
        );

        PaifuTvManager? tv = null;
        // Showing the manager and changing the tab happen in one step, so the first request is
        // still unanswered when the second list is chosen. Its reply must be filed under the tab
        // that asked for it, yaku, and not under the tab open when it arrives.
        game.Do(() =>
        {
            tv = game.Show(new PaifuTvManager());
            tv.TabChenge(TvTabType.highPoint);
        });
        game.AwaitReplies();
        game.RunUntil(() => !tv!.IsFilling);

        Assert.NotNull(PaifuTvManager.PaifuJson[(int)TvTabType.yaku]);
        var row = Assert.Single(tv!.Rows, row => row.Active);
        Assert.Equal(1, row.Id);
        Assert.NotNull(row.Badge);

        // The same row, reused for a hand whose description names no limit, shows no badge.
        service.Answer(
            Endpoints.TVPicup.GetPaifuPicUp,
            new PaifuPicUpJson { paifuPicUpList = [Featured(3, Tenho, "")] }
        );
        // A kept reply would stand in the way of a new one; with its place cleared, the call below
        // has to take the answer just scripted, whose row has id 3.
        PaifuTvManager.PaifuJson[(int)TvTabType.highPoint] = null;
        game.Do(tv.GetPaifuPicUpReceive);
        game.AwaitReplies();
        game.RunUntil(() => !tv.IsFilling);
        Assert.Equal((3, null), (tv.Rows[0].Id, tv.Rows[0].Badge));
    }

    [Fact]
    public void A_row_reused_from_the_yaku_list_names_no_yaku_in_another_list()
    {
        using var service = new ScriptedService();
        using var game = new ScriptedGame(new() { Server = service.Server });
        User.Current.GenerateId = "my-id";
        var reach = Featured(1, Tenho, "");
        // The place in the reply decides which yaku a row stands for: this single row is at index
        // 0 and is named Reach. The "1" is given to rows meant for the yaku list.
        reach.filterYaku = "1";
        service.Answer(Endpoints.TVPicup.GetPaifuPicUp, new PaifuPicUpJson { paifuPicUpList = [reach] });
        PaifuTvManager? tv = null;
        game.Do(() =>
        {
            tv = game.Show(new PaifuTvManager());
            tv.TabChenge(TvTabType.yaku);
        });
        game.AwaitReplies();
        game.RunUntil(() => !tv!.IsFilling);
        var yaku = YakuName.Reach.GetName();
        Assert.Equal(yaku, tv!.Rows[0].Yaku.Name);

        service.Answer(
            Endpoints.TVPicup.GetPaifuPicUp,
            new PaifuPicUpJson { paifuPicUpList = [Featured(2, Tenho, "Yakuman")] }
        );
        game.Do(() => tv.TabChenge(TvTabType.highPoint));
        game.AwaitReplies();
        game.RunUntil(() => !tv.IsFilling);
        Assert.Equal(2, tv.Rows[0].Id);
        // The row object still carried Reach from the list before, so setting it up for highPoint
        // must empty both the name and the reading.
        Assert.Equal(("", ""), tv.Rows[0].Yaku);
    }

    [Fact]
    public void The_question_before_watching_shows_the_yaku_with_its_reading_and_how_long_ago_the_hand_was_played()
    {
        using var service = new ScriptedService();
        using var game = new ScriptedGame(new() { Server = service.Server });
        User.Current.GenerateId = "my-id";
        var reach = Featured(1, Tanyao, "");
        // The time is counted back from the scripted server's clock, which keeps the age steady
        // whenever the test runs. 26 hours hold one full day, hence "1 day ago" below.
        var played = WireDate.ToText(service.Server.Clock.GetUtcNow().AddHours(-26));
        (reach.filterYaku, reach.insertDatetimeString) = ("1", played);
        service.Answer(Endpoints.TVPicup.GetPaifuPicUp, new PaifuPicUpJson { paifuPicUpList = [reach] });
        PaifuTvManager.TVTabType = TvTabType.yaku;
        var tv = game.Show(new PaifuTvManager());
        game.AwaitReplies();
        game.RunUntil(() => !tv.IsFilling);

        var row = Assert.Single(tv.Rows, row => row.Active);
        game.Click(row);
        // The labels are gathered from the dialog alone, so texts still visible in the row behind
        // it cannot satisfy the last check.
        var shown = game.Find<Dialog>()!.FindAll<Label>().Select(label => label.Text).ToList();
        Assert.Equal((YakuName.Reach.GetName(), "リーチ"), row.Yaku);
        Assert.Equal("1 day ago", row.Age);
        Assert.All([row.Yaku.Name, row.Yaku.Reading, row.Hand, row.Age], text => Assert.Contains(text, shown));
    }

    [Fact]
    public void A_list_whose_every_row_stays_hidden_says_that_there_is_nothing_to_watch()
    {
        using var service = new ScriptedService();
        using var game = new ScriptedGame(new() { Server = service.Server });
        User.Current.GenerateId = "my-id";
        // Rows at the places of the seat-wind yaku take a row each, which stays hidden.
        var rows = new PaifuPicUpDto?[(int)YakuName.Renpu + 1];
        // The list is indexed by yaku, so the array reaches as far as Renpu and its other places
        // stay null. A null takes no row, which is why exactly two rows are counted below.
        foreach (var yaku in new[] { YakuName.Jikaze, YakuName.Renpu })
            rows[(int)yaku] = ListedUnder(yaku);
        service.Answer(Endpoints.TVPicup.GetPaifuPicUp, new PaifuPicUpJson { paifuPicUpList = [.. rows] });
        PaifuTvManager.TVTabType = TvTabType.yaku;

        var tv = game.Show(new PaifuTvManager());
        game.AwaitReplies();
        game.RunUntil(() => !tv.IsFilling);

        Assert.Equal(2, tv.Rows.Count);
        Assert.DoesNotContain(tv.Rows, row => row.Active);
        // Rows exist here but none is active, so the message has to depend on the visible rows and
        // not on the length of the reply.
        Assert.True(game.Shows(TvTexts.NoHands));
    }

    [Fact]
    public void A_row_without_a_standing_shows_its_hand_in_the_middle_of_the_row()
    {
        using var service = new ScriptedService();
        using var game = new ScriptedGame(new() { Server = service.Server });
        User.Current.GenerateId = "my-id";
        service.Answer(
            Endpoints.TVPicup.GetPaifuPicUp,
            new PaifuPicUpJson { paifuPicUpList = [Featured(1, Tenho, "Yakuman")] }
        );
        PaifuTvManager.TVTabType = TvTabType.highPoint;
        var tv = game.Show(new PaifuTvManager());
        game.AwaitReplies();
        game.RunUntil(() => !tv.IsFilling);
        game.Step();

        // At the first deal every seat has the same points, so the row has no line for them.
        var row = Assert.Single(tv.Rows, row => row.Active);
        var hand = row.FindAll<Label>().Single(label => label.Text == row.Hand);
        // The two centres may differ by up to one unit, which leaves room for rounding in the
        // layout.
        Assert.Equal(row.CanvasRect.Center.Y, hand.CanvasRect.Center.Y, tolerance: 1);
    }

    [Theory]
    [InlineData(LANGUAGE.Japanese)]
    [InlineData(LANGUAGE.English)]
    [InlineData(LANGUAGE.Chinese)]
    [InlineData(LANGUAGE.Taiwanese)]
    public void Every_yaku_name_fits_its_column_of_a_row_beside_the_hand(LANGUAGE language)
    {
        using var service = new ScriptedService();
        using var game = new ScriptedGame(new() { Server = service.Server, Language = language });
        User.Current.GenerateId = "my-id";
        // GetValues returns the yaku in order of their numbers, and each row must stand at the
        // index equal to its yaku. A gap in the enum's numbers would shift the later rows to the
        // wrong names.
        var rows = Enum.GetValues<YakuName>().Select(ListedUnder).ToList();
        service.Answer(Endpoints.TVPicup.GetPaifuPicUp, new PaifuPicUpJson { paifuPicUpList = [.. rows] });
        PaifuTvManager.TVTabType = TvTabType.yaku;

        var tv = game.Show(new PaifuTvManager());
        game.AwaitReplies();
        game.RunUntil(() => !tv.IsFilling);
        game.Step();

        // The seat-wind yaku take no row; the round wind's row names the wind.
        var names = Enum.GetValues<YakuName>()
            .Except([YakuName.Jikaze, YakuName.Renpu])
            .Select(yaku => yaku == YakuName.Bakaze ? Fan.Ton.GetName() : yaku.GetName());
        // The listed rows share one record, dealt at East 1, so one text finds the hand label in
        // each of them.
        var hand = Fan.Ton.GetKyokuName(1);
        var shown = tv.Rows.Where(row => row.Active).ToList();
        Assert.Equal(names, shown.Select(row => row.Yaku.Name));
        Assert.Empty(ScreenAudit.Inspect());
        Assert.All(
            shown,
            row =>
            {
                var labels = row.FindAll<Label>().ToList();
                var name = labels.First(label => label.Text == row.Yaku.Name);
                var beside = labels.Single(label => label.Text == hand);
                // The text may be no wider than the distance between the left edges of the two
                // labels. With a name at 20 and a hand at 140, for example, it could take 120;
                // anything wider would run into the hand. Long names may wrap, but only onto a
                // second line.
                Assert.True(name.Block.Size.X <= beside.CanvasRect.X - name.CanvasRect.X, name.Text);
                Assert.InRange(name.Block.Lines.Count(), 1, 2);
            }
        );
    }

    [Fact]
    public void Rows_show_in_order_one_a_frame_once_their_pictures_are_painted_and_not_while_the_screen_comes_in()
    {
        using var service = new ScriptedService();
        var display = new PaintingDisplay();
        using var game = TwoBigWins(service, display);
        // The half-transparent parent plays the part of a screen that is still fading in; the
        // manager has to notice the alpha of a node above it.
        var page = game.Show(new Node { Alpha = 0.5f });
        var tv = page.Add(new PaifuTvManager());
        game.AwaitReplies();
        game.Step(3);
        var rows = tv.Rows.Where(row => row.Active).ToList();
        Assert.Equal([1, 2], rows.Select(row => row.Id));
        // Painting is asked for while the page is still fading, for both rows at once; only
        // showing them has to wait.
        Assert.Equal(2, display.Paintings.Count);
        bool[] Shown() => [.. rows.Select(row => row.Alpha > 0)];

        // A row waits for the rows above it, and a list left before it filled goes on when it is back.
        page.Alpha = 1;
        // The second row's picture is finished first, on a page that is now opaque. The row must
        // still stay hidden, because the first one is unpainted.
        display.Paintings[1].SetResult();
        // Switching the panel off and on in the middle of filling must neither show a row early
        // nor end the filling.
        tv.Active = false;
        game.Step(2);
        tv.Active = true;
        game.Step(2);
        Assert.Equal([false, false], Shown());
        Assert.True(tv.IsFilling);
        // A row that is not shown yet must not react: a click on it opens no dialog.
        game.Click(rows[1]);
        Assert.Null(game.Find<Dialog>());

        // While the screen is still coming in, painted rows wait for it.
        page.Alpha = 0.5f;
        // Now both pictures are done, so the page's alpha is the only thing left that can hold the
        // rows back.
        display.Paintings[0].SetResult();
        game.Step(2);
        Assert.Equal([false, false], Shown());
        page.Alpha = 1;
        // Each frame reveals one row: the first step gives [true, false], the next [true, true],
        // and only then does IsFilling end.
        game.Step();
        Assert.Equal([true, false], Shown());
        game.Step();
        Assert.Equal([true, true], Shown());
        Assert.False(tv.IsFilling);
    }

    [Fact]
    public void A_list_that_arrives_while_the_panel_is_away_is_set_up_only_once_it_is_back()
    {
        using var service = new ScriptedService();
        var display = new PaintingDisplay();
        using var game = TwoBigWins(service, display);
        var tv = game.Show(new PaifuTvManager());
        // The panel is switched off before the reply is awaited, so the list arrives while nobody
        // can see it.
        tv.Active = false;
        game.AwaitReplies();
        game.Step(4);
        Assert.Empty(display.Paintings);
        // IsFilling stays true while the panel is away, so waiting for it to end at this point
        // would not finish; the panel has to be active again first.
        Assert.True(tv.IsFilling);

        tv.Active = true;
        game.Step(3);
        Assert.Equal(2, display.Paintings.Count);
        display.Paintings.ForEach(painting => painting.SetResult());
        game.RunUntil(() => !tv.IsFilling);
        Assert.All(tv.Rows.Where(row => row.Active), row => Assert.True(row.Alpha > 0));
    }

    [Fact]
    public void A_row_from_a_newer_app_is_left_out_and_warned_of_and_the_rows_kept_carry_their_players_name()
    {
        using var service = new ScriptedService();
        using var game = new ScriptedGame(new() { Server = service.Server });
        User.Current.GenerateId = "my-id";
        var newer = Featured(1, Tenho, "");
        // The hand itself is a valid one, so its version alone is what keeps the row out.
        newer.ver = "99.0.0";
        service.Answer(
            Endpoints.TVPicup.GetPaifuPicUp,
            new PaifuPicUpJson { paifuPicUpList = [newer, Featured(2, Tanyao, "")] }
        );
        PaifuTvManager.TVTabType = TvTabType.yaku;

        var tv = game.Show(new PaifuTvManager());
        game.AwaitReplies();
        game.RunUntil(() => !tv.IsFilling);

        var row = Assert.Single(tv.Rows, row => row.Active);
        // The name comes from the row's own userName, which Featured sets to "Sora", and is placed
        // at seat 0, the seat that wins this hand.
        Assert.Equal((2, "Sora"), (row.Id, row.Data!.userName[0]));
        Assert.True(game.Shows(TvTexts.NewerApp));
    }

    [Fact]
    public void A_failed_fetch_keeps_the_rows_on_screen_under_their_own_tab_and_says_so()
    {
        using var service = new ScriptedService();
        using var game = new ScriptedGame(new() { Server = service.Server });
        User.Current.GenerateId = "my-id";
        service.Answer(Endpoints.TVPicup.GetPaifuPicUp, 500, []);
        PaifuTvManager.TVTabType = TvTabType.yaku;
        var tv = game.Show(new PaifuTvManager());
        game.AwaitReplies();
        // With no rows to fall back on, the failed first fetch offers a retry.
        Assert.True(game.Shows(CommonTexts.Retry));

        service.Answer(
            Endpoints.TVPicup.GetPaifuPicUp,
            new PaifuPicUpJson { paifuPicUpList = [Featured(1, Tenho, "")] }
        );
        game.ClickText(CommonTexts.Retry);
        game.AwaitReplies();
        game.RunUntil(() => !tv.IsFilling);
        var row = Assert.Single(tv.Rows, row => row.Active);
        service.Answer(Endpoints.TVPicup.GetPaifuPicUp, 500, []);
        // This fetch fails while rows are on screen. The tab has to return to yaku, or the rows
        // still shown would stand under a heading they do not belong to; a message replaces the
        // retry button.
        game.Do(() => tv.TabChenge(TvTabType.highPoint));
        game.AwaitReplies();

        Assert.True(row.ActiveInHierarchy);
        Assert.Equal(TvTabType.yaku, PaifuTvManager.TVTabType);
        Assert.True(game.Shows(CommonTexts.LoadFailed));
        Assert.False(game.Shows(CommonTexts.Retry));
    }

    [Fact]
    public void The_title_marks_the_record_tv_until_a_list_has_been_seen_in_this_run()
    {
        using var game = new ScriptedGame(new() { WithServer = true });
        game.Register();
        game.Enter(SceneName.Title);
        Assert.True(game.Find<TitleManager>()!.Menu.HasAttention(TitleEntry.RecordTv));

        game.Click(game.Find<TitleManager>()!.Menu[TitleEntry.RecordTv]);
        game.AwaitScene(SceneName.Record);
        // The reply is awaited before going back to the title, so that a list has really arrived
        // by the time the mark is checked.
        game.AwaitReplies();
        game.Enter(SceneName.Title);

        Assert.False(game.Find<TitleManager>()!.Menu.HasAttention(TitleEntry.RecordTv));
    }

    [Fact]
    public void A_copy_of_another_account_marks_the_record_tv_again_and_keeps_none_of_the_last_ones_lists()
    {
        using var game = new ScriptedGame(new() { WithServer = true });
        game.Register();
        game.Enter(SceneName.Title);
        game.Click(game.Find<TitleManager>()!.Menu[TitleEntry.RecordTv]);
        game.AwaitScene(SceneName.Record);
        game.AwaitReplies();
        // Without a kept list at this point, the check for nulls at the end would pass even if
        // renewing the account cleared nothing.
        Assert.Contains(PaifuTvManager.PaifuJson, reply => reply is not null);

        game.Do(() => game.Host.RenewAccount());
        game.Enter(SceneName.Title);

        Assert.True(game.Find<TitleManager>()!.Menu.HasAttention(TitleEntry.RecordTv));
        Assert.All(PaifuTvManager.PaifuJson, Assert.Null);
    }

    /// <summary>
    /// User 7 sits in seat 0 and wins as the dealer in both cases, so only the description sent by
    /// the server decides whether the share row appears.
    /// </summary>
    [Theory]
    [InlineData("7_0", true)]
    [InlineData("", false)]
    public void Ones_own_online_win_is_watched_with_the_share_row_when_the_server_allows_it(
        string description,
        bool isShareable
    )
    {
        using var service = new ScriptedService();
        using var game = new ScriptedGame(new() { Server = service.Server });
        User.Current.GenerateId = "my-id";
        PaifuDto hand = new()
        {
            id = 1,
            userInfo = "7^6,0^0,0^0,0^0",
            name = "You$Ame$Kaze$Yuki",
            description = description,
            data = Tenho.GetStringFormat(),
            insertDatetime = "2030-04-10 12:00:00Z",
        };
        // The hand travels in paifuDto here, while the test of the player's seat uses paifuDtoHan;
        // a single row has to come of either.
        service.Answer(Endpoints.Online.GetPaifu, new PaifuJson { userId = 7, paifuDto = [hand] });
        PaifuTvManager.TVTabType = TvTabType.online;

        var tv = game.Show(new PaifuTvManager());
        game.AwaitReplies();
        game.RunUntil(() => !tv.IsFilling);
        game.Click(Assert.Single(tv.Rows, row => row.Active));
        game.ClickText(TvTexts.Watch);
        game.RunUntil<ResultDialog>(seconds: 120);

        Assert.Equal(isShareable, game.Find<ShareManager>() is not null);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 1)]
    public void Equal_points_at_a_three_player_table_go_by_the_order_from_the_first_dealer(int seat, int rank)
    {
        var rules = RuleValues.Default.With(SettingType.Sanma, true);
        // Seats 0 and 2 tie on 30000 and seat 1 has 25000. Ranks count from 0, and the expected 0
        // and 1 put seat 0 ahead of seat 2; an order that began at startUserBa, seat 2, would swap
        // them.
        var record = MatchState.Start(rules).CreateRecord(new FixedWall(rules).Build());
        (record.startUserBa, record.kyoku, record.playerPoint) = (2, 2, [30000, 25000, 30000]);

        Assert.Equal(rank, PaifuTvNode.GetPaifuUserRank(record, [], seat));
    }

    /// <summary>
    /// One array for each seat, in order of discard, holding OriginalID, so a river matches only if
    /// the same tiles fell in the same order at the same seat.
    /// </summary>
    private static List<int[]> RiversOf(TableState table) =>
        [.. table.Seats.Select(seat => seat.River.Select(tile => tile.OriginalID).ToArray())];

    /// <summary>
    /// Builds a row that is accepted as it stands; tests change single fields to make it special. A
    /// description of "Yakuman" brings a badge and an empty one does not, while han stays 13 either
    /// way.
    /// </summary>
    private static PaifuPicUpDto Featured(int id, ReproductionKyokuData record, string description) =>
        new()
        {
            id = id,
            ver = "3.0.0",
            description = description,
            han = 13,
            data = record.GetStringFormat(true),
            userName = "Sora",
            insertDatetimeString = "2030-04-10 12:00:00Z",
        };

    /// <summary>A row of the yaku list at the place of this yaku, uploaded a minute after the one before it.</summary>
    private static PaifuPicUpDto ListedUnder(YakuName yaku)
    {
        // The yaku's number serves as both id and minute: number 5 gives id 5 and 12:05. It has to
        // stay below 60 for the text to remain a valid time.
        var row = Featured((int)yaku, Tenho, "");
        (row.filterYaku, row.insertDatetimeString) = ("1", $"2030-04-10 12:{(int)yaku:00}:00Z");
        return row;
    }

    /// <summary>A game whose record TV opens on the big wins, two of them, with pictures painted as the test says.</summary>
    private static ScriptedGame TwoBigWins(ScriptedService service, PaintingDisplay display)
    {
        // Only the display is exchanged; the "with" expression leaves the other services as the
        // game set them up.
        var game = new ScriptedGame(
            new() { Server = service.Server, Services = services => services with { Display = display } }
        );
        User.Current.GenerateId = "my-id";
        service.Answer(
            Endpoints.TVPicup.GetPaifuPicUp,
            new PaifuPicUpJson { paifuPicUpList = [Featured(1, Tenho, "Yakuman"), Featured(2, Tanyao, "Yakuman")] }
        );
        // The tab is set before the caller shows a manager, because the manager opens on whatever
        // TVTabType holds.
        PaifuTvManager.TVTabType = TvTabType.highPoint;
        return game;
    }

    /// <summary>A window whose painting of a node's pictures ends only when the test says so.</summary>
    private sealed class PaintingDisplay : IDisplay
    {
        /// <summary>
        /// Entries stand in the order in which painting was asked for, so a test can finish the
        /// second row's picture before the first.
        /// </summary>
        public List<TaskCompletionSource> Paintings { get; } = [];

        public (int Width, int Height) Size => (450, 800);

        public string Clipboard { get; set; } = "";

        /// <summary>
        /// An empty picture of the right size: four bytes for each pixel, 450 × 800 × 4 =
        /// 1,440,000.
        /// </summary>
        public Picture Capture() => new(Size.Width, Size.Height, new byte[Size.Width * Size.Height * 4]);

        public void SetTextInputArea(Rect? area) { }

        /// <summary>
        /// The task is handed back unfinished and ends only when the test calls SetResult on its
        /// entry. That may be done once per entry, since a second SetResult throws. Whatever awaits
        /// the task may go on inside that very call.
        /// </summary>
        public Task Prepare(Node node)
        {
            var painting = new TaskCompletionSource();
            Paintings.Add(painting);
            return painting.Task;
        }
    }
}
