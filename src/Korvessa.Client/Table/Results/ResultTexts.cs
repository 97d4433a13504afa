namespace Korvessa.Client.Table.Results;

/// <summary>Text keys of the dialogs that follow a hand or a match, and of the comeback table.</summary>
public static class ResultTexts
{
    public const string ShowFu = "576";
    public const string ShowHand = "577";
    public const string FuValue = "224";
    public const string RiichiSticks = "589";
    public const string Counters = "590";
    public const string Dora = "2700";
    public const string Ura = "2701";
    public const string Score = "2702";
    public const string NoFu = "2703";
    public const string WinnerOf = "2704";

    public const string DealtIn = "2710";
    public const string NextHand = "2711";
    public const string FinalResults = "2712";
    public const string ReportDefect = "2713";
    public const string Extended = "2714";
    public const string Bust = "2715";
    public const string Countdown = "1111";
    public const string CountdownOver = "1112";
    public const string LeaderStopped = "1066";
    public const string DealerStopped = "1067";

    public const string PlayAgain = "2720";
    public const string ToTitle = "2721";
    public const string ToRecords = "2722";
    public const string CancelMatching = "2723";
    public const string UnsteadyConnection = "2724";
    public const string UmaIncluded = "2725";
    public const string You = "2726";

    public const string NewBest = "2730";
    public const string PreviousBest = "2731";

    public const string Comeback = "2740";
    public const string ToTakeTheLead = "2741";
    public const string ToLoseTheLead = "2742";
    public const string DealerTsumoNeeded = "654";
    public const string TsumoNeeded = "655";
    public const string NoTsumoSuffices = "656";
    public const string DealInCostsLead = "657";
    public const string RonNeeded = "658";
    public const string LeadIsSafe = "659";
    public const string NoRonSuffices = "660";
}
