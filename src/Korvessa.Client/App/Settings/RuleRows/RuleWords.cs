using Korvessa.Rules.Wording;

namespace Korvessa.Client.App.Settings.RuleRows;

/// <summary>A rule's title or value. Its Japanese is always shown; in other languages a translation leads.</summary>
/// <param name="Japanese">The second line. Empty when the first says the same.</param>
internal readonly record struct RuleWords(Caption Lead, Caption Japanese)
{
    public static RuleWords Of(string japanese, Caption translation) =>
        Language.NowLanguage == LANGUAGE.Japanese || translation.Text.Length == 0 || translation.Text == japanese
            ? new(Caption.Plain(japanese), default)
            : new(translation, Caption.Plain(japanese));

    /// <summary>The two lines, taking all the room that their row has left.</summary>
    public Node Show(TextStyle style, Align align)
    {
        var lines = new Column { Grow = 1, Justify = Align.Center };
        lines.Add([
            new CaptionLabel(Lead, style) { Align = align, Wraps = false },
            new CaptionLabel(Japanese, Theme.Small) { Align = align, Active = Japanese.Text.Length > 0 },
        ]);
        return lines;
    }
}
