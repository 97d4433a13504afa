using Korvessa.Client.Game.UserSeat;
using Korvessa.Client.Net;
using Korvessa.Protocol.Web;

namespace Korvessa.Client.Help.Reports;

/// <summary>
/// The player's account of a defect, sent with the state of the game. Nothing is said of the outcome: the player has
/// done their part by writing.
/// </summary>
public sealed class DefectReportManager : Dialog
{
    private const int LongestDescription = 1000;

    private readonly AssistManager? assistManager;
    private readonly TextField defectReportInputField = new(ReportTexts.Placeholder)
    {
        CharacterLimit = LongestDescription,
    };

    private DefectReportManager(AssistManager? assistManager)
        : base(ReportTexts.Title)
    {
        this.assistManager = assistManager;
        var send = MainButton(CommonTexts.Send, DefectReportSend);
        send.Interactable = false;
        defectReportInputField.Changed += text => send.Interactable = text.Trim().Length > 0;
        Add([
            Message(ReportTexts.Help),
            defectReportInputField,
            new ButtonRow { BackButton(CommonTexts.Cancel), send },
        ]);
        Closed += Destroy;
    }

    /// <param name="assistManager">The user's assist switches, when the report is made at a table.</param>
    public static void Open(AssistManager? assistManager) => new DefectReportManager(assistManager).Open();

    /// <summary>Posts a report. The outcome is only logged.</summary>
    public static void Send(string description, string dataTex) =>
        new InsertDefectReportRequest(description, dataTex).Post(WebService.LogOutcome);

    public void DefectReportSend() => Send(defectReportInputField.Text, DefectDiagnostics.Build(assistManager));

    protected override void OnStart() => defectReportInputField.Focus();
}
