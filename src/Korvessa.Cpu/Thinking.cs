namespace Korvessa.Cpu;

/// <summary>
/// A decision in progress, cut into slices short enough that a frame can run several. Nothing is computed before
/// the first step, and the table must not change until the last.
/// </summary>
public sealed class Thinking<T>
    where T : class
{
    private readonly IEnumerator<T?> slices;
    private T? result;

    /// <param name="slices">Yields null at the end of each slice, and finally the result.</param>
    internal Thinking(IEnumerable<T?> slices) => this.slices = slices.GetEnumerator();

    public T Result => result ?? throw new InvalidOperationException("The decision has not been reached yet.");

    /// <summary>Runs one slice.</summary>
    /// <returns>Whether <see cref="Result"/> is ready.</returns>
    public bool Step()
    {
        if (result is null)
        {
            if (!slices.MoveNext())
                throw new InvalidOperationException("The decision ended without a result.");
            result = slices.Current;
        }
        return result is not null;
    }

    /// <summary>Runs every remaining slice.</summary>
    public T Drain()
    {
        while (!Step()) { }
        return Result;
    }

    internal static Thinking<T> Of(T result) => new([result]);

    internal Thinking<TNext> Select<TNext>(Func<T, TNext> convert)
        where TNext : class
    {
        return new(Slices());

        IEnumerable<TNext?> Slices()
        {
            while (!Step())
                yield return null;
            yield return convert(Result);
        }
    }
}
