namespace Korvessa.Cpu;

/// <summary>
/// A decision in progress, cut into slices short enough to run one in each frame. Nothing is computed before the
/// first step, and the table must not change until the last.
/// </summary>
public sealed class Thinking<T>
    where T : class
{
    private readonly IEnumerator<T?> _slices;
    private T? _result;

    /// <param name="slices">Yields null at the end of each slice, and finally the result.</param>
    internal Thinking(IEnumerable<T?> slices) => _slices = slices.GetEnumerator();

    public T Result => _result ?? throw new InvalidOperationException("The decision has not been reached yet.");

    /// <summary>Runs one slice.</summary>
    /// <returns>Whether <see cref="Result"/> is ready.</returns>
    public bool Step()
    {
        if (_result is null)
        {
            if (!_slices.MoveNext())
                throw new InvalidOperationException("The decision ended without a result.");
            _result = _slices.Current;
        }
        return _result is not null;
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
