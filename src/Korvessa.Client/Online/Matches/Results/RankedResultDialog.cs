using System.Collections;
using Korvessa.Client.App.Sounds;
using Korvessa.Client.App.Sprites;
using Korvessa.Protocol.Online;
using Korvessa.Protocol.Progression;
using Korvessa.Rules;

namespace Korvessa.Client.Online.Matches.Results;

/// <summary>The player's place, and the coins, rate and grade points as they move to their new values.</summary>
public sealed class RankedResultDialog : Dialog
{
    private const float StepSeconds = 0.05f;

    private readonly MovingValue[] dataList;
    private readonly Button closeButton;

    public RankedResultDialog(OnlineJson result, GameType gameType)
        : base(MatchTexts.RankedResult)
    {
        var coin = SpriteManager.GetRewardItemSprite(RewardType.Coin);
        var grade = SpriteManager.GetGradeSprite(result.prevGrade);
        dataList =
        [
            new(coin, MatchTexts.Coins, result.coin, result.getCoin),
            new(SpriteManager.GetRateIcon(gameType), MatchTexts.Rate, result.rate, result.getRate),
            new(grade, MatchTexts.GradePoints, result.prevGradePoint + result.getGradePoint, result.getGradePoint),
        ];

        // The button holds its room from the start, so that nothing shifts when it appears.
        closeButton = BackButton(CommonTexts.Close);
        (closeButton.Style, closeButton.Alpha, closeButton.Interactable) = (Theme.Primary, 0, false);

        Card.Spacing = 12;
        Add(new Image(SpriteManager.GetRankSprite(result.rank - 1)) { Height = 76, Anchor = Anchor.Center });
        Add(new Column(8)).Add(dataList);
        if (result.needGradePoint > 0)
            Add(NextGrade(result));
        Add(closeButton);
    }

    /// <summary>Counts the three values, and then lets the dialog be closed.</summary>
    public IEnumerator ValueAnime()
    {
        if (dataList.Any(value => !value.HasArrived))
            SoundManager.PlaySe(Sound.Name.point);
        while (dataList.Any(value => !value.HasArrived))
        {
            yield return Wait.Seconds(StepSeconds);
            Array.ForEach(dataList, value => value.Step());
        }
        (closeButton.Alpha, closeButton.Interactable) = (1, true);
    }

    /// <summary>Puts something over the closing button.</summary>
    public void Offer(Node offer) => Card.Insert(Card.Children.Count - 1, offer);

    private static Row NextGrade(OnlineJson result)
    {
        var row = new Row(10)
        {
            new CaptionLabel(MatchTexts.ToNextGrade, Theme.Muted),
            new Image(SpriteManager.GetGradeSprite(result.prevGrade + 1)) { Width = 56 },
            new Label(NumberText.Signed(result.needGradePoint) + "Pt", Theme.Score),
        };
        row.Justify = Align.Center;
        return row;
    }
}
