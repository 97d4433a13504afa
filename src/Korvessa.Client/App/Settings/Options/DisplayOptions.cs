/*
 * Builds all its rows once, in the constructor: each control starts from the value in SaveData and
 * gets a callback that writes a new value straight back. There is therefore no step to confirm or
 * undo, and rows already built do not follow a value that is changed elsewhere. Flag makes the
 * plain on/off row, and Mark extends it with a sample tile. The frame rate alone does more than
 * store its value, as it must also be applied.
 */
using Korvessa.Client.App.Platforms;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Table;
using static Korvessa.Client.App.Settings.SettingTexts;

namespace Korvessa.Client.App.Settings.Options;

/// <summary>How the table looks and is played. Each choice is stored as it is made.</summary>
public sealed class DisplayOptions : Column
{
    /// <param name="withTimeGauge">Whether to offer the gauge, which only online matches have.</param>
    public DisplayOptions(bool withTimeGauge)
        : base(spacing: 12) =>
        Add([
            new SectionHeading(TableCloth),
            Samples.Cloths(SaveData.GameBackGround, index => SaveData.GameBackGround = index),
            new SectionHeading(Playing),
            new ListCard
            {
                DiscardRow(),
                Flag(ShantenDisplay, ShantenDisplayNote, SaveData.ShantenDisplay, on => SaveData.ShantenDisplay = on),
                Flag(WaitsButton, WaitsButtonNote, SaveData.ReachInfoButton, on => SaveData.ReachInfoButton = on),
                withTimeGauge ? [TimeGaugeRow()] : Array.Empty<Node>(),
            },
            new SectionHeading(Marks),
            new ListCard
            {
                Mark(DoraMark, DoraMarkNote, HaiMarks.DoraMarkColor, SaveData.DoraMark, on => SaveData.DoraMark = on),
                Mark(
                    TsumoGiriMark,
                    TsumoGiriMarkNote,
                    HaiMarks.TsumoGiriMarkColor,
                    SaveData.TsumoGiriMark,
                    on => SaveData.TsumoGiriMark = on
                ),
                Mark(
                    SelectMark,
                    SelectMarkNote,
                    HaiMarks.SelectMarkColor,
                    SaveData.SelectHaiMark,
                    on => SaveData.SelectHaiMark = on
                ),
                Mark(
                    CalledTiles,
                    CalledTilesNote,
                    HaiMarks.KanaNakiColor,
                    SaveData.NakiHaiStayKawa,
                    on => SaveData.NakiHaiStayKawa = on
                ),
            },
            new SectionHeading(Effects),
            new ListCard
            {
                Flag(GameEffect, GameEffectNote, SaveData.GameEffect, on => SaveData.GameEffect = on),
                Flag(TapEffect, TapEffectNote, SaveData.TapEffect, on => SaveData.TapEffect = on),
                new FormRow(
                    FrameRate,
                    new ChoiceRow([PowerSaving, NormalRate], IndexOf(SaveData.FrameRate), ChengeFrameRate)
                ),
            },
        ]);

    /// <summary>
    /// ChoiceRow works with indices where SaveData holds a bool, so false is the first option and
    /// true the second. The callbacks turn it back with index == 1.
    /// </summary>
    private static int IndexOf(bool choice) => choice ? 1 : 0;

    private static FormRow Flag(Caption caption, Caption note, bool isOn, Action<bool> store) =>
        new(caption, new Toggle(isOn, store), note);

    private static FormRow Mark(Caption caption, Caption note, Color color, bool isOn, Action<bool> store)
    {
        var row = Flag(caption, note, isOn, store);
        // Inserted at 0 so that the coloured sample tile comes before everything Flag has put in
        // the row.
        row.Insert(0, Samples.Marked("7z", color));
        return row;
    }

    /// <summary>
    /// Built only when the constructor is told to offer the gauge; otherwise an empty array takes
    /// its place in the card.
    /// </summary>
    private static FormRow TimeGaugeRow() =>
        new(
            TimeGauge,
            new Toggle(SaveData.HaveTimeGauge, on => SaveData.HaveTimeGauge = on) { ClickSound = null },
            TimeGaugeNote
        );

    private static FormRow DiscardRow()
    {
        var choice = new ChoiceRow(
            Samples.DiscardNames,
            IndexOf(SaveData.SingleTapDahai),
            index => SaveData.SingleTapDahai = index == 1
        );
        choice.Width = FormRow.ControlWidth;
        // The selection is read when the button is pressed, not when the row is built, so the hint
        // opens on the page of the present choice: index 1 gives the one-click page.
        var hint = new Button(Glyphs.Help, () => new SingleTapHintDialog(choice.Selected).Open())
        {
            Style = Theme.Quiet,
        };
        return new FormRow(Discarding, new Row(2) { hint, choice });
    }

    /// <summary>
    /// SetUp is given no value, so the new rate has to be in SaveData before it is called.
    /// </summary>
    private static void ChengeFrameRate(int index)
    {
        SaveData.FrameRate = index == 1;
        FPSManager.SetUp();
    }
}
