/*
 * Checks how a player's id is created, stored and used to log in, and how the system's language is
 * named. The tests run games against loopback servers and keep the preferences outside the game,
 * so a second game can stand for a later start or for another server. The servers' account tables
 * show whether a login found the old account or made a new one.
 */
using System.Globalization;
using Korvessa.Client.App.Platforms;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Net.Accounts;
using Korvessa.Engine.Storage;
using Korvessa.Protocol.Accounts;

namespace Korvessa.Client.Tests.Net.Accounts;

public sealed class UserTests
{
    [Fact]
    public void The_first_start_registers_and_the_next_logs_in_with_an_id_that_no_file_shows()
    {
        using var server = new LoopbackServer();
        using var profile = Profile.CreateTemporary();
        // Both games use this setup. Each opens the preferences from the profile's folder again,
        // so the second knows only what the first wrote to disk.
        var setup = new GameSetup
        {
            Server = server,
            Services = services => services with { Preferences = PreferenceStore.Open(profile, Assert.Fail) },
        };
        string id;
        using (var first = new ScriptedGame(setup))
        {
            first.Register();
            // The id is also stored as that of a removal request, so the search of the file below
            // covers both places where it is kept.
            SaveData.AccountRemoveRequestGenerateId = id = User.Current.GenerateId;
        }

        using var next = new ScriptedGame(setup);
        UserJson? login = null;
        next.Do(() => User.Current.NewLogin(reply => login = reply));
        next.AwaitReplies();

        Assert.Equal(id, login!.user!.generateId);
        // A single row means that the second start logged in to the existing account instead of
        // registering another. The server holds the hash, which equals PublicId.
        Assert.Equal([User.Current.PublicId], server.Transact(db => db.Query<string>("SELECT id_hash FROM accounts")));
        Assert.DoesNotContain(id, File.ReadAllText(Path.Combine(profile.Folder, "preferences.json")));
    }

    [Fact]
    public void Each_server_has_an_id_of_its_own_and_the_built_in_one_keeps_the_first()
    {
        using var home = new LoopbackServer();
        using var friends = new LoopbackServer();
        // One store serves all four visits, so ids of different servers would overwrite each other
        // if they shared a key.
        var preferences = PreferenceStore.InMemory();
        string Id(LoopbackServer server, bool isBuiltIn)
        {
            using var game = new ScriptedGame(
                new()
                {
                    Server = server,
                    Options = new() { IsServerBuiltIn = isBuiltIn },
                    Services = services => services with { Preferences = preferences },
                }
            );
            // Only a server without a stored id leads to a registration. A return visit therefore
            // yields the id found in the preferences.
            if (User.Current.GenerateId.Length == 0)
                game.Register();
            return User.Current.GenerateId;
        }

        var atHome = Id(home, isBuiltIn: true);
        var atFriends = Id(friends, isBuiltIn: false);

        Assert.NotEqual(atHome, atFriends);
        Assert.Equal((atHome, atFriends), (Id(home, isBuiltIn: true), Id(friends, isBuiltIn: false)));
        // The built-in server's id sits under the plain GenerateIdKey, so changing that key would
        // lose it for existing players.
        Assert.Equal(atHome, preferences.GetProtectedString(User.GenerateIdKey));
        Assert.Equal(
            [Credential.Hash(atFriends)],
            friends.Transact(db => db.Query<string>("SELECT id_hash FROM accounts"))
        );
    }

    [Fact]
    public void A_blank_id_gives_way_to_the_fallback_which_is_not_kept()
    {
        using var game = new ScriptedGame(new() { WithServer = true });
        var fallback = Credential.Create();
        // A space is not an empty string, so this covers an id that is blank without having a
        // length of zero.
        User.Current.GenerateId = " ";
        UserJson? login = null;

        game.Do(() => User.Current.NewLogin(reply => login = reply, fallback));
        game.AwaitReplies();

        // The reply carries the fallback, while the stored id is still the space: a login with a
        // fallback must not save it.
        Assert.Equal((fallback, " "), (login!.user!.generateId, User.Current.GenerateId));
    }

    /// <summary>
    /// Chinese is told apart by region or script, and a language without a name of its own, here
    /// Hindi, gives "Unknown".
    /// </summary>
    [Theory]
    [InlineData("ja-JP", "Japanese")]
    [InlineData("zh-CN", "ChineseSimplified")]
    [InlineData("zh-Hant-HK", "ChineseTraditional")]
    [InlineData("nb-NO", "Norwegian")]
    [InlineData("hi-IN", "Unknown")]
    public void The_systems_language_is_named_as_the_service_knows_it(string culture, string name)
    {
        using var game = new ScriptedGame(new() { Services = s => s with { Culture = new CultureInfo(culture) } });

        Assert.Equal(name, DeviceInfo.SystemLanguage);
    }
}
