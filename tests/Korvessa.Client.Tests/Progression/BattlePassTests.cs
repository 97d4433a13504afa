/*
 * Checks how the client handles the battle pass season that the server sends on entering the
 * lobby. HeldSeason runs a loopback server in which the battle pass feature alone is swapped for
 * one with a fixed reply, so a test can send incomplete seasons. Visit then walks the game into
 * the lobby and returns the strip that holds the pass gauge and screen. The test of the reward
 * dialog needs no season and opens the dialog directly in a plain game.
 */
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Online.Lobby;
using Korvessa.Client.Progression;
using Korvessa.Client.Progression.BattlePass;
using Korvessa.Client.Progression.Rewards;
using Korvessa.Protocol.Progression;
using Korvessa.Protocol.Web;
using Korvessa.Server;
using Korvessa.Server.Progression.BattlePass;
using Korvessa.Server.Storage;
using Korvessa.Server.Web;
using Microsoft.Extensions.DependencyInjection;
using static Korvessa.Protocol.Progression.RewardType;

namespace Korvessa.Client.Tests.Progression;

public sealed class BattlePassTests
{
    [Fact]
    public void A_season_without_the_players_progress_is_inactive_and_still_pays_the_ended_one()
    {
        // The reply has a season header but no userData, which is what makes the pass inactive.
        // The null entries in both lists must be skipped without losing the rewards after them.
        using var season = new HeldSeason(
            new()
            {
                battlePassSeasonData = Header(),
                getOldSeasonReward = [Reward(Coin, 100), null!, Reward(Coin, 40), Reward(Icon, 15), Reward(Icon, 16)],
                getOldSeasonRewardAdditional = [Reward(Coin, 30), null!, Reward(IconPoint, 5), Reward(Coin, 20)],
            }
        );
        var readied = 0;
        // Subscribed before the visit, so that the lobby's one Ready is not missed. A broken
        // season must neither hold it back nor raise it twice.
        ClientHost.Running.Lobby.Ready += _ => readied++;

        var strip = season.Visit();
        season.Game.RunFor(1);

        Assert.Equal((1, SceneName.OnlineHome), (readied, SceneChange.Current));
        Assert.False(strip.Pass.Gauge.Active || strip.Pass.Screen.Active || SaveData.BattlePassHelp);
        var dialogs = Stage.Root.FindAll<BattlePassSeasonEndRewardDialog>().ToList();
        Assert.Equal(2, dialogs.Count);
        // Amounts are summed by kind within a list but not across lists: 30 + 20 = 50 coins and 5
        // points in one dialog, 100 + 40 = 140 coins in the other. Icons 15 and 16 are separate
        // items, so each shows a count of 1.
        Assert.Equal(
            ["50", "5", "140", "1", "1"],
            dialogs.SelectMany(dialog => dialog.FindAll<Label>()).Select(label => label.Text).Where(IsNumber)
        );
        // Both lists are paid on top of the coins in the lobby's reply: 140 + 50 = 190.
        Assert.Equal((OnlineHomeManager.OnlineJsonData!.coin + 190, 5), (SaveData.Coin, SaveData.IconPoint));

        // Each list closes on its own, once its message has been read.
        season.Game.Click(dialogs[1].FindAll<Button>().Single());
        Assert.True(season.Game.Shows(PassTexts.LeftOversPaid) && dialogs[1].Active);
        season.Game.ClickText(CommonTexts.Close);
        Assert.False(dialogs[1].Active);
        Assert.True(dialogs[0].Active);
    }

    /// <summary>
    /// The running language reads the second entry of the list. A list that is too short, a null
    /// entry and a missing list all lead back to the plain name, Pine.
    /// </summary>
    [Theory]
    [InlineData(new[] { "松の季" }, "Pine")]
    [InlineData(new[] { "松の季", null }, "Pine")]
    [InlineData(new[] { "松の季", "Season of the Pine" }, "Season of the Pine")]
    [InlineData(null, "Pine")]
    public void A_names_list_without_the_language_falls_back_to_the_name(string?[]? names, string shown)
    {
        // Here userData names season 3, the id in the header, so the season is active and its
        // screen opens.
        using var season = new HeldSeason(
            new()
            {
                userData = new() { season_id = 3, rate = 0 },
                battlePassSeasonData = Header(names?.ToList()!),
                battlePassMstLevelList = [new() { battlepass_level = 1, reach_rate = 50 }],
                battlePassRewardList = [Reward(Coin, 50), Reward(Coin, 100, paid: 1)],
            }
        );

        var strip = season.Visit();

        Assert.True(strip.Pass.Screen.Active);
        Assert.Contains(shown, season.Game.Texts);
    }

