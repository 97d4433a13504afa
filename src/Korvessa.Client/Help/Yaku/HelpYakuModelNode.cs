/*
 * Shows one entry at a time and builds its example hand over several frames. SetInfo fills the
 * labels at once, drops the old columns and rewinds the layout state; OnUpdate then takes the hand
 * up from there, one column or one gap per call, until its tiles run out. Before the first SetInfo
 * the hand is empty, so OnUpdate does nothing. The node can be reused for another entry, even
 * while a hand is still growing.
 */
namespace Korvessa.Client.Help.Yaku;

/// <summary>A page of the yaku dictionary: the name, what it is worth, the example hand and how it is made.</summary>
public sealed class HelpYakuModelNode : Column
{
    /// <summary>The width of an upright example tile; a long hand shrinks all its tiles alike.</summary>
    public const float TileWidth = 27;

    /// <summary>The least time between two columns: the hand grows one column a frame.</summary>
    private const float ColumnSeconds = 0.001f;

    private static readonly TextStyle NameStyle = Theme.Display with { Size = 30 };
    private static readonly TextStyle ValueStyle = Theme.Strong with { Size = 15 };

    private readonly Label kanjiName = new(style: NameStyle) { Wraps = true, MinSize = 18 };
    private readonly Label katakanaName = new(style: Theme.Muted) { Active = false };
    private readonly Label menzenInfo = new(style: ValueStyle);
    private readonly Label furoInfo = new(style: ValueStyle);
    private readonly Label other = new(style: Theme.Muted);
    private readonly Label des = new(style: Theme.Prose);
    private readonly List<HelpHaiNodeRoot> helpHaiNodeRootList = [];
    private readonly Row mentsuContent = new() { Anchor = Anchor.Center, Height = 60 };

    private IReadOnlyList<HelpHaiModel> helpHaiModel = [];
    /// <summary>
    /// Index in helpHaiModel of the next tile to lay out; the hand is complete once it reaches the
    /// list's Count.
    /// </summary>
    private int i;
    /// <summary>
    /// Room gathered from gaps since the last column, so two gaps in a row give 20 and a leading
    /// gap shifts the first column.
    /// </summary>
    private float padding;
    private float timeM;

    public HelpYakuModelNode()
        : base(spacing: 14)
    {
        var values = new Row(10) { Value(menzenInfo), Value(furoInfo) };
        var felt = new Node
        {
            Background = Theme.FeltFace,
            Padding = (10, 14),
            MinHeight = 88,
        };
        felt.Add(mentsuContent);
        Add([kanjiName, katakanaName, values, other, felt, des]);
    }

    /// <summary>The columns of the hand laid out so far.</summary>
    public IReadOnlyList<HelpHaiNodeRoot> Columns => helpHaiNodeRootList;

    public void SetInfo(HelpYakuModel model)
    {
        kanjiName.Text = model.kanjiName;
        katakanaName.Text = model.katakanaName;
        menzenInfo.Text = Localization.GetText(HelpTexts.Closed) + model.menzenInfo;
        furoInfo.Text = Localization.GetText(HelpTexts.Open) + model.furoInfo;
        other.Text = model.other;
        other.Active = model.other.Length > 0;
        des.Text = model.des;

        (i, padding, timeM) = (0, 0, 0);
        // Clearing the list alone would leave the old columns standing in mentsuContent beside the
        // new hand.
        foreach (var column in helpHaiNodeRootList)
            column.Destroy();
        helpHaiNodeRootList.Clear();
        helpHaiModel = model.helpHaiModelList;
    }

    protected override void OnUpdate()
    {
        if (i >= helpHaiModel.Count)
            return;
        timeM += Clock.RealDelta;
        if (timeM < ColumnSeconds)
            return;
        timeM = 0;

        if (helpHaiModel[i].IsGap)
        {
            padding += HelpHaiNodeRoot.GapPadding;
            i++;
            return;
        }

        var column = mentsuContent.Add(new HelpHaiNodeRoot(TileWidth));
        helpHaiNodeRootList.Add(column);
        // TilesAt leaves i on the last tile it took, one further on for a stacked pair, so the
        // increment below steps past the whole column. From i = 2, a pair ends at 3 and the next
        // column starts at 4.
        column.SetUp(HelpHaiNodeRoot.TilesAt(helpHaiModel, ref i), padding);
        i++;
        padding = 0;
    }

    private static Node Value(Label label)
    {
        var pill = new Node
        {
            Background = new Box(Theme.Night, 8) { Stroke = Theme.Line },
            Padding = (12, 6),
        };
        pill.Add(label);
        return pill;
    }
}
