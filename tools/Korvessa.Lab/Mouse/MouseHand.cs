using System.Collections;
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Sprites;
using Korvessa.Client.App.Title;
using Korvessa.Client.Debug;
using Korvessa.Client.Game;
using Korvessa.Client.Game.Resuming;
using Korvessa.Client.Table;
using Korvessa.Client.Table.Controls;
using Korvessa.Client.Table.Results;
using Korvessa.Engine.Hosting;
using Korvessa.Rules.Match;
using Korvessa.Rules.Tiles;
using Korvessa.Testing.Tiles;

namespace Korvessa.Lab.Mouse;

/// <summary>What the user did in a hand, the points with which the next began, and what was heard meanwhile.</summary>
internal sealed record MouseReport(string Moves, string Melds, int Points, int Clicks, SoundReport? Sound = null);

/// <summary>
/// One staged hand, up to the next deal: a riichi taken back, a chi with the red five, and a win by the assists.
/// The computers hold nothing that they could call with.
/// </summary>
internal sealed class MouseHand(RealMouse mouse) : Behaviour
{
    private const string Scattered = "147m147s123456z9p";
    private const int LeftSeat = 3;

    public MouseReport? Report { get; private set; }

    private static MahjongManager? Director => Stage.Root.FindAll<MahjongManager>().LastOrDefault();

    protected override void OnCreated()
    {
        var wall = StagedTable.Wall().Hand(0, "123m0567p789s777z").Hand(1, Scattered).Hand(2, Scattered);
        wall.Hand(LeftSeat, Scattered).Draws("9m 1p1p4p 2p2p2p 9s 3p3p3p 5p").Dora("1z");
        var record = MatchState.Start(StagedTable.Rules).CreateRecord(wall.Build());
        ClientHost
            .Running.Services.Get<IOfflineMatches>()
            .Read(new RestartHalfwayData(record.GetStringFormat()).ConvertStrings())!
            .SetUp();
        SceneChange.FadeIn(SceneName.Game);
        MahjongDebugManager.DaHaiSelectForceTargetID = LeftSeat;
        MahjongDebugManager.DaHaiSelectForceDebugID = Notation.Id("4p");
        StartRoutine(Play());
    }

    private IEnumerator Play()
    {
        // The left seat's discard is forced, which only the debug mode does. It is switched on once the hand has
        // started, so that the table has no debug panel to cover what the mouse clicks.
        yield return RealMouse.Await(() => Director is { HasStarted: true }, "the deal");
        MahjongDebugManager.DebugMode = true;
        yield return mouse.ClickText(ArtTexts.Reach);
        var table = Director!.Hand.Table;
        yield return mouse.ClickText(ControlTexts.ReachCancel);
        yield return Discard("9m");

        yield return mouse.ClickText(ArtTexts.Chi);
        yield return mouse.Click(RedFiveOnACard, "the chi with the red five");
        yield return mouse.ClickText(CommonTexts.Confirm);
        yield return AwaitTurn();
        yield return mouse.ClickText(ControlTexts.AutoAgari);
        yield return mouse.ClickText(ControlTexts.NoCalls);
        yield return mouse.ClickText(ControlTexts.AutoTsumogiri);
        yield return Discard("7p");

        yield return mouse.ClickText(CommonTexts.Next);
        yield return mouse.ClickText(ResultTexts.NextHand);
        yield return RealMouse.Await(
            () => Director is { HasStarted: true } next && next.Hand.Table != table,
            "the next hand"
        );

        var moves = table.Record.recordReproductionList.Where(action =>
            action is { playerIndex: 0, actionType: not NakiType.Tsumo and not NakiType.AfterNakiPass }
        );
        Report = new MouseReport(
            string.Join(' ', moves.Select(move => move.actionType)),
            HaiNotation.Print(HaiUtility.Sort(table.Seats[0].Melds.SelectMany(meld => meld.HaiList))),
            Director!.Hand.Table.Seats[0].Point,
            mouse.Clicks
        );
        Runtime.Quit();
    }

    private static Node? RedFiveOnACard() =>
        Director!.User.Player.Controls.MeldChoice.FindAll<Hai2D>().Find(tile => tile.Hai!.IsAka);

    private static IEnumerator AwaitTurn() =>
        RealMouse.Await(
            () => Director!.User.Player.Question is { Discards.Count: > 0, IsReachDeclared: false },
            "the turn"
        );

    /// <summary>A stalled machine can stretch a double click beyond its second, so a few are allowed.</summary>
    private IEnumerator Discard(string tile)
    {
        yield return AwaitTurn();
        var user = Director!.User.Player;
        var question = user.Question!;
        var view = Director.View.Hand.Find(question.Discards.Last(hai => hai.ToString() == tile));
        for (var tries = 0; tries < 3 && user.Question == question; tries++)
            yield return mouse.Click(() => view, tile, times: 2);
    }
}
