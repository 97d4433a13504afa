/*
 * Announces a new best score once. SetData stores the two texts, CheckAndOpen copies them into the
 * labels and opens the dialog, and closing drops them, so later checks do nothing until SetData is
 * called again.
 */
using Korvessa.Client.App.Sounds;
using Korvessa.Client.Ui.Effects;

namespace Korvessa.Client.Table.Results;

/// <summary>Tells the user that an online match beat their best final score.</summary>
public sealed class UpdateBestScoreDialog : StagedDialog
{
    private readonly Label before = new("", Theme.Strong);
    private readonly Label after = new("", Theme.Display with { Size = 54 }) { Align = Align.Center, Wraps = false };
    private UpdateBestPointData? data;

    public UpdateBestScoreDialog()
        : base(ResultTexts.NewBest)
    {
        Card.Margin = 40;
        Add(new Node { new Sunburst(radius: 85), after }).Height = 150;
        Add(new Row(8) { new CaptionLabel(ResultTexts.PreviousBest, Theme.Muted), before }).Justify = Align.Center;
        Add(BackButton(CommonTexts.Close)).Style = Theme.Golden;
        // The sound comes at once, while the score waits for EaseSeconds and then falls from
        // double size.
        Entrance.Cue(Sound.Name.start).Pause(Theme.EaseSeconds).Stamp(after, seconds: 0.2f, fromScale: 2);
        Closed += () => data = null;
    }

    /// <summary>
    /// A second call before the dialog opens replaces the first.
    /// </summary>
    public void SetData(UpdateBestPointData data) => this.data = data;

    /// <summary>Opens if there is a new best that has not been shown.</summary>
    public void CheckAndOpen()
    {
        if (data is null)
            return;
        (before.Text, after.Text) = (data.Before, data.After);
        Open();
    }

    /// <summary>
    /// Both texts are shown as they are, so the caller formats the scores.
    /// </summary>
    public sealed record UpdateBestPointData(string Before, string After);
}
