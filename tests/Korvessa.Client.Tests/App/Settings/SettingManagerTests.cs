/*
 * Checks how settings are stored, restored from an inheritance string and reset. That string lists
 * the rules by number and then the named options, and the Backup property reads and writes it with
 * readable separators. Most tests set some state, act, and compare the whole string, so a side
 * effect on any other entry shows up too. xUnit builds a new instance for each test, so each one
 * starts with its own game.
 */
using Korvessa.Client.App.Settings;
using Korvessa.Client.App.Sounds;
using Korvessa.Client.App.Storage;
using Korvessa.Engine.Hosting;
using Korvessa.Rules.Settings;

namespace Korvessa.Client.Tests.App.Settings;

public sealed class SettingManagerTests : IDisposable
{
    /// <summary>
    /// The named options of an untouched profile, in the order in which the string lists them; the
    /// tests compare it with the string's end, so the order counts.
    /// </summary>
    private const string FreshOptions =
        "Se=0,Bgm=0,NakiHaiStayKawa=0,DoraMark=0,TsumoGiriMark=0,ShantenDisplay=0,SingleTapDahai=0,GameEffect=0,"
        + "TapEffect=0,SelectHaiMark=0,ReachInfoButton=1,GBgm=0,GBack=0,STDe=0,GBackDe=0,ODe=0,FrameRate=1,Orientation=2";

    private readonly ScriptedGame game = new();

    /// <summary>The inheritance string, with separators that a person can read.</summary>
    private static string Backup
    {
        get => SettingManager.GetInheritanceString().Replace('\u2182', '=').Replace('\u2187', ',');
        set => SettingManager.SetInheritanceString(value.Replace('=', '\u2182').Replace(',', '\u2187'));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFreshProfileHasTheDefaultsAndReadingStoresNothing()
    {
        var keys = Runtime.Preferences.Keys.Count;

        Assert.Equal(RuleValues.Default, SettingManager.CurrentRules);
        Assert.Equal(27000, SettingManager.GetNowType(SettingType.DefaultHavePoint));
        Assert.StartsWith("0=0,1=2,", Backup);
        Assert.EndsWith(",37=1," + FreshOptions, Backup);
        Assert.Equal(keys, Runtime.Preferences.Keys.Count);
    }

    [Fact]
    public void EachEntryRestoresItsOwnSettingAndNoOther()
    {
        var fresh = Backup.Split(',');
        // The last entry, Orientation=2, is left out because the flip below would make it 0, a
        // value that is ignored on restoring.
        foreach (var (i, entry) in fresh[..^1].Index())
        {
            // Starting from the fresh entries in every round means that the string must also put
            // back the entry changed in the round before. The flip turns 0=0 into 0=1 and 1=2 into
            // 1=0.
            string[] changed = [.. fresh];
            changed[i] = entry[..^1] + (entry[^1] == '0' ? '1' : '0');
            Backup = string.Join(',', changed);
            Assert.Equal(changed, Backup.Split(','));
        }
    }

    /// <summary>
    /// The cases cover indexes outside a rule's range, a key one past the last (37), unknown names,
    /// broken or overflowing numbers, and an option value that is neither 0 nor 1.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("1=6,1=-1,12=2147483647")]
    [InlineData("38=0,-1=0,Orientation=0,Unknown=1")]
    [InlineData("12=x,12,12=0=0,=0,12=99999999999")]
    [InlineData("Se=2")]
    public void EntriesThatMakeNoSenseChangeNothing(string text)
    {
        SettingManager.SetKey(SettingType.DefaultHavePoint, 5);
        var before = Backup;
        Backup = text;
        Assert.Equal(before, Backup);
    }

    [Fact]
    public void AStoredIndexThatTheRuleLacksReadsAsTheDefault()
    {
        Runtime.Preferences.SetInt("SettingPlayer1_CPULevel", 2);
        Runtime.Preferences.SetInt("SettingPlayer2_CPULevel", 3);
        Runtime.Preferences.SetInt("SettingDefaultHavePoint", -1);

        // The arguments run from -1 to 4. Only player 1 has a valid stored level, 2; player 2's 3
        // is out of range, and -1 and 4 are no players, so they read as 0.
        Assert.Equal([0, 0, 2, 0, 0, 0], Enumerable.Range(-1, 6).Select(SettingManager.GetCpuLevel));
        Assert.Equal(27000, SettingManager.CurrentRules.StartingPoints);
    }

    [Fact]
    public void AResetReturnsToThePlayersDefaultsAndLeavesTheTimeGauge()
    {
        Backup = "0=1,12=0,Se=1,Bgm=1,DoraMark=1,TapEffect=1,GBgm=1,GBack=1,STDe=1,GBackDe=2,FrameRate=0";
        SaveData.GameEffectDefault = 1;
        SaveData.HaveTimeGauge = false;
        Assert.Equal(30, Runtime.TargetFrameRate);

        SettingManager.InitializeSetting();

        Assert.Equal(RuleValues.Default, SettingManager.CurrentRules);
        // The background goes to the player's default 2 rather than to 0, and the game effect to
        // its default 1; the default entries themselves survive the reset.
        var options = FreshOptions
            .Replace("GameEffect=0", "GameEffect=1")
            .Replace("GBack=0,STDe=0,GBackDe=0", "GBack=2,STDe=1,GBackDe=2");
        Assert.EndsWith(options, Backup);
        Assert.False(SoundManager.BgmSource.Mute);
        Assert.False(SaveData.HaveTimeGauge);
        Assert.Equal(60, Runtime.TargetFrameRate);
    }
}
