namespace Korvessa.Client.Table.Results;

/// <summary>Text keys of the dialogs that follow a hand or a match, and of the comeback table.</summary>
public static class ResultTexts
{
    /// <summary>Fu breakdown</summary>
    public const string ShowFu = "576";

    /// <summary>Hand</summary>
    public const string ShowHand = "577";

    /// <summary>{0} fu</summary>
    public const string FuValue = "224";

    /// <summary>Riichi sticks × {0}</summary>
    public const string RiichiSticks = "589";

    /// <summary>Honba × {0}</summary>
    public const string Counters = "590";

    /// <summary>Dora</summary>
    public const string Dora = "2700";

    /// <summary>Ura</summary>
    public const string Ura = "2701";

    /// <summary>Score</summary>
    public const string Score = "2702";

    /// <summary>A yakuman counts no fu</summary>
    public const string NoFu = "2703";

    /// <summary>{0} of {1}</summary>
    public const string WinnerOf = "2704";

    /// <summary>Dealt in</summary>
    public const string DealtIn = "2710";

    /// <summary>Next hand</summary>
    public const string NextHand = "2711";

    /// <summary>Final results</summary>
    public const string FinalResults = "2712";

    /// <summary>Report a problem</summary>
    public const string ReportDefect = "2713";

    /// <summary>Nobody has reached {0} points, so the match goes on into the {1} round.</summary>
    public const string Extended = "2714";

    /// <summary>A score has fallen below zero, which ends the match.</summary>
    public const string Bust = "2715";

    /// <summary>Next hand in {0} s</summary>
    public const string Countdown = "1111";

    /// <summary>Starting the next hand…</summary>
    public const string CountdownOver = "1112";

    /// <summary>The dealer won the last hand in first place, and does not repeat.</summary>
    public const string LeaderStopped = "1066";

    /// <summary>The dealer won the last hand and chose to end the match.</summary>
    public const string DealerStopped = "1067";

    /// <summary>Play again</summary>
    public const string PlayAgain = "2720";

    /// <summary>Title screen</summary>
    public const string ToTitle = "2721";

    /// <summary>Records</summary>
    public const string ToRecords = "2722";

    /// <summary>Stop searching</summary>
    public const string CancelMatching = "2723";

    /// <summary>
    /// Your network changed several times during the match. Play on one steady connection if you can.
    /// </summary>
    public const string UnsteadyConnection = "2724";

    /// <summary>Scores include the placement bonus (uma)</summary>
    public const string UmaIncluded = "2725";

    /// <summary>You</summary>
    public const string You = "2726";

    /// <summary>New best score!</summary>
    public const string NewBest = "2730";

    /// <summary>Previous best</summary>
    public const string PreviousBest = "2731";

    /// <summary>Comeback</summary>
    public const string Comeback = "2740";

    /// <summary>The smallest win that takes first place</summary>
    public const string ToTakeTheLead = "2741";

    /// <summary>You lead. Mind what you deal into.</summary>
    public const string ToLoseTheLead = "2742";

    /// <summary>Tsumo for {0} or more</summary>
    public const string DealerTsumoNeeded = "654";

    /// <summary>Tsumo for {1} / {0} or more</summary>
    public const string TsumoNeeded = "655";

    /// <summary>No tsumo is enough</summary>
    public const string NoTsumoSuffices = "656";

    /// <summary>Dealing in {0} or more loses the lead</summary>
    public const string DealInCostsLead = "657";

    /// <summary>Ron for {0} or more</summary>
    public const string RonNeeded = "658";

    /// <summary>No deal-in loses the lead</summary>
    public const string LeadIsSafe = "659";

    /// <summary>No ron is enough</summary>
    public const string NoRonSuffices = "660";
}
