using Korvessa.Rules.Settings;

namespace Korvessa.Client.App.Settings.RuleRows;

/// <summary>The offered rules, a card for each group. A subclass says where their indices are kept.</summary>
public abstract class RuleSheet : Column
{
    private readonly List<SettingNode> nodeList = [];

    /// <param name="ignored">Rules to leave out, although they are offered.</param>
    protected RuleSheet(params SettingType[] ignored)
        : base(spacing: 12)
    {
        var offered = SettingManagerBase.All.Where(setting => setting.IsOffered && !ignored.Contains(setting.Type));
        foreach (var group in offered.GroupBy(setting => setting.Group).OrderBy(group => group.Key))
        {
            SettingNode[] rows = [.. group.Select(setting => new SettingNode(this, setting))];
            nodeList.AddRange(rows);
            Add([new SectionHeading(RuleCaptions.Of(group.Key)), new ListCard { rows }]);
        }
    }

    /// <summary>False shows the rules without letting the player change them. It counts from the next refresh.</summary>
    public bool ChangeAble { get; set; } = true;

    /// <summary>The rule's present index.</summary>
    public abstract int GetKey(SettingType type);

    /// <summary>Keeps the index that the player has chosen.</summary>
    public abstract void ValueChenge(SettingType type, int index);

    public void OpenSettingSelection(SettingType type)
    {
        if (ChangeAble)
            new SettingSelection(SettingManagerBase.Get(type), GetKey(type), index => Choose(type, index)).Open();
    }

    /// <summary>Reads every index anew, as the sheet does by itself whenever it appears.</summary>
    public void Refresh() => nodeList.ForEach(node => node.SetUp(GetKey(node.Type), ChangeAble));

    internal void Choose(SettingType type, int index)
    {
        ValueChenge(type, index);
        Refresh();
    }

    protected override void OnEnabled() => Refresh();
}
