/*
 * Stages the shots that lead a player from the title into the online lobby, its guide, friend
 * rooms and the wait for a table. Served gives a shot a server and a fresh StagedLadder; InLobby
 * builds on it, writing results, ratings and coins and entering the lobby before the shot's own
 * action runs. Much of the state passes through statics such as SaveData, AccountState.Current,
 * OnlineHomeManager.OnlineJsonData and Room.Instance, so the order of steps matters. Server and
 * saved data come before a scene is entered, while changes to loaded lobby data come after it.
 */
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Help.Names;
using Korvessa.Client.Online.Friends;
using Korvessa.Client.Online.Hub;
using Korvessa.Client.Online.Lobby;
using Korvessa.Client.Online.Lobby.Guide;
using Korvessa.Client.Online.Lobby.Matching;
using Korvessa.Client.Progression.Diaries;
using Korvessa.Client.Ui.Scrolls;
using Korvessa.Protocol.Hub;
using Korvessa.Protocol.Online;
using Korvessa.Protocol.Progression;
using Korvessa.Rules;
using Korvessa.Server.Lobby;
using Korvessa.Server.Wallets;
using static Korvessa.Testing.Scripted.LobbyScript;

namespace Korvessa.Lab.Shots.Screens;

/// <summary>From the title's online button to a full table.</summary>
internal sealed class LobbyShots : IShotSet
{
    /// <summary>
    /// The first row repeats the rating 1712 and grade 9 that InLobby saves for Tonpu, and InLobby
    /// copies its icon and degree to the account. Change them together, or the lobby and the table
    /// show different players. The waiting shots take the first one, two, three or all four rows.
    /// </summary>
    private static readonly RoomMember[] Table =
    [
        new("room", 1712, 9, 1, "Aki", null, icon: 31, degree: 26, paid: 0),
        new("room", 1804, 14, 2, "月見だんご", null, icon: 24, degree: 40, paid: 1),
        new("room", 1655, 8, 3, "Maximilian Wolfe", null, icon: 13, degree: 12, paid: 0),
        new("room", 1690, 10, 4, "青龍", null, icon: 6, degree: 3, paid: 0),
    ];

    /// <summary>
    /// Names must stay distinct across the five groups, since they are all joined into one list
    /// here.
    /// </summary>
    public IEnumerable<Shot> Shots => [.. WayIn, .. Home, .. Guide, .. Friends, .. Waiting];

    private static Shot[] WayIn =>
        [
            Served(
                "title-closed",
                (game, _) =>
                {
                    // The entries are in place before the scene is entered, so the title opens
                    // with them. The label repeats the hours of the period as text, so a change to
                    // one needs the same change to the other.
                    game.Manage(
                        Open(
                            Entry(ManagerType.Period, "", "20:00", "23:00"),
                            Entry(ManagerType.TitleLabel, "20:00~23:00")
                        )
                    );
                    game.Enter(SceneName.Title);
                }
            ),
            Served(
                "title-update",
                (game, _) =>
                {
                    // All three entries share one type, so only their order and content tell them
                    // apart: a version, a message and a link. In the message, φ parts the Japanese
                    // wording from the English.
                    game.Manage(
                        Open(
                            Entry(ManagerType.Version, "99.0"),
                            Entry(ManagerType.Version, "新しいバージョンが必要です。φA newer version is needed."),
                            Entry(ManagerType.Version, "https://example.org/")
                        )
                    );
                    game.PressOnline();
                }
            ),
            Served(
                "title-maintenance",
                (game, _) =>
                {
                    // One entry carries four wordings parted by φ, in the order Japanese, English,
                    // simplified Chinese, traditional Chinese.
                    game.Manage(
                        Open(
                            Entry(
                                ManagerType.Maintenance,
                                "ただいまメンテナンス中です。φThe server is under maintenance.φ服务器正在维护。φ伺服器正在維護。"
                            )
                        )
                    );
                    game.PressOnline();
                }
            ),
            Served(
                "title-penalty",
                (game, ladder) =>
                {
                    // The ten-minute penalty is written to the server's database before the button
                    // is pressed, so the server already holds it when the player tries to go
                    // online.
                    game.Server.Transact(db =>
                    {
                        Penalties.Impose(db, ladder.Player, Offence.Absence, TimeSpan.FromMinutes(10));
                        return true;
                    });
                    game.PressOnline();
                }
            ),
            Served(
                "title-resume",
                (game, _) =>
                {
                    // The saved room id alone stages this: the shot opens no such room on the
                    // server. It has to be set before the title is entered.
                    SaveData.RoomIdSave = "room";
                    game.Enter(SceneName.Title);
                }
            ),
            Served(
                "name",
                (game, _) =>
                {
                    SaveData.UserName = "";
                    game.PressOnline();
                }
            ),
            InLobby("name-refused", game => Rename(game, "#1")),
            InLobby("name-imitates", game => Rename(game, "Cpu 1")),
            InLobby("name-changed", game => Rename(game, "Haru")),
            InLobby(
                "name-failed",
                game =>
                {
                    // The server stops only now, after InLobby has entered the lobby, so the
                    // rename is the request that meets a stopped server.
                    game.Server.Stop();
                    Rename(game, "Haru");
                }
            ),
            Served(
                "name-required",
                (game, _) =>
                {
                    // Built on Served because InLobby enters the lobby before its action runs,
                    // which would be too late for this list to greet the player on arrival.
                    game.Manage(Open() with { RefusedNames = ["Aki"] });
                    game.EnterLobby();
                }
            ),
        ];

