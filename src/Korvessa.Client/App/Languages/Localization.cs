using System.Globalization;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Text;
using Korvessa.Rules.Wording;

namespace Korvessa.Client.App.Languages;

/// <summary>Looks texts up in the current language. Look-ups are safe on any thread.</summary>
public static class Localization
{
    public static TextTable Table { get; } = TextTable.Load(Assets.PathOf("texts"));

    /// <summary>A choice for the whole process, like its culture: texts are looked up on any thread, host or none.</summary>
    public static LANGUAGE CurrentLanguage { get; private set; } = Language.DefaultLanguage;

    /// <summary>Makes a language current: for look-ups, the rules' names, the fonts and all that is on the stage.</summary>
    public static void Initialize(LANGUAGE language)
    {
        CurrentLanguage = language;
        RulesText.Source = new RulesSource();
        Fonts.Script = ScriptOf(language);
        foreach (var node in Stage.Root.FindAll<ILocalized>(includeInactive: true))
            node.Localize();
    }

    public static string GetText(string key) => Find(key) ?? $"Unknown Key \"{key}\"";

    /// <summary>
    /// The text with its placeholders, {0} and on, filled. A placeholder of a count may choose a word by it:
    /// "{0:hand|hands}" writes the first word for one and the second for any other count.
    /// </summary>
    public static string Format(string key, params ReadOnlySpan<object?> arguments) =>
        string.Format(CountedWords.Instance, GetText(key), arguments);

    /// <summary>The text, or null after reporting that the table lacks it.</summary>
    internal static string? Find(string key)
    {
        var text = Table.Find(key, CurrentLanguage);
        if (text is null)
            Log.MissingAsset(
                $"Localizationの読み込みに失敗したよ key = {key}\nThe table has no {CurrentLanguage} text for it."
            );
        return text;
    }

    internal static void ResetStatics()
    {
        CurrentLanguage = Language.DefaultLanguage;
        RulesText.Source = null;
    }

    /// <summary>English shows Japanese characters too, on tiles and in the rule settings.</summary>
    private static Script ScriptOf(LANGUAGE language) =>
        language switch
        {
            LANGUAGE.Chinese => Script.SimplifiedChinese,
            LANGUAGE.Taiwanese => Script.TraditionalChinese,
            _ => Script.Japanese,
        };

    private sealed class RulesSource : ITextSource
    {
        public LANGUAGE Language => CurrentLanguage;

        public string GetText(string key) => Localization.GetText(key);
    }
}
