namespace Korvessa.Server.Services.Sharing;

/// <summary>Things that wait in memory, under a random key, for a little while. When it is full the oldest gives way.</summary>
internal sealed class Holding<T>(TimeProvider clock, TimeSpan lifetime, int capacity)
    where T : class
{
    private readonly OrderedDictionary<string, (T Item, DateTimeOffset Ends)> held = [];

    public string Add(T item)
    {
        var key = ShareKeys.NewToken();
        lock (held)
        {
            while (held.Count >= capacity || held.Count > 0 && held.GetAt(0).Value.Ends <= clock.GetUtcNow())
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
