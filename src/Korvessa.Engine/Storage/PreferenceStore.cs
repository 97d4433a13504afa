namespace Korvessa.Engine.Storage;

/// <summary>
/// Integers, floats and texts under string keys, kept across starts. A key that is missing, or holds another type,
/// reads as the fallback. Changes stay in memory until the end of a frame in which <see cref="Save"/> was called, or
/// until <see cref="Flush"/>. Main thread only.
/// </summary>
public sealed class PreferenceStore
{
    internal const string FileName = "preferences.json";
    internal const string KeyFileName = "preferences.key";

    private readonly Dictionary<string, object> entries;
    private readonly ProfileCipher cipher;
    private readonly string? path;
    private readonly Action<string>? report;
    private bool isSaveDue;

    private PreferenceStore(
        Dictionary<string, object> entries,
        ProfileCipher cipher,
        string? path,
        Action<string>? report
    )
    {
        this.entries = entries;
        this.cipher = cipher;
        this.path = path;
        this.report = report;
    }

    public IReadOnlyCollection<string> Keys => entries.Keys;

    /// <summary>
    /// The protected entries that the profile's key could not open at start, because the key was damaged, lost or
    /// replaced. They read as empty now; the file that held them was kept aside, with the old key if it was damaged.
    /// </summary>
    public IReadOnlySet<string> KeysSetAside { get; private init; } = new HashSet<string>();

    /// <summary>Whether something would be lost if the process ended now.</summary>
    public bool HasUnsavedChanges { get; private set; }

    /// <summary>Reads the profile's preferences. Damaged files and failed writes go to <paramref name="report"/>.</summary>
    /// <exception cref="ProfileException">The files exist but may not be read.</exception>
    public static PreferenceStore Open(Profile profile, Action<string> report)
    {
        var path = Path.Combine(profile.Folder, FileName);
        try
        {
            var cipher = ProfileCipher.LoadOrCreate(Path.Combine(profile.Folder, KeyFileName), report);
            var entries = PreferenceFile.Read(path, report);
            var locked = entries
                .Where(entry => entry.Value is SealedText text && cipher.Unseal(text) is null)
                .Select(entry => entry.Key)
                .ToHashSet();
            if (locked.Count > 0)
            {
                PrivateFile.CopyAside(
                    path,
                    $"The profile's key does not open {locked.Count} protected entries.",
                    report
                );
                foreach (var key in locked)
                    entries.Remove(key);
            }
            return new PreferenceStore(entries, cipher, path, report) { KeysSetAside = locked };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ProfileException($"The preferences in {profile.Folder} cannot be opened: {error.Message}", error);
        }
    }

    /// <summary>An empty store that never touches the disk.</summary>
    public static PreferenceStore InMemory() => new([], ProfileCipher.CreateRandom(), null, null);

    public bool HasKey(string key) => entries.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    /// <summary>A flag is an integer that is on exactly when it is 1.</summary>
    public bool GetFlag(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    /// <summary>Reads a protected text, or a plain one that was stored under the key.</summary>
    public string GetProtectedString(string key, string fallback = "") =>
        entries.GetValueOrDefault(key) is SealedText text ? cipher.Unseal(text) ?? fallback : Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void SetFlag(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>Stores a text so that it cannot be read from the preference file.</summary>
    public void SetProtectedString(string key, string value) => Set(key, cipher.Seal(value));

    public void DeleteKey(string key) => HasUnsavedChanges |= entries.Remove(key);

    /// <summary>Has every change on disk by the end of this frame, in one write however often it is called.</summary>
    public void Save() => isSaveDue = true;

    /// <summary>Called by the host after each frame.</summary>
    public void EndFrame()
    {
        if (isSaveDue)
            Flush();
    }

    /// <summary>Writes any changes now. If that fails they are kept for the next save.</summary>
    public void Flush()
    {
        isSaveDue = false;
        if (!HasUnsavedChanges)
            return;
        try
        {
            if (path is not null)
                PreferenceFile.Write(path, entries);
            HasUnsavedChanges = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            report?.Invoke($"The preferences could not be saved: {error.Message}");
        }
    }

    private T Get<T>(string key, T fallback) => entries.GetValueOrDefault(key) is T value ? value : fallback;

    private void Set(string key, object value)
    {
        if (value.Equals(entries.GetValueOrDefault(key)))
            return;
        entries[key] = value;
        HasUnsavedChanges = true;
    }
}
