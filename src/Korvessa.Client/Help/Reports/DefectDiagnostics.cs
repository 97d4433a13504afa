/*
 * Gathers the state of the game into one plain text, which DefectReportManager posts beside the
 * player's own words. Build owns the text and passes its local Line function to either Online or
 * Offline, so whichever runs appends to the same text in call order. The part about the match
 * comes first, then the assist switches, then the sound and display settings. Values are read from
 * static game state at the moment of the call, so the text shows the game as it stands when the
 * report is sent.
 */
using System.Globalization;
using System.Text;
using Korvessa.Client.App.Sounds;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Game;
using Korvessa.Client.Game.Replays;
using Korvessa.Client.Game.UserSeat;
using Korvessa.Client.Net.Settings;
using Korvessa.Client.Online;
using Korvessa.Client.Online.Friends;
using Korvessa.Client.Online.Hub;
using Korvessa.Client.Online.Matches;

namespace Korvessa.Client.Help.Reports;

/// <summary>
/// What goes with a defect report so that the makers can see the game as the player did: the hand record or the
/// online journal, and the switches and display settings. A missing piece of state gives a line that says so.
/// </summary>
public static class DefectDiagnostics
{
    /// <param name="assist">The user's assist switches, when there is a table.</param>
    public static string Build(AssistManager? assist)
    {
        var text = new StringBuilder();
        // Ends each line, the last included, with a bare '\n', so the text doesn't vary with the
        // platform's line ending.
        void Line(string line) => text.Append(line).Append('\n');

        if (MahjongManager.OnlineMode)
            Online(Line);
        else
            Offline(Line);

        // With no table the three switches are left out, and no line stands in for them.
        if (assist is not null)
        {
            Line("nakiSkip:" + BoolText(assist.NakiSkip));
            Line("autoAgari:" + BoolText(assist.AutoAgari));
            Line("autoTsumo:" + BoolText(assist.AutoTsumogiri));
        }

        Line("マッチング中 : " + Lower(MahjongManager.OnlineMatchingWaitMode));
        // The stored flags say what is muted, so they are turned round here: muted music gives
        // "bgm : false".
        Line("bgm : " + Lower(!SoundManager.Mute.Bgm));
        Line("se : " + Lower(!SoundManager.Mute.Se));
        Line("gameBgm : " + Number(SaveData.GameBGM));
        Line("bg : " + Number(SaveData.GameBackGround));
        Line("nakiStayKawa : " + Lower(SaveData.NakiHaiStayKawa));
        Line("doraMark : " + Lower(SaveData.DoraMark));
        Line("tsumoGiriMark : " + Lower(SaveData.TsumoGiriMark));
        Line("shantenDisplay : " + Lower(SaveData.ShantenDisplay));
        Line("singleTapDahai : " + Lower(SaveData.SingleTapDahai));
        Line("gameEffect : " + Lower(SaveData.GameEffect));
        Line("TapEffect : " + Lower(SaveData.TapEffect));
        Line("SelectHaiMark: " + Lower(SaveData.SelectHaiMark));
        Line("ReachInfoButton: " + Lower(SaveData.ReachInfoButton));
        // The two words mean "normal" for true and "power saving" for false.
        Line("frameRate : " + (SaveData.FrameRate ? "通常" : "省電力"));
        Line("icon : " + Number(SaveData.UserIcon));
        return text.ToString();
    }

    private static void Online(Action<string> line)
    {
        if (Room.Existing?.user is { } user)
        {
            var roomId = OnlineGameManager.LastRoomID;
            var playerId = user.roomMember.PlayerId;
            // An empty room ID is written as "== null", so that wording means no ID was held, not
            // a null reference.
            line(
                roomId.Length > 0 ? "OnlineGameManager.LastRoomID : " + roomId : "OnlineGameManager.LastRoomID == null"
            );
            line(
                playerId != 0 ? "OnlineGameManager.Client.Id : " + Number(playerId) : "OnlineGameManager.Client.Id == 0"
            );
            line("OnlineGameManager.Client.UserIndex : " + Number(MahjongManager.UserIndex));
        }
        else
        {
            line("OnlineGameManager.Client == null");
        }

        var isFriend = MahjongManager.FriendOnlineMode;
        line(string.Format(CultureInfo.InvariantCulture, "{0}:{1}", "FriendOnlineMode", BoolText(isFriend)));
        // Only a friend match has this line. With no rule set, the null adds nothing and the line
        // ends at the colon.
        if (isFriend)
            line("custamRule:" + FriendRule.CustamRule?.GetStringFormat());
        // The journal and the setting are written even when there is no client above.
        line(OnlineLog.GetLogText());
        line("setting:" + OnlineGameParameter.SettingString);
    }

    private static void Offline(Action<string> line)
    {
        var record = ReproductionManager.Data;
        // An empty starting wall means no hand has been recorded, so the three lines about the
        // hand are skipped; those after the block are still written.
        if (record.startYamaHaiOriginalIDList.Count > 0)
        {
            line(record.GetStringFormat(oldReproductionUse: false));
            line("OnlineMode:" + BoolText(MahjongManager.OnlineMode));
            line(MahjongManager.DebugSendString.ToString());
        }

        line("ReproductionManageType: " + ReproductionManager.ReproductionManageType);
        line("ExMode:" + BoolText(General.CpuLevels.UseExMode));
        line("AIUC:" + BoolText(General.CpuLevels.AIUsuallyChenged));
    }

    private static string BoolText(bool value) => value ? "True" : "False";

    private static string Lower(bool value) => value ? "true" : "false";

    /// <summary>
    /// The invariant culture keeps digits and minus sign the same whatever the device's language.
    /// </summary>
    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
