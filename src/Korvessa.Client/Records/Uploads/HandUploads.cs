using Korvessa.Client.Debug;
using Korvessa.Client.Game;
using Korvessa.Client.Game.Match;
using Korvessa.Client.Net;
using Korvessa.Client.Ui.Orientation;
using Korvessa.Protocol.Records;
using Korvessa.Protocol.Web;
using Korvessa.Rules;
using Korvessa.Rules.Records;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Settings;

namespace Korvessa.Client.Records.Uploads;

/// <summary>What the server is told of a hand that was played live. A failure is only logged.</summary>
public static class HandUploads
{
    private static bool IsSending(MatchSession? match) =>
        !MahjongDebugManager.NotDataSend && match?.IsWaitingGame != true;

    private static int BattleTypeOf(MatchSession match) =>
        (match.IsOnline, match.IsFriendRoom, match.Rules.GameType) switch
        {
            (false, _, _) => match.Rules.IsTonpu ? 0 : 1,
            (_, false, GameType.Tonpu) => -2,
            (_, false, GameType.Hanchan) => -4,
            (_, false, _) => -7,
            (_, true, GameType.Tonpu) => -5,
            (_, true, GameType.Hanchan) => -6,
            (_, true, _) => -8,
        };

    /// <summary>Of the levels as the player sees them, from 1.</summary>
    private static float CpuLevelAverage(RuleValues rules) =>
        Enumerable.Range(1, rules.PlayerCount - 1).Average(seat => rules.CpuLevel(seat) + 1f);

    /// <summary>Offers an offline win of the user to the record TV.</summary>
    public static void SendWin(ReproductionKyokuData record, TensuInfo tensu)
    {
        if (!IsSending(MahjongManager.Session) || MahjongManager.OnlineMode)
            return;
        var flags = new PaifuHanemanInfo(tensu);
        new InsertPaifuRequest(
            $"{tensu.ManganType.GetName()} ",
            tensu.HanPoint,
            record.GetStringFormat(oldReproductionUse: true),
            tensu.Point,
            flags.Yaku(),
            flags.Yakuman(),
            tensu.ManganType
        ).Post(WebService.LogOutcome);
    }

    /// <summary>Sends the summary of a hand, once it is known whether the match goes on.</summary>
    public static void ServerSendHistory(MahjongManager director)
    {
        var match = director.ThisMatch;
        if (!IsSending(match))
            return;
        var history = new ServerHistoryData(director);
        new InsertKyokuResultNewNewRequest(
            history.GetHistoryString(),
            history.EndTypeString,
            DeviceOrientationDetector.Horizontal ? 1 : 0,
            director.Shukyoku ? history.Rank : 0,
            BattleTypeOf(match),
            CpuLevelAverage(match.Rules)
        ).Post(WebService.LogOutcome);
    }
}
