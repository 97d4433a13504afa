/*
 * Fills one player's line in a tournament ranking with place, name, points, icon and games played.
 * The constructor ties the row to its screen, and SetInfo then reads the ranking type from that
 * screen at the moment of the call, so a change of type reaches the written points through another
 * SetInfo. Before the first SetInfo, Dto is null and GetPointText gives an empty string.
 */
using Korvessa.Client.App.Storage;
using Korvessa.Client.Online.Rankings;
using Korvessa.Protocol.Rankings;
using static Korvessa.Protocol.Tournament.GetsureiKaiRankingJson;

namespace Korvessa.Client.Online.Tournament;

/// <summary>A row of a tournament ranking, with the games that the player has played in the event.</summary>
public sealed class GetsureiKaiRankingNode : RankingRow
{
    private readonly GetsureiKaiRankingManager screen;
    private readonly Label kyokuText = new("", Theme.Small) { IsMarkup = true, Wraps = false };

    public GetsureiKaiRankingNode(GetsureiKaiRankingManager screen)
    {
        this.screen = screen;
        Details.Add(kyokuText);
        Clicked += () => GetsureiKaiRankingManager.OpenProfile(this);
    }

    public RankingDto? Dto { get; private set; }

    public void SetInfo(RankingDto dto, int rank, MstPickUpRankingRewardSmall? reward = null)
    {
        Dto = dto;
        // While the screen holds no Ranking, the comparison with null is false and no row counts
        // as the player's own.
        var (type, isUser) = (screen.RankingType, rank == screen.Ranking?.myRank);
        Show(rank, isUser, dto.name, type.GetText(dto.GetPoint(type)), reward);
        MainName.Color = Theme.Ivory;
        UserIcon.Show(dto.icon);
        kyokuText.Text = NumberText.WithUnit(
            NumberText.Whole(dto.kyoku),
            Localization.GetText(CommonTexts.GamesUnit),
            words => $"<size=12>{words}</size>"
        );
    }

    public string GetPointText(OnlineRankingType type) => Dto is { } dto ? type.GetPointText(dto, out _) : "";
}
