/*
 * Drives a CPU match from outside, through a ScriptedGame that opens the table scene, sends keys
 * and clicks, and steps frames until a condition holds. A test usually starts a match by an
 * initializer or a stacked record, waits for the director's open question, answers by clicking the
 * visible text, and then reads the director, the screen, the sounds or the stored data. The match,
 * save, diary and debug settings are static, so the order matters: the game is built first, and
 * settings a deal depends on are made before that deal.
 */
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Settings;
using Korvessa.Client.App.Sprites;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Debug;
using Korvessa.Client.Game;
using Korvessa.Client.Progression.Diaries;
using Korvessa.Client.Progression.Videos;
using Korvessa.Client.Table;
using Korvessa.Client.Table.Controls;
using Korvessa.Client.Table.Results;
using Korvessa.Engine.Audio;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Input;
using Korvessa.Engine.Routines;
using Korvessa.Rules.Match;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;
using Korvessa.Rules.Yaku;
using Korvessa.Server.Wallets;

namespace Korvessa.Client.Tests.Game;

public sealed class MatchTests
{
    [Fact]
    public void A_table_without_a_match_leads_back_to_the_title()
    {
        using var game = new ScriptedGame();

        // The initializer does nothing, so the table opens with no match to play.
        game.OpenTable(() => { });

        game.AwaitScene(SceneName.Title);
    }

    [Fact]
    public void Escape_opens_the_menu_and_a_restart_deals_a_new_match()
    {
        using var game = new ScriptedGame();
        var first = game.OpenTable(MahjongManager.Initialize);
        game.AwaitQuestion(first);

        game.Press(Key.Escape);
        game.ClickText(SettingTexts.Restart);
        game.ClickText(CommonTexts.Yes);
        // The restart replaces the director. Waiting for the old one to be destroyed keeps Find
        // from returning it again.
        game.RunUntil(() => first.IsDestroyed);

        var second = game.Find<MahjongManager>()!;
        // Different wall ids prove a fresh deal; a restart that dealt the same wall again would
        // also reach a question.
        Assert.NotEqual(
            first.Hand.Table.Record.startYamaHaiOriginalIDList,
            second.Hand.Table.Record.startYamaHaiOriginalIDList
        );
        game.AwaitQuestion(second);
    }

    [Fact]
    public void The_computer_takes_a_quarter_of_a_second_over_a_discard()
    {
        using var game = new ScriptedGame();
        // With StartUserBa at 3 the opening discard falls to seat 1, a computer player, so no
        // input from the user delays the measurement.
        var director = game.PlayOn(Records.Dealt(Records.FirstHand with { StartUserBa = 3 }, wall => wall));

        game.RunUntil(() => director.Hand.OpenQuestions is [{ Kind: QuestionKind.Discard }]);
        // Timing starts when the question opens, not when the table does. The upper bound leaves a
        // tenth of a second above the quarter for frames that end late.
        var asked = Clock.RealTime;
        game.RunUntil(() => director.AllPlayer[1].State.Discards.Count > 0);

        Assert.InRange(Clock.RealTime - asked, 0.25, 0.35);
    }

