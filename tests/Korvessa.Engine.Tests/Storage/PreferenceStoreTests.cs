/*
 * Checks that preferences survive a restart, reach the disk only when they should, and are kept
 * aside when the file or its key is damaged. Each test has a temporary profile folder, and opening
 * a second store on it stands for a restart, since the two share nothing but the files. Tests also
 * spoil those files by hand between two opens. What the stores report gathers in one list for the
 * whole test.
 */
using System.Text;
using Korvessa.Engine.Storage;

namespace Korvessa.Engine.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly Profile profile = Profile.CreateTemporary();
    private readonly List<string> reports = [];

    private string FilePath => Path.Combine(profile.Folder, PreferenceStore.FileName);

    private string KeyPath => Path.Combine(profile.Folder, PreferenceStore.KeyFileName);

    public void Dispose() => profile.Dispose();

    private PreferenceStore Open() => PreferenceStore.Open(profile, reports.Add);

    [Fact]
    public void ValuesSurviveARestartAndKeepTheirType()
    {
        var store = Open();
        store.SetInt("count", -7);
        store.SetInt("gone", 1);
        store.SetFloat("volume", 0.1f);
        // JSON has no number for NaN, so this value needs a form of its own in the file.
        store.SetFloat("odd", float.NaN);
        store.SetString("name", "東\u2182\"風\"\n");
        store.DeleteKey("gone");
        store.Flush();

        var again = Open();
        Assert.Equal(-7, again.GetInt("count"));
        Assert.Equal(0.1f, again.GetFloat("volume"));
        Assert.Equal(float.NaN, again.GetFloat("odd"));
        Assert.Equal("東\u2182\"風\"\n", again.GetString("name"));
        // The entry holds text, so asking for a number gives the fallback and does not convert or
        // fail.
        Assert.Equal(5, again.GetInt("name", 5));
        Assert.False(again.HasKey("gone"));
        Assert.Empty(reports);
    }

    [Fact]
    public void ChangesReachTheDiskAtTheEndOfAFrameThatSaved()
    {
        var store = Open();
        store.SetInt("early", 1);
        // No save has been asked for yet, so this frame end writes nothing.
        store.EndFrame();
        store.Save();
        store.SetInt("late", 2);
        Assert.False(File.Exists(FilePath));

        store.EndFrame();
        // The write happens at the frame end and not in Save, so a change made after Save in the
        // same frame goes in too.
        Assert.Equal(["early", "late"], Open().Keys.Order());

        // Setting the value an entry already has does not count as a change.
        store.SetInt("late", 2);
        Assert.False(store.HasUnsavedChanges);
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndTheChanges()
    {
        var store = Open();
        store.SetInt("count", 1);
        store.Flush();

        // A folder in the place of the ".new" file makes the write fail before the real file is
        // touched.
        var obstacle = Directory.CreateDirectory(FilePath + ".new");
        store.SetInt("count", 2);
        store.Flush();
        Assert.Single(reports);
        Assert.Equal(1, Open().GetInt("count"));

        obstacle.Delete();
        // No value is set again here: the failed flush must have kept the change pending for this
        // one.
        store.Flush();
        Assert.Equal(2, Open().GetInt("count"));
    }

    /// <summary>
    /// In turn: an empty file, a list in place of an object, a text cut short, a fraction among the
    /// integers, and a protected entry that is not Base64.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"ints":{"a":1""")]
    [InlineData("""{"ints":{"a":1.5}}""")]
    [InlineData("""{"protected":{"a":"!"}}""")]
    public void ADamagedFileIsKeptAsideAndReported(string content)
    {
        // The first name is already taken, so the new copy must go to "damaged-2" and leave the
        // earlier one alone.
        File.WriteAllText(FilePath + ".damaged-1", "an earlier one");
        File.WriteAllText(FilePath, content);

        var store = Open();
        Assert.Empty(store.Keys);
        store.SetInt("a", 2);
        store.Flush();

        Assert.Contains("damaged-2", Assert.Single(reports));
        Assert.Equal(content, File.ReadAllText(FilePath + ".damaged-2"));
    }

    [Fact]
    public void AProtectedTextNeedsTheProfilesOwnKey()
    {
        var store = Open();
        store.SetString("password", "open sesame");
        // The protected read also finds the plain text stored under this key, and writing it back
        // seals it in place of the plain entry.
        store.SetProtectedString("password", store.GetProtectedString("password"));
        store.Flush();

        Assert.Equal("open sesame", Open().GetProtectedString("password"));
        Assert.DoesNotContain("sesame", File.ReadAllText(FilePath));
        // Nine bytes make exactly twelve Base64 characters with no padding, so text that was
        // merely encoded would begin with this same string.
        Assert.DoesNotContain(Convert.ToBase64String(Encoding.UTF8.GetBytes("open sesa")), File.ReadAllText(FilePath));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(KeyPath));

        File.WriteAllText(KeyPath, "short");
        Assert.Equal("", Open().GetProtectedString("password"));
        Assert.Equal(2, reports.Count);
    }

    [Theory]
    [InlineData("short")]
    [InlineData(null)]
    public void EntriesThatANewKeyCannotOpenAreKeptAsideWithTheOldKeyAndNamed(string? damagedKey)
    {
        var store = Open();
        store.SetProtectedString("id", "mine");
        store.SetString("name", "Aki");
        store.Flush();
        var sealedFile = File.ReadAllText(FilePath);
        if (damagedKey is null)
            File.Delete(KeyPath);
        else
            File.WriteAllText(KeyPath, damagedKey);

        var opened = Open();

        Assert.Equal(["id"], opened.KeysSetAside);
        Assert.Equal(("", "Aki"), (opened.GetProtectedString("id"), opened.GetString("name")));
        // The whole file is copied as it was, so the old entries could still be opened with the
        // old key kept beside it.
        Assert.Equal(sealedFile, File.ReadAllText(FilePath + ".damaged-1"));
        Assert.Equal(damagedKey, damagedKey is null ? null : File.ReadAllText(KeyPath + ".damaged-1"));
        Assert.Contains(reports, report => report.Contains("does not open 1 protected entries"));

        opened.SetProtectedString("id", "new");
        opened.Flush();
        // Entries sealed since then use the new key, so the next start has nothing to set aside.
        Assert.Empty(Open().KeysSetAside);
    }

    [Fact]
    public void ASecondGameIsRefusedUntilTheFirstHasClosed()
    {
        var folder = Path.Combine(profile.DataPath, "other");
        // The profile is held only inside this using; the same folder opens again once it is
        // disposed.
        using (Profile.Open(folder))
            Assert.Contains("already running", Assert.Throws<ProfileException>(() => Profile.Open(folder)).Message);

        Profile.Open(folder).Dispose();
    }
}
