using System.Globalization;
using Korvessa.Client.App.Sprites;
using Korvessa.Client.Game;
using Korvessa.Client.Online.Rankings;
using Korvessa.Protocol.Records;
using Korvessa.Rules;
using Korvessa.Rules.Records;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Yaku;

namespace Korvessa.Client.Records.Tv;

/// <summary>One hand of the record TV: which hand it was, how the player stood, and how long ago it was played.</summary>
public sealed class PaifuTvNode : Control
{
    /// <summary>What each limit is called, in the order in which a description is searched for it.</summary>
    private static readonly (string Key, string Sprite)[] Limits =
    [
        (ScoreTexts.KazoeYakuman, "kazoeyakuman"),
        (ScoreTexts.DoubleYakuman, "daburuyakuman"),
        (ScoreTexts.Yakuman, "yakuman"),
        (ScoreTexts.SanBaiMan, "sanbaiman"),
        (ScoreTexts.Haneman, "haneman"),
        (ScoreTexts.BaiMan, "baiman"),
        (ScoreTexts.Mangan, "mangan"),
    ];

    private const string Separator = " · ";

    private static readonly ButtonStyle Face = new(Theme.Panel, Theme.Panel, Theme.Line, Theme.Ivory) { Radius = 12 };

    private readonly Image yakumanTypeImage = new() { Width = 96, Height = 34 };

    /// <summary>
    /// The height of a yaku name: a line at its full size, or two once it has shrunk to 16. A longer name goes on
    /// shrinking in two lines rather than run past its column into the hand beside it.
    /// </summary>
    private const float YakuNameHeight = 40;

    private readonly Label yakuInfo = new("", Theme.Title with { Size = 20 }) { MaxHeight = YakuNameHeight };
    private readonly Label yakuYomiInfo = new("", Theme.Small);
    private readonly Label kyokuInfo = new("", Theme.Strong) { IsMarkup = true };
    private readonly Label pointInfo = new("", Theme.Score with { Size = 16 }) { IsMarkup = true };
    private readonly Label timeInfo = new("", Theme.Small) { Align = Align.End, Wraps = false };
    private readonly CaptionLabel cover = new(TvTexts.Seen, Theme.Small with { Color = Theme.Mist });
    private readonly CaptionLabel shareFlagObje = new(TvTexts.Shareable, Theme.Small with { Color = Theme.Gold });
    private readonly Column yakuRoot;

    /// <summary>The opacity that the row's state gives it, when it is not clear.</summary>
    private float shownAlpha = 1;

    public PaifuTvNode()
    {
        (MinHeight, Margin, Padding, Style) = (72, (12, 0, 12, 8), (12, 8), Face);
        yakuRoot = new Column(0) { Width = 120, Justify = Align.Center };
        yakuRoot.Add([yakuInfo, yakuYomiInfo]);
        var hand = new Column(2) { Grow = 1, Justify = Align.Center };
        hand.Add([kyokuInfo, pointInfo]);
        var side = new Column(2) { Width = 92, Justify = Align.Center };
        side.Add([timeInfo, cover, shareFlagObje]);
        (cover.Align, shareFlagObje.Align) = (Align.End, Align.End);
        Add(new Row(10) { yakumanTypeImage, yakuRoot, hand, side });
        Clicked += () => Selected?.Invoke(this);
    }

    public event Action<PaifuTvNode>? Selected;

    /// <summary>The hand to replay.</summary>
    public ReproductionKyokuData? Data { get; private set; }

    /// <summary>The record's number on the server.</summary>
    public int Id { get; private set; }

    /// <summary>The preference key that marks the record as seen, without the tab.</summary>
    public string SavePrefs { get; private set; } = "";

    /// <summary>The player's seat in the hand: 0 for a featured one.</summary>
    public int UserIndex { get; private set; }

    public bool ShareActive => shareFlagObje.Active;

    /// <summary>
    /// Whether the row keeps its place in the list without being seen or pressed, as while its pictures are painted.
    /// </summary>
    public bool IsClear
    {
        get;
        set
        {
            field = value;
            (Alpha, IgnoresPointer) = (value ? 0 : shownAlpha, value);
        }
    }

