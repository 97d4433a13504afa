/*
 * Turns one ranking entry into a row's name, points, icon, title, grade and rate. SetInfo reads
 * the ranking type, game type and the player's rank from the page, so the page must hold the new
 * reply before it fills rows. It may run again on the same row, and then replaces what the row
 * showed.
 */
using Korvessa.Client.App.Sprites;
using Korvessa.Client.App.Storage;
using Korvessa.Protocol.Rankings;
using static Korvessa.Protocol.Rankings.OnlineRankingJson;

namespace Korvessa.Client.Online.Rankings;

/// <summary>A row of an online ranking, with the player's grade, rate and title. It opens their profile.</summary>
public sealed class OnlineRankingNode : RankingRow
{
    private static readonly Color PlainName = Color.Bytes(183, 205, 174);

    private readonly OnlineRankingManager screen;
    private readonly Image gradeImage = new()
    {
        Width = 56,
        Height = 24,
        Offset = new Vector2(0, 23),
        IsFloating = true,
    };
    private readonly Image rateIcon = new() { Width = 16, Height = 16 };
    private readonly Label rateText = new("", Theme.Small) { Width = 28, Wraps = false };
    private readonly Image userDegree = new() { Height = 29 };

    public OnlineRankingNode(OnlineRankingManager screen)
    {
        this.screen = screen;
        UserIcon.Offset = new Vector2(0, -6);
        UserIcon.Add(gradeImage);
        Details.Add([userDegree, rateIcon, rateText]);
        Clicked += () => screen.OpenProfile(this);
    }

    /// <summary>
    /// Null until the first SetInfo; the page ignores a click until then.
    /// </summary>
    public RankingDto? Dto { get; private set; }

    public void SetInfo(RankingDto dto, int rank, MstPickUpRankingRewardSmall? reward = null)
    {
        Dto = dto;
        // A row is the player's own when its rank equals the reply's myRank. Its name, icon and
        // title then come from the device's save, so a change made in the profile shows on the
        // next refill without a new request.
        var (type, isUser) = (screen.RankingType, rank == screen.Ranking?.myRank);
        Show(rank, isUser, isUser ? SaveData.UserName : dto.name, type.GetText(dto.GetPoint(type)), reward);

        var isPaid = PaidMark.IsDue(dto, isUser);
        MainName.Color = isPaid ? Theme.PaidName : PlainName;
        UserIcon.Show(isUser || dto.icon < 1 ? SaveData.UserIcon : dto.icon, isPaid);
        userDegree.Sprite = SpriteManager.GetUserDegreeSprite(
            isUser || dto.degree < 1 ? SaveData.UserDegree : dto.degree
        );
        gradeImage.Sprite = SpriteManager.GetGradeSprite(dto.grade);
        rateIcon.Sprite = SpriteManager.GetRateIcon(screen.GameType);
        rateText.Text = NumberText.Rate(dto.rate);
    }
}
