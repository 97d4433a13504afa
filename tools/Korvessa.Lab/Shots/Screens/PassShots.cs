/*
 * Stages the battle pass and the daily challenges against a server, each shot with its own
 * StagedLadder. Most shots grant points on the server and then visit the pass, so that the visit
 * loads them. Visit does this and closes the greetings, Open goes on to click the gauge, and Claim
 * presses one reward on the opened ladder. ClaimChallenge makes two visits with a met challenge
 * between them. The season shots move the server's clock between the grant and the visit.
 */
using Korvessa.Client.Progression;
using Korvessa.Client.Progression.BattlePass;
using Korvessa.Client.Progression.Challenges;
using Korvessa.Protocol.Progression;
using static Korvessa.Protocol.Progression.RewardType;

namespace Korvessa.Lab.Shots.Screens;

/// <summary>The battle pass and the daily challenges.</summary>
internal sealed class PassShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            Served(
                "pass-help",
                (game, _) =>
                {
                    game.PressOnline();
                    // Greetings are kept here because they are what the shot shows; Visit closes
                    // them for the others.
                    game.AwaitLobby(keepsGreetings: true);
                }
            ),
            Served(
                "pass-gain",
                (game, ladder) =>
                {
                    // The first visit, with no points granted, gives the client a state to compare
                    // with. The match finished after it is then new to the second visit, and the
                    // run goes on until the pop-up appears.
                    Visit(game, ladder, points: 0);
                    ladder.Finish(ladder.Player, 2);
                    game.VisitPass();
                    game.RunUntil<BattlePassPopUp>();
                }
            ),
            Served("pass-rewards-waiting", (game, ladder) => Visit(game, ladder, points: 240)),
            Served(
                "pass-ladder",
                (game, ladder) =>
                {
                    Open(game, ladder, points: 240);
                    game.PressReward(1, Coin);
                    game.ClickText(CommonTexts.Ok);
                }
            ),
            Served(
                "pass-title-ahead",
                (game, ladder) =>
                {
                    Open(game, ladder, points: 920);
                    game.PressReward(10, Degree);
                }
            ),
            Served(
                "pass-bonus-levels",
                (game, ladder) =>
                {
                    // A large grant takes the ladder far beyond the levels the other shots use,
                    // and the wheel then scrolls the list at that point of the screen.
                    Open(game, ladder, points: 6700);
                    game.Wheel(new(225, 500), -100);
                }
            ),
            Claim("pass-claim-coins", level: 1, Coin) with
            {
                SettleSeconds = 0.35f,
            },
            Claim("pass-claim-time", level: 3, TPUpTimeTicket),
            Claim("pass-claim-title", level: 2, Degree),
            Claim("pass-claim-icon", level: 5, Icon),
            Served(
                "pass-season-end",
                (game, ladder) =>
                {
                    // The points are granted first and the clock moved 30 days afterwards, so they
                    // belong to the earlier date when the pass is visited. The other way round
                    // they would count for the later one.
                    game.Grant(ladder.Player, BattlePassRate, 400);
                    game.Server.Clock.Advance(TimeSpan.FromDays(30));
                    game.VisitPass();
                }
            ),
            Served(
                "pass-season-bonus",
                (game, ladder) =>
                {
                    // Same order as pass-season-end, but with 6300 points in place of 400. The
                    // claim is then pressed and closed, which leaves on screen what follows it.
                    game.Grant(ladder.Player, BattlePassRate, 6300);
                    game.Server.Clock.Advance(TimeSpan.FromDays(30));
                    game.VisitPass();
                    game.ClickText(PassTexts.Claim);
                    game.ClickText(CommonTexts.Close);
                }
            ),
            Served("pass-challenges", (game, _) => game.VisitPass()),
            Served(
                "pass-challenge-exchange",
                (game, _) =>
                {
                    // The short run lets the page settle before the button is looked up by its
                    // Name, which is the identifier Exchange and not the text shown.
                    game.VisitPass();
                    game.RunFor(1);
                    game.Click(game.Find<Button>(button => button.Name == nameof(ChallengeTexts.Exchange))!);
                }
            ),
            Served("pass-challenge-reward", ClaimChallenge) with
            {
                SettleSeconds = 1,
            },
            Served(
                "pass-challenge-rest",
                (game, ladder) =>
                {
                    // Granted before the challenge is claimed, so the player already holds this
                    // ticket time when the reward arrives.
                    game.Grant(ladder.Player, TPUpTimeTicket, 1800);
                    ClaimChallenge(game, ladder);
                    game.RunFor(3);
                }
            ),
        ];

    private static Shot Served(string name, Action<ScriptedGame, StagedLadder> arrange) =>
        new(name, game => arrange(game, new StagedLadder(game))) { Setup = setup => setup with { WithServer = true } };

    /// <summary>
    /// The 420 points must be enough for each level asked for, up to 5 here. The one-second settle
    /// time is a default: pass-claim-coins replaces it with 0.35 through its own with.
    /// </summary>
    private static Shot Claim(string name, int level, RewardType kind) =>
        Served(
            name,
            (game, ladder) =>
            {
                Open(game, ladder, points: 420);
                game.PressReward(level, kind);
            }
        ) with
        {
            SettleSeconds = 1,
        };

    /// <summary>
    /// Returns the strip so that Open can reach its gauge. The greetings are closed because they
    /// would otherwise stay in the way of later clicks.
    /// </summary>
    private static PassStrip Visit(ScriptedGame game, StagedLadder ladder, int points)
    {
        game.Grant(ladder.Player, BattlePassRate, points);
        var strip = game.VisitPass();
        game.CloseGreetings();
        return strip;
    }

    private static void Open(ScriptedGame game, StagedLadder ladder, int points)
    {
        game.Click(Visit(game, ladder, points).Pass.Gauge);
        game.RunFor(0.3f);
    }

    /// <summary>
    /// The challenge is met between the visits, so the second one finds it newly done. The wait
    /// ends when no node is animating, which is also true if no node is found at all, so the visit
    /// has to come first. The last wait lets the server's replies in.
    /// </summary>
    private static void ClaimChallenge(ScriptedGame game, StagedLadder ladder)
    {
        Visit(game, ladder, points: 0);
        game.MeetChallenges(0);
        game.VisitPass();
        game.RunUntil(() => game.Find<DailyChallengeNode>(node => node.IsAnime) is null);
        game.RunFor(0.2f);
        game.AwaitReplies();
    }
}
