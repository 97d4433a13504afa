using System.Globalization;
using Korvessa.Rules.Wording;

namespace Korvessa.Client.App.Languages;

/// <summary>Looks texts up in the current language. Look-ups are safe on any thread.</summary>
public static class Localization
{
    public static TextTable Table { get; } = TextTable.Load(Path.Combine(AppContext.BaseDirectory, "assets", "texts"));

    public static LANGUAGE CurrentLanguage { get; private set; } = LANGUAGE.English;

    /// <summary>Makes a language current, for the client and for the names that the rules give.</summary>
    public static void Initialize(LANGUAGE language)
    {
        CurrentLanguage = language;
        RulesText.Source = new RulesSource();
    }

    public static string GetText(string key) => Table.Find(key, CurrentLanguage) ?? Unknown(key);

    /// <summary>The text with its placeholders, {0} and on, filled.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> arguments) =>
        string.Format(CultureInfo.InvariantCulture, GetText(key), arguments);

    private static string Unknown(string key) => $"Unknown Key \"{key}\"";

    private sealed class RulesSource : ITextSource
    {
        public LANGUAGE Language => CurrentLanguage;

        public string GetText(string key) => Localization.GetText(key);
    }
}
