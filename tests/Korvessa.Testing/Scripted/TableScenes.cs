using Korvessa.Client.App.Storage;
using Korvessa.Rules.Match;
using Korvessa.Rules.Tiles;

namespace Korvessa.Testing.Scripted;

/// <summary>The tables that are hardest to lay out.</summary>
public static class TableScenes
{
    /// <summary>Seat 0 has four melds and 24 discards, and seat 3, beside its river's end, has four melds too.</summary>
    public static StagedTable Crowded(ScriptedGame game, int viewer)
    {
        SaveData.NakiHaiStayKawa = true;
        var wall = StagedTable
            .Wall()
            .Hand(0, "11223344m19s135z")
            .Hand(3, "11223344p19s246z")
            .Draws("7z 1234m 777z 1234p");
        var table = new StagedTable(game, wall, viewer)
        {
            Takes = (question, offer) => offer == NakiType.Pon && question.Seat is 0 or 3,
        };
        table.PlayTo<HandEvent.Discarded>(_ => table.Hand.Table.Seats[0].Discards.Count == 24);
        return table;
    }

    /// <summary>Seat 1 has four kans: a closed one, one called from the left and one from the right, and an added one.</summary>
    public static StagedTable Kans(ScriptedGame game, int viewer)
    {
        var wall = StagedTable.Wall().Hand(1, "333m55p777s6666z1s").Draws("3m 9m 9p 7s 1z 2z 5p 3z 4z 9s 0p 7z");
        var table = new StagedTable(game, wall, viewer)
        {
            Takes = (question, offer) =>
                question.Seat == 1
                && (
                    offer == NakiType.Pon
                        ? !question.Offers.Contains(NakiType.DaiMinKan)
                        : offer is >= NakiType.AnKan and <= NakiType.KaKan
                ),
        };
        table.PlayTo<HandEvent.Drew>(_ => table.Hand.Table.DoraIndicators.Count == Wall.DoraMax);
        return table;
    }
}