    [Fact]
    public void A_hand_is_heard_as_it_is_dealt_drawn_declared_thrown_and_won()
    {
        using var game = new ScriptedGame();
        SaveData.GameEffect = true;
        // Seat 0 is dealt 234m 456p 678s 55p and 23s, waiting on 1s and 4s. The draws go round the
        // table: 4z to seat 0, then 5z, 6z and 7z to the others, then the winning 4s to seat 0.
        // The other three hands hold one 4z each, so none can call pon on the north thrown with
        // riichi.
        var director = game.PlayOn(
            Records.Dealt(
                null,
                wall =>
                    wall.Hand(0, "234m456p678s23s55p")
                        .Hand(1, "147m147p147s1234z")
                        .Hand(2, "258m258p258s1234z")
                        .Hand(3, "369m369p369s1234z")
                        .Draws("4z 5z 6z 7z 4s")
            )
        );
        var heard = ((SilentAudioDevice)Runtime.Audio).Played;
        // The user declares riichi on the north and wins with the next draw, in one go-around: an ippatsu.
        var drawn = game.AwaitQuestion(director).Hai!;
        game.ClickText(ArtTexts.Reach);
        // The centre is measured once and used for both clicks, so the second does not depend on
        // where the tile lies after the first.
        var place = director.View.Hand.Find(drawn)!.CanvasRect.Center;
        game.Click(place);
        game.Click(place);
        game.AwaitQuestion(director);
        game.ClickText(ArtTexts.Tsumo);
        game.RunUntil(() => heard.Any(sound => sound.Name == "win1"));

        var names = heard.Select(sound => sound.Name).ToList();
        Assert.Equal(
            "set1 draw button Normal reach3 decide3 decide3 decide3 draw button",
            string.Join(" ", names[..^2])
        );
        // The last two sounds are sorted before comparing, which leaves their order open. Those
        // before them must match in sequence.
        Assert.Equal(["Tumo_2", "win1"], names[^2..].Order(StringComparer.Ordinal));
    }

    [Fact]
    public void The_dealer_who_plays_on_after_the_last_hand_sees_the_counters_of_the_won_hand()
    {
        using var game = new ScriptedGame();
        // Kyoku 4 is the last hand under these rules and seat 0 deals, so its win on the first
        // draw, with AgariDome on, raises the Stop question.
        var director = game.PlayOn(
            Records.Complete(Records.FirstHand with { Kyoku = 4, Honba = 2, KyotakuPoint = 1000 })
        );
        // The fixed seed gives the same random sequence on every run.
        var user = new ClickingUser(game, new Random(1));
        user.PlayUntil(() => director.Hand.OpenQuestions is [{ Kind: QuestionKind.Stop }]);
        game.RunFor(5);
        // Five seconds without an answer show that the results wait for the Stop question.
        Assert.Null(director.Results);

        game.ClickText(ControlTexts.AgariDomeNo);
        game.RunUntil<ResultDialog>();
        // The results must keep the won hand's 2 counters and 1000 points although the match goes
        // on. The next table then has the same Kyoku, 2 + 1 = 3 counters, nothing left of the
        // 1000, and one dealer repeat.
        Assert.Equal((2, 1000), (director.ResultContext.Table.Honba, director.Hand.Result!.KyotakuPoint));

        user.PlayUntil(() => director.IsDestroyed);
        var next = game.Find<MahjongManager>()!.Hand.Table;
        Assert.Equal((4, 3, 0, 1), (next.Match.Kyoku, next.Honba, next.KyotakuPoint, next.RenchanOyaCount));
    }

    [Fact]
    public void A_match_won_with_yakuman_goes_into_the_diary_and_pays_the_coins_of_a_finished_game()
    {
        using var game = new ScriptedGame(new() { WithServer = true }) { FrameSeconds = 0.05f };
        game.Register();
        // The title loads the video table, which the coins of a finished game are paid against.
        game.Enter(SceneName.Title);
        // Reads the balance from the server's database, so the check covers what was really
        // credited and not only what the dialog shows.
        int Coins() => game.Server.Transact(db => new Wallet(db, 1).Coins);
        // Taken before the match, so coins the account already has do not disturb the comparison.
        var coins = Coins();
        // Three triplets of dragons, 123m and a single 9p: the drawn 9p makes the pair. Winning on
        // the dealer's first draw adds Tenho to Daisangen, hence two diary entries from one hand.
        var director = game.PlayOn(
            Records.Dealt(Records.FirstHand with { Kyoku = 4 }, wall => wall.Hand(0, "555z666z777z123m9p").Draws("9p"))
        );
        game.AwaitQuestion(director);
        game.ClickText(ArtTexts.Tsumo);
        game.ClickText(ControlTexts.AgariDomeYes);

        new ClickingUser(game, new Random(1)).PlayUntil(() => game.Find<TicketShowDialog>() is { Active: true });

        Assert.Equal("×28", game.Find<TicketShowDialog>()!.CoinsText);
        Assert.Equal(coins + 28, Coins());
        var yakuman = DiaryData.AllData.OfType<Yakuman>().ToList();
        Assert.Equal([YakuManName.Daisangen, YakuManName.Tenho], yakuman.Select(entry => entry.YakuManName));
        Assert.All(yakuman, entry => Assert.Equal(GameMode.CpuGame, entry.GameMode));
        Assert.Equal(1, DiaryData.GetGameCount(GameMode.CpuGame, MahjongManager.Rules.GameType));
    }

