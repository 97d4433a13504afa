using Korvessa.Client.App.Sprites;
using Korvessa.Protocol.Hub;
using Korvessa.Protocol.Online;
using Korvessa.Rules;

namespace Korvessa.Client.Online.Lobby.Guide;

/// <summary>A game type's grades: the points that lead to each, and what each place earns in it.</summary>
public sealed class OnlineHelpGradeDialog : Sheet
{
    /// <summary>Shown when the server has sent no grades. Its dan grades are not in force.</summary>
    private static readonly MstGradeDto[] DefaultGradeDto =
    [
        Grade(0, need: 3, 3, 2, 1, 0),
        Grade(1, need: 8, 3, 2, 1, 0),
        Grade(2, need: 15, 3, 2, 1, 0),
        Grade(3, need: 40, 3, 2, 1, 0),
        Grade(4, need: 60, 3, 2, 1, 0),
        Grade(5, need: 100, 3, 1, 0, 0),
        Grade(6, need: 125, 2, 1, 0, 0),
        Grade(7, need: 150, 2, 1, 0, -1),
        Grade(8, need: 200, 2, 1, 0, -1),
        .. Enumerable.Range(9, SpriteManager.GradeCount - 9).Select(id => Grade(id, need: 300, 2, 1, -1, -2)),
    ];

    public OnlineHelpGradeDialog(GameType gameType)
        : base(Caption.Format(GuideTexts.GradesOf, gameType.GetName()))
    {
        var state = OnlineHomeManager.OnlineJsonData?.Get(gameType);
        var grades = state?.mstGradeDtoList is { Count: > 0 } sent ? [.. sent.OfType<MstGradeDto>()] : DefaultGradeDto;
        var places = Define.PlayerCount(gameType == GameType.SanmaHanchan);

        // A grade's own need is what it takes to leave it.
        var rows = grades.Select(
            (grade, i) =>
                new OnlineHelpGradeNode(grade, i == 0 ? 0 : grades[i - 1].need, places, isOwn: grade.id == state?.grade)
        );
        Add(OnlineHelpGradeNode.Heading(places));
        var list = Add(Scroll(spacing: 4));
        list.Content.Padding = (Theme.Gutter, 0, Theme.Gutter, Theme.Gutter);
        list.Add([.. rows, new CaptionLabel(GuideTexts.GradesText, Theme.Muted) { Margin = 8 }]);
    }

    private static MstGradeDto Grade(int id, int need, int p1, int p2, int p3, int p4) =>
        new()
        {
            id = id,
            active = id < GradeName.FirstDan ? 1 : 0,
            need = need,
            p1 = p1,
            p2 = p2,
            p3 = p3,
            p4 = p4,
        };
}
