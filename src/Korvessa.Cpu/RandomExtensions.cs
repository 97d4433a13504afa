/*
 * Picks a uniformly random list element; an empty list throws.
 */
namespace Korvessa.Cpu;

internal static class RandomExtensions
{
    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