    /// <summary>The yaku that the row is listed under, and how its name is read: empty outside the yaku list.</summary>
    public (string Name, string Reading) Yaku => (yakuInfo.Text, yakuYomiInfo.Text);

    /// <summary>The hand, and how the player stood in it, as the row shows them.</summary>
    public string Hand => string.Join("\n", new[] { kyokuInfo.Text, pointInfo.Text }.Where(text => text.Length > 0));

    /// <summary>How long ago the hand was played.</summary>
    public string Age => timeInfo.Text;

    /// <summary>The limit's word plate; null when the row shows none.</summary>
    public Sprite? Badge => yakumanTypeImage.Active ? yakumanTypeImage.Sprite : null;

    public bool SetUpPicUp(PaifuPicUpDto row, ReproductionKyokuData record, bool seen, TvTabType tab, int index)
    {
        Keep(record, row.id, row.SavePrefs);
        SetData(record, userInfo: true, userIndex: 0, containBattleType: false);
        TimeSet(row.InsertDatetime);
        (UserIndex, shareFlagObje.Active, cover.Active) = (0, false, seen);

        // A reused row must not keep the badge of the hand that it showed before.
        (yakumanTypeImage.Sprite, yakumanTypeImage.Active, yakuRoot.Active) = (null, false, false);
        if (tab == TvTabType.highPoint)
        {
            if (LimitOf(row.description ?? "") is { } sprite)
                (yakumanTypeImage.Sprite, yakumanTypeImage.Active) = (SpriteManager.GetText(sprite), true);
            return true;
        }

        if (string.IsNullOrEmpty(row.filterYaku))
            return true;
        switch ((YakuName)index)
        {
            case YakuName.Jikaze or YakuName.Renpu:
                return false;
            case YakuName.Bakaze:
                (yakuInfo.Text, yakuYomiInfo.Text) = (record.ba.GetName(), record.ba.GetNameKana());
                break;
            case var yaku:
                (yakuInfo.Text, yakuYomiInfo.Text) = (yaku.GetName(), yaku.GetNameKana());
                break;
        }
        yakuRoot.Active = true;
        return true;
    }

    /// <param name="userId">The player's user number, by which the hand names the player's seat.</param>
    public bool SetUpOnline(PaifuDto row, ReproductionKyokuData record, bool seen, int userId)
    {
        Keep(record, row.id, row.SavePrefs);
        (yakumanTypeImage.Active, yakuRoot.Active, cover.Active) = (false, false, seen);
        if (string.IsNullOrEmpty(row.userInfo))
            return false;

        var user = userId.ToString(CultureInfo.InvariantCulture);
        shareFlagObje.Active =
            row.description is { Length: > 0 } description
            && description != "description"
            && description.Split(',').Any(part => part.Split('_')[0] == user);
        var seat = Array.FindIndex(row.userInfo.Split(','), entry => entry.Split('^') is [var id, "6"] && id == user);
        if (seat < 0)
            return false;
        UserIndex = seat;
        SetData(record, userInfo: true, seat, containBattleType: true);
        TimeSet(row.InsertDatetime);
        return true;
    }

    /// <summary>
    /// Lays out, away from any list, a row of the kinds of text that rows show, so that the code that measures them is
    /// compiled before a list comes: compiling it cost the frame of the first row about 2 ms, and the screen does this in
    /// the frame that builds it, which its cover hides.
    /// </summary>
    public static void Rehearse()
    {
        var row = new PaifuTvNode();
        row.kyokuInfo.Text = Fan.Ton.GetKyokuName(1, 1) + Separator + Standing(1);
        row.pointInfo.Text = Localization.Format(TvTexts.Behind, Points(1000));
        row.TimeSet(Runtime.Calendar.GetLocalNow().DateTime);
        _ = row.Measure(new Vector2(Runtime.Display.Size.Width, float.PositiveInfinity));
    }

