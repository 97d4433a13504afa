/*
 * Stages the moments when the table plays an effect and leaves each one running, so that the
 * picture catches it partway. A shot is only a name and a delegate; nothing is staged until
 * ShotsCommand runs the delegate on a fresh game, lets SettleSeconds pass and captures. Before
 * sets up an unplayed hand, Amid one played down by TableShots.Played, and Call and Win play on to
 * a real event and hand its data to the view. The helpers that depend on SaveData.GameEffect set
 * it before they build the table.
 */
using Korvessa.Client.App.Storage;
using Korvessa.Client.Table;
using Korvessa.Rules.Match;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Tiles;

namespace Korvessa.Lab.Shots.Screens;

/// <summary>The banners, calls and wins, each at its height.</summary>
internal sealed class TableEffectShots : IShotSet
{
    /// <summary>
    /// Thirteen tiles that lack one: 23s waits on 1s or 4s, which is why the draws that go with
    /// this hand end in 1s.
    /// </summary>
    private const string Plain = "123m456p789s23s55z";
    /// <summary>
    /// Thirteen tiles of one suit that any tile from 1s to 9s completes; the shot draws 5s.
    /// </summary>
    private const string Flush = "1112345678999s";

    public IEnumerable<Shot> Shots =>
        [
            new("effect-start", game => Before(game, view => view.PlayStart())),
            new("effect-waiting", game => Before(game, view => view.PlayMatchingWaitStart())),
            Call("chi", NakiType.Chi, seat: 0),
            Call("pon", NakiType.Pon, seat: 3),
            new(
                "effect-kan",
                game => Amid(game, true, view => view.Call(2, Kantsu.Find(HaiNotation.Parse("1111z"))[0]))
            )
            {
                // Shorter than the default of 0.6 s, because the effect is to be caught while it
                // still runs.
                SettleSeconds = 0.35f,
            },
            new("effect-added-kan", AddedKan) { SettleSeconds = 0.35f },
            new("effect-riichi-plain", game => Amid(game, false, view => view.Reach(1))),
            new("effect-abort", game => Amid(game, true, view => view.Abort(2, RyukyokuType.KyushuKyuhai))),
            new("effect-notices", game => Amid(game, true, Notices)),
            Win("ron-plain", Plain, "1z 9m 2z 3z 4z 8m 1s", effects: false),
            Win("ron", Plain, "1z 9m 2z 3z 4z 8m 1s"),
            Win("tsumo-lucky", Plain, "1z 9m 2z 3z 4z 1s"),
            Win("ron-baiman", "1223344567899s", "1z 9m 2z 3z 4z 8m 9s", seconds: 1.3f),
            Win("tsumo-yakuman", Flush, "1z 9m 2z 3z 4z 5s", seconds: 1.3f),
        ];

    private static void Before(ScriptedGame game, Action<TableView> play)
    {
        // Only the match state is advanced. No PlayTo follows, so the start effects play over a
        // hand in which nothing has happened yet.
        var match = MatchState.Start(StagedTable.Rules) with { Kyoku = 3, Honba = 2, StartUserBa = 2 };
        var table = new StagedTable(game, match, StagedTable.Wall().Build());
        game.Do(() => play(table.View));
    }

    private static void Amid(ScriptedGame game, bool effects, Action<TableView> play)
    {
        SaveData.GameEffect = effects;
        var table = TableShots.Played(game, StagedTable.Rules, seed: 3, tilesLeft: 36);
        // A second passes first, so that movement left over from the played hand does not mix with
        // the effect.
        game.RunFor(1);
        game.Do(() => play(table.View));
    }

    /// <summary>The seat on the right adds a tile to its pon.</summary>
    private static void AddedKan(ScriptedGame game)
    {
        SaveData.GameEffect = true;
        var table = TableScenes.Kans(game, viewer: 0);
        // Single throws unless seat 1 holds exactly one added kan; Take then reports that as a
        // problem of this shot.
        var added = table.Hand.Table.Seats[1].Melds.Single(meld => meld.NakiType == NakiType.KaKan);
        game.RunFor(1);
        game.Do(() => table.View.Call(1, added));
    }

    private static void Notices(TableView view)
    {
        view.Notices.SetUp(WinRefusal.NoYaku.GetText(), duplicateAllow: true);
        view.Notices.SetUp(WinRefusal.TwoHanMinimum.GetText(), duplicateAllow: true);
    }

    private static Shot Call(string name, NakiType type, int seat) =>
        new(
            $"effect-{name}",
            game =>
            {
                SaveData.GameEffect = true;
                var table = TableShots.Played(game, StagedTable.Rules, seed: 3, tilesLeft: 60);
                // Played stops here before its own rule admits calls, which needs Turn below 56.
                // From now on the one offer accepted is this type for this seat, so the first
                // MeldDeclared is the wanted meld.
                table.Takes = (question, offer) => offer == type && question.Seat == seat;
                var call = table.PlayTo<HandEvent.MeldDeclared>();
                game.RunFor(1);
                game.Do(() => table.View.Call(seat, call.Meld));
            }
        )
        {
            SettleSeconds = 0.3f,
        };

    /// <summary>Seat 1 declares riichi on its first turn, and wins with the last of the draws.</summary>
    private static Shot Win(string name, string hand, string draws, bool effects = true, float seconds = 0.55f) =>
        new(
            $"effect-{name}",
            game =>
            {
                SaveData.GameEffect = effects;
                var table = new StagedTable(game, StagedTable.Wall().Hand(1, hand).Draws(draws))
                {
                    Takes = (question, offer) =>
                        question.Seat == 1 && offer is NakiType.Reach or NakiType.Ron or NakiType.TsumoAgari,
                };
                // Seat 1 draws second and sixth. Six draws therefore end in its tsumo, while a
                // seventh goes to the next seat, whose discard of it gives the ron.
                var win = table.PlayTo<HandEvent.WinDeclared>();
                game.RunFor(1);
                game.Do(() => table.View.Win(win.Seat, win.AgariType, win.Hai));
                game.Do(table.View.TopBar.PrintUraDora);
            }
        )
        {
            SettleSeconds = seconds,
        };
}
