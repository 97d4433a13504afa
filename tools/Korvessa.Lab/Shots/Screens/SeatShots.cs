/*
 * Stages the moments at which the user at the table must decide something, plus the assists, the
 * strip and the time gauge. A shot picks a hand and a row of draws in tile notation; Seat builds a
 * StagedSeat from them and plays on, and the returned seat takes chained presses, discards and
 * pointing. The draws are used in turn order, so their positions decide who gets which tile.
 * NineTerminals and Gauge build their StagedSeat themselves, for a changed rule and a recording
 * link.
 */
using Korvessa.Client.App.Sprites;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Table.Controls;
using Korvessa.Protocol.Hub;
using Korvessa.Rules.Match;
using Korvessa.Rules.Settings;

namespace Korvessa.Lab.Shots.Screens;

/// <summary>Every question that the user can be asked, and the controls around them.</summary>
internal sealed class SeatShots : IShotSet
{
    /// <summary>
    /// Thirteen tiles, one short of a win: 123m, 456p and 789s are complete, 44s is the pair, and
    /// 23s waits on 1s or 4s. A drawn 1z therefore leaves the hand ready.
    /// </summary>
    private const string Ready = "123m456p789s2344s";
    private const string Scattered = "147m2358p369s157z";

    /// <summary>
    /// The tiles must really lead to the question. In "seat-furiten", 23s beside the 55s pair waits
    /// on 1s and 4s, and the shot points at discarding the drawn 4s.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new("seat-discard", Discard),
            new("seat-riichi-offer", game => Seat(game, Ready, "1z")),
            new("seat-riichi", game => Seat(game, Ready, "5s").Press(ArtTexts.Reach).Point("2s")),
            new("seat-tsumo", game => Seat(game, "1111m23m456p789s5z", "5z")),
            new("seat-ron", game => Seat(game, "123m456p23s55z777z", "9m 8m 4s").Discard("9m")),
            new("seat-calls", game => Calls(game)),
            new("seat-calls-folded", game => game.Click(Calls(game).Controls.Hider.HideButton)),
            new("seat-meld-choice", game => Calls(game).Press(ArtTexts.Chi)),
            new("seat-added-kan", AddedKan),
            new("seat-both-kans", BothKans),
            new("seat-nine-terminals", NineTerminals),
            new("seat-waits-thirteen", game => Seat(game, "19m19p19s1234567z", "5p").Point("5p")),
            new("seat-furiten", game => Seat(game, "123m456p789s2355s", "4s").Point("4s")),
            new("seat-assists", Assists),
            new("seat-strip", Strip),
            new("seat-gauge", game => Gauge(game, reserve: 13)),
            new("seat-gauge-short", game => Gauge(game, reserve: 2.5f, thenReserve: 4)),
            new("seat-stop", game => Seat(game, Ready, "1z").Controls.AskAgariDome(1, _ => { })),
        ];

    private static StagedSeat Seat(ScriptedGame game, string hand, string draws) =>
        new StagedSeat(game, hand, draws).PlayOn();

    private static void Discard(ScriptedGame game)
    {
        // Turned on before the seat is built, so the table is set up with it.
        SaveData.ShantenDisplay = true;
        Seat(game, Scattered, "6z").Point("8p");
    }

    /// <summary>
    /// The user draws 9s and discards it; 4p is the fourth draw and falls to the seat just before
    /// the user, the one seat whose discard may be taken for a run. With 23444056p in hand, a
    /// triplet and a kan are possible too.
    /// </summary>
    private static StagedSeat Calls(ScriptedGame game) => Seat(game, "19m23444056p157z", "9s 8s 7s 4p").Discard("9s");

    /// <summary>
    /// The second draw, 5z, is claimed with the 55z in hand. After the 1z discard three other seats
    /// draw 8s, 7p and 6p, and the user then draws the last 5z, which can be added to the triplet.
    /// </summary>
    private static void AddedKan(ScriptedGame game) =>
        Seat(game, "111m258p369s1255z", "9p 5z 8s 7p 6p 5z").Discard("9p").Press(ArtTexts.Pon).Discard("1z");

    /// <summary>
    /// The four 1m allow a kan from the first turn, so that question is passed first. The later 5z
    /// then makes an added kan possible beside it.
    /// </summary>
    private static void BothKans(ScriptedGame game) =>
        Seat(game, "1111m258p369s155z", "9p 5z 8s 7s 6p 5z")
            .Press(ControlTexts.Pass)
            .Discard("9p")
            .Press(ArtTexts.Pon)
            .Discard("1z")
            .Point("5z");

    private static void NineTerminals(ScriptedGame game)
    {
        var match = MatchState.Start(StagedTable.Rules.With(SettingType.Ryukyoku_KyushuKyuhai, true));
        // Eleven different terminals and honours, above the nine that the rule asks for; 2m and 3s
        // fill the hand.
        var wall = StagedTable.Wall().Hand(0, "129m19p139s12345z").Draws("7p");
        new StagedSeat(game, new StagedTable(game, match, wall.Build())).PlayOn();
    }

    private static void Assists(ScriptedGame game)
    {
        var table = Seat(game, Ready, "1z").Press(ControlTexts.AutoAgari);
        game.Do(table.Controls.Assists.Change);
    }

    private static void Strip(ScriptedGame game)
    {
        var table = Seat(game, Ready, "5s");
        table.ShowStrip();
        table.Press(ArtTexts.Reach);
    }

    /// <param name="thenReserve">The server adds reserve time once the turn has begun, and the time then runs short.</param>
    private static void Gauge(ScriptedGame game, float reserve, float? thenReserve = null)
    {
        var table = new StagedSeat(game, Ready, "1z", new RecordingSeatLink()).PlayOn();
        var status = new GameStatus
        {
            isMyTurn = true,
            onePlayLifeTime = 3,
            reserveLifeTime = reserve,
        };
        game.Do(() => table.User.SetHaveTime(status, usedTime: 0));
        // Without a second reserve the first state of the gauge is the picture.
        if (thenReserve is not { } more)
            return;
        game.RunFor(1);
        status.reserveLifeTime = more;
        // The same status object is sent again with the new reserve; usedTime 1 matches the second
        // just run.
        game.Do(() => table.User.SetHaveTime(status, usedTime: 1));
        game.RunFor(0.6f);
    }
}
