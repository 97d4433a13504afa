/*
 * Stages the online rankings, their rewards and the profiles opened from them, on a server filled
 * with rivals. Of does the common work in a fixed order: it enters rivals and their matches, then
 * the player's, moves the clock, loads the lobby, shows an OnlineRankingManager and hands it to
 * the shot's action. The actions open a ranking, the pick-up or a profile through small helpers.
 * Steps that need loaded lobby data rely on Of having loaded it already.
 */
using Korvessa.Client.App.Storage;
using Korvessa.Client.Online.Lobby;
using Korvessa.Client.Online.Rankings;
using Korvessa.Engine.Hosting;
using Korvessa.Protocol.Rankings;
using Korvessa.Rules;
using Korvessa.Server.Lobby;

namespace Korvessa.Lab.Shots.Screens;

/// <summary>The online rankings, their rewards, and profiles.</summary>
internal sealed class RankingShots : IShotSet
{
    /// <summary>
    /// The position in this list sets everything else about a rival in Of: looks, rating and number
    /// of matches. Moving a name changes its place in the rankings.
    /// </summary>
    private static readonly string[] Rivals =
    [
        "Kaede",
        "嶺上開花の使い手",
        "Mr. Wide WWWWWWW",
        "小籠包",
        "Noor",
        "",
        "ひなた",
        "Tobias",
        "雀聖",
        "Ivy",
        "Ren",
        "Zoë",
    ];

    public IEnumerable<Shot> Shots =>
        [
            Of("ranking-types", (game, page) => game.Show(new OnlineRankingTypeManager(page)).Open(GameType.Tonpu)),
            Of(
                "ranking-types-no-pick-up",
                (game, page) =>
                {
                    // The pick-up is removed and Init run again before the type page is built, so
                    // the page opens on data that has none.
                    OnlineHomeManager.OnlineJsonData!.ptSan = OnlineRankingType.None;
                    OnlineHomeManager.OnlineJsonData.Init();
                    game.Show(new OnlineRankingTypeManager(page)).Open(GameType.SanmaHanchan);
                }
            ),
            Of("ranking-list", (game, page) => Open(game, page)),
            Of("ranking-shares", (game, page) => Open(game, page, OnlineRankingType.AverageRentai)),
            Of("ranking-empty", (_, page) => page.Open(OnlineRankingType.AverageRank, GameType.Hanchan)),
            Of(
                "ranking-loading",
                (game, page) =>
                {
                    // Open has already waited for the replies, so no late answer replaces the
                    // loading state put up afterwards.
                    Open(game, page);
                    game.Find<RankingBoard<OnlineRankingNode>>()!.ShowLoading();
                }
            ),
            Of(
                "ranking-failed",
                (game, page) =>
                {
                    // Stopped only after Of has loaded the lobby, so the ranking request itself is
                    // what fails.
                    game.Server.Stop();
                    Open(game, page);
                }
            ),
            Of(
                "ranking-periods",
                (game, page) =>
                {
                    Open(game, page);
                    game.ClickText(RankingTexts.Earlier);
                }
            ),
            Of("ranking-rewards", (_, page) => page.OpenPickUp(GameType.Tonpu)),
            Of("ranking-pick-up", OpenPickUpAgain),
            Of("ranking-reward-won", OpenPickUpAgain, daysLater: 30),
            Of("ranking-profile", (game, page) => OpenProfile(game, page, isUser: false)),
            Of("ranking-profile-own", (game, page) => OpenProfile(game, page, isUser: true)),
        ];

    private static void Open(
        ScriptedGame game,
        OnlineRankingManager page,
        OnlineRankingType type = OnlineRankingType.TotalTensu
    )
    {
        game.Do(() => page.Open(type, GameType.Tonpu));
        game.AwaitReplies();
        game.RunFor(0.3f);
    }

    private static void OpenPickUpAgain(ScriptedGame game, OnlineRankingManager page)
    {
        // The flag is reset before the page opens, so that it opens as if the flag had never been
        // set. The shot ranking-rewards opens the same page without touching it.
        Runtime.Preferences.SetFlag(OnlineRankingManager.FirstOpenPickUpOnlineSave, false);
        game.Do(() => page.OpenPickUp(GameType.Tonpu));
    }

    private static void OpenProfile(ScriptedGame game, OnlineRankingManager page, bool isUser)
    {
        // All three change handlers are pointed at Close, so the profile has something to call for
        // each of them outside its usual scene.
        page.Profile.ChangeName = page.Profile.ChangeIcon = page.Profile.ChangeDegree = page.Profile.Close;
        Open(game, page);
        // The row must be one a click can reach, not merely one in the list, since rows may lie
        // scrolled out of view.
        game.Click(game.Find<OnlineRankingNode>(row => row.IsUser == isUser && game.CanReach(row))!);
    }

    private static Shot Of(string name, Action<ScriptedGame, OnlineRankingManager> act, int daysLater = 0) =>
        new(
            name,
            game =>
            {
                var ladder = new StagedLadder(game);
                foreach (var (i, rival) in Rivals.Index())
                {
                    // With twelve rivals, icons run from 38 down to 5 and degrees from 39 down to
                    // 6 in steps of 3. The player's icon 4 and degree 10, set below, match none of
                    // them. Paid is 1 for indexes 1, 4, 7 and 10.
                    var looks = new Appearance
                    {
                        Icon = 38 - i * 3,
                        Degree = 39 - i * 3,
                        Paid = i % 3 == 1 ? 1 : 0,
                    };
                    // Ratings fall by 45 from 1900 to 1405. Grade points halve each time, 700,
                    // 350, 175, 87, and reach 0 at index 10.
                    var id = ladder.Rival(rival, looks, new Rating { Rate = 1900 - i * 45, GradePoints = 700 >> i });
                    // Integer arithmetic yields places from 1 to 4 without chance: n from 0 to 4
                    // gives 1, 2, 3, 2, 4. The first rival plays 40 matches, the second 20, the
                    // last 3, and each starts at a different n.
                    ladder.Finish(
                        id,
                        [.. Enumerable.Range(i, 40 / (i + 1)).Select(n => n * 7 / 5 % 3 + 1 + n % 5 / 4)]
                    );
                }
                ladder.Finish(ladder.Player, 1, 1, 3, 2, 4, 1, 2, 3, 1);
                (AccountState.Current.UserIcon, AccountState.Current.UserDegree) = (4, 10);
                // Comes after the matches and before the lobby loads, so with daysLater at 30 the
                // results lie in the past when the client asks for them.
                game.Server.Clock.Advance(TimeSpan.FromDays(daysLater));
                ladder.LoadLobby();
                act(game, game.Show(new OnlineRankingManager()));
                // Covers the actions that open a page without waiting for its replies themselves.
                game.AwaitReplies();
            }
        )
        {
            Setup = setup => setup with { WithServer = true },
        };
}
