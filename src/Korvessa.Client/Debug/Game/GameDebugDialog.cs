using System.Collections;
using Korvessa.Client.Game;
using Korvessa.Cpu.Levels;
using static Korvessa.Client.Debug.MahjongDebugManager;

namespace Korvessa.Client.Debug.Game;

/// <summary>The game debug panel opened: one card a tool, in a list that scrolls.</summary>
internal sealed class GameDebugDialog : Dialog
{
    private const float LogHeight = 120;

    private readonly GameDebugPanel panel;
    private readonly Label turn = new("", Theme.Strong);
    private readonly Label logIndex = new("", Theme.Muted) { Align = Align.Center, Grow = 1 };
    private readonly Label log = new("", Theme.Small with { Color = Theme.Ivory }) { VerticalAlign = Align.Start };
    /// <summary>
    /// Hidden until ShowWritten has a count to show.
    /// </summary>
    private readonly CaptionLabel written = new(default, Theme.Small) { Active = false };
    /// <summary>
    /// A chip's place here is its seat number, which SetTehaiStart relies on when it copies the
    /// states into StartTeHaiDebugActive.
    /// </summary>
    private readonly List<Chip> dealTo = [];
    private readonly Toggle tsumoToggle = new();
    private readonly DropDown tsumoDropDown;
    private readonly DropDown tsumoTargetPlayerDropDown;
    private readonly Toggle dahaiToggle = new();
    private readonly DropDown dahaiDropDown;
    private readonly DropDown dahaiTargetPlayerDropDown;

    public GameDebugDialog(GameDebugPanel panel)
        : base(DebugTexts.Debug)
    {
        this.panel = panel;
        // One editor serves the whole dialog: its kinds fill both forced lists, and the deal
        // button hands this same instance back so that its slots are the ones stored.
        var editor = panel.NewEditor();
        var seats = StartHandEditor.Seats(editor.SeatCount).ToList();
        tsumoDropDown = new DropDown(editor.Kinds, PlaceOf(editor, TsumoDebugID));
        tsumoTargetPlayerDropDown = new DropDown(seats, SeatOf(TsumoTargetDebugID, seats.Count));
        dahaiDropDown = new DropDown(editor.Kinds, PlaceOf(editor, DaHaiSelectForceDebugID));
        dahaiTargetPlayerDropDown = new DropDown(seats, SeatOf(DaHaiSelectForceTargetID, seats.Count));
        (tsumoToggle.IsOn, dahaiToggle.IsOn) = (TsumoDebugID >= 0, DaHaiSelectForceDebugID >= 0);
        // Wired only after the toggles have their starting state, so that restoring a stored force
        // does not count as the developer changing it.
        Forced(tsumoToggle, tsumoDropDown, tsumoTargetPlayerDropDown, panel.SetTsumo);
        Forced(dahaiToggle, dahaiDropDown, dahaiTargetPlayerDropDown, panel.SetDahai);
        for (var seat = 0; seat < editor.SeatCount; seat++)
            dealTo.Add(new Chip(Caption.Format(DebugTexts.SeatNumber, seat), StartTeHaiDebugActive[seat]));

        // The log stays in sight above the tools, so that what a button prints shows where it is pressed.
        var tools = new Column(10);
        tools.Add([
            .. Section(DebugTexts.StartHand, StartHandCard(editor)),
            .. Section(DebugTexts.ForcedDraw, ForcedCard(tsumoToggle, tsumoDropDown, tsumoTargetPlayerDropDown)),
            .. Section(DebugTexts.ForcedDiscard, ForcedCard(dahaiToggle, dahaiDropDown, dahaiTargetPlayerDropDown)),
            .. Section(DebugTexts.Table, TableCard()),
            .. Section(DebugTexts.Analysis, AnalysisGrid()),
            .. Section(DebugTexts.Generators, GeneratorCard()),
        ]);
        Add([turn, LogCard(), new ScrollView(tools) { Grow = 1 }, BackButton(CommonTexts.Close)]);
    }

    /// <summary>
    /// The current entry is read only when the log has one. With entries, the index must lie
    /// between 0 and Count - 1, which ChengeLogIndex keeps by clamping.
    /// </summary>
    protected override void OnUpdate()
    {
        turn.Text = panel.CurrentPlayerText;
        logIndex.Text = GameDebugPanel.LogIndexText;
        log.Text = LogList.Count > 0 ? LogList[LogPrintIndex] : Localization.GetText(DebugTexts.NothingLogged);
    }

