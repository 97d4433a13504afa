using System.Collections;

namespace Korvessa.Client.Services.Promotions;

/// <summary>
/// The pop-up of a spot: once the list has come, it asks its spot and shows the promotion chosen. A spot shows one
/// pop-up a run at most, however often its screen is visited.
/// </summary>
public sealed class IncentiveManager2(int spot) : IncentiveController(spot)
{
    private Dialog? incentiveDialog;

    public void ShowDilog(IncentiveController ic)
    {
        if (ic.IncentiveDto is not { } dto)
            return;
        incentiveDialog?.Destroy();
        incentiveDialog = new Dialog
        {
            new CaptionLabel(PromotionTexts.Recommended, Theme.Overline) { Align = Align.Center },
            new Label(dto.title ?? "", Theme.Title) { Align = Align.Center },
            Dialog.Message(Caption.Plain(dto.message ?? "")),
        };
        incentiveDialog.Add(
            new ButtonRow
            {
                incentiveDialog.BackButton(Answer(dto.textNg, CommonTexts.No), No),
                incentiveDialog.MainButton(Answer(dto.textOk, CommonTexts.Yes), Yes),
            }
        );
        incentiveDialog.Open();
        SetOpened(Spot);
    }

    /// <summary>Follows the link, and notes that it was followed.</summary>
    public void Yes()
    {
        OpenUrl();
        Last();
        incentiveDialog?.Close();
    }

    public void No() => incentiveDialog?.Close();

    protected override void OnStart() => StartRoutine(ShowWhenListed());

    protected override void OnDestroyed() => incentiveDialog?.Destroy();

    private static Caption Answer(string? words, string fallback) =>
        string.IsNullOrEmpty(words) ? fallback : Caption.Plain(words);

    private IEnumerator ShowWhenListed()
    {
        if (IsOpened(Spot))
            yield break;
        yield return Wait.While(() => Incentive.NoData);
        if (!Judge())
            yield break;

        // One pop-up at a time: those that the screen opens as it starts come first.
        while (IsCovered())
        {
            yield return Wait.While(IsCovered);
            yield return null;
        }

        ShowDilog(this);
    }

    private static bool IsCovered() => Stage.Scene.FindAll<Dialog>().Count > 0;
}