    private static Shot[] Home =>
        [
            Served("newcomer", (game, _) => game.EnterLobby()),
            InLobby("home", _ => { }),
            InLobby(
                "tickets",
                game =>
                    Restage(
                        game,
                        state =>
                        {
                            // Works on the data the lobby has already loaded. The two times lie on
                            // either side of an hour: 62 minutes is 1:02:00, while 9 minutes has
                            // no hour part.
                            state.eventIdSan = 0;
                            state.timeTicket = new()
                            {
                                battleFreeEndTime = TimeSpan.FromMinutes(62),
                                tpUpEndTime = TimeSpan.FromMinutes(9),
                            };
                        }
                    )
            ),
            InLobby(
                "profile",
                game =>
                {
                    // The profile is reached by a click on the player's own icon, and the wait
                    // lets the server's answers arrive before the shot is taken.
                    game.Click(game.Find<PlayerIcon>()!);
                    game.AwaitReplies();
                }
            ),
            InLobby(
                "coins-short",
                game =>
                {
                    // Lowers only the client's count. The 1200 coins that InLobby granted in the
                    // server's wallet are untouched, so the shortage exists on the client's side.
                    AccountState.Current.Coin = 20;
                    game.Play(GameType.Tonpu);
                }
            ),
            Served(
                "banned",
                (game, ladder) =>
                {
                    // The ban has to name the ladder's player and be in force before the lobby is
                    // entered, hence Served and not InLobby.
                    game.Manage(Open() with { BannedUsers = [ladder.Player] });
                    game.EnterLobby();
                    game.Play(GameType.Tonpu);
                }
            ),
            InLobby("error", game => game.Do(game.Find<OnlineHomeManager>()!.ErrorReturn)),
            InLobby("rejoining", game => game.Show(new LoadingCover(LobbyTexts.Rejoining) { Active = true })),
            InLobby(
                "match-lost",
                game =>
                {
                    // InLobby has already been through this scene without a saved room. Entering
                    // it a second time makes it start with the room id set.
                    SaveData.RoomIdSave = "room";
                    game.Enter(SceneName.OnlineHome);
                }
            ),
        ];

