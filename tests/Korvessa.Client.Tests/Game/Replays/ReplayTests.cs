/*
 * Shows recorded hands as replays and checks their end, controls and display. Records.After first
 * plays a hand without a scene to make the record, then Watch opens a table on it from a chosen
 * seat, with a ReplayOrigin that says what the viewer may do. The tutorial test starts its table
 * by another initializer and steers it through a guide set on the director.
 */
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Settings;
using Korvessa.Client.Game;
using Korvessa.Client.Game.Match;
using Korvessa.Client.Game.Replays;
using Korvessa.Client.Services.Sharing;
using Korvessa.Client.Table.Results;
using Korvessa.Rules.Records;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Tests.Game.Replays;

public sealed class ReplayTests : IDisposable
{
    private readonly ScriptedGame game = new() { FrameSeconds = 0.05f };

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_record_without_its_passes_replays_to_the_same_end_and_offers_only_the_way_back()
    {
        var record = Records.Ready().After(int.MaxValue);
        // Taken before the passes are removed from the same object. The replay must fill them in
        // again for its record to match this text.
        var whole = record.GetStringFormat();
        // Pass types are those up to AfterNakiPass in the enum's order. A count of zero would mean
        // the record had none and the test proved nothing.
        Assert.NotEqual(
            0,
            record.recordReproductionList.RemoveAll(action => action.actionType <= NakiType.AfterNakiPass)
        );
        var hasReturned = false;

        var director = Watch(record, new() { Return = () => hasReturned = true });
        game.RunUntil<PointChengeDialog>(seconds: 120);

        Assert.Equal(whole, director.Hand.Table.Record.GetStringFormat());
        Assert.False(game.Shows(ResultTexts.NextHand));
        game.ClickText(CommonTexts.Back);
        Assert.True(hasReturned);
    }

    [Fact]
    public void A_replayed_nine_terminals_draw_ends_the_hand_without_a_discard()
    {
        // The hand has ten kinds of terminals and honours and draws an eleventh, 5z, so the draw
        // is offered and taken as the single decision.
        var director = Watch(Records.NineTerminals().After(1, NakiType.KyushuKyuhai), new());

        game.RunUntil<PointChengeDialog>();

        Assert.Equal(RyukyokuType.KyushuKyuhai, director.Hand.Result!.Ryukyoku);
        Assert.Empty(director.User.State.Discards);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_win_is_offered_for_sharing_where_the_viewer_allows_it(bool allows)
    {
        // Seat 1 draws the 4s that seat 0 waits on, and Ron is taken once offered, so nine
        // decisions are enough to reach the win.
        Watch(Records.Ready().After(9, NakiType.Ron), new() { AllowsSharing = allows });

        game.RunUntil<ResultDialog>(seconds: 60);

        Assert.Equal(allows, game.Find<ShareManager>() is not null);
    }

    [Fact]
    public void The_speed_goes_round_and_is_kept()
    {
        Watch(Records.Ready().After(40), new());
        Assert.False(game.Shows(GameTexts.ShowHands));

        // The button carries the name of the current speed, so each click names the speed being
        // left: medium goes to 0.35, and slow goes round to 0.035.
        game.ClickText(GameTexts.SpeedMedium);
        Assert.Equal(0.35f, MahjongManager.TimeInterval);
        game.ClickText(GameTexts.SpeedSlow);

        // A second table shows that the choice outlives the first one.
        Watch(Records.Ready().After(40), new());
        Assert.Equal((0, 0.035f), (SettingManager.GetTimeInterval(), MahjongManager.TimeInterval));
    }

    [Fact]
    public void An_online_hand_has_its_players_names_and_hands_that_open()
    {
        var record = Records.Ready().After(40);
        record.userName = ["Aki", "Haru", "", "Fuyu"];
        // Watched from seat 1, seat 0's tiles are another player's, and the click has to open
        // them.
        var director = Watch(record, new() { IsOnlineTab = true }, userIndex: 1);

        game.ClickText(GameTexts.ShowHands);

        Assert.True(director.View.TilesOf(0).TeHai!.IsOpen);
        // The empty name of seat 2 is not looked for, and other texts on screen are allowed.
        Assert.Superset(new HashSet<string> { "Aki", "Haru", "Fuyu" }, game.Texts.ToHashSet());
    }

    [Fact]
    public void A_lesson_holds_any_seat_at_its_pages_and_then_plays_on()
    {
        var lesson = new Lesson { PageAt = 3 };
        // Attached as the scene opens, so the guide is in place before the hand reaches its first
        // page.
        ClientHost.Running.Table.SceneOpened += director => director.Tutorial = lesson;
        var director = game.OpenTable(() =>
            MahjongManager.InitializeTutorialMode(Records.Ready().After(9, NakiType.Ron))
        );

        // Ten seconds are ample to pass step 3, so standing there means the guide holds the table,
        // here on seat 1's turn and not the user's.
        game.RunFor(10);
        Assert.Equal((3, 1), (director.GetPaifuIndex(), director.CurrentPlayer.Index));

        // No step equals -1, so FlowWait stops holding the table.
        lesson.PageAt = -1;
        game.RunUntil<ResultDialog>();
        Assert.Equal(1, director.Hand.Result!.Loser);
    }

    private MahjongManager Watch(ReproductionKyokuData record, ReplayOrigin origin, int userIndex = 0) =>
        game.OpenTable(() => MahjongManager.Start(MatchContext.Replay(record, userIndex, origin)));

    private sealed class Lesson : ITutorialGuide
    {
        public int PageAt { get; set; }
        public bool IsTalking => false;
        public bool AutoSetDahai => true;
        public bool NotCallNakiBeforeFinish => false;
        public bool NextTutorialGoing => false;

        public bool FlowWait(int step) => step == PageAt;
    }
}
