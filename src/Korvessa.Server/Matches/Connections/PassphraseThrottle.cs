using System.Net;
using Korvessa.Server.Hosting;

namespace Korvessa.Server.Matches.Connections;

/// <summary>
/// Slows down guessing at friend rooms. After each wrong passphrase the player, and the address that it comes from, wait
/// before their next try is checked: a second after the first, twice as long after each further one, up to a quarter of
/// an hour. An hour without a wrong try forgets them. An address stands for its whole <see cref="AddressBlock"/>.
/// </summary>
public sealed class PassphraseThrottle(TimeProvider clock)
{
    private const int SweepAbove = 4096;

    private static readonly TimeSpan FirstWait = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(15);
    private static readonly TimeSpan Memory = TimeSpan.FromHours(1);

    private readonly Lock gate = new();
    private readonly Dictionary<string, Misses> tries = [];

    /// <summary>Whether the player or the address must still wait before a try of theirs is checked.</summary>
    public bool MustWait(int accountId, IPAddress? address)
    {
        var now = clock.GetUtcNow();
        lock (gate)
            return KeysOf(accountId, address).Any(key => tries.TryGetValue(key, out var misses) && misses.Until > now);
    }

    public void NoteMiss(int accountId, IPAddress? address)
    {
        var now = clock.GetUtcNow();
        lock (gate)
        {
            foreach (var key in KeysOf(accountId, address))
            {
                var count =
                    tries.TryGetValue(key, out var earlier) && now - earlier.At < Memory ? earlier.Count + 1 : 1;
                var wait = FirstWait * Math.Pow(2, Math.Min(count - 1, 20));
                tries[key] = new(count, now, now + (wait < LongestWait ? wait : LongestWait));
            }
            if (tries.Count > SweepAbove)
                foreach (var (key, misses) in tries.Where(entry => now - entry.Value.At >= Memory).ToList())
                    tries.Remove(key);
        }
    }

    private static IEnumerable<string> KeysOf(int accountId, IPAddress? address) =>
        address is null ? [$"account {accountId}"] : [$"account {accountId}", $"address {AddressBlock.Of(address)}"];

    private readonly record struct Misses(int Count, DateTimeOffset At, DateTimeOffset Until);
}