    private static Node[] Section(Caption heading, Node body) => [new SectionHeading(heading), body];

    private static Card Tools(int columns, IEnumerable<Node> buttons) => [new Grid(columns, spacing: 8) { buttons }];

    /// <summary>
    /// Turns a stored kind id into its place in the drop-down. An id that is not in this game's
    /// list, such as when nothing is forced, makes IndexOf give -1, which becomes place 0. The
    /// panel's KindAt does the reverse on selection, so the editor must list kinds in the same
    /// order as HaiTypeList.
    /// </summary>
    private static int PlaceOf(StartHandEditor editor, int kind) =>
        Math.Max(0, Enumerable.Range(0, editor.Kinds.Count).Select(editor.KindAt).ToList().IndexOf(kind));

    /// <summary>
    /// A stored seat may be unset or belong to a larger table: seat 3 with a count of 3 falls back
    /// to 0, while seat 2 stays. Only the selection shown changes, not the stored value.
    /// </summary>
    private static int SeatOf(int seat, int count) => seat >= 0 && seat < count ? seat : 0;

    /// <summary>A change of kind or seat turns the force on; turning it off forgets only the kind.</summary>
    private static void Forced(Toggle toggle, DropDown kind, DropDown seat, Action<int?, int> apply)
    {
        // Null tells the panel to store Off as the kind, while the seat is still passed on and
        // kept.
        toggle.Changed += on => apply(on ? kind.Selected : null, seat.Selected);
        kind.Changed += _ => TurnOn();
        seat.Changed += _ => TurnOn();

        void TurnOn()
        {
            // The apply below is needed even if the toggle was already on, since the new kind or
            // seat must still reach the panel.
            toggle.IsOn = true;
            apply(kind.Selected, seat.Selected);
        }
    }

    /// <summary>
    /// The buttons need no disabling at the ends because the index is clamped: with 3 entries and
    /// "3/3" showing, Newer leaves it there.
    /// </summary>
    private Card LogCard()
    {
        var older = new Button(DebugTexts.Older, () => GameDebugPanel.ChengeLogIndex(-1)) { Style = Theme.Secondary };
        var newer = new Button(DebugTexts.Newer, () => GameDebugPanel.ChengeLogIndex(1)) { Style = Theme.Secondary };
        log.Wraps = true;
        return [new ScrollView(log) { Height = LogHeight }, new Row(8) { older, logIndex, newer }];
    }

    /// <summary>
    /// The chips are read when the button is pressed, not when the card is built. SetTehaiStart
    /// then stores the slots and the seats before it retries the hand, so the new deal can use
    /// them.
    /// </summary>
    private Card StartHandCard(StartHandEditor editor) =>
        [
            new FormRow(DebugTexts.Seat, editor.TehaiTargetPlayerDropDown),
            new Grid(5, spacing: 6) { editor.TehaiDropDown },
            new Row(6) { dealTo },
            new Button(
                DebugTexts.DealAgain,
                () => GameDebugPanel.SetTehaiStart(editor, [.. dealTo.Select(chip => chip.IsOn)])
            )
            {
                Style = Theme.Primary,
            },
        ];

    private static ListCard ForcedCard(Toggle toggle, DropDown kind, DropDown seat) =>
        [new FormRow(DebugTexts.Force, toggle), new FormRow(DebugTexts.Tile, kind), new FormRow(DebugTexts.Seat, seat)];

    private ListCard TableCard()
    {
        // Levels are stored from 0 but shown from 1, so stored level 0 reads as 1 and the place in
        // the list is the level itself.
        var levels = Enumerable
            .Range(0, AIParameterTable.LevelCount)
            .Select(level => Caption.Format(DebugTexts.Level, level + 1));
        // The slider works from 0 to 1 and the panel scales it by 5 seconds: 0.5 sets a pause of
        // 2.5.
        return
        [
            new FormRow(DebugTexts.OpenAllHands, new Toggle(changed: panel.Debug_TehaiAllOpen)),
            new FormRow(DebugTexts.TurnPause, new Slider(panel.TimeInterbalValue, panel.SetTimeInterbal)),
            new FormRow(DebugTexts.StandIn, new Toggle(UserUseAi, panel.ChengeUseUserAi)),
            new FormRow(
                DebugTexts.StandInLevel,
                new DropDown(levels, UserAiLevel, GameDebugPanel.SetPlayerUserAiLevel)
            ),
            new Button(DebugTexts.RecordFromHere, panel.ChengePlayModeDebugForce) { Margin = (0, 8) },
        ];
    }

