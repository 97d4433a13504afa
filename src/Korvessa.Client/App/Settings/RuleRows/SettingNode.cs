/*
 * Shows a rule in two forms that share a row: a control that can be used and a plain text that can
 * only be read. The constructor builds both, but neither has its value yet; SetUp fills in the one
 * that applies and hides the other. A click changes nothing stored here: it goes to the sheet,
 * which needs to call SetUp for the new value to show.
 */
using Korvessa.Rules.Settings;
using static Korvessa.Rules.Settings.SettingManagerBase;

namespace Korvessa.Client.App.Settings.RuleRows;

/// <summary>One rule of a sheet: a switch, or its value on a button that opens the choices.</summary>
public sealed class SettingNode : Node
{
    private static readonly ButtonStyle Hollow = new(Theme.Night, Theme.Night, Theme.Line, Theme.Gold) { Radius = 9 };

    private readonly RuleSetting setting;
    private readonly Control control;

    /// <summary>Stands in for the control while the rule is only shown.</summary>
    private readonly Row fixedValue;

    internal SettingNode(RuleSheet sheet, RuleSetting setting)
    {
        this.setting = setting;
        fixedValue = new() { Width = setting.IsToggle ? 72 : 176, Active = false };
        // A switch reports on or off, while the sheet takes a position in the rule's list of
        // values, so IndexOf translates between them.
        control = setting.IsToggle
            ? new Toggle(changed: isOn => sheet.Choose(Type, setting.IndexOf(isOn ? ON : OFF)))
            : new Control(() => sheet.OpenSettingSelection(Type))
            {
                Width = 176,
                Height = 46,
                Padding = (12, 0),
            };
        var title = RuleCaptions.TitleOf(setting);
        Add(new FormRow(title.Lead, control, title.Japanese) { fixedValue });
    }

    public SettingType Type => setting.Type;

    internal void SetUp(int index, bool changeAble)
    {
        // An index that the rule does not have gets the label of the default.
        var label = RuleCaptions.LabelOf(setting, setting.HasIndex(index) ? index : setting.DefaultIndex);
        var style = Theme.Score with { Size = 15 };
        (control.Active, fixedValue.Active) = (changeAble, !changeAble);
        if (!changeAble)
        {
            // Only a switch is dimmed when off; without the IsToggle test, other rules' values
            // would be compared with ON too.
            var isOff = setting.IsToggle && setting.ValueAt(index) != ON;
            fixedValue.DestroyChildren();
            fixedValue.Add(label.Show(isOff ? style with { Color = Theme.Mist } : style, Align.End));
        }
        else if (control is Toggle toggle)
            toggle.IsOn = setting.ValueAt(index) == ON;
        else
        {
            // Clearing first lets SetUp run again without stacking a second label and chevron.
            control.Style = Hollow;
            control.DestroyChildren();
            control.Add(new Row(4) { label.Show(style, Align.Start), Glyphs.ChevronDown.Show(16) });
        }
    }
}
