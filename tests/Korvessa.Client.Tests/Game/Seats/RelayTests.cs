/*
 * Plays online hands against a Line that takes the place of the match server. A test queues server
 * actions in Received, and a Dispatcher on the table hands over at most one per frame, to a wait
 * whose seat, step and type fit. The user's own answers collect in Sent and take effect when the
 * test queues them as an echo. Join opens the table, shows that it waits, and then supplies the
 * record and seat; JoinAndDraw goes on to the user's first question.
 */
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Sprites;
using Korvessa.Client.Debug;
using Korvessa.Client.Game;
using Korvessa.Client.Game.Match;
using Korvessa.Client.Game.Replays;
using Korvessa.Client.Table.Results;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;
using R3;

namespace Korvessa.Client.Tests.Game.Seats;

public sealed class RelayTests : IDisposable
{
    private readonly ScriptedGame game = new() { FrameSeconds = 0.05f };
    private readonly Line line = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void A_table_joined_at_any_point_follows_the_server_to_the_same_end(int decisionsMade)
    {
        // Both records start from the same deal and take default answers, so the whole one carries
        // on where the shorter one stops.
        var whole = Records.Ready().After(int.MaxValue);
        var director = Join(Records.Ready().After(decisionsMade), seat: 2);
        // A rejoined hand is replayed at speed first; a fresh one is live from the deal.
        Assert.Equal(decisionsMade > 0, MahjongManager.RestartHalfwayMode && ReproductionManager.IsPlaying);
        // The whole list is queued even for a rejoined hand. Actions it has already replayed fit
        // no open wait and simply stay in the queue.
        line.Received.AddRange(whole.recordReproductionList);

        game.RunUntil<PointChengeDialog>(seconds: 120);
        Assert.True(MahjongManager.OnlineMode && !ReproductionManager.IsPlaying && !director.IsRestarting);

        // Compared as sorted text, because answers given by several seats to one discard may be
        // recorded in another order.
        Assert.Equal(Sorted(whole), Sorted(ReproductionManager.Data));
        Assert.Equal(decisionsMade > 0 ? 1 : 0, line.Comebacks);
        game.ClickText(ResultTexts.NextHand);
        // The click only asks the server for the next hand, so the table must still stand.
        Assert.True(line.WantsNextHand && !director.IsDestroyed);

        static IEnumerable<string> Sorted(ReproductionKyokuData record) =>
            record.recordReproductionList.Select(action => action.GetStringFormat()).Order();
    }

    [Fact]
    public void The_users_nine_terminals_draw_takes_effect_on_the_echo_only()
    {
        var director = JoinAndDraw(Records.NineTerminals());

        game.ClickText(ArtTexts.KyushuKyuhai);
        game.RunFor(5);
        // Five seconds without an echo show that the click alone does not end the hand.
        Assert.False(director.KyokuEnd);

        // Assert.Single returns the one action sent, which goes back unchanged as the server's
        // echo.
        line.Received.Add(Assert.Single(line.Sent));
        game.RunUntil(() => director.KyokuEnd);
        Assert.Empty(director.User.State.Discards);
    }

    [Fact]
    public void A_time_out_that_arrives_just_as_riichi_is_declared_is_not_lost()
    {
        var director = JoinAndDraw(Records.Ready());
        var options = director.User.Player.Question!;
        game.RunFor(1);

        // The server's discard of the drawn tile is queued before the click, so it is waiting when
        // riichi is declared. It must win: one discard and no riichi.
        line.Received.Add(options.Discard(options.Hai!));
        game.ClickText(ArtTexts.Reach);

        game.RunUntil(() => director.User.State.Discards.Count == 1, seconds: 3);
        Assert.False(director.User.State.IsReached);
    }

    [Fact]
    public void A_discard_of_a_tile_not_held_is_the_drawn_one_and_an_impossible_meld_is_a_pass()
    {
        var director = JoinAndDraw(
            Records.Dealt(null, wall => wall.Hand(0, "147m258p369s1235z").Hand(2, "44z").Draws("4z"))
        );
        var discard = director.User.Player.Question!;

        // Names a tile in seat 1's hand, which seat 0 cannot hold. The table throws the drawn 4z
        // in its place, as the call question for seat 2 confirms.
        line.Received.Add(new(0, NakiType.Dahai, [director.AllPlayer[1].State.Hand[0].OriginalID], discard.Step));
        game.RunUntil(() => director.Hand.OpenQuestions is [{ Kind: QuestionKind.Call, Seat: 2 }]);
        Assert.Equal(discard.Hai!.OriginalID, director.User.State.Discards[0].OriginalID);

        // These three tiles cannot form the pon, so the call counts as a pass and the turn goes on
        // to seat 1.
        line.Received.Add(new(2, NakiType.Pon, [0, 1, 2], director.GetPaifuIndex()));
        game.RunUntil(() => director.CurrentPlayer.Index == 1);
        Assert.Empty(director.AllPlayer[2].State.Melds);
        // Each of the two replaced actions leaves one note and one request to put the table right.
        Assert.Equal(2, line.Notes.Count);
        Assert.Equal(2, line.PutRightAsked);
    }

