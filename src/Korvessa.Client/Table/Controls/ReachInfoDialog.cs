using System.Globalization;
using Korvessa.Client.Table.Results;
using Korvessa.Rules.Analysis;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Table.Controls;

public enum WaitState
{
    NotReady = -1,
    AllFuriten,
    Live,
}

/// <summary>Shows what the hand waits on, or would after a discard, and how many of each tile are still unseen.</summary>
public sealed class ReachInfoDialog : Row
{
    public static readonly Color FuritenColor = new(1, 0.5f, 0.5f);

    private const int NoCandidate = -1;
    private const float TileWidth = 26;
    private const float CloseSeconds = 1;

    private readonly ITableView table;
    private readonly ISeatView seat;
    private readonly HaiMarks marks;
    private readonly Row columns = new(spacing: 2) { Grow = 1 };
    private readonly Hai2D candidate = new(width: 21) { Anchor = Anchor.Center };
    private readonly Row discarding = new(spacing: 8);
    private readonly CaptionLabel furitenWarning;

    /// <summary>The winning kinds by the kind discarded, good for as long as the same tiles are held.</summary>
    private readonly Dictionary<int, List<int>> waitsByDiscard = [];
    private int[] heldIds = [];
    private int[] unOpenHaiCount = [];
    private int countedAtLog = -1;
    private Routine? closing;

    public ReachInfoDialog(ITableView table, ISeatView seat)
        : base(spacing: 8)
    {
        (this.table, this.seat, marks) = (table, seat, new HaiMarks(table.Dora));
        (Active, IgnoresPointer, Background, Padding) = (false, true, Theme.ChosenFace, (10, 6, 10, 4));
        furitenWarning = Centred(ControlTexts.Furiten, Theme.Overline with { Color = Theme.Loss, Tracking = 0 });
        var hairline = new Node { Width = 1, Background = new Box(Theme.Gold.WithAlpha(0.4f)) };
        discarding.Add([Stacked(candidate, Centred(ControlTexts.AfterDiscarding, Theme.Small)), hairline]);
        Add([
            discarding,
            Stacked(Centred(ControlTexts.Waits, Theme.Score with { Size = 14 }), furitenWarning),
            columns,
        ]);

        static Column Stacked(Node top, Node bottom)
        {
            var column = new Column(spacing: 2) { top, bottom };
            column.Justify = Align.Center;
            return column;
        }

        static CaptionLabel Centred(string key, TextStyle style) =>
            new(key, style) { Align = Align.Center, Wraps = false };
    }

    public bool IsOpen => Active;

    /// <summary>The discard for which waits were last shown, while the hand has stayed the same.</summary>
    public IHai? LastOpenHai
    {
        get => HoldsTheSameTiles() ? field : null;
        private set;
    }

    /// <summary>Fills the panel for a discard, or for the hand as it stands. It neither opens nor closes it.</summary>
    public WaitState SetInfo(IHai? hai)
    {
        DropStaleCaches();
        var key = hai?.Id ?? NoCandidate;
        if (!waitsByDiscard.TryGetValue(key, out var waits))
            waitsByDiscard[key] = waits = FindWaits(hai);
        return Fill(hai, waits);
    }

    /// <summary>Fills the panel with waits that are already known.</summary>
    public WaitState SetInfoAndAddKey(ReadyDiscard discard)
    {
        DropStaleCaches();
        waitsByDiscard.TryAdd(discard.Hai.Id, discard.WinningIds);
        return SetInfo(discard.Hai);
    }

    public void Open()
    {
        closing?.Stop();
        Active = true;
    }

    /// <param name="wait">Lingers a moment, in case the pointer is only on its way to the next tile.</param>
    public void Close(bool wait = false)
    {
        closing?.Stop();
        if (wait && ActiveInHierarchy)
            closing = this.After(CloseSeconds, () => Active = false, realTime: true);
        else
            Active = false;
    }

    private IEnumerable<int> HeldIds() => seat.GetAllTeHai().Select(hai => hai.OriginalID).Order();

    private bool HoldsTheSameTiles() => HeldIds().SequenceEqual(heldIds);

    private void DropStaleCaches()
    {
        if (!HoldsTheSameTiles())
        {
            (heldIds, LastOpenHai) = ([.. HeldIds()], null);
            waitsByDiscard.Clear();
        }

        // A kan turns its indicator some time after its entry in the log.
        var seen = table.PlayLog.Count + table.DoraIndicators.Count;
        if (seen != countedAtLog)
            (countedAtLog, unOpenHaiCount) = (seen, MahjongUtil.GetUnOpenhaiCount(table, seat));
    }

    private List<int> FindWaits(IHai? discard) =>
        discard is not null
            ? ReadyDiscard.Of(seat, discard).WinningIds
            : ReadyDiscard.KindsOf(ShantenUtil.GetMachiList(seat.Hand, seat.Melds));

    private WaitState Fill(IHai? discard, List<int> waits)
    {
        var furiten = MahjongUtil.DahaiFuritenCheck(seat, waits, discard);
        (candidate.Hai, discarding.Active, furitenWarning.Active) = (discard, discard is not null, furiten.Count > 0);
        while (columns.Children.Count < waits.Count)
            columns.Add(new ResultMentsuNodeRoot(TileWidth));
        foreach (var (index, column) in columns.Children.Cast<ResultMentsuNodeRoot>().Index())
        {
            column.Active = index < waits.Count;
            if (column.Active)
                FillColumn(column, HaiKindTable.Prototype(waits[index]), furiten.Contains(waits[index]));
        }

        if (waits.Count == 0)
            return WaitState.NotReady;
        LastOpenHai = discard;
        return furiten.Count < waits.Count ? WaitState.Live : WaitState.AllFuriten;
    }

    private void FillColumn(ResultMentsuNodeRoot column, IHai hai, bool isFuriten)
    {
        var unseen = unOpenHaiCount[hai.Id];
        var color =
            isFuriten ? FuritenColor
            : unseen < 1 ? HaiMarks.FixedColor
            : marks.Of(hai);
        column.SetUp([hai], isDora: 0, isUradora: 0, color, unseen.ToString(CultureInfo.InvariantCulture));
    }
}