    /// <summary>
    /// The player's placing in the hand at its deal: more points first, and between equal points the seat that comes
    /// first counting from the first dealer. -1 when the seat is not at the table.
    /// </summary>
    public static int GetPaifuUserRank(ReproductionKyokuData record, List<PaifuUser> list, int userIndex)
    {
        var seats = record.playerPoint.Length;
        if (userIndex < 0 || userIndex >= seats)
            return -1;
        var chicha = (record.startUserBa + record.kyoku - 1) % seats;
        for (var seat = 0; seat < seats; seat++)
            list.Add(new PaifuUser(record.playerPoint[seat], (Fan)((chicha + seat) % seats)));
        var user = list[userIndex];
        list.Sort(SortByPaifuUser);
        return list.IndexOf(user);
    }

    private static int SortByPaifuUser(PaifuUser a, PaifuUser b) =>
        a.point != b.point ? b.point.CompareTo(a.point) : a.chicha.CompareTo(b.chicha);

    protected override void ShowState()
    {
        base.ShowState();
        (shownAlpha, Alpha) = (Alpha, IsClear ? 0 : Alpha);
    }

    /// <summary>Takes the row's hand. A reused row keeps nothing of the yaku that it showed before.</summary>
    private void Keep(ReproductionKyokuData record, int id, string savePrefs)
    {
        (Data, Id, SavePrefs) = (record, id, savePrefs);
        (yakuInfo.Text, yakuYomiInfo.Text) = ("", "");
    }

    private void SetData(ReproductionKyokuData record, bool userInfo, int userIndex, bool containBattleType)
    {
        var rules = record.Rules;
        var gameType =
            rules.IsSanma ? GameType.SanmaHanchan
            : rules.IsTonpu ? GameType.Tonpu
            : GameType.Hanchan;
        var label =
            (containBattleType ? gameType.GetName() + Separator : "")
            + record.ba.GetKyokuName(record.kyoku, record.honba);
        pointInfo.Text = "";
        if (userInfo)
        {
            var ranked = new List<PaifuUser>();
            var rank = GetPaifuUserRank(record, ranked, userIndex);
            // Where every seat has the same points, as at the first deal of a match, nobody leads.
            if (ranked.TrueForAll(user => user.point == ranked[0].point))
                rank = -1;
            if (rank >= 0)
                label += Separator + Standing(rank);
            pointInfo.Text = rank switch
            {
                < 0 => "",
                0 when ranked.Count > 1 => Localization.Format(TvTexts.Ahead, Lead(ranked[0].point - ranked[1].point)),
                0 => "",
                _ => Localization.Format(TvTexts.Behind, Points(ranked[0].point - record.playerPoint[userIndex])),
            };
        }
        // An empty line would still take its height, and push the hand above the middle of the row.
        pointInfo.Active = pointInfo.Text.Length > 0;
        kyokuInfo.Text = label;
    }

    /// <summary>The name of the limit that a description names, in the order of <see cref="Limits"/>, if any.</summary>
    private static string? LimitOf(string description)
    {
        // A plain loop: a search through the list of pairs was compiled in the frame of the first row.
        foreach (var (key, sprite) in Limits)
        {
            if (description.Contains(Localization.GetText(key), StringComparison.Ordinal))
                return sprite;
        }

        return null;
    }

    /// <param name="rank">The player's placing, from 0.</param>
    private static string Standing(int rank) =>
        Localization.Format(TvTexts.Figure, RankingFormat.GetRankString(rank + 1));

    /// <summary>Even at the top, as on the first deal of a match, is no lead.</summary>
    private static string Lead(int points) => points > 0 ? "+" + Points(points) : "±0";

    private static string Points(int points) => NumberText.Whole(points);

    private void TimeSet(DateTime time)
    {
        var elapsed = Runtime.Calendar.GetLocalNow().DateTime - time;
        timeInfo.Text = elapsed switch
        {
            { TotalDays: >= 1 } => Localization.Format(TvTexts.DaysAgo, (int)elapsed.TotalDays),
            { TotalHours: >= 1 } => Localization.Format(TvTexts.HoursAgo, (int)elapsed.TotalHours),
            { TotalMinutes: >= 1 } => Localization.Format(TvTexts.MinutesAgo, (int)elapsed.TotalMinutes),
            _ => Localization.Format(TvTexts.SecondsAgo, Math.Max(0, (int)elapsed.TotalSeconds)),
        };
    }

    /// <summary>A seat's points, and its place in the order of seats from the first dealer.</summary>
    public sealed record PaifuUser(int point, Fan chicha);
}
