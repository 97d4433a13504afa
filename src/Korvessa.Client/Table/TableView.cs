using System.Collections;
using Korvessa.Client.App.Sounds;
using Korvessa.Client.Table.Effects;
using Korvessa.Client.Table.Surface;
using Korvessa.Rules;
using Korvessa.Rules.Match;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Table;

/// <summary>
/// The table of one hand, seen from one seat. Its parts read the state for themselves on every frame; the methods here
/// add what the state does not hold: motion, sound, and which hands lie open.
/// </summary>
public sealed class TableView : Node
{
    public const float DahaiAnimationTimeLerpDefault = 0.1f;

    /// <summary>How high over the cloth a tile from the viewer's hand sets out.</summary>
    private const float ThrowHeight = 30;
    private const float HandMargin = 4.5f;

    /// <summary>Where the free cloth over the viewer's hand ends, counted from the bottom of the canvas.</summary>
    private const float ActionsBottom = 124,
        ActionsHeight = 118;

    private readonly TableState table;
    private readonly int viewer;
    private readonly TableWorld world = new();
    private readonly SeatTiles[] seats;
    private readonly NamePlate[] plates;
    private readonly NakiHai2D melds;
    private readonly TileFrames frames;
    private readonly TextEffectController effects = new();
    private readonly StartBanner banner = new();
    private readonly Node cover = new()
    {
        BlocksPointer = true,
        Active = false,
        Margin = (0, 72, 0, 52),
    };

    public TableView(TableState table, int viewer)
    {
        (this.table, this.viewer) = (table, viewer);
        Selection = new SelectHaiMarkManager(table);
        var marks = new HaiMarks(table.Dora, Selection);
        seats = [.. table.Seats.Select(seat => world.Add(new SeatTiles(seat, ChairOf(seat.Index), marks)))];
        plates =
        [
            .. table
                .Seats.Select(seat => ChairOf(seat.Index))
                .Select(chair => new NamePlate
                {
                    Anchor = chair.PlateAnchor,
                    Offset =
                        chair.PlateAnchor == Anchor.TopRight
                            ? chair.PlateCorner - new Vector2(Stage.Size.X, 0)
                            : chair.PlateCorner,
                }),
        ];
        Insets handPlace = (HandMargin, 0, HandMargin, 66);
        Hand = new TeHai2D(table.Seats[viewer], marks)
        {
            Anchor = Anchor.BottomEdge,
            Height = 47,
            Margin = handPlace,
        };
        melds = new NakiHai2D(table.Seats[viewer], marks) { Anchor = Anchor.BottomRight, Margin = handPlace };
        frames = new TileFrames(table, RectOf);
        TopBar = new TopBar(table, marks);
        Add([new Cloth(), new CenterPanel(table, viewer), .. plates, world, melds, Hand, frames]);
        Add([TopBar, AssistBar, Actions, cover, effects, banner, Notices, Overlay]);
    }

    public TeHai2D Hand { get; }

    public SelectHaiMarkManager Selection { get; }

    public TopBar TopBar { get; }

    /// <summary>Notices stand just above what the user is asked, on the viewer's own side, where they hide nobody's tiles.</summary>
    public NoticeDialog Notices { get; } =
        new()
        {
            Anchor = Anchor.BottomEdge,
            Margin = (Theme.Gutter, 0, Theme.Gutter, ActionsBottom + ActionsHeight + 6),
        };

    /// <summary>The free cloth over the viewer's hand, for what the user is asked.</summary>
    public Node Actions { get; } =
        new()
        {
            Anchor = Anchor.BottomEdge,
            Height = ActionsHeight,
            Margin = (8, 0, 8, ActionsBottom),
        };

    /// <summary>The strip under the table.</summary>
    public Node AssistBar { get; } =
        new()
        {
            Anchor = Anchor.BottomEdge,
            Height = 44,
            Margin = (8, 2),
        };

    /// <summary>The whole canvas, over everything else.</summary>
    public Node Overlay { get; } = new();

    /// <summary>The nominal length of a discard's slide, in seconds. A far tile takes longer.</summary>
    public float DahaiAnimationTimeLerp { get; set; } = DahaiAnimationTimeLerpDefault;

