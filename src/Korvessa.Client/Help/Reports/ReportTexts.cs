namespace Korvessa.Client.Help.Reports;

/// <summary>Text keys of the defect-report form.</summary>
public static class ReportTexts
{
    /// <summary>Report a Problem</summary>
    public const string Title = "6620";

    /// <summary>Tell us what went wrong. The record of this hand and your settings go with it.</summary>
    public const string Help = "6621";

    /// <summary>What happened?</summary>
    public const string Placeholder = "6622";
}
