/*
 * Sums up an ended hand, from the user's side, as one comma-separated line for the server's log.
 * The table, the result and the user's seat are taken at construction, so the hand must already
 * have its result by then. The user's own win, if there is one, decides both how the ending is
 * worded and which score columns are filled.
 */
using System.Globalization;
using Korvessa.Client.Game;
using Korvessa.Client.Game.Seats;
using Korvessa.Client.Ui.Orientation;
using Korvessa.Protocol.Records;
using Korvessa.Rules;
using Korvessa.Rules.Analysis;
using Korvessa.Rules.Match;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Records.Uploads;

/// <summary>A hand that has ended, summed up from the user's side for the server's log.</summary>
public sealed class ServerHistoryData(MahjongManager director)
{
    /// <summary>
    /// A cap, not a fixed length: fewer dora give a shorter text in the same column.
    /// </summary>
    private const int DoraListed = 5;
    private const int SpareColumns = 4;

    private readonly TableState table = director.Hand.Table;
    private readonly HandResult result = director.Hand.Result!;
    private readonly SeatState user = director.User.State;

    /// <summary>
    /// The order of the arms matters. An own win comes first, so it is reported even if others won
    /// too, and a draw is ruled out before a missing loser is read as another's tsumo. If seat 2
    /// wins off seat 1, user seat 0 gets the last wording; off seat 0, "放銃".
    /// </summary>
    public string EndTypeString =>
        (OwnWin, result) switch
        {
            ({ AgariType: AgariType.Tsumo }, _) => "自分ツモ",
            (not null, _) => "自分ロン",
            (_, { Ryukyoku: not null }) => "流局",
            (_, { Loser: null }) => "相手ツモ",
            _ => result.Loser == user.Index ? "放銃" : "自分以外が放銃",
        };

    /// <summary>The user's place after the hand.</summary>
    public int Rank => result.RankOf(user.Index);

    private Win? OwnWin => result.WinOf(user.Index);

    /// <summary>One line of comma-separated columns.</summary>
    public string GetHistoryString()
    {
        // Null unless the user won, so another player's win leaves han and fu at 0 and the limit's
        // name empty.
        var tensu = OwnWin?.Tensu;
        var flags = new PaifuHanemanInfo(tensu);
        // Columns are known only by position, so one that does not apply stays as empty text, and
        // the spare ones hold the yaku flags in place.
        object?[] columns =
        [
            EndTypeString,
            result.PointsAfter[user.Index],
            result.Changes[user.Index],
            tensu?.HanPoint ?? 0,
            tensu?.FuPoint ?? 0,
            table.GetBestTurn(),
            table.Ba.GetName(),
            user.Fan.GetName(),
            table.Honba,
            result.KyotakuPoint / TableState.ReachStake,
            OwnWin?.Hai.HaiName,
            Names(table.Dora.Take(DoraListed)),
            Names(table.UraDora?.Take(DoraListed) ?? []),
            Rank,
            ShantenUtil.GetBestShantenAll([.. user.Hand], [.. user.Melds], CombSearchType.Full),
            tensu?.ManganType.GetName(),
            user.IsReached ? "立直" : "",
            director.Shukyoku ? "オーラス" : "",
            string.Join('_', director.AllPlayer.OfType<AIPlayer>().Select(seat => seat.AIParameters?.Name ?? "null")),
            Names(user.Hand),
            Names(user.Melds.SelectMany(meld => meld.HaiList)),
            Names(result.Ryukyoku is null ? user.Discards : []),
            DeviceOrientationDetector.Horizontal ? "横" : "縦",
            director.ThisMatch.CatchesUp ? "再" : "",
            director.ThisMatch.IsOnline ? "オンライン" : "オフライン",
            .. new string?[SpareColumns],
            flags.Yaku('●', '×'),
            flags.Yakuman('●', '×'),
        ];
        return string.Join(',', columns.Select(column => Convert.ToString(column, CultureInfo.InvariantCulture)));
    }

    /// <summary>
    /// Tiles run together without a separator, so a whole list fills one column.
    /// </summary>
    private static string Names(IEnumerable<IHai> tiles) => string.Concat(tiles.Select(tile => tile.HaiName));
}