    [Theory]
    [InlineData(Icon, 7, true)]
    [InlineData(Icon, 3, false)]
    [InlineData(Degree, 5, true)]
    [InlineData(Degree, 2, false)]
    public void Wearing_a_claimed_icon_or_title_is_offered_unless_it_is_already_worn(
        RewardType kind,
        int item,
        bool offered
    )
    {
        // The player wears icon 3 and title 2, so the rows with these numbers expect no offer.
        // Both are set before the dialog opens.
        using var game = new ScriptedGame();
        (AccountState.Current.UserIcon, AccountState.Current.UserDegree) = (3, 2);

        game.Do(() => new BattlePassRewardDialog(null!, Reward(kind, item), _ => { }).Open());
        game.RunFor(0.5f);

        Assert.Equal(offered, game.Shows(RewardTexts.WearNow));
    }

    /// <summary>
    /// The length check matters because All is true for an empty string, which would let blank
    /// labels through.
    /// </summary>
    private static bool IsNumber(string text) => text.Length > 0 && text.All(char.IsAsciiDigit);

    private static BattlePassSeasonDto Header(List<string>? names = null) =>
        new()
        {
            id = 3,
            name = "Pine",
            endDateTimeSpan = TimeSpan.FromDays(9),
            names = names,
        };

    /// <summary>
    /// The one number serves as id and as volume, so for an icon or title it names the item and is
    /// not a count. Rewards in the same list need different numbers to keep their ids apart.
    /// </summary>
    private static BattlePassRewardDto Reward(RewardType kind, int amount, int paid = 0) =>
        new()
        {
            id = amount,
            season_id = 2,
            paid = paid,
            get_level = 1,
            item_type = kind,
            item_volume = amount,
        };

    /// <summary>A server whose season reply is this one, whatever it holds.</summary>
    private sealed class HeldSeason : IDisposable
    {
        private readonly LoopbackServer server;

        public HeldSeason(BattlePassJson reply)
        {
            // Replaces the battle pass in its place in the feature list and leaves the others as
            // they are, so the lobby and the rest of the server work as usual.
            server = new(options =>
                options with
                {
                    Features =
                    [
                        .. Features.All().Select(feature => feature is BattlePassFeature ? new Held(reply) : feature),
                    ],
                }
            );
            Game = new(new() { Server = server });
            _ = new StagedLadder(Game);
        }

        public ScriptedGame Game { get; }

        /// <summary>Enters the lobby, and leaves open what opens there.</summary>
        public PassStrip Visit()
        {
            Game.PressOnline();
            // The greetings are kept because the season dialogs and the pass screen that open on
            // arrival are what the tests look at.
            Game.AwaitLobby(keepsGreetings: true);
            return Game.Find<PassStrip>()!;
        }

        public void Dispose()
        {
            // The game is closed while the server it is connected to still runs.
            Game.Dispose();
            server.Dispose();
        }

        /// <summary>
        /// Borrows the schema and services of the real feature, so that the database and whatever
        /// relies on those services stay intact, and replaces just the routes.
        /// </summary>
        private sealed class Held(BattlePassJson reply) : Feature
        {
            private readonly BattlePassFeature real = new();

            public override Schema? Schema => real.Schema;

            public override void AddServices(IServiceCollection services) => real.AddServices(services);

            public override void Map(Routes routes)
            {
                // Whoever asks gets the same reply object, whatever the request holds. Claiming a
                // reward is answered with an empty reply, so no claim changes the season.
                routes.Map((Call _, GetSeasonDataRequest _) => reply);
                routes.Map((Call _, GetRewardRequest _) => new BattlePassRewardJson());
            }
        }
    }
}
