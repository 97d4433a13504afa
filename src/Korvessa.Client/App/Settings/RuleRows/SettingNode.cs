using Korvessa.Rules.Settings;
using static Korvessa.Rules.Settings.SettingManagerBase;

namespace Korvessa.Client.App.Settings.RuleRows;

/// <summary>One rule of a sheet: a switch, or its value on a button that opens the choices.</summary>
public sealed class SettingNode : Node
{
    private static readonly ButtonStyle Hollow = new(Theme.Night, Theme.Night, Theme.Line, Theme.Gold) { Radius = 9 };

    private readonly RuleSetting setting;
    private readonly Control control;

    internal SettingNode(RuleSheet sheet, RuleSetting setting)
    {
        this.setting = setting;
        control = setting.IsToggle
            ? new Toggle(changed: isOn => sheet.Choose(Type, setting.IndexOf(isOn ? ON : OFF)))
            : new Control(() => sheet.OpenSettingSelection(Type))
            {
                Width = 176,
                Height = 46,
                Padding = (12, 0),
            };
        var title = RuleCaptions.TitleOf(setting);
        Add(new FormRow(title.Lead, control, title.Japanese));
    }

    public SettingType Type => setting.Type;

    internal void SetUp(int index, bool changeAble)
    {
        control.IgnoresPointer = !changeAble;
        if (control is Toggle toggle)
        {
            toggle.IsOn = setting.ValueAt(index) == ON;
            return;
        }

        var label = RuleCaptions.LabelOf(setting, setting.HasIndex(index) ? index : setting.DefaultIndex);
        control.Style = changeAble ? Hollow : Theme.Quiet;
        control.DestroyChildren();
        control.Add(
            new Row(4)
            {
                new[]
                {
                    label.Show(Theme.Score with { Size = 15 }, changeAble ? Align.Start : Align.End),
                    changeAble ? Glyphs.ChevronDown.Show(16) : null,
                },
            }
        );
    }
}
