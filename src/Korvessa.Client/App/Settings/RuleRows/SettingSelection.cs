/*
 * Builds a dialog with a row for each label of a rule, and reports the picked row's position
 * through the callback it was given. It stores nothing itself, so the caller decides what a choice
 * does.
 */
using Korvessa.Client.App.Startup;
using Korvessa.Rules.Settings;

namespace Korvessa.Client.App.Settings.RuleRows;

/// <summary>The values of one rule, to choose from. Choosing one applies it and closes the dialog.</summary>
public sealed class SettingSelection : Dialog
{
    private static readonly Color Lit = Theme.ChosenFace.Fill;
    private static readonly ButtonStyle Marked = new(Lit, Lit, Theme.Gold, Theme.Gold);

    public SettingSelection(RuleSetting setting, int marked, Action<int> select)
    {
        // The position in Labels is both what is compared with the marked index and what is handed
        // to select. A marked index outside the list leaves all rows unmarked.
        var rows = setting.Labels.Select((_, index) => Choice(setting, index, index == marked, () => select(index)));
        Add([
            new Row { RuleCaptions.TitleOf(setting).Show(Theme.Title, Align.Center) },
            new CaptionLabel(RuleCaptions.ExplanationOf(setting), Theme.Muted) { Align = Align.Center },
            new Column(8) { rows },
            BackButton(CommonTexts.Close),
        ]);
        Closed += Destroy;
    }

    protected override void OnCreated() => MainManager.SetAdBanner(false, false);

    protected override void OnDestroyed() => MainManager.SetAdBanner(false, false);

    private Control Choice(RuleSetting setting, int index, bool isMarked, Action select)
    {
        // Unmarked rows get the check too, in a clear colour, so that it takes the same room and
        // the labels line up.
        var check = Glyphs.Check.Show(20, isMarked ? Theme.Gold : Color.Clear);
        var label = RuleCaptions.LabelOf(setting, index).Show(isMarked ? Theme.Score : Theme.Strong, Align.Start);
        // Joined delegates run in order: the choice is applied first, then the dialog closes. If
        // select throws, Close is not reached.
        var row = new Control(select + Close) { Style = isMarked ? Marked : Theme.Secondary };
        (row.MinHeight, row.Padding) = (52, (16, 4));
        row.Add(new Row(8) { label, check });
        return row;
    }
}