    /// <summary>
    /// Entries that return an IEnumerator are wrapped in a lambda that passes them to panel.Run;
    /// calling an iterator alone would only create it without running its body. Each press makes a
    /// fresh routine.
    /// </summary>
    private Card AnalysisGrid()
    {
        var analyses = panel.Printouts;
        (string, Action)[] buttons =
        [
            (DebugTexts.Shantensu, analyses.Debug_Shantensu),
            (DebugTexts.TeHaiToIndex, analyses.Debug_TeHaiToIndex),
            (DebugTexts.ReachMoveHai, analyses.Debug_GetReachMoveHai),
            (DebugTexts.MachiHai, analyses.Debug_GetMachiHai),
            (DebugTexts.MentsuListAll, analyses.Debug_MentsuListAll),
            (DebugTexts.MentsuAllPaturn, analyses.GetMentsuAllPaturn),
            (DebugTexts.YamaHai, analyses.Debug_PrintYamaHai),
            (DebugTexts.KoritsuHai, analyses.GetKoritsuHai),
            (DebugTexts.PointCareless, analyses.Test_PointCareless),
            (DebugTexts.ShantenDownIDs, analyses.Test_ShantenDownIDs),
            (DebugTexts.PlayLog, analyses.Debug_PlayLog),
            (DebugTexts.Conbination, analyses.Test_Conbination),
            (DebugTexts.AIThink, () => panel.Run(analyses.TestAIThink())),
            (DebugTexts.SafeEx, analyses.Test_SafeEx),
            (DebugTexts.AIHora, () => panel.Run(analyses.TestAIHora())),
            (DebugTexts.AIKikenPai, () => panel.Run(analyses.TestAIKikenPai())),
            (DebugTexts.Genbutsu, analyses.UserGenbutsu),
            (DebugTexts.AgariCheck, analyses.AgariCheckFull),
            (DebugTexts.AgariCheckAgain, analyses.AgariCheckRight),
            (DebugTexts.SuitKeys, analyses.RR),
            (DebugTexts.SuitSplits, analyses.KeyVertMentsuGetTest),
        ];
        return Tools(2, buttons.Select(button => Tool(button.Item1, button.Item2)));
    }

    /// <summary>
    /// The entries are functions rather than routines, so a press builds its own routine and reads
    /// its input, such as the joined index data or the written combinations, only then. Nothing is
    /// generated by opening the dialog.
    /// </summary>
    private Card GeneratorCard()
    {
        (string, Func<IEnumerator>)[] tables =
        [
            (DebugTexts.CountLists, TableGenerators.Test),
            (
                DebugTexts.ShantenCheck,
                () => TableGenerators.ShantenCheck(string.Join('\n', Rules.Analysis.Indexing.IndexCreater.Data))
            ),
            (DebugTexts.BestSuitSplits, () => TableGenerators.KeyVertTestCall(TableGenerators.WrittenCombinations())),
            (DebugTexts.EverySuitKey, () => TableGenerators.KeyVertCreateAllPaturnTest(ShowWritten)),
            (DebugTexts.ShantenTable, TableGenerators.IndexShanten),
        ];
        // The call to Item2 sits inside the click handler because a finished iterator cannot be
        // run again.
        var card = Tools(2, tables.Select(table => Tool(table.Item1, () => panel.Run(table.Item2()))));
        card.Add(written);
        return card;
    }

    /// <summary>
    /// Handed to the suit key generator as its callback. The invariant culture keeps the grouping
    /// the same on every machine: 1234567 shows as 1,234,567.
    /// </summary>
    private void ShowWritten(long count) =>
        (written.Caption, written.Active) = (
            Caption.Format(DebugTexts.Written, count.ToString("N0", System.Globalization.CultureInfo.InvariantCulture)),
            true
        );

    private static Button Tool(string caption, Action onClick) =>
        new(caption, onClick) { Style = Theme.Secondary, TextSize = 14 };
}