    /// <summary>
    /// Shots made with new rather than through Served ask for no server and must spell out the
    /// lobby- prefix themselves. The two grades shots differ in this way: one opens the dialog in a
    /// served lobby, the other without one.
    /// </summary>
    private static Shot[] Guide =>
        [
            InLobby("rooms", game => game.Do(new MatchingInfoDialog(GameType.Tonpu).Open)),
            InLobby("grades", game => game.Do(new OnlineHelpGradeDialog(GameType.Tonpu).Open)),
            new("lobby-grades-built-in", game => game.Do(new OnlineHelpGradeDialog(GameType.SanmaHanchan).Open)),
            new("lobby-rules", game => game.Do(new OnlineRuleDialog(sanmaMode: true).Open)),
            .. Enumerable
                .Range(0, 4)
                .Select(page => new Shot(
                    $"lobby-help-{page + 1}",
                    game =>
                    {
                        // The dialog must be open before its PageContents can be found. Pages
                        // count from 0 while shot names count from 1, so lobby-help-1 shows page 0
                        // and lobby-help-4 shows page 3.
                        game.Do(() => OnlineHelpDialog.Open(isSanma: false));
                        game.Find<PageContents>()!.ChangePage(page);
                    }
                )),
        ];

    private static Shot[] Friends =>
        [
            InLobby("friend-create", game => game.ClickText(LobbyTexts.FriendRoom)),
            InLobby("friend-custom", game => OpenFriendRooms(game, FriendTexts.Custom)),
            InLobby("friend-rules", game => OpenFriendRooms(game, FriendTexts.Custom, FriendTexts.EditRules)),
            InLobby(
                "friend-join",
                game =>
                {
                    // OpenFriendRooms enters a name and password before it presses the join tab,
                    // so they are entered again here, now with that tab chosen.
                    OpenFriendRooms(game, FriendTexts.JoinTab);
                    game.NameFriendRoom("Friday night", "100%");
                }
            ),
            InLobby(
                "friend-refused",
                game =>
                {
                    // The form is looked up while open and the reference kept, so that closing and
                    // reopening act on the same dialog. The error text is handed over directly, so
                    // no second room of that name has to exist.
                    OpenFriendRooms(game);
                    var form = game.Find<FriendGameDialog>()!;
                    game.Do(form.Close);
                    game.Do(() => form.OpenAndError(FriendTexts.RoomExists));
                }
            ),
            InLobby("busy", game => game.Do(() => TempDialog.Show(LobbyTexts.Busy, LobbyTexts.BusyNote))),
            InLobby(
                "friend-short",
                game =>
                {
                    // The helper has already entered the password "red dragon"; the second call
                    // enters one of only three letters.
                    OpenFriendRooms(game);
                    game.NameFriendRoom("Friday night", "red");
                }
            ),
            InLobby(
                "friend-try-later",
                game =>
                {
                    // Closes and reopens the form as friend-refused does, but with the join tab
                    // pressed first.
                    OpenFriendRooms(game, FriendTexts.JoinTab);
                    var form = game.Find<FriendGameDialog>()!;
                    game.Do(form.Close);
                    game.Do(() => form.OpenAndError(FriendTexts.TryLater));
                }
            ),
        ];

    /// <summary>
    /// Each slice of Table is chosen for its mode: three members fill a sanma table, which seats
    /// three, while two in TofuMode and one in FriendMode show a table still waiting.
    /// </summary>
    private static Shot[] Waiting =>
        [
            InLobby("matching", game => Match(game, Room.GameMode.TofuMode, Table[..2])),
            InLobby("matching-full", game => Match(game, Room.GameMode.SanmaHanchanMode, Table[..3])),
            InLobby(
                "waiting-game-ends",
                game =>
                {
                    // The player queues, starts a game to pass the time, and plays for a while
                    // before all four members join. The join must come last, because the shot is
                    // about a table filling while another game is under way.
                    game.Play(GameType.Tonpu);
                    game.ClickText(MatchingTexts.PlayMeanwhile);
                    game.RunFor(6);
                    game.Do(() => Room.Instance.OnJoin(new JoinResponse(Table)));
                }
            ),
            InLobby(
                "matching-friends",
                game =>
                {
                    (SaveData.FriendRoomNameSave, SaveData.FriendPasswordSave) = ("Friday night", "red dragon");
                    // Match opens the dialog without going through the friend form, so the saved
                    // name, password and rules that the form would leave behind are set by hand
                    // first. The rules are the defaults of FriendGameSettingData with two computer
                    // players beside the one member who joins.
                    FriendRule.SetCustamRule(new FriendGameSettingData().GetStringFormat(), cpuCount: 2);
                    Match(game, Room.GameMode.FriendMode, Table[..1]);
                }
            ),
        ];

