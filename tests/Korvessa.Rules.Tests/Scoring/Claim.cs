/*
 * Turns a short text description of a winning hand into the snapshots that the scoring code takes,
 * so that a test states only what differs from the defaults. LayOut builds the seat, the table and
 * the winning tile from the properties, and Check passes them to MahjongUtil.IsHora. Score and
 * Verdict are two views of that check: the first throws when the win is refused, the second names
 * the refusal. Nothing is kept between calls, so a claim can be varied with a with-expression and
 * scored again.
 */
using Korvessa.Rules.Records;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;
using Korvessa.Rules.Yaku;

namespace Korvessa.Rules.Tests.Scoring;

/// <summary>A claim to a win. Unless told otherwise: South's ron in the middle of an East-round hand.</summary>
/// <param name="Tiles">The hand, the winning tile and any melds: <c>123m456p23s55z 1s Pon:777z</c>.</param>
internal sealed record Claim(string Tiles)
{
    /// <summary>
    /// Ends with West's discard, the tile that South claims. South already has two turns behind it,
    /// so yaku of the first turn cannot apply.
    /// </summary>
    private const string MidHand = "E.Tsumo E.Dahai S.Tsumo S.Dahai E.Tsumo E.Dahai S.Tsumo S.Dahai W.Tsumo W.Dahai";

    public AgariType By { get; init; } = AgariType.Ron;
    public Fan Seat { get; init; } = Fan.Nan;
    public Fan Round { get; init; } = Fan.Ton;
    public RuleValues Rules { get; init; } = RuleValues.Default;
    public string Log { get; init; } = MidHand;
    public bool Riichi { get; init; }
    public string Discards { get; init; } = "";
    public bool PassedThisTurn { get; init; }
    public string Dora { get; init; } = "";
    /// <summary>
    /// Null means that there is no list of ura dora at all, which is not the same as an empty list.
    /// </summary>
    public string? Ura { get; init; }
    public int DrawsLeft { get; init; } = 30;
    public int Honba { get; init; }
    public int DealerStreak { get; init; }
    public ReplayFacts? Replay { get; init; }
    public bool Simulation { get; init; }

    /// <summary>
    /// Reading this scores the claim afresh. The exception carries the refusal, so a mistyped hand
    /// fails with its reason.
    /// </summary>
    public TensuInfo Score => Check(out var refusal) ?? throw new InvalidOperationException($"No win: {refusal}.");

    /// <summary>The names of the yaku in display order, or of the refusal.</summary>
    public string Verdict =>
        Check(out var refusal) is { } score ? string.Join(' ', score.MatchiYakuList.Select(NameOf)) : $"{refusal}";

    /// <summary>Plays written as seat, type and, where it matters, tile: <c>E.Tsumo E.Dahai.1z S.Pon</c>.</summary>
    public static List<PlayLog> ParseLog(string log) =>
        [
            .. from play in log.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            let words = play.Split('.')
            let hai = HaiNotation.Parse(words.ElementAtOrDefault(2) ?? "1m")[0]
            select new PlayLog(Enum.Parse<PlayLogType>(words[1]), hai, "ESWN".IndexOf(words[0][0])),
        ];

    /// <summary>Melds written as call and tiles: <c>Pon:777z AnKan:1111m</c>.</summary>
    public static List<IMentsu> TakeMelds(HaiBox box, IEnumerable<string> melds) =>
        [.. melds.Select(meld => meld.Split(':')).Select(meld => box.TakeMeld(Enum.Parse<NakiType>(meld[0]), meld[1]))];

    /// <summary>
    /// Returns a changed copy; the claim it is called on keeps its rules.
    /// </summary>
    public Claim With(SettingType setting, bool on = true) => this with { Rules = Rules.With(setting, on) };

    public (SeatSnapshot Seat, TableSnapshot Table, IHai Last) LayOut()
    {
        // One box supplies the hand, the melds and the winning tile, so they are all drawn from
        // the same set of tiles.
        var box = new HaiBox();
        // The first word is the hand, the second the winning tile and the rest are melds. A text
        // without a winning tile fails at the slice below.
        var words = Tiles.Split(' ');
        // The wind's number doubles as the player index, as in ParseLog, where the position in
        // ESWN gives the player. That is why a Reach entry in the log can be matched to this seat,
        // with the same effect as setting Riichi.
        var seat = new SeatSnapshot((int)Seat, Seat)
        {
            Hand = box.Take(words[0]),
            Melds = TakeMelds(box, words[2..]),
            IsReached =
                Riichi
                || ParseLog(Log).Exists(play => play.playLogType == PlayLogType.Reach && play.player == (int)Seat),
            Discards = HaiNotation.ParseKinds(Discards),
            DoujunFuriten = PassedThisTurn,
        };
        var table = new TableSnapshot(Rules, seat, DrawsLeft)
        {
            Ba = Round,
            Honba = Honba,
            RenchanOyaCount = DealerStreak,
            Dora = HaiNotation.ParseKinds(Dora),
            UraDora = Ura is null ? null : HaiNotation.ParseKinds(Ura),
            PlayLog = ParseLog(Log),
            Replay = Replay,
        };
        // The winning tile is returned apart from the hand, which stays without it even for a
        // self-draw.
        return (seat, table, box.TakeOne(words[1]));
    }

    /// <summary>
    /// Whether the hand counts as closed is left to the melds of the seat, so a claim has no
    /// setting for it.
    /// </summary>
    public TensuInfo? Check(out WinRefusal refusal)
    {
        var (seat, table, last) = LayOut();
        return MahjongUtil.IsHora(
            seat.Hand,
            last,
            seat,
            table,
            By,
            seat.IsMenzen(),
            out refusal,
            simulation: Simulation
        );
    }

    /// <summary>
    /// The two families of yaku each have their own YakuName, so the right type has to be found
    /// before the name can be read.
    /// </summary>
    private static string NameOf(YakuBase yaku) =>
        yaku is YakuManBase yakuman ? $"{yakuman.YakuName}" : $"{((HanYakuBase)yaku).YakuName}";
}
