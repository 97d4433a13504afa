using System.Globalization;

namespace Korvessa.Rules.Analysis.Indexing;

/// <summary>Numbers by <see cref="HandIndex"/> text, for the debug tools. Play never consults it.</summary>
public sealed class IndexDictionary
{
    /// <summary>Whether a load has run to its end.</summary>
    public bool Initialized { get; private set; }

    public Dictionary<string, int> Dict { get; private set; } = [];

    /// <summary>Stored splits by suit key (<see cref="HandIndex.TehaiKeyVert"/>). Loading leaves it empty.</summary>
    public Dictionary<string, IndexDictionaryOutPut> OutPutDict { get; } = [];

    /// <summary>
    /// Loads lines of "key,value". Only a line that ends with a line feed counts. A malformed line or a
    /// repeated key stops the load, keeping the lines before it.
    /// </summary>
    public void Initialize(string data)
    {
        Dict = [];
        Initialized = data.Split('\n')[..^1].All(TryAdd);
    }

    /// <summary>Reads and loads the text unless a load has already succeeded.</summary>
    public void InitializeOnce(Func<string> readText)
    {
        if (!Initialized)
            Initialize(readText());
    }

    private bool TryAdd(string line) =>
        line.Split(',') is [var key, var number, ..]
        && int.TryParse(number, CultureInfo.InvariantCulture, out var value)
        && Dict.TryAdd(key, value);
}
