using System.Collections;
using Korvessa.Client.Online.Rankings;
using Korvessa.Client.Table.Results;
using Korvessa.Protocol.Tournament;

namespace Korvessa.Client.Online.Tournament;

/// <summary>
/// Goes with the final settlement of a tournament game: the player's place and points against the other players',
/// as the server worked them out. It fills once the settlement has finished coming in.
/// </summary>
public sealed class GetsureiKaiStatisticsManager : Node
{
    private readonly SeisanDialog? seisanDialog;
    private readonly Card root = new(10) { Padding = 16 };
    private readonly Label userRank = Figure();
    private readonly Label userPoint = Figure();
    private readonly Label otherUserRank = Figure();
    private readonly Label otherUserPoint = Figure();

    /// <param name="seisanDialog">The settlement whose entrance it waits for; none to fill at once.</param>
    public GetsureiKaiStatisticsManager(SeisanDialog? seisanDialog)
    {
        this.seisanDialog = seisanDialog;
        var figures = new Grid(columns: 3, spacing: 6)
        {
            new Node(),
            Heading(RankingTexts.AveragePlace),
            Heading(RankingTexts.AverageScore),
            Heading(TournamentTexts.You, Theme.Gold),
            userRank,
            userPoint,
            Heading(TournamentTexts.OtherPlayers),
            otherUserRank,
            otherUserPoint,
        };
        root.Add([new CaptionLabel(TournamentTexts.Result, Theme.Overline), figures]);
        Add(root);
    }

    /// <summary>The server's reply to the game's result, which the panel shows.</summary>
    public OneKyokuRankJson? Json { get; set; }

    public void SetInfo(OneKyokuRankJson json)
    {
        (userRank.Text, userPoint.Text) = (Rank(json.m_rank), Points(json.m_tensu));
        (otherUserRank.Text, otherUserPoint.Text) = (Rank(json.a_rank), Points(json.a_tensu));
    }

    protected override void OnEnabled()
    {
        if (Json is { } json)
            StartRoutine(EffectEndWait(json));
    }

    private IEnumerator EffectEndWait(OneKyokuRankJson json)
    {
        yield return Wait.Until(() => seisanDialog is null || seisanDialog.EffectEnd);
        SetInfo(json);
    }

    private static string Rank(float rank) =>
        RankingFormat.WithUnit(NumberText.TwoDecimals(rank), CommonTexts.PlaceUnit);

    private static string Points(float points) => RankingFormat.Points((long)MathF.Truncate(points));

    private static Label Figure() =>
        // A dash until the server's figures have come in.
        new("-", Theme.Score with { Size = 22 })
        {
            Align = Align.Center,
            IsMarkup = true,
            Wraps = false,
        };

    private static CaptionLabel Heading(Caption caption, Color? color = null) =>
        new(caption, Theme.Small with { Color = color ?? Theme.Mist }) { Align = Align.Center };
}
