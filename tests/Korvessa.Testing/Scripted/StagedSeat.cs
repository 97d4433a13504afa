using Korvessa.Client.Game.UserSeat;
using Korvessa.Client.Table;
using Korvessa.Client.Table.Controls;
using Korvessa.Cpu.Levels;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Tiles;

namespace Korvessa.Testing.Scripted;

/// <summary>
/// The user's seat at a staged table with no director. The user deals; the others pass and throw what they draw, so
/// the wall's draws say all that happens.
/// </summary>
public sealed class StagedSeat : IUserSeatHost
{
    private readonly ScriptedGame game;
    private readonly StagedTable table;

    public StagedSeat(ScriptedGame game, string hand, string draws, IOnlineSeatLink? online = null)
        : this(game, new StagedTable(game, StagedTable.Wall().Hand(0, hand).Draws(draws)), online) { }

    public StagedSeat(ScriptedGame game, StagedTable table, IOnlineSeatLink? online = null)
    {
        (this.game, this.table, Online) = (game, table, online);
        User = game.Show(new Player(Hand, 0, View, this));
    }

    public HandFlow Hand => table.Hand;
    public TableView View => table.View;
    public SeatState Seat => Hand.Table.Seats[0];
    public Player User { get; }
    public SeatControls Controls => User.Controls;
    public List<string> Traced { get; } = [];

    public bool IsLive => Tutorial is null;
    public bool KyokuEnd => Hand.Result is not null;
    public float TimeInterval => 0.1f;
    public AIParameterTable Levels => AIParameterTable.Default;
    public IOnlineSeatLink? Online { get; }
    public ITutorialScript? Tutorial { get; set; }

    /// <summary>What the user has discarded, in tile notation.</summary>
    public string Discards => HaiNotation.Print(Seat.Discards);

    /// <summary>The user's recorded actions other than draws.</summary>
    public IEnumerable<ReproductionAction> Moves =>
        Hand.Table.Record.recordReproductionList.Where(action =>
            action is { playerIndex: 0, actionType: not NakiType.Tsumo }
        );

    public void Trace(string line) => Traced.Add(line);

    /// <summary>Plays on until a question stays with the user for a moment, or the hand is over.</summary>
    public StagedSeat PlayOn()
    {
        do
        {
            while (Hand.CanAdvance)
                game.Do(() => Ask(Hand.Advance()));
            game.RunFor(0.5f);
        } while (Hand.CanAdvance);
        return this;
    }

    /// <summary>The view of the last held tile that is written so.</summary>
    public Hai2D Tile(string tile) => View.Hand.Find(Seat.GetAllTeHai().Last(hai => hai.ToString() == tile))!;

    public void Point(string tile) => game.Hover(Tile(tile).CanvasRect.Center);

    public void DoubleClick(string tile)
    {
        var place = Tile(tile).CanvasRect.Center;
        game.Click(place);
        game.Click(place);
    }

    public StagedSeat Discard(string tile)
    {
        DoubleClick(tile);
        return PlayOn();
    }

    public StagedSeat Press(string textKey)
    {
        game.ClickText(textKey);
        return PlayOn();
    }

    public void ShowStrip()
    {
        game.Do(Controls.Assists.Change);
        game.RunFor(0.5f);
        game.Click(game.Find<Toggle>()!);
        game.Do(Controls.Assists.Dismiss);
        game.RunFor(0.5f);
    }

    private void Ask(HandEvent happened)
    {
        foreach (var question in (happened as HandEvent.Asked)?.Questions ?? [])
        {
            if (question.Seat == 0)
                User.Ask(question);
            else
                Hand.Answer(question.Default);
        }
    }
}
