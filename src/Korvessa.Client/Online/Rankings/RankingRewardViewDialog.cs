/*
 * Lists a table of ranking prizes, one row for each range of ranks. An entry names only the last
 * rank of its range, so the start is carried along while walking the table, which relies on
 * entries in ascending order of that rank. The rows are rebuilt at each opening, before the dialog
 * itself opens.
 */
using Korvessa.Client.App.Sprites;
using Korvessa.Protocol.Rankings;

namespace Korvessa.Client.Online.Rankings;

/// <summary>What each range of ranks earns in a pick-up ranking.</summary>
public sealed class RankingRewardViewDialog : Dialog
{
    private readonly ListCard content = [];

    public RankingRewardViewDialog()
        : base(RankingTexts.Rewards)
    {
        Add(new ScrollView(content));
        Add(new CaptionLabel(RankingTexts.RewardsNote, Theme.Muted) { Align = Align.Center });
        Add(BackButton(CommonTexts.Close));
    }

    /// <summary>Stays closed when there are no rewards.</summary>
    public void Open(List<MstPickUpRankingRewardSmall>? table)
    {
        if (table is null or [])
            return;

        content.DestroyChildren();
        // Entries ending at ranks 1, 3 and 10 read as place 1, ranks 2–3 and ranks 4–10.
        var first = 1;
        foreach (var reward in table.OfType<MstPickUpRankingRewardSmall>())
        {
            var ranks =
                first == reward.r
                    ? Caption.Plain(NumberText.Place(first))
                    : Caption.Format(RankingTexts.RankRange, first, reward.r);
            var prize = new Row(8)
            {
                new Image(SpriteManager.GetRewardItemSprite(reward.rt)) { Width = 32, Height = 32 },
                new Label(NumberText.Amount(reward.rn), Theme.Score with { Size = 18 }) { MinWidth = 60 },
            };
            content.Add(new FormRow(ranks, prize));
            first = reward.r + 1;
        }
        Open();
    }
}
