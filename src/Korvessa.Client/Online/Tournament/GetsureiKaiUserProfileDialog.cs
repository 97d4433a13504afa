using System.Globalization;
using Korvessa.Client.App.Sprites;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Online.Rankings;
using Korvessa.Protocol.Rankings;
using Korvessa.Protocol.Tournament;
using static Korvessa.Protocol.Rankings.OnlineRankingType;
using static Korvessa.Protocol.Tournament.GetsureiKaiRankingJson;
using static Korvessa.Protocol.Tournament.UserGetsureiKaiJson;

namespace Korvessa.Client.Online.Tournament;

/// <summary>A player's figures in the monthly tournament, with their looks, rate and grade.</summary>
public sealed class GetsureiKaiUserProfileDialog : Dialog
{
    /// <summary>The ranking of each figure, in the order of the figures; none for a rate.</summary>
    public static readonly OnlineRankingType[] ProfileToTypeLink =
    [
        AverageRank,
        Taisen,
        AverageRentai,
        AverageTop,
        None,
        None,
        None,
        TotalTensu,
        Top,
        AverageTensu,
        AverageHora,
        Rensho,
        Mangan,
        Haneman,
        Baiman,
        Sanbaiman,
        Kazoeyakuman,
        Yakuman,
    ];

    private static readonly string[] Labels =
    [
        .. ProfileToTypeLink[..4].Select(type => type.NameKey()),
        RankingTexts.WinRate,
        RankingTexts.DealInRate,
        RankingTexts.RiichiRate,
        .. ProfileToTypeLink[7..].Select(type => type.NameKey()),
    ];

    private const string NoFigure = " - ";

    private readonly PlayerIcon userIcon = new(88);
    private readonly Label name = new("", Theme.Title) { Wraps = false };
    private readonly Image grade = new() { Width = 70, Height = 30 };
    private readonly Label rate = new("", Theme.Score with { Size = 20 });
    private readonly GetsureiKaiUserProfileNode[] nodeList = [.. Labels.Select(_ => new GetsureiKaiUserProfileNode())];
    private bool isUser;

    public GetsureiKaiUserProfileDialog()
        : base(TournamentTexts.Tournament)
    {
        (Card.Spacing, Card.Padding) = (12, 16);
        var player = new Column(6)
        {
            name,
            new Row(8) { grade, rate },
        };
        player.Grow = 1;
        var figures = new Grid(columns: 3, spacing: 6) { nodeList };
        Add(new Row(16) { userIcon, player });
        Add(new ScrollView(new Column(8) { new SectionHeading(RankingTexts.Record), figures }));
        Add(BackButton(CommonTexts.Close));
    }

    /// <summary>Fills the dialog with a player's tournament record.</summary>
    /// <param name="node">The ranking row that was clicked; none for the player's own record.</param>
    public void SetInfo(UserGetsureiKaiJson profile, RankingDto? node, bool isUser)
    {
        var totals = profile.userGetsureiKai ?? new();
        var row = node ?? new RankingDto { icon = SaveData.UserIcon };
        if (node is null)
            row.SetData(totals, SaveData.UserName);
        this.isUser = isUser;
        (name.Text, userIcon.Sprite) = (SaveData.NameCheck(row.name), SpriteManager.GetUserIconSprite(row.icon));
        FollowOwnLooks();
        grade.Sprite = SpriteManager.GetGradeSprite(Math.Max(0, profile.grade));
        rate.Text = profile.rate.ToString(CultureInfo.InvariantCulture);

        var active = new bool[Labels.Length];
        var texts = GetProfileFormatString(row, totals, active);
        foreach (var (i, figure) in nodeList.Index())
            figure.SetInfo(Labels[i], texts[i], active[i], ProfileToTypeLink[i]);
    }

    /// <summary>
    /// A record's eight summary figures: average place, games, top-two and first-place shares, win, deal-in and
    /// riichi rates, and the total score. A figure with nothing to divide by is a dash.
    /// </summary>
    public static string[] GetProfileFormatString(
        int totalRank,
        int totalKyoku,
        int totalTop,
        int totalSecond,
        int totalbattleCount,
        int totalHora,
        int totalHoju,
        int totalReach,
        int tensu
    )
    {
        var (place, percent) = (Unit(CommonTexts.PlaceUnit), RankingFormat.GetSizeText("％"));
        return
        [
            PerGame(totalRank, 1, place),
            totalKyoku < 1 ? NoFigure : Whole(totalKyoku) + Unit(CommonTexts.TimesUnit),
            PerGame(totalTop + totalSecond, 100, percent),
            PerGame(totalTop, 100, percent),
            PerHand(totalHora),
            PerHand(totalHoju),
            PerHand(totalReach),
            tensu == 0 ? NoFigure : Whole(tensu) + Unit(CommonTexts.PointsUnit),
        ];

        string PerGame(int value, float scale, string unit) =>
            totalKyoku < 1 ? NoFigure : TwoDecimals(scale * value / totalKyoku) + unit;

        string PerHand(int value) =>
            totalbattleCount < 1 ? NoFigure : TwoDecimals(100f * value / totalbattleCount) + percent;
    }

    /// <summary>The eighteen figures of a profile, from a ranking row and the player's totals.</summary>
    /// <param name="active">Receives whether each figure is above zero.</param>
    public static string[] GetProfileFormatString(RankingDto rd, TblUserGetsureiKaiDto uod, bool[] active)
    {
        var texts = new string[ProfileToTypeLink.Length];
        foreach (var (i, type) in ProfileToTypeLink.Index())
        {
            var (text, isActive) = i switch
            {
                4 => PerHand(uod.total_hora),
                5 => PerHand(uod.total_hoju),
                6 => PerHand(uod.total_reach),
                7 => (RankingFormat.Points(uod.total_tensu), uod.total_tensu > 0),
                _ => Ranked(type),
            };
            (texts[i], active[i]) = (text, isActive);
        }
        return texts;

        (string, bool) Ranked(OnlineRankingType type)
        {
            // Only the averages and the games fall back on the totals; the counts are the row's own.
            var point = rd.GetPoint(type, uod);
            return (type.GetText(point), point > 0);
        }

        (string, bool) PerHand(int count) => (GetPerText(uod.total_battle_count, count, out var isActive), isActive);
    }

    /// <summary>In how many of the hands played something happened; inactive without a hand.</summary>
    public static string GetPerText(int totalBattleCount, int value, out bool active)
    {
        active = totalBattleCount > 0 && value > 0;
        return RankingFormat.GetPerText(totalBattleCount, value);
    }

    protected override void OnUpdate() => FollowOwnLooks();

    private void FollowOwnLooks()
    {
        if (isUser)
            userIcon.Sprite = SpriteManager.GetUserIconSprite(SaveData.UserIcon);
    }

    private static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string TwoDecimals(float value) => value.ToString("0.00", Runtime.Culture);

    private static string Unit(string key) => RankingFormat.GetSizeText(Localization.GetText(key));
}
