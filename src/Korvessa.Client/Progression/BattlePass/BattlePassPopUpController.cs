using System.Collections;
using Korvessa.Protocol.Progression;

namespace Korvessa.Client.Progression.BattlePass;

/// <summary>Tells, one cause after another, where the last match's pass points came from.</summary>
/// <param name="isCovered">The queue does not start while this holds.</param>
public sealed class BattlePassPopUpController(Func<bool> isCovered) : Node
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
            var popUp = Add(new BattlePassPopUp(gain));
            yield return popUp.Play();
            popUp.Destroy();
        }
    }
}