    public NamePlate PlateOf(int seat) => plates[seat];

    public SeatTiles TilesOf(int seat) => seats[seat];

    /// <summary>Where on the canvas a tile of a river or a meld is seen.</summary>
    public Rect? RectOf(IHai hai) =>
        melds.Find(hai) is { } flat ? flat.CanvasRect
        : (Lying(seat => seat.NakiHai, hai) ?? Lying(seat => seat.Kawa, hai)) is { } tile ? world.RectOf(tile)
        : null;

    /// <summary>Keeps the pointer from the hand and the actions.</summary>
    public void SetCover(bool value) => cover.Active = value;

    public void TeHaiOpen(int seat, bool open)
    {
        if (seats[seat].TeHai is { } hand)
            hand.IsOpen = open;
        else
            Hand.Open(open);
    }

    /// <summary>Makes a tile of a river or a meld blink.</summary>
    public void AttentionStart(IHai hai) => frames.AttentionStart(hai);

    public void AttentionStop() => frames.AttentionStop();

    /// <summary>Announces the hand and the viewer's wind.</summary>
    public Routine PlayStart() =>
        StartRoutine(
            banner.Play(
                Caption.Plain(table.Ba.GetKyokuName(table.Match.Kyoku, table.Honba)),
                Caption.Format(TableTexts.YourWind, table.Seats[viewer].Fan.GetNameGlobal())
            )
        );

    public Routine PlayMatchingWaitStart() =>
        StartRoutine(banner.Play(TableTexts.WaitingGame, TableTexts.WaitingGameNote));

    /// <summary>Slides the tile that has just been discarded into its river, where it clicks.</summary>
    /// <param name="hidesOrigin">A tile from the hand leaves a random place, which tells nothing about the rest.</param>
    public Routine Discard(HandEvent.Discarded discarded, bool hidesOrigin = false) =>
        StartRoutine(Slide(discarded, hidesOrigin));

    public Routine Call(int seat, IMentsu meld) => StartRoutine(effects.Naki(meld, CallerAt(seat)));

    public Routine Reach(int seat) => StartRoutine(effects.Execute("reach", CallerAt(seat)));

    public Routine Abort(int seat, RyukyokuType type) =>
        StartRoutine(effects.Execute(SpecialRyukyokuUtil.RyukyokuSpriteStrings[(int)type], CallerAt(seat)));

    /// <summary>Opens the winner's hand and celebrates it according to its worth.</summary>
    public Routine Win(int seat, AgariType agariType, IHai hai)
    {
        TeHaiOpen(seat, true);
        if (agariType == AgariType.Ron)
            AttentionStart(hai);
        return StartRoutine(effects.Win(agariType, table.Seats[seat].BestTensuInfo, CallerAt(seat)));
    }

    protected override void OnLateUpdate() => melds.MaxWidth = Stage.Size.X - 2 * HandMargin - Hand.Length - 4;

    private Chair ChairOf(int seat) => Chair.All[table.Match.ChairOf(seat, viewer)];

    private Caller CallerAt(int seat) => new(ChairOf(seat), table.Seats[seat].Fan);

    private Hai3D? Lying(Func<SeatTiles, HaiGroup3D?> group, IHai hai) =>
        seats.Select(seat => group(seat)?.Find(hai)).FirstOrDefault(view => view is not null);

    private IEnumerator Slide(HandEvent.Discarded discarded, bool hidesOrigin)
    {
        var (tiles, hai) = (seats[discarded.Seat], discarded.Hai);
        var start =
            tiles.TeHai?.TakeOut(hai, hidesOrigin && !discarded.WasDrawn) ?? AboveTheCloth(Hand.LastPlaceOf(hai));
        Hand.KeepsGap = discarded.Seat == viewer;
        yield return tiles.Slide(hai, start, DahaiAnimationTimeLerp);
        Hand.KeepsGap = false;
        SoundManager.PlaySe(hai.IsSengen ? Sound.Name.reach3 : Sound.Name.decide3);
    }

    private Vector3 AboveTheCloth(Vector2 onCanvas) =>
        world.RayThrough(onCanvas).HitLevel().GetValueOrDefault() + Vector3.UnitY * ThrowHeight;
}
