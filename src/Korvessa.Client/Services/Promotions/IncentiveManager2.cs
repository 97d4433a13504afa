using System.Collections;

namespace Korvessa.Client.Services.Promotions;

/// <summary>
/// The pop-up of a spot: once the list has come, it asks its spot and shows the promotion chosen. A spot shows one
/// pop-up a run at most, however often its screen is visited.
/// </summary>
public sealed class IncentiveManager2(int spot) : IncentiveController(spot)
{
    public void ShowDilog(IncentiveController ic)
    {
        if (ic.IncentiveDto is not { } dto)
            return;
        var dialog = new Dialog
        {
            new CaptionLabel(PromotionTexts.Recommended, Theme.Overline) { Align = Align.Center },
            new Label(dto.title ?? "", Theme.Title) { Align = Align.Center },
            Dialog.Message(Caption.Plain(dto.message ?? "")),
        };
        Open(dialog, dto, asks: true);
    }

    protected override void OnStart() => StartRoutine(ShowWhenListed());

    private IEnumerator ShowWhenListed()
    {
        yield return UntilListed();
        if (IsOpened(Spot) || !Judge())
            yield break;

        // One pop-up at a time: those that the screen opens as it starts come first.
        while (IsCovered())
        {
            yield return Wait.While(IsCovered);
            yield return null;
        }

        ShowDilog(this);
    }

    /// <summary>Another dialog is up; the one that holds this spot, if any, does not count.</summary>
    private bool IsCovered() => Stage.Scene.FindAll<Dialog>().Any(dialog => !Holds(dialog));

    private bool Holds(Node dialog)
    {
        for (var node = Parent; node is not null; node = node.Parent)
        {
            if (node == dialog)
                return true;
        }
        return false;
    }
}
