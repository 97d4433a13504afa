using System.Collections;
using Korvessa.Protocol.Progression;

namespace Korvessa.Client.Progression.BattlePass;

/// <summary>Tells, one cause after another, where the last match's pass points came from.</summary>
/// <param name="isCovered">The queue does not start while this holds.</param>
/// <param name="over">The gauge that the points are drawn into: each cause pops up over it, clear of the rooms below.</param>
public sealed class BattlePassPopUpController(Func<bool> isCovered, Node over) : Node
{
    private Routine? queue;

    /// <summary>The premium track's bonus is folded, in the list itself, into the points for playing.</summary>
    public void SetPopUp(List<BattlePassRateGetDto> valueList)
    {
        if (valueList.Find(gain => gain.type == BattlePassRateGetType.Paid) is { } bonus)
        {
            if (valueList.Find(gain => gain.type == BattlePassRateGetType.Join) is { } join)
            {
                join.get_rate += bonus.get_rate;
                valueList.Remove(bonus);
            }
            else
            {
                bonus.type = BattlePassRateGetType.Join;
            }
        }

        queue?.Stop();
        DestroyChildren();
        queue = StartRoutine(Play([.. valueList]));
    }

    private IEnumerator Play(BattlePassRateGetDto[] gains)
    {
        yield return Wait.While(isCovered);
        foreach (var gain in gains)
        {
            var gauge = over.CanvasRect;
            var popUp = Add(new BattlePassPopUp(gain));
            (popUp.Anchor, popUp.Offset) = (
                Anchor.TopLeft,
                ToLocal(gauge.Position) + (gauge.Size - popUp.Measure(Stage.Size)) / 2
            );
            yield return popUp.Play();
            popUp.Destroy();
        }
    }
}