    [Theory]
    [InlineData(NakiType.Dahai)]
    [InlineData(NakiType.Reach)]
    public void A_discard_of_a_tile_that_an_unseen_seat_does_not_hold_here_is_its_drawn_one(NakiType type)
    {
        var director = Join(Records.Ready(), seat: 2, isServed: true);
        // The draw comes without a tile, since the server does not reveal what seat 0 drew.
        line.Received.Add(new(0, NakiType.Tsumo, [], 0));
        game.RunUntil(() => director.Hand.OpenQuestions is [{ Seat: 0, Kind: QuestionKind.Options }]);
        var options = director.Hand.OpenQuestions[0];
        Assert.True(options.IsOnTrust);

        // The tile is in the user's own hand, so seat 0 cannot have it. The tile is replaced by
        // the drawn one, but a riichi declared with it stands.
        line.Received.Add(new(0, type, [director.User.State.Hand[0].OriginalID], options.Step));
        game.RunUntil(() => director.AllPlayer[0].State.Discards.Count == 1);
        Assert.Equal(options.Hai!.OriginalID, director.AllPlayer[0].State.Discards[0].OriginalID);
        Assert.Equal(type == NakiType.Reach, director.AllPlayer[0].State.IsReached);
        Assert.Single(line.Notes);
        Assert.Equal(1, line.PutRightAsked);
    }

    /// <param name="isServed">The server deals, so the table sees only the user's tiles.</param>
    private MahjongManager Join(ReproductionKyokuData record, int seat, bool isServed = false)
    {
        // Registered before the table opens, so the line and its dispatcher are attached as soon
        // as the scene is there.
        ClientHost.Running.Table.SceneOpened += director =>
        {
            director.Online = line;
            director.Add(new Dispatcher(line));
        };
        // The line stands in for the match server, so the real online controller must stay out of the table, which
        // the debug mode's single play does.
        var director = game.OpenTable(() =>
        {
            MahjongManager.Start(MatchContext.Online());
            (MahjongDebugManager.DebugMode, OnlineGameDebugManager.SinglePlay) = (true, true);
        });
        game.RunFor(1);
        // An online table opened without a record must wait and not deal by itself.
        Assert.False(director.HasStarted);
        game.Do(() =>
        {
            // Single play has kept the real controller out by now, so it can be switched off for a
            // hand dealt by the server.
            OnlineGameDebugManager.SinglePlay = !isServed;
            // The record and the seat must be set before StartKyoku begins the hand from them.
            MahjongManager.InitializeOnline(record, seat);
            director.StartKyoku();
        });
        return director;
    }

    private MahjongManager JoinAndDraw(ReproductionKyokuData record)
    {
        var director = Join(record, seat: 0);
        // Playing one decision ahead yields the hand's opening action, which the line delivers so
        // that the user gets a question.
        line.Received.Add(record.After(1).recordReproductionList[0]);
        game.AwaitQuestion(director);
        return director;
    }

    private sealed class Dispatcher(Line line) : Behaviour
    {
        protected override void OnUpdate() => line.DeliverOne();
    }

    private sealed class Line : RecordingSeatLink, IOnlineTable
    {
        private readonly List<(Predicate<ReproductionAction> Fits, Action<ReproductionAction> Finish)> waits = [];

        public List<ReproductionAction> Received { get; } = [];
        public List<string> Notes { get; } = [];
        public int Comebacks { get; private set; }
        public int PutRightAsked { get; private set; }
        public bool WantsNextHand { get; private set; }

        public IDisposable ActionReceiveWait(
            int seat,
            int step,
            IReadOnlyList<NakiType> types,
            Action<ReproductionAction> finish
        )
        {
            // An action must match in seat, step and type, so one that arrives early stays queued
            // until its wait opens.
            Predicate<ReproductionAction> fits = action =>
                (action.playerIndex, action.paifuIndex) == (seat, step) && types.Contains(action.actionType);
            waits.Add((fits, finish));
            // Disposing after delivery does nothing, as the entry has already been removed.
            return Disposable.Create(() => waits.Remove((fits, finish)));
        }

        public void DeliverOne()
        {
            // Find returns a pair of nulls when no wait has a fitting action, and the pattern then
            // fails and leaves the queue as it is.
            if (waits.Find(wait => Received.Exists(wait.Fits)) is not ({ } fits, { } finish))
                return;
            var action = Received.Find(fits)!;
            // Action and wait are removed before finish runs, because finish may open the next
            // wait and must not meet this one again.
            Received.Remove(action);
            waits.Remove((fits, finish));
            finish(action);
        }

        public bool HasPassedOver(Question question) => false;

        /// <summary>The line has no copy of the hand to deal again from, so the table goes on with its stand-in.</summary>
        public bool PutRight()
        {
            PutRightAsked++;
            return false;
        }

        public void TakeRefereeRecord(ReproductionKyokuData shown) { }

        public void ComeBackFinish() => Comebacks++;

        public void OnlineNextKyokuWait() => WantsNextHand = true;

        public void Note(string line) => Notes.Add(line);
    }
}