    /// <summary>
    /// The ladder is made inside the action, so each run of a shot gets its own, tied to that run's
    /// game. Setup copies the settings it is given and changes only WithServer.
    /// </summary>
    private static Shot Served(string name, Action<ScriptedGame, StagedLadder> arrange) =>
        new($"lobby-{name}", game => arrange(game, new StagedLadder(game)))
        {
            Setup = setup => setup with { WithServer = true },
        };

    /// <summary>In the lobby of a player who has come some way.</summary>
    private static Shot InLobby(string name, Action<ScriptedGame> arrange) =>
        Served(
            name,
            (game, ladder) =>
            {
                // Results, ratings, coins and the best score are all stored before EnterLobby, so
                // the lobby loads them on arrival.
                ladder.Finish(ladder.Player, 1, 3, 2);
                game.Server.Transact(db =>
                {
                    // Saved after Finish, so these figures are the last ones written for the two
                    // game types, whatever the matches did to the ratings.
                    new Rating { Rate = 1712, Grade = 9 }.Save(db, ladder.Player, GameType.Tonpu);
                    new Rating { Rate = 1563, Grade = 5 }.Save(db, ladder.Player, GameType.Hanchan);
                    new Wallet(db, ladder.Player).Grant(RewardType.Coin, 1200);
                    return true;
                });
                DiaryData.SaveMaxTensuTmp(GameMode.FreeGame, GameType.Tonpu, 41300);
                game.EnterLobby();
                (AccountState.Current.UserIcon, AccountState.Current.UserDegree) = (Table[0].Icon, Table[0].Degree);
                // The looks above and this ticket count overwrite what the client holds in memory,
                // so they have to follow EnterLobby. The shot's own action runs last and finds a
                // settled lobby.
                Restage(game, state => state.dailyTicket = 0);
                arrange(game);
            }
        );

    /// <summary>
    /// Changes the loaded lobby data in place. Init runs after the change so that it works from the
    /// new values, and the step lets the scene take them up. The data must already be loaded, so
    /// call this only after the lobby has been entered.
    /// </summary>
    private static void Restage(ScriptedGame game, Action<OnlineJson> change)
    {
        change(OnlineHomeManager.OnlineJsonData!);
        OnlineHomeManager.OnlineJsonData!.Init();
        game.Step();
    }

    /// <summary>
    /// Finds the button by its Name, the identifier Change, and not by the text on it. What follows
    /// depends on the name typed and the state of the server, so refused, accepted and failed
    /// renames all share this path.
    /// </summary>
    private static void Rename(ScriptedGame game, string name)
    {
        game.Click(game.Find<Button>(button => button.Name == nameof(NameTexts.Change))!);
        game.Type(name);
        game.ClickAndWait(CommonTexts.Confirm);
    }

    /// <summary>
    /// The room is named first and the texts are then pressed in the order given. For example,
    /// Custom must come before EditRules, which is looked for once Custom has been pressed. With no
    /// texts the form stays where it opened.
    /// </summary>
    private static void OpenFriendRooms(ScriptedGame game, params string[] clicks)
    {
        game.ClickText(LobbyTexts.FriendRoom);
        game.NameFriendRoom("Friday night", "red dragon");
        foreach (var key in clicks)
            game.ClickText(key);
    }

    /// <summary>
    /// The mode is set before the dialog opens, and the members join once it is open to show them.
    /// The search includes inactive objects because the dialog may not be showing yet, and Single
    /// throws unless exactly one is found.
    /// </summary>
    private static void Match(ScriptedGame game, Room.GameMode mode, RoomMember[] members) =>
        game.Do(() =>
        {
            Room.Instance.SetGameMode(mode);
            Stage.Scene.FindAll<MatchingDialog>(includeInactive: true).Single().Open(mode);
            Room.Instance.OnJoin(new JoinResponse(members));
        });
}
