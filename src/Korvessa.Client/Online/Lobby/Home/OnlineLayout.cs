/*
 * Shows one game type in the lobby and opens what belongs to it: grade help, room info, rankings,
 * the player's profile and the match itself. The constructor derives GameType from the mode and
 * builds the nodes without the player's values. LobbyView calls Refresh once the lobby's state is
 * loaded, which fills in grade, rate, room and best score, and OnUpdate keeps the price and the
 * remaining time current. Both leave the panel as it is while there is no state.
 */
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Sprites;
using Korvessa.Client.App.Startup;
using Korvessa.Client.Online;
using Korvessa.Client.Online.Hub;
using Korvessa.Client.Online.Lobby.Guide;
using Korvessa.Client.Online.Lobby.Matching;
using Korvessa.Client.Online.Rankings;
using Korvessa.Protocol.Online;
using Korvessa.Rules;

namespace Korvessa.Client.Online.Lobby.Home;

/// <summary>One game type's panel: the player's grade and rate, their room and its price, and the month's ranking.</summary>
public sealed class OnlineLayout : Column
{
    private static readonly TextStyle Note = Theme.Small with { Color = Theme.Ivory.WithAlpha(0.72f) };

    private readonly Image grade = new() { Width = 84, Height = 36 };
    private readonly RateLabel rate = new(20);
    private readonly Image taku = new() { Width = 164, Height = 60 };
    private readonly PlayButton play;
    private readonly Label ranking = new("", Note) { Wraps = false };
    private readonly Label maxTensu = new("", Note) { Wraps = false };

    internal OnlineLayout(OnlineHomeManager lobby, Room.GameMode mode)
        : base(spacing: 6)
    {
        // Set first, since the colours and the name below depend on it.
        GameType = Room.ConvertGameType(mode);
        // Any type other than Tonpu and Hanchan takes the sanma cloth and note.
        var (cloth, about) = GameType switch
        {
            GameType.Tonpu => (Color.Hex(0x6B2A33), LobbyTexts.TonpuNote),
            GameType.Hanchan => (Color.Hex(0x27427A), LobbyTexts.HanchanNote),
            _ => (Color.Hex(0x186355), LobbyTexts.SanmaNote),
        };
        Background = new Box(cloth, 14)
        {
            FillBelow = Color.Lerp(cloth, Theme.Night, 0.72f),
            Stroke = Color.Lerp(cloth, Theme.Ivory, 0.18f),
        };
        Padding = (6, 6, 6, 4);

        var name = new Column { Grow = 1, Margin = (8, 0) };
        name.Add([
            new Label(GameType.GetName(), new TextStyle(21, Theme.Ivory, FontFace.SerifBold)) { Wraps = false },
            new CaptionLabel(about, Note) { Wraps = false },
        ]);
        var standing = Link(() => new OnlineHelpGradeDialog(GameType).Open(), grade, rate);
        var rooms = new Control(() => new MatchingInfoDialog(GameType).Open()) { taku };
        rooms.Add(Glyphs.Info.Show(14)).Anchor = Anchor.TopRight;
        // The last child is the info glyph added just above.
        rooms.Children[^1].Margin = 5;
        play = new PlayButton(() => lobby.OnlinePlay(mode)) { Grow = 1 };
        var entry = new Row(10) { rooms, play };
        entry.Margin = (8, 0);
        var rankings = Link(
            () => lobby.RankingTypes.Open(GameType),
            Glyphs.Trophy.Show(20, Theme.Gold),
            Words(LobbyTexts.Rankings, ranking)
        );
        var profile = Link(
            () => lobby.Rankings.OpenOwnProfile(GameType),
            Glyphs.Chart.Show(20, Theme.Gold),
            Words(LobbyTexts.Profile, maxTensu)
        );
        rankings.Grow = 1;
        Add([new Row { name, standing }, entry, new Row { rankings, profile }]);
    }

    public GameType GameType { get; }

    /// <summary>
    /// Looked up on each read, so a state that has been loaded again is picked up without being
    /// passed in.
    /// </summary>
    private OnlineJsonData? State => OnlineHomeManager.OnlineJsonData?.Get(GameType);

    internal void Refresh()
    {
        if (State is not { } state)
            return;
        grade.Sprite = SpriteManager.GetGradeSprite(state.grade);
        rate.Show(GameType, state.rate);
        // Without a room the previous table picture stays, while EntryCost.Of gives null and an
        // unlocked play button shows a dash.
        if (OnlineHomeManager.GetNowRoom(GameType) is { } room)
            taku.Sprite = SpriteManager.GetTakuImageSprite(room.name, color: false);

        var best = ClientHost.Running.Services.Get<IBestScores>().BestScore(GameType);
        maxTensu.Text = Localization.Format(LobbyTexts.BestScore, NumberText.Points(best));
        // A best score of 0 means no record, so the line is hidden rather than showing zero
        // points.
        maxTensu.Active = best > 0;
        // Fills in the price and the time at once instead of leaving them until the next update.
        OnUpdate();
    }

    // The cost follows the clock too, since a free-play ticket may run out.
    protected override void OnUpdate()
    {
        if (State is not { } state)
            return;
        // An eventId of 0 or less locks the button whatever the price, and 1 or more leaves it
        // open.
        play.Show(EntryCost.Of(GameType), isLocked: state.eventId < 1);
        var timeLeft = Localization.Format(LobbyTexts.TimeLeft, MainManager.GetRestTimeString(state.GetRestTime()));
        ranking.Text = $"{Localization.Format(LobbyTexts.Featured, state.pt.GetName())} · {timeLeft}";
    }

    private static Control Link(Action onClick, params Node[] face)
    {
        var link = new Control(onClick)
        {
            Style = Theme.Quiet,
            MinHeight = Theme.Target,
            Padding = (8, 0),
        };
        link.Add(new Row(8) { face });
        return link;
    }

    private static Column Words(Caption caption, Label note)
    {
        // The note is the caller's own label, so later changes to its Text show here.
        var words = new Column(-2) { new CaptionLabel(caption, Theme.Strong with { Size = 14 }), note };
        words.Justify = Align.Center;
        return words;
    }
}
