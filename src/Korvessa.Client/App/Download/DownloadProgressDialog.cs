using System.Globalization;
using Korvessa.Client.App.Startup;

namespace Korvessa.Client.App.Download;

/// <summary>How far a download has come. It has no button.</summary>
public sealed class DownloadProgressDialog : Dialog
{
    private readonly ProgressBar meter = new();
    private readonly CaptionLabel text = new(default) { Align = Align.Center };

    public DownloadProgressDialog()
        : base(StartupTexts.Download) => Add([text, meter]);

    /// <summary>From 0 to 1. Any thread may set it.</summary>
    public float Fraction { get; set; }

    protected override void OnUpdate()
    {
        var percent = (Fraction * 100).ToString("0.0", CultureInfo.InvariantCulture);
        (meter.FillAmount, text.Caption) = (Fraction, Caption.Format(StartupTexts.DownloadProgress, percent));
    }
}
