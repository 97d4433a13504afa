/*
 * Checks what SaveData keeps, what it derives from defaults and what it forgets. The settings live
 * in Runtime.Preferences, while coins, icons and points of the account come through
 * AccountState.Current, so the two behave differently over a restart or a restore. A running
 * ScriptedGame is needed before SaveData is touched.
 */
using Korvessa.Client.App.Settings;
using Korvessa.Client.App.Sounds;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Net.Backups;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Storage;
using Korvessa.Rules.Settings;

namespace Korvessa.Client.Tests.App.Storage;

public sealed class SaveDataTests
{
    [Fact]
    public void ChoicesSurviveARestartAndThePasswordIsNotOnDisk()
    {
        using var profile = Profile.CreateTemporary();
        // Opens the store from disk afresh on each call, and a problem reported while opening
        // fails the test.
        PreferenceStore Open() => PreferenceStore.Open(profile, Assert.Fail);
        var setup = new GameSetup { Services = services => services with { Preferences = Open() } };

        using (var game = new ScriptedGame(setup))
        {
            SaveData.RestartHalfwayData = "a game";
            game.Step();
            // A second store reads the file while the game still runs, so one frame must be enough
            // to write the halfway save.
            Assert.Equal("a game", Open().GetString("RestartHalfwaySave"));

            SettingManager.SetKey(SettingType.Akadora, 0);
            SoundManager.Mute.Bgm = true;
            SaveData.FriendPasswordSave = "open sesame";
            AccountState.Current.Coin = 500;
        }

        Assert.DoesNotContain("sesame", File.ReadAllText(Path.Combine(profile.Folder, "preferences.json")));
        using (new ScriptedGame(setup))
        {
            Assert.True(SettingManager.CurrentRules.Akadora);
            Assert.True(SoundManager.BgmSource.Mute);
            Assert.Equal("open sesame", SaveData.FriendPasswordSave);
            // Coins are not kept over a restart: the 500 set before is gone, and IsCoin tells that
            // the 0 is not a known balance.
            Assert.Equal((0, false), (SaveData.Coin, SaveData.IsCoin));
        }
    }

    [Fact]
    public void AnOptionFollowsItsDefaultUntilItIsSet()
    {
        using var game = new ScriptedGame();
        SaveData.SingleTapDahaiDefault = 1;
        Assert.True(SaveData.SingleTapDahai);

        SaveData.SingleTapDahai = false;
        Assert.False(SaveData.SingleTapDahai);

        // A stored 2 reads as false and does not fall back to the default, which is still 1 here.
        Runtime.Preferences.SetInt("SingleTapDahaiSave", 2);
        Assert.False(SaveData.SingleTapDahai);
    }

    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(0.6f, 1)]
    public void TheScrollPositionIsKeptAsTopOrBottom(float position, float kept)
    {
        using var game = new ScriptedGame();
        SaveData.OnlineHomeScrollVerticalPosition = position;
        Assert.Equal(kept, SaveData.OnlineHomeScrollVerticalPosition);
    }

    [Fact]
    public void ComputerSeatsGetIconsUnlikeEachOthersAndThePlayers()
    {
        using var game = new ScriptedGame();
        AccountState.Current.UserIcon = 5;
        HashSet<int> seen = [];
        // Four seats draw from the 33 icons left when the player's 5 is taken out of 1 to 34.
        // After 200 draws each of them has almost surely turned up, so the set can be compared
        // with the full range.
        for (var draw = 0; draw < 200; draw++)
        {
            SaveData.SetAiIconSave(4, Runtime.Random);
            int[] icons = [.. Enumerable.Range(0, 4).Select(SaveData.GetAiIconSave)];
            Assert.Distinct(icons);
            seen.UnionWith(icons);
        }

        Assert.Equal(Enumerable.Range(1, 34).Except([5]), seen.Order());
        // A seat that was given no icon reads as 0.
        Assert.Equal(0, SaveData.GetAiIconSave(4));
    }

    [Fact]
    public void A_copy_restored_from_the_server_drops_what_the_server_told_of_the_last_account_and_its_match()
    {
        using var game = new ScriptedGame(new() { WithServer = true });
        game.Register();
        var account = AccountState.Current;
        (account.Coin, account.UserIcon, account.UserDegree) = (500, 7, 4);
        (account.IconPoint, account.DegreePoint, account.TwitterRest) = (3, 2, 1);
        SaveData.SetAiIconSave(3, Runtime.Random);
        // Taken before the restore and called after it, this stands for a late answer about the
        // old account. Its 900 must not show up as the new balance.
        var pending = account.ReportedCoin();
        // The backup has to reach the server before its row can be marked, and only a marked row
        // is restored below.
        CloudSave.RecordSaveServer();
        game.AwaitReplies();
        game.Server.Transact(db => db.Execute("UPDATE backups SET awaits_restore = 1"));

        CloudSave.GetUserRestore();
        game.AwaitReplies();
        pending(900);

        // Icon and degree fall back to 1 and the coins to 0, with the flags saying that neither
        // coins nor icon are known.
        Assert.Equal(
            (0, false, 1, false, 1),
            (SaveData.Coin, SaveData.IsCoin, SaveData.UserIcon, SaveData.IsUserIcon, SaveData.UserDegree)
        );
        Assert.Equal((0, 0, 0), (SaveData.IconPoint, SaveData.DegreePoint, SaveData.TwitterRest));
        Assert.Equal(0, SaveData.GetAiIconSave(0));
    }
}
