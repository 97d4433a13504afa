namespace Korvessa.Rules.Wording;

/// <summary>
/// Where the rules get their words. The client plugs in its text table; without one, as on the server, a key stands
/// for its own text. Look a text up when it is read and keep only the key, since the language can change.
/// </summary>
public static class RulesText
{
    public static ITextSource? Source { get; set; }

    public static LANGUAGE Language => Source?.Language ?? LANGUAGE.English;

    public static string Get(string key) => Source?.GetText(key) ?? key;
}