    [Fact]
    public void Only_the_first_hand_of_a_waiting_game_is_announced_as_one_and_none_is_saved()
    {
        using var game = new ScriptedGame();
        var director = game.OpenTable(MahjongManager.InitializeOnlineMatchingWait);
        game.RunUntil(() => game.Shows(TableTexts.WaitingGame));
        game.AwaitQuestion(director);
        // Pausing is what makes an ordinary match write its halfway save, so an empty save here
        // shows that a waiting game is left out.
        game.SetPaused(true);
        Assert.Empty(SaveData.RestartHalfwayData);

        // One counter is enough to make this a later hand of the same session.
        director = game.OpenTable(() => MahjongManager.Session!.MoveTo(MahjongManager.Match! with { Honba = 1 }));
        // The wait ends on the announcement or on the first recorded step, whichever comes first,
        // so a wrong announcement fails the assertion below and does not run into a timeout.
        game.RunUntil(() => game.Shows(TableTexts.WaitingGame) || director.GetPaifuIndex() > 0);
        Assert.False(game.Shows(TableTexts.WaitingGame));
    }

    [Fact]
    public void The_user_is_told_of_the_two_han_minimum_and_of_a_bust()
    {
        using var game = new ScriptedGame();
        var rules = Records.Rules.With(SettingType.HanShibari, true).With(SettingType.PointMinus, true);
        // Five counters with HanShibari on bring up the two-han notice. The other seats start at
        // 0, so paying for seat 0's win on its first draw takes them below zero.
        var director = game.PlayOn(
            Records.Complete(MatchState.Start(rules) with { Honba = 5, PlayerPoint = [100, 0, 0, 0] })
        );

        game.RunUntil(() => game.Texts.Contains(Localization.Format(GameTexts.TwoHanMinimum, 5)));
        new ClickingUser(game, new Random(1)).PlayUntil(() => game.Shows(GameTexts.Bust));

        Assert.True(director.Shukyoku);
    }

    [Fact]
    public void The_debug_switches_force_a_hand_once_and_every_draw()
    {
        using var game = new ScriptedGame();
        // Thirteen different ids, one for each tile of a thirteen orphans hand. The forced draw,
        // 8, is already among them, so it makes the pair and the win is offered at once.
        int[] orphans = [0, 8, 10, 18, 20, 28, 30, 32, 34, 36, 40, 42, 44];
        var director = game.OpenTable(() =>
        {
            MahjongManager.Initialize();
            MahjongManager.Session!.MoveTo(Records.FirstHand);
            (MahjongDebugManager.DebugMode, MahjongDebugManager.TsumoDebugID) = (true, 8);
            (MahjongDebugManager.StartTeHaiDebugID[0], MahjongDebugManager.StartTeHaiDebugActive[0]) = (
                [.. orphans],
                true
            );
        });

        Assert.Contains(NakiType.TsumoAgari, game.AwaitQuestion(director).Offers);
        // The hand still has just the thirteen forced ids after the draw, because the drawn tile
        // is kept apart from it.
        Assert.Equal(orphans, director.User.State.Hand.Select(hai => hai.Id));
        // The deal itself clears the flag, which is what limits the forced hand to one deal.
        Assert.False(MahjongDebugManager.StartTeHaiDebugActive[0]);
    }
}
