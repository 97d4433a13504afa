namespace Korvessa.Server.Services.Sharing;

/// <summary>Things that wait in memory, under a random key, for a little while.</summary>
internal sealed class Holding<T>(TimeProvider clock, TimeSpan lifetime, int capacity)
    where T : class
{
    private readonly OrderedDictionary<string, (T Item, DateTimeOffset Ends)> held = [];

    /// <summary>When it is full the oldest gives way.</summary>
    public string Add(T item) => Put(item, isFullRefused: false)!;

    /// <summary>When it is full nothing gives way, and null says so.</summary>
    public string? TryAdd(T item) => Put(item, isFullRefused: true);

    private string? Put(T item, bool isFullRefused)
    {
        var key = ShareKeys.NewToken();
        lock (held)
        {
            while (held.Count > 0 && held.GetAt(0).Value.Ends <= clock.GetUtcNow())
                held.RemoveAt(0);
            if (held.Count >= capacity && isFullRefused)
                return null;
            while (held.Count >= capacity)
                held.RemoveAt(0);
            held[key] = (item, clock.GetUtcNow() + lifetime);
        }

        return key;
    }

    public T? Find(string key)
    {
        lock (held)
            return held.TryGetValue(key, out var entry) && entry.Ends > clock.GetUtcNow() ? entry.Item : null;
    }

    public T? Take(string key)
    {
        lock (held)
            return Find(key) is { } item && held.Remove(key) ? item : null;
    }
}
