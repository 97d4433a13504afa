namespace Korvessa.Client.Help.Reports;

/// <summary>Text keys of the defect-report form.</summary>
public static class ReportTexts
{
    public const string Title = "6620";
    public const string Help = "6621";
    public const string Placeholder = "6622";
}
