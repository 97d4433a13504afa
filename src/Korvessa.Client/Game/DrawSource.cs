/*
 * Settles which tile a due draw takes before the hand goes on. Choose is a routine that tries the
 * sources in order: the debug switch when offline, then the record when one is playing, then the
 * match server, for which it waits. A source that names no tile makes no choice, and the draw
 * stays the wall's next.
 */
using System.Collections;
using Korvessa.Client.Debug;
using Korvessa.Client.Game.Match;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Game;

/// <summary>Lets a record, the match server or a debug switch name the tile of a draw. Otherwise it is the wall's next.</summary>
internal sealed class DrawSource(MahjongManager director, MatchSession session, RecordedPlay recorded)
{
    private IReadOnlyList<IHai> Wall => director.Hand.Table.Yama.Tiles;

    public IEnumerator Choose(HandEvent.DrawDue due)
    {
        if (!session.IsOnline)
            ChooseForced(due.Seat);
        if (session.IsPlaying)
            ChooseRecorded(due);
        if (session.IsPlaying || director.Online is not { } online)
            yield break;

        // The callback fills this variable, and the routine stays suspended until it does, so the
        // draw is never settled before the server's action arrives.
        ReproductionAction? relayed = null;
        online.ActionReceiveWait(due.Seat, due.Step, [NakiType.Tsumo], action => relayed = action);
        yield return Wait.Until(() => relayed is not null);
        ChooseRelayed(relayed!);
    }

    private void ChooseForced(int seat)
    {
        // Outside the debug mode this reads as -1, so the test below also covers the mode being
        // off.
        var kind = MahjongDebugManager.TsumoDebugID;
        if (kind < 0 || seat != MahjongDebugManager.TsumoTargetDebugID)
            return;
        // The switch holds a kind id, while ChooseDraw takes the id of a single tile, so the first
        // tile of that kind in the wall stands for it.
        if (Wall.FirstOrDefault(hai => hai.Id == kind) is { } found)
            director.Hand.ChooseDraw(found.OriginalID);
        else
            MahjongDebugManager.DebugLogPrint($"山に牌がなかったので引けなかったよ id = {kind}");
    }

    private void ChooseRecorded(HandEvent.DrawDue due)
    {
        // The server names no other seat's draw: it is the wall's next.
        if (recorded.TileOf(due) is { } id)
            Take(id);
        else if (recorded.Holds(due))
            return;
        else if (recorded.Reaches(due.Step + 1))
            director.Complain("ツモ失敗");
        else
            director.RestartHalfway();
    }

    private void ChooseRelayed(ReproductionAction draw)
    {
        var next = Wall[0].OriginalID;
        if (draw.haiOriginalIDList is not [var id, ..])
            Log.Info($"指定なしツモ playerIndex:{draw.playerIndex} id:{next}");
        else if (id != next)
        {
            // The server's tile wins over the local wall: if the wall's next is 17 and the server
            // names 42, the mismatch is reported and 42 is taken.
            director.Complain($"ツモする牌がおかしいよ！ {id} local{next} paifuCount{draw.paifuIndex}");
            Take(id);
        }
    }

    private void Take(int originalId)
    {
        if (Wall.All(hai => hai.OriginalID != originalId))
            Log.Info($"ツモ失敗ああ{originalId}");
        director.Hand.ChooseDraw(originalId);
    }
}
