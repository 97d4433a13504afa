/*
 * Turns one line of JSON into a question for the rules. Parse reads the object, and ToQuestion
 * checks its numbers, takes its tiles from a single box and counts them. Without a winning tile
 * the result is a shanten question; with one it is a win question, which also needs a table and an
 * invented play log. Malformed JSON ends in a JsonException and an impossible hand in a
 * FormatException, the two types that HandsCommand reports and then carries on from.
 */
using System.Text.Json;
using Korvessa.Rules;
using Korvessa.Rules.Records;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;

namespace Korvessa.Lab.Hands;

/// <summary>One line of input. A hand is taken to be past the first go-around.</summary>
/// <param name="Hand">The concealed tiles, without <paramref name="Win"/>.</param>
/// <param name="Riichi">0 for none, 1 for riichi, 2 for double riichi.</param>
/// <param name="Dora">The indicators, as also for <paramref name="Ura"/>.</param>
internal sealed record HandLine(
    string Hand,
    HandLine.Meld?[]? Melds = null,
    string? Win = null,
    bool Ron = false,
    int Seat = 0,
    int Round = 0,
    int Riichi = 0,
    bool Ippatsu = false,
    bool LastTile = false,
    bool Replacement = false,
    string? Dora = null,
    string? Ura = null
)
{
    private const int WaitingTiles = 13;
    private const int MidHandDraws = 30;

    private static readonly RuleValues Rules = RuleValues
        .Default.With(SettingType.Akadora, true)
        .With(SettingType.Kuitan, true);

    /// <summary>
    /// Camel case maps "lastTile" to LastTile. The two Respect settings make a missing or null
    /// "hand" a JsonException, while parameters with defaults may be left out.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <exception cref="JsonException">The line is not such an object.</exception>
    public static HandLine Parse(string line) =>
        JsonSerializer.Deserialize<HandLine>(line, Json) ?? throw new JsonException("Expected an object.");

    /// <exception cref="FormatException">The line describes no possible hand.</exception>
    public HandQuestion ToQuestion()
    {
        // Checked before the numbers are cast to Fan or used to build the log.
        Require(Seat is >= 0 and <= 3 && Round is >= 0 and <= 3, "seat and round go from 0 to 3.");
        Require(Riichi is >= 0 and <= 2, "riichi goes from 0 to 2.");
        var box = new HaiBox();
        var seat = new SeatSnapshot(Seat, (Fan)Seat)
        {
            Hand = box.Take(Hand),
            Melds =
            [
                .. (Melds ?? []).Select(meld => meld?.TakeFrom(box) ?? throw new FormatException("A meld is null.")),
            ],
            IsReached = Riichi > 0,
        };
        // A kan holds four tiles but counts three: 10 concealed tiles and one kan make 10 + 3 =
        // 13.
        var size = seat.Hand.Count + 3 * seat.Melds.Count;
        if (Win is null)
        {
            Require(
                size is WaitingTiles or WaitingTiles + 1,
                "A hand has 13 or 14 tiles, counting three for each meld."
            );
            return new HandQuestion.Shanten(seat);
        }

        // The winning tile stays out of seat.Hand and goes to the rules separately, so 14 tiles
        // are refused here though a shanten question accepts them.
        Require(size == WaitingTiles, "A hand has 13 tiles besides the winning one, counting three for each meld.");
        var last = box.TakeOne(Win);
        var table = new TableSnapshot(Rules, seat, Turn: LastTile ? 0 : MidHandDraws)
        {
            Ba = (Fan)Round,
            Dora = Indicated(Dora),
            UraDora = Indicated(Ura),
            PlayLog = PlaysUpTo(last),
        };
        return new HandQuestion.Win(seat, table, last, Ron ? AgariType.Ron : AgariType.Tsumo);
    }

    /// <summary>The shortest play log from which the rules read the situation that the flags describe.</summary>
    private List<PlayLog> PlaysUpTo(IHai last)
    {
        // For riichi 1 without ippatsu, won by ron, this gives a plain turn, a turn with the
        // reach, another plain turn and then the other player's discard.
        List<PlayLog> log = [];
        TakeTurn(reach: Riichi == 2);
        if (Riichi == 1)
            TakeTurn(reach: true);
        // A further discard after the reach is what ends ippatsu.
        if (!Ippatsu)
            TakeTurn(reach: false);
        // The closed kan directly before the last draw makes that draw a replacement tile. With a
        // ron the flag has no effect.
        if (Replacement && !Ron)
            Play(PlayLogType.Tsumo, PlayLogType.AnKan);
        // A ron needs a discard from someone else, so the next seat makes it; the remainder wraps
        // the last seat round to 0.
        log.Add(
            Ron ? new(PlayLogType.Dahai, last, (Seat + 1) % Rules.PlayerCount) : new(PlayLogType.Tsumo, last, Seat)
        );
        return log;

        void TakeTurn(bool reach) =>
            Play(
                reach
                    ? [PlayLogType.Tsumo, PlayLogType.Reach, PlayLogType.Dahai]
                    : [PlayLogType.Tsumo, PlayLogType.Dahai]
            );

        void Play(params PlayLogType[] plays) => log.AddRange(plays.Select(play => new PlayLog(play, last, Seat)));
    }

    /// <summary>
    /// Indicators are not taken from the box, so they use up none of the hand's tiles.
    /// </summary>
    private static List<IHai> Indicated(string? indicators) =>
        HaiNotation.ParseKinds(indicators ?? "").ConvertAll(hai => MahjongUtil.DoraToDoraHyouji(hai, Rules.IsSanma));

    private static void Require(bool holds, string rule)
    {
        if (!holds)
            throw new FormatException(rule);
    }

    public sealed record Meld(string Kind, string Tiles)
    {
        public IMentsu TakeFrom(HaiBox box) => box.TakeMeld(Call, Tiles);

        /// <summary>
        /// Matched exactly, case included. It is evaluated before TakeMeld runs, so an unknown kind
        /// throws before the meld takes a tile.
        /// </summary>
        private NakiType Call =>
            Kind switch
            {
                "chi" => NakiType.Chi,
                "pon" => NakiType.Pon,
                "openkan" => NakiType.DaiMinKan,
                "addedkan" => NakiType.KaKan,
                "closedkan" => NakiType.AnKan,
                _ => throw new FormatException($"There is no meld of the kind {Kind}."),
            };
    }
}
