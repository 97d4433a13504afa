/*
 * Shows a caption over three stars, and on each update recounts the met slots of the loaded day to
 * tint that many stars gold.
 */
namespace Korvessa.Client.Progression.Challenges;

/// <summary>Opens the daily challenges. It has a star for each slot, lit once its challenge is met.</summary>
public sealed class ChallengeButton : Control
{
    private const int ChallengeCount = 3;

    private readonly Image[] stars =
    [
        .. Enumerable.Range(0, ChallengeCount).Select(_ => new Image(Glyphs.Star) { Width = 18, Height = 18 }),
    ];

    public ChallengeButton(Action open)
        : base(open)
    {
        (MinWidth, Height, Padding, Style) = (96, 56, (8, 0), Theme.Secondary with { Radius = 12 });
        var face = Add(new Column(2) { Justify = Align.Center });
        face.Add(
            new CaptionLabel(ChallengeTexts.Short, Theme.Strong with { Size = 14 })
            {
                Align = Align.Center,
                Wraps = false,
            }
        );
        face.Add(new Row(2) { stars }).Justify = Align.Center;
    }

    protected override void OnUpdate()
    {
        // A null row, which a claim leaves behind, counts as met because null differs from false.
        // The stars fill from the left whatever the slot: one claimed, one met and one under way
        // light the first two.
        var met = DailyChallengeManager.DailyJoin?.m?.Count(row => row?.IsClear() != false) ?? 0;
        foreach (var (index, star) in stars.Index())
            star.Tint = index < met ? Theme.Gold : Theme.Mist.WithAlpha(0.35f);
    }
}
