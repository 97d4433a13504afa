/*
 * Stages win dialogs, draws, point changes, final settlements and comeback hints as named shots.
 * Reading Shots builds the list; the staging runs later, when a shot's delegate is given a
 * ScriptedGame. Win goes through After, which calls Show; Show has Over put the hand's results on
 * the table and runs the game until a dialog stands, and After then clicks button texts in the
 * given order. The result-draw shots call Over directly, while the replay, best-score and comeback
 * shots build their own scenes.
 */
using Korvessa.Client.Services.Sharing;
using Korvessa.Client.Table;
using Korvessa.Client.Table.Results;
using Korvessa.Rules;
using Korvessa.Rules.Match;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;
using static Korvessa.Testing.Scripted.StagedResults;

namespace Korvessa.Lab.Shots.Screens;

/// <summary>Every grade of win, and the other dialogs of a hand and a match.</summary>
internal sealed class ResultShots : IShotSet
{
    /// <summary>
    /// Given as SettleSeconds by After and by the online and replay shots; the celebration, draw,
    /// best-score and comeback shots keep Shot's own value.
    /// </summary>
    private const float LandingSeconds = 8;

    /// <summary>
    /// Names gain their prefix in the helpers: Win("mangan") passes "win-mangan" to After, which
    /// yields "result-win-mangan". An entry made with new must spell out the whole name.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            Win("open", Open),
            After("win-fu-four-sets", ManyFu, ResultTexts.ShowFu),
            Win("mangan", Mangan),
            Win("haneman", Haneman),
            Win("baiman", Baiman),
            Win("sanbaiman", Crowded),
            Win("counted-yakuman", KazoeYakuman),
            Win("thirteen-orphans", ThirteenOrphans),
            Win("double-yakuman", DoubleYakuman),
            Win("four-kans", FourKans),
            Win("three-players", ThreePlayers),
            After("win-second-of-two", DoubleRon, CommonTexts.Next),
            After("win-fu", Open, ResultTexts.ShowFu),
            After("win-fu-yakuman", ThirteenOrphans, ResultTexts.ShowFu),
            new("result-win-celebration", game => Show(game, ThirteenOrphans).RunUntil<GoldShower>()),
            new("result-win-online", game => Over(game, OnlineDefeat).Countdown = 7) { SettleSeconds = LandingSeconds },
            new("result-win-replay", ShowReplay) { SettleSeconds = LandingSeconds },
            new("result-draw", game => Over(game, Exhausted)),
            new("result-draw-abortive", game => Over(game, NineTerminals)),
            new("result-draw-nagashi", game => Over(game, NagashiMangan)),
            After("change-draw", Exhausted),
            After("change-nagashi", NagashiMangan),
            After("change-double-ron", DoubleRon, CommonTexts.Next, CommonTexts.Next),
            After("change-three-players", ThreePlayers, CommonTexts.Next),
            After("change-extension", Open with { Match = Extendable }, CommonTexts.Next),
            After("settlement", Victory, CommonTexts.Next, ResultTexts.FinalResults),
            After("settlement-online", OnlineDefeat, CommonTexts.Next, ResultTexts.FinalResults),
            After("settlement-three-players", ThreePlayersEnd, CommonTexts.Next, ResultTexts.FinalResults),
            new("result-best-score", ShowBestScore),
            Comeback("chasing", LastHand with { PlayerPoint = [20000, 33000, 32000, 15000] }),
            Comeback("leading", LastHand with { PlayerPoint = [41000, 33000, 22000, 4000] }),
            Comeback("three-players", ThreePlayers.Match with { Kyoku = 2, PlayerPoint = [28000, 44000, 33000] }),
        ];

    /// <summary>The longest fu list: four sets, a pair of the double wind, and a self-drawn pair wait.</summary>
    private static StagedResult ManyFu =>
        new("111m55p999s12227z", "3m 5p 9s 2z 0p 1z")
        {
            Takes = [(0, NakiType.Pon), (0, NakiType.DaiMinKan), (0, NakiType.AnKan), (0, NakiType.KaKan)],
        };

    /// <summary>
    /// Fan is cast from a zero-based round number, so a match with a RoundCount of 2 would give
    /// (Fan)1, its last round.
    /// </summary>
    private static StagedResult ThreePlayersEnd =>
        ThreePlayers with
        {
            Match = ThreePlayers.Match with
            {
                Ba = (Fan)(ThreePlayers.Match.RoundCount - 1),
                Kyoku = 3,
                StartUserBa = 1,
                PlayerPoint = [29000, 41000, 35000],
            },
        };

    /// <summary>
    /// The scores add up to 100000 and the highest, 26000, stays below the 30000 set for
    /// ShibariEncho.
    /// </summary>
    private static MatchState Extendable =>
        LastHand with
        {
            Rules = LastHand.Rules.With(SettingType.ShibariEncho, 30000),
            PlayerPoint = [25000, 26000, 24000, 25000],
        };

    private static Shot Win(string name, StagedResult hand) => After($"win-{name}", hand);

    /// <summary>
    /// Show runs once, before the first click, because its result is the receiver of the ClickText
    /// delegate. With no clicks it still runs, which is what Win relies on.
    /// </summary>
    private static Shot After(string name, StagedResult hand, params string[] clicks) =>
        new($"result-{name}", game => Array.ForEach(clicks, Show(game, hand).ClickText))
        {
            SettleSeconds = LandingSeconds,
        };

    private static ScriptedGame Show(ScriptedGame game, StagedResult hand)
    {
        Over(game, hand);
        // The texts that After clicks belong to the dialog, so it has to exist before control
        // returns.
        game.RunUntil<Dialog>();
        return game;
    }

    /// <summary>
    /// Returns the HandResults so that a caller can adjust them, as the online shot does by setting
    /// Countdown to 7.
    /// </summary>
    private static HandResults Over(ScriptedGame game, StagedResult hand) =>
        hand.ShowIn(game, context => context with { IsConnectionUnsteady = () => true, ReportMatch = () => { } });

    /// <summary>
    /// The view is seat 0, the first score: 20000 in "chasing" trails 33000 and 32000, while 41000
    /// in "leading" is ahead of the rest.
    /// </summary>
    private static Shot Comeback(string name, MatchState match) =>
        new(
            $"result-comeback-{name}",
            game =>
            {
                // The fixed seed makes the random choices repeat, so the picture does not change
                // from run to run.
                var hand = new HandFlow(match, new Random(1));
                hand.AdvanceToQuestion();
                game.Show(new TableView(hand.Table, viewer: 0));
                game.Do(new GyakutenInfoDialog(Open.ContextOf(hand.Table)).SetUp);
            }
        );

    /// <summary>
    /// Calls ShowIn itself instead of Over, so the context differs from the default in Share alone.
    /// </summary>
    private static void ShowReplay(ScriptedGame game) =>
        (Mangan with { Mode = ResultMode.Replay }).ShowIn(
            game,
            context => context with { Share = dialog => new ShareManager(dialog) }
        );

    private static void ShowBestScore(ScriptedGame game)
    {
        var dialog = new UpdateBestScoreDialog();
        // CheckAndOpen takes no arguments, so both scores must be in the dialog before it is
        // called.
        dialog.SetData(new("48,200", "61,300"));
        game.Do(dialog.CheckAndOpen);
    }
}
