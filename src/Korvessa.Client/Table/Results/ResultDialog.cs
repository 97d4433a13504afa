using Korvessa.Client.App.Sounds;
using Korvessa.Client.App.Sprites;
using Korvessa.Rules;
using Korvessa.Rules.Match;
using Korvessa.Rules.Scoring;

namespace Korvessa.Client.Table.Results;

/// <summary>One winner's result: the hand and its yaku, or on a second page its fu, over what it comes to.</summary>
public sealed class ResultDialog : StagedDialog
{
    private static readonly Box YakumanFace = new(Color.Hex(0x4A1A1C), 18)
    {
        FillBelow = Color.Hex(0x1C1220),
        Stroke = Theme.GoldLight,
        StrokeWidth = 2,
        Shadow = new Shadow(Theme.Gold.WithAlpha(0.55f), 12),
    };

    private readonly WinLines lines;
    private readonly Node pages = new() { Grow = 1 };
    private readonly Node handPage;
    private readonly Node fuPage;
    private readonly Button pageButton;
    private readonly ButtonRow buttons;

    /// <param name="next">Run when the player has read it and the dialog has closed.</param>
    public ResultDialog(ResultContext context, HandResult result, Win win, Action next)
    {
        var isYakumanClass = win.Tensu.ManganType >= ManganType.KazoeYakuman;
        lines = new WinLines(win, context.Table.Honba);
        var hand = new ResultMentsuDialog(context.Table, win);
        var yaku = new YakuList(lines);
        var totals = new WinTotals(win, lines, result, context.Table.Honba);
        handPage = pages.Add(new Column(8) { hand, yaku });
        fuPage = pages.Add(new ResultFuInfoDialog(win.Tensu) { Active = false });
        pageButton = new Button(ResultTexts.ShowFu, ChengeInfo) { Grow = 3 };
        buttons = new ButtonRow { pageButton };
        buttons.Add(MainButton(CommonTexts.Next, next)).Grow = 5;

        var sharing = context.Mode == ResultMode.Replay ? context.Share?.Invoke(this) : null;
        Add([Header(context, result, win), pages, totals, sharing, buttons]);
        if (isYakumanClass)
            Card.Background = YakumanFace;

        hand.LineUp(Entrance.Pause(Theme.EaseSeconds / 2));
        yaku.Land(Entrance.Pause(0.3f));
        totals.Strike(Entrance, shaken: Card, isYakumanClass && win.Seat == context.UserIndex ? Celebrate : () => { });
    }

    /// <summary>The yaku, the limit if there is one, and the points.</summary>
    public string GetShareText() => lines.ShareText;

    /// <summary>Shows the whole result without its buttons, for a picture; or brings the buttons back.</summary>
    public void Pose(bool isPosed)
    {
        Entrance.Skip();
        buttons.Active = !isPosed;
    }

    /// <summary>Turns to the other page.</summary>
    public void ChengeInfo()
    {
        Entrance.Skip();

        // The card keeps its size, so that the button stays under the pointer.
        (pages.Height, pages.Grow) = (pages.Size.Y, 0);
        (handPage.Active, fuPage.Active) = (fuPage.Active, handPage.Active);
        pageButton.Caption = handPage.Active ? ResultTexts.ShowFu : ResultTexts.ShowHand;
    }

    private static Row Header(ResultContext context, HandResult result, Win win)
    {
        var (player, fan) = (context.Players[win.Seat], context.Table.Seats[win.Seat].Fan);
        var name = new Row(8) { player.NameLabel() };
        if (context.IsOnline && player.Grade >= 0)
            name.Add(SeatBadges.Grade(player.Grade, height: 22));

        var place = $"{context.HandName} · {fan.GetNameGlobal()}";
        if (result.Wins.Count > 1)
        {
            var number = result.Wins.TakeWhile(other => other != win).Count() + 1;
            place += $" · {Localization.Format(ResultTexts.WinnerOf, number, result.Wins.Count)}";
        }

        var who = new Column
        {
            name,
            new Label(place, Theme.Muted) { Wraps = false },
        };
        (who.Grow, who.Justify) = (1, Align.Center);
        var call = win.AgariType == AgariType.Tsumo ? ArtTexts.Tsumo : ArtTexts.Ron;
        var header = new Row(10) { SeatBadges.Wind(fan, 40), who, new CaptionLabel(call, Theme.Display) };
        (header.Height, header.Padding) = (46, (4, 0));
        return header;
    }

    private void Celebrate()
    {
        SoundManager.PlaySe(Sound.Name.start);
        AddPart(new GoldShower(flakeCount: 220)).EffectStart();
    }
}
