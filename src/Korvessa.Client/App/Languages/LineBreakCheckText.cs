using Korvessa.Engine.Scenes;
using Korvessa.Engine.Ui;

namespace Korvessa.Client.App.Languages;

/// <summary>Added to a label, keeps its lines from breaking at spaces, whatever text it is given later.</summary>
public sealed class LineBreakCheckText : Behaviour
{
    private const char NoBreakSpace = '\u00A0';

    protected override void OnLateUpdate()
    {
        if (Parent is Label label)
            label.Text = label.Text.Replace(' ', NoBreakSpace);
    }
}
